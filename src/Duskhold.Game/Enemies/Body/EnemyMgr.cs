namespace Duskhold.Game.Enemies;

/// <summary>
/// The registry of the fight's enemies and of the player they are measured against. It keeps no enemy data: life and
/// place are read from the bodies at each query.
/// </summary>
public sealed partial class EnemyMgr : HxSingleton<EnemyMgr>
{
    public RoleBase? theHero;
    public bool isAddEven;

    private List<EnemyBase>? ActivedEnemyList;
    private readonly List<EnemyBase> theList = [];
    private readonly List<int> goneIndexes = [];

    public List<EnemyBase> activedEnemyList => ActivedEnemyList ??= [];

    /// <summary>Once a fight, when the player character has been made.</summary>
    public void Init(RoleBase rb)
    {
        if (!isAddEven)
            AddEve();
        theHero = rb;
        activedEnemyList.Clear();
    }

    public void AddEve()
    {
        isAddEven = true;
        HxEventCenter.Instance.AddListener<EnemyBase>(Define.EvtId_EnemyMgr_OnEnemyDead, OnEnemyDead);
    }

    /// <summary>Duplicates are kept: each death report removes one entry.</summary>
    public void OnEnemyActived(EnemyBase enemy) => activedEnemyList.Add(enemy);

    public void OnEnemyDead(EnemyBase enemy) => activedEnemyList.Remove(enemy);

    /// <summary>
    /// The living enemy nearest the player within <paramref name="range"/>; of equal distances the later one wins.
    /// Clears out entries that died or were destroyed.
    /// </summary>
    public EnemyBase? GetNearestEnemy(float range)
    {
        List<EnemyBase> list = activedEnemyList;
        if (list.Count == 0 || theHero is null)
            return null;
        Vector3 hero = theHero.Node.Position;
        float best = range;
        EnemyBase? chosen = null;
        goneIndexes.Clear();
        for (int i = 0; i < list.Count; i++)
        {
            EnemyBase entry = list[i];
            if (!IsLiving(entry))
            {
                goneIndexes.Add(i);
                continue;
            }
            float distance = Vector3.Distance(entry.Node.Position, hero);
            if (distance <= best)
                (best, chosen) = (distance, entry);
        }
        for (int i = goneIndexes.Count - 1; i >= 0; i--)
            list.RemoveAt(goneIndexes[i]);
        return chosen;
    }

    /// <summary>The living enemies within the squared distance <paramref name="dic"/>. The one result list is reused.</summary>
    public List<EnemyBase> GetEnemyInRange(Vector3 pos, float dic)
    {
        theList.Clear();
        List<EnemyBase> list = activedEnemyList;
        for (int i = 0; i < list.Count; i++)
        {
            EnemyBase entry = list[i];
            if (IsLiving(entry) && Vector3.DistanceSquared(entry.Node.Position, pos) <= dic)
                theList.Add(entry);
        }
        return theList;
    }

    private static bool IsLiving(EnemyBase entry) => !entry.IsDestroyed && !entry.Node.IsDestroyed && entry.IsAlive;
}
