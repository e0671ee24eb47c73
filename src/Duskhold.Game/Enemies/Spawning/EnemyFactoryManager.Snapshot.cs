namespace Duskhold.Game.Enemies;

// The spawner's part of a saved survival run: the living enemies and the coins on the ground.
public sealed partial class EnemyFactoryManager
{
    private void eh_AddProgMonster(EnemyBase enemy) => aliveEnemyList.Add(enemy);

    private void eh_RemoveProgMonster(EnemyBase enemy) => aliveEnemyList.Remove(enemy);

    private void eh_GetMonsterInfoList(ProgFunc_GetMonsterInfoList callback)
    {
        List<ProgMonsterInfo> saved = new(aliveEnemyList.Count);
        foreach (EnemyBase enemy in aliveEnemyList)
        {
            if (!enemy.IsDestroyed && !enemy.Node.IsDestroyed)
                saved.Add(enemy.GetProgMonsterInfo());
        }
        callback(saved);
    }

    private void eh_GetDropInfoList(ProgFunc_GetDropInfoList callback)
    {
        List<ProgDropInfo> saved = new(goldList.Count);
        foreach (Gold gold in goldList)
            saved.Add(gold.GetProgInfo());
        callback(saved);
    }

    /// <summary>The coins of a continued run, with the ages they had. A file may have been edited: bad entries are skipped.</summary>
    private void setDropByProgList()
    {
        if (DataCenter.Instance.GetProgDropInfoList() is not { } saved)
            return;
        foreach (ProgDropInfo entry in saved)
        {
            Vector3 at = new((float)entry.PosX, (float)entry.PosY, (float)entry.PosZ);
            if (entry.goldNum <= 0 || !float.IsFinite(at.X + at.Y + at.Z) || !double.IsFinite(entry.time))
            {
                Log.Error("存档里的金币不对，跳过=" + entry.model);
                continue;
            }
            if (PoolBase.Instance.GetPool(entry.model)?.SpawnAt(null, at) is not { } coin)
                continue;
            Lay(coin, entry.monsterId, entry.monsterLevel, entry.goldNum, entry.model)?.SetProgInfo(entry);
        }
    }

    /// <summary>The enemies of a continued run, hunting the player with the hit points they had.</summary>
    private void setMonsterByProgList()
    {
        if (DataCenter.Instance.GetProgMonsterInfoList() is not { } saved)
            return;
        foreach (ProgMonsterInfo info in saved)
            spawnProgEnemy(info);
    }

    public EnemyBase? spawnProgEnemy(ProgMonsterInfo info)
    {
        Vector3 at = new((float)info.PosX, (float)info.PosY, (float)info.PosZ);
        bool known = DataCenter.Instance.monsterArgsDic.GetValueOrDefault(info.Name)?.ContainsKey(info.Level) == true;
        if (!known || info.Hp <= 0 || !float.IsFinite(at.X + at.Y + at.Z))
        {
            Log.Error($"存档里的怪物不对，跳过={info.Name}:{info.Level}:{info.Hp}");
            return null;
        }
        // A saved enemy comes back with its level's row as the table gives it, like a levelled kind.
        MonsterArgs stats = DataCenter.Instance.GetMonsterArgs(info.Name, info.Level)!;
        if (PoolBase.Instance.GetPool(info.Name) is not { } pool)
            return null;
        Node go = pool.SpawnAt(stats, at);
        if (Hook(go, hunt: true) is not { } body)
            return null;
        body.SetProgMonsterInfo(new ProgMonsterInfo { Hp = Math.Min(info.Hp, body.monsterArgs.Hp) });
        if (body.monsterArgs.eType != MonsterType.Specia)
        {
            body.countedClass = body.monsterArgs.eType;
            switch (body.monsterArgs.eType)
            {
                case MonsterType.Ordinary:
                    currectOrdinaryEnemyNumber++;
                    break;
                case MonsterType.Elite:
                    currectEliteEnemyNumber++;
                    break;
                case MonsterType.Boss:
                    currectBossEnemyNumber++;
                    break;
            }
        }
        if (enemyCurrectNumberDic.TryGetValue(info.Name, out int live))
        {
            enemyCurrectNumberDic[info.Name] = live + 1;
            body.countedKind = true;
        }
        return body;
    }
}
