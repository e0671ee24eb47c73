namespace Duskhold.Game.Tests.Enemies;

/// <summary>An enemy without legs: it notes what the body asks of it, and dies and escapes at once.</summary>
public sealed class StandInEnemy : Component, IEnemyController
{
    public bool Showing;
    public int Hits;
    public int Repelled;
    public int Inits;
    public Node? Hunted;
    public bool Hunting;

    private EnemyBase Body => Require<EnemyBase>();

    /// <summary>Stored awake, as the pools' advance copies must be for the spawner to learn the kinds from them.</summary>
    public static void Build(Node node)
    {
        node.Tag = Tags.Enemy;
        node.Layer = Layers.Enemy;
        node.Add(new SphereCollider { Radius = 0.4f, Center = new(0, 1, 0) });
        node.Add<EnemyBase>();
        node.Add<StandInEnemy>();
    }

    public void InitController(MonsterArgs ea) => (Inits, Hunting, Hunted) = (Inits + 1, false, null);

    public void Dead()
    {
        Body.SubNumber();
        PoolBase.Instance.SubUnSpawn(Body.monsterArgs.Name, Node);
    }

    public void Hit() => Hits++;

    public void Repel(Vector3 dir, int a) => Repelled = a;

    public bool isShowAnimator() => Showing;

    public void SetIsEscape() { }

    public void Escape()
    {
        HxEventCenter.Instance.SendEvent(Define.EvtId_EnemyMgr_OnEnemyDead, Body);
        PoolBase.Instance.SubUnSpawn(Body.monsterArgs.Name, Node);
    }

    public void CloseEyeEffect() { }

    public bool FindPlayer(Node? player)
    {
        (Hunting, Hunted) = (true, player);
        return true;
    }
}
