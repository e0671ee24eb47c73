namespace Duskhold.Game.Combat;

/// <summary>A warm-up effect that is simply shown while it is out of its pool.</summary>
public sealed class PrewarmEffect : Component, IReusable, IshowPrewarmEffect
{
    public Node? effect;

    public void OnSpawn(object? args) { }

    public void OnUnSpawn() { }

    public void OnShow() { }
}
