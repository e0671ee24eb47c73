namespace Duskhold.Game.Enemies;

/// <summary>Hands out the enemies' bars, making one only when every bar is taken.</summary>
public sealed class EnemyHpManager : Component
{
    public static EnemyHpManager? s_Singleton;

    public List<MonsterHp> enemyHPs = [];

    protected override void OnCreate()
    {
        s_Singleton = this;
        WhenDestroyed(() =>
        {
            if (s_Singleton == this)
                s_Singleton = null;
        });
    }

    /// <summary>A bar over the enemy, bound to it; the caller shows it.</summary>
    public MonsterHp? GetEnemyHP(EnemyBase enemy)
    {
        Vector3 over = enemy.Node.Position + new Vector3(0, enemy.monsterArgs.HpOffset, 0);
        for (int i = 0; i < enemyHPs.Count; i++)
        {
            MonsterHp bar = enemyHPs[i];
            if (bar.IsDestroyed || bar.Node.ActiveSelf)
                continue;
            bar.Node.PlaceOver(over);
            bar.Init(enemy);
            return bar;
        }
        if (Resources.Load<Template>(Define.P_EnemyHpBar) is not { } template)
            return null;
        Node made = template.Instantiate(Node);
        made.PlaceOver(over);
        MonsterHp fresh = made.Require<MonsterHp>();
        enemyHPs.Add(fresh);
        fresh.Init(enemy);
        return fresh;
    }
}
