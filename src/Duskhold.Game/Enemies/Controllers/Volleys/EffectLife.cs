namespace Duskhold.Game.Enemies;

/// <summary>An effect that grows in when shown and hides itself after a while, so no splash or blast is left behind.</summary>
public sealed class EffectLife : Component
{
    public float Seconds = 1;

    /// <summary>Share of its size it starts at.</summary>
    public float GrowFrom = 1;

    private Vector3 size = Vector3.One;

    protected override void OnCreate() => size = Node.LocalScale;

    protected override void OnEnable()
    {
        if (GrowFrom < 1)
        {
            Node.LocalScale = size * GrowFrom;
            Node.ScaleTo(size, MathF.Min(0.25f, Seconds * 0.5f));
        }
        StartRoutine(Expire());
    }

    private IEnumerator<Wait> Expire()
    {
        yield return Wait.Seconds(Seconds);
        Node.SetActive(false);
    }
}
