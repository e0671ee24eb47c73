namespace Duskhold.Game.Tests.Sweep;

public class LevelRules : ContentSweep
{
    [Fact]
    public void StoryLevelsAreCompleteAndEachUnlocksTheNext()
    {
        foreach (var (index, film) in Tables.FilmArgsList.Index())
        {
            string key = film.FunctionUnlockID;
            Holds(film.GDKIndex == index && film.Index == index + 1, key);
            Holds(index == 0 || ConditionOf(key) == "1#" + Tables.FilmArgsList[index - 1].FunctionUnlockID, key);
            Holds(Cell.Parts(film.TargetType).Length == 3 && Cell.Parts(film.TargetList).Length == 3, key);
            Holds(Rises(film.MonsterBornCtrlDic.Keys), key);
            HasText("Title" + key);
            HasText(film.Name + "Info");
            HasSprite(key);
            HasScene(film.SceneId);
            HasTemplate("Environment/Film/" + key);
            HasTransaction("gem_" + film.Name, times: 2);
            HasProps("Film");
        }
        foreach (var spawn in Rows<FilmMonsterBornConfig>("FilmMonsters"))
            HasMonster(spawn.MonsterName, spawn.Level);
    }

    [Fact]
    public void SurvivalMapsAreComplete()
    {
        foreach (var map in Tables.LevelInfoArgsList)
        {
            string key = map.FunctionUnlockID;
            if (Cell.Int(key) is < FunctionUnlockingMgr.SurMinIndex or >= FunctionUnlockingMgr.SurMaxID)
                continue;
            Holds(map.GDKIndex == Cell.Int(key) - FunctionUnlockingMgr.SurMinIndex && map.Name.StartsWith('1'), key);
            Holds(Tables.GetLevelMonsterList(map.Name, "ordinary").Count > 0, key);
            HasText("Title" + map.Name);
            HasSprite(key);
            IsPlayableMap(key, map.Name, map.SceneIndex);
            Pays(key, map.ScoreList, map.DropList, map.Case);
        }
        foreach (var obstacle in Tables.ObstacleArgsList)
            HasTemplate(Define.P_Obstacle + obstacle.Name);
    }

    [Fact]
    public void DefenceMapsAreComplete()
    {
        foreach (var map in Tables.FuBenList)
        {
            string key = map.FunctionUnlockID;
            Holds(Tables.LevelInfoArgsDic.GetValueOrDefault(key)?.Name == map.ID && !map.ID.StartsWith('1'), key);
            Holds(Tables.FuBenTypeDic[map.ID].Select(wave => wave.Level).Distinct().SequenceEqual([1, 2, 3, 4]), key);
            HasText(map.TipsText);
            HasSprite(map.Icon);
            HasTemplate("Environment/Fuben/F" + map.ID);
            IsPlayableMap(key, map.ID, map.SceneIndex);
            Pays(key, map.ScoreList, map.DropList, map.Case);
        }
        foreach (var tower in Tables.towerCfgDic.Values.Where(tower => tower.NextId is not (null or "0")))
            Holds(Tables.GetTowerCfg(tower.NextId!) is not null, tower.Id);
    }

    private static string? ConditionOf(string key) => Tables.FunctionUnlockingDic.GetValueOrDefault(key)?.UnlockTick;

    private void IsPlayableMap(string key, string name, int scene)
    {
        Holds(ConditionOf(key)?.StartsWith("1#") == true, key);
        HasText("Name" + key);
        HasScene(scene);
        HasProps(name);
        foreach (var spawn in Tables.MonsterBornArgsListDicByType[name].Values.SelectMany(rows => rows))
        {
            HasMonster(spawn.MonsterName);
            HasMonster(spawn.MonsterName, spawn.MonsterLevel);
        }
    }

    private void Pays(string key, string thresholds, string dropGroup, string boxes)
    {
        Holds(Rises(Cell.Parts(thresholds).Select(score => Cell.Int(score)).Prepend(0)), key);
        Holds(Tables.DropGroupDic.ContainsKey(dropGroup), key);
        DropsOnly(dropGroup, BagType.Material, BagType.Equipment);
        Holds(Cell.Pairs(boxes).Sum(box => box.Amount) == 100, key);
        foreach (var (box, _) in Cell.Pairs(boxes))
            HasItem(box, BagType.Case);
    }

    private void HasProps(string name)
    {
        foreach (var kind in new[] { "Battery", "Grenade", "Drug", "Food", "Drink", "Ammo" })
            Holds(Tables.PropArgsDic.GetValueOrDefault(name)?.ContainsKey(kind) == true, (name, kind));
    }
}
