namespace Duskhold.Game.Framework;

/// <summary>Destroys its node a fixed time after it is created, active or not.</summary>
public sealed class Destroy : Component
{
    public float lifetime = 2;

    protected override void OnCreate() => Node.Destroy(lifetime);
}
