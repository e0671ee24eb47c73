namespace Duskhold.Game.Enemies;

/// <summary>An effect that grows in when shown and hides itself after a while, so no splash or blast is left behind.</summary>
public sealed class EffectLife : Component
{
    public float Seconds = 1;

    /// <summary>Share of its size it starts at.</summary>
    public float GrowFrom = 1;

    /// <summary>
    /// The node that grows, when not this one: particles take their size from the scale they are born at, so a
    /// splash grows its pool alone.
    /// </summary>
    public Node? Grown;

    private Vector3 size = Vector3.One;

    private Node Growing => Grown ?? Node;

    protected override void OnCreate() => size = Growing.LocalScale;

    protected override void OnEnable()
    {
        if (GrowFrom < 1)
        {
            Growing.LocalScale = size * GrowFrom;
            Growing.ScaleTo(size, MathF.Min(0.25f, Seconds * 0.5f));
        }
        StartRoutine(Expire());
    }

    private IEnumerator<Wait> Expire()
    {
        yield return Wait.Seconds(Seconds);
        Node.SetActive(false);
    }
}
