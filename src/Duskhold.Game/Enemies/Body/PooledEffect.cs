namespace Duskhold.Game.Enemies;

/// <summary>
/// A pooled splash: its emitters play as it wakes, and it gives itself back, so a hit never leaves an effect lying
/// about nor a pool without idle copies.
/// </summary>
public sealed class PooledEffect : Component, IReusable
{
    public string PoolName = Define.Pool_HitEff;
    public float LifeTime = 0.8f;

    private Action? giveBack;

    public void OnSpawn(object? args) => Tween.Delay(this, LifeTime, giveBack ??= GiveBack);

    public void OnUnSpawn() { }

    private void GiveBack()
    {
        if (Node.ActiveSelf)
            PoolBase.Instance.SubUnSpawn(PoolName, Node);
    }
}
