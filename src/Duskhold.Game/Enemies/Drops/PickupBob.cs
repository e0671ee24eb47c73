namespace Duskhold.Game.Enemies;

/// <summary>Turns and bobs a pick-up's look so that it reads as something to take, even at a glance.</summary>
public sealed class PickupBob : Component
{
    public float Height = 0.12f;
    public float Period = 1.6f;
    public float DegreesPerSecond = 90;

    private float baseY;
    private float phase;

    protected override void OnCreate()
    {
        baseY = Node.LocalPosition.Y;
        // Neighbours start apart so that a heap of coins does not move as one.
        phase = Rng.Looks.Value * Period;
    }

    protected override void OnUpdate()
    {
        phase += Time.Delta;
        float wave = MathF.Sin(phase / Period * MathF.Tau);
        Node.LocalPosition = Node.LocalPosition with { Y = baseY + Height * (0.5f + 0.5f * wave) };
        Node.Rotate(0, DegreesPerSecond * Time.Delta, 0);
    }
}
