namespace Duskhold.Game.Enemies;

// What a placed enemy's death and kill do: the counts, the referees' events, the kill score and the coins.
public sealed partial class EnemyFactoryManager
{
    /// <summary>The enemy left play for good.</summary>
    public void enemyDead(MonsterArgs EB, Node enemy)
    {
        EnemyBase? body = enemy.Get<EnemyBase>();
        if (body is not null)
            HxEventCenter.Instance.SendEvent(Define.EvtId_EnemyMgr_OnEnemyDead, body);
        switch (DataCenter.Instance.m_GameArgs.Mode)
        {
            case GameMode.Film:
                HxEventCenter.Instance.SendEvent(Define.EvtId_KillOneFilmEnemy, EB.Name);
                break;
            case GameMode.Survival or GameMode.Wifi:
                Uncount(body, EB.Name);
                break;
            case GameMode.Defense:
                Uncount(body, EB.Name);
                HxEventCenter.Instance.SendEvent(Define.EvtId_KillOneDefEnemy, EB.Hp);
                break;
        }
    }

    /// <summary>
    /// Lowers exactly the counts that placing the enemy raised. A spawn row may list a kind under another class than
    /// the kind's own, and a restored kind may have no count of its own.
    /// </summary>
    private void Uncount(EnemyBase? body, string name)
    {
        if (body is null)
            return;
        if (body.countedClass is { } kind)
            DeadEnemy((int)kind);
        if (body.countedKind && enemyCurrectNumberDic.TryGetValue(name, out int live))
            enemyCurrectNumberDic[name] = Math.Max(live - 1, 0);
        body.countedClass = null;
        body.countedKind = false;
    }

    /// <summary>One fewer of the class alive, never below 0.</summary>
    public void DeadEnemy(int type)
    {
        switch ((MonsterType)type)
        {
            case MonsterType.Ordinary:
                currectOrdinaryEnemyNumber = Math.Max(currectOrdinaryEnemyNumber - 1, 0);
                break;
            case MonsterType.Elite:
                currectEliteEnemyNumber = Math.Max(currectEliteEnemyNumber - 1, 0);
                break;
            case MonsterType.Boss:
                currectBossEnemyNumber = Math.Max(currectBossEnemyNumber - 1, 0);
                break;
        }
    }

    /// <summary>The player killed it: the kill score and, perhaps, a coin. Defence pays by waves instead.</summary>
    public void enemyDrop(Node pos, MonsterArgs enemy)
    {
        if (DataCenter.Instance.m_GameArgs.IsDefenseMode())
            return;
        if (enemy.eType is MonsterType.Ordinary or MonsterType.Elite or MonsterType.Boss)
            HxEventCenter.Instance.SendEvent(Define.EvtId_AddKillNumber_0i_1i, enemy.Level, enemy.EnemyType);
        dropGold(enemy, pos);
    }

    public void dropGold(MonsterArgs enemy, Node dropPos)
    {
        if (DataCenter.Instance.GetMonsterDropItem(enemy.DropId) is not { } row)
            return;
        int amount = row.GetDropGold();
        if (amount <= 0)
            return;
        if (PoolBase.Instance.GetPool(row.Model)?.SpawnAt(null, dropPos.Position) is { } coin)
            Lay(coin, enemy.Name, enemy.Level, amount, row.Model);
        ListCoinsNearPlayer();
    }

    private Gold? Lay(Node coin, string monster, int level, int amount, string model)
    {
        if (coin.Get<Gold>() is not { } gold)
            return null;
        (gold.monsterId, gold.GoldNum, gold.monsterLevel, gold.Model) = (monster, amount, level, model);
        gold.OnRemove = onRemoveGold;
        goldList.Add(gold);
        return gold;
    }

    /// <summary>Tells the pet which coins lie within its reach of the player.</summary>
    private void ListCoinsNearPlayer()
    {
        inRangeGoldList.Clear();
        if (roleGo is { IsDestroyed: false } role)
        {
            Vector3 player = role.Position;
            foreach (Gold gold in goldList)
            {
                if (Vector3.DistanceSquared(gold.Node.Position, player) <= SqrRange)
                    inRangeGoldList.Add(gold);
            }
        }
        HxEventCenter.Instance.SendEvent(Define.EvtId_UpdateDropGoldList_0l, inRangeGoldList);
    }

    public void removeGold(Gold gold)
    {
        if (!goldList.Remove(gold))
            return;
        if (inRangeGoldList.Remove(gold))
            HxEventCenter.Instance.SendEvent(Define.EvtId_UpdateDropGoldList_0l, inRangeGoldList);
    }
}
