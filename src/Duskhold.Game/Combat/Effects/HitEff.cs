namespace Duskhold.Game.Combat;

/// <summary>The blood splash an enemy shows where it is hurt; it goes back to its pool a second after it shows.</summary>
public sealed class HitEff : Component, IReusable
{
    public const string PoolName = "HitEff";

    public void OnSpawn(object? args) { }

    public void OnUnSpawn() { }

    protected override void OnEnable() => StartRoutine(ReturnLater());

    private IEnumerator<Wait> ReturnLater()
    {
        yield return Wait.Seconds(1);
        PoolBase.Instance.GetPool(PoolName)?.Unspawn(Node);
    }
}
