namespace Duskhold.Game.Framework;

/// <summary>Destroys its node once it has been active for a while.</summary>
public sealed class AutoDestroy : Component
{
    public float DelayTime = 8;

    protected override void OnUpdate()
    {
        DelayTime -= Time.Delta;
        if (DelayTime <= 0)
            Node.Destroy();
    }
}
