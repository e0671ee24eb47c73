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
            // The pause panel asks every story level for the same loops; they must be those of its own chapter.
            Tables.m_UserArgs.levelXmlName = key;
            foreach (string time in (string[])["Day", "Night"])
            {
                Node loop = Resources.Instantiate(@"Audio\EAX\EAX_Amb_" + film.SceneName + time + "_pfb");
                Node chapter = Resources.Instantiate($"Audio/EAX/EAX_Amb_100{film.SceneId - 4}{time}_pfb");
                Holds(loop.Get<SoundSource>()?.Clip is { } clip && clip == chapter.Get<SoundSource>()?.Clip, key);
                loop.Destroy();
                chapter.Destroy();
            }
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
        // A turret that never waits, reaches nobody, hits nobody or mends at once is a broken row.
        foreach (var tower in Tables.towerCfgDic.Values)
        {
            Holds(
                tower is { Damage: > 0, AtkDelay: > 0, AtkRange: > 0, AtkTimes: > 0, MaxAtkNum: > 0 }
                    && tower.UpgradeCostTime > 0,
                tower.Id
            );
        }
        foreach (var tower in Tables.towerCfgDic.Values.Where(tower => tower.NextId is not (null or "0")))
            Holds(Tables.GetTowerCfg(tower.NextId!) is not null, tower.Id);
    }

    /// <summary>
    /// The waves of every difficulty begin on the clock since the start, and since the top difficulty loops its rows,
    /// each difficulty has a later row that waits for time or kills, or the loop would place a wave every frame. Every
    /// row places something, or a fight that waits for its last wave never ends.
    /// </summary>
    [Fact]
    public void DefenceWavesKeepTheFightGoing()
    {
        foreach (var map in Tables.FuBenList)
        {
            var waves = Tables.FuBenTypeDic[map.ID];
            Holds(waves.Zip(waves.Skip(1)).All(pair => pair.First.Level <= pair.Second.Level), map.ID);
            foreach (var level in waves.GroupBy(wave => wave.Level))
            {
                Holds(level.First().Condition.StartsWith("1#"), (map.ID, level.Key));
                Holds(level.Skip(1).Any(wave => Waits(wave.Condition)), (map.ID, level.Key));
            }
            foreach (var wave in waves)
            {
                string[] counts = Cell.Parts(wave.InitNum);
                Holds(
                    wave.IDNum > 0 && counts.Length > 0 && counts.All(count => Cell.Int(count) > 0),
                    (wave.ID, wave.Level, wave.Wave)
                );
                foreach (var entry in Cell.Parts(wave.MonsterID))
                {
                    string kind = entry.Length > 5 ? entry[..5] : entry;
                    HasMonster(kind);
                    HasTemplate("Enemy/Prefabs/" + kind);
                }
            }
            // A chest's place in the list is the box it fills, so the list runs from the first box in order.
            Holds(Cell.Pairs(map.Case).Select(box => box.Id).SequenceEqual(BoxesFromFirst(map.Case)), map.ID);
        }
    }

    /// <summary>The clocks of every defence map run, and a falling air drop lands and hands over its prop.</summary>
    [Fact]
    public void DefenceMapsDropSuppliesAndRefillDrums()
    {
        foreach (var map in Tables.FuBenList)
        {
            var drums = Resources.Load<Template>("Environment/OilFactory/" + map.ID + "OilFactory")?.Instantiate(null);
            Holds(drums?.Get<OilFactoryManager>() is { DefCreateTime: > 0 }, map.ID);
            var env = Resources.Load<Template>("Environment/Fuben/F" + map.ID)?.Instantiate(null).Get<FubenEnv>();
            Holds(env is { airDropSeconds: > 0, airDropNum: > 0, airDropSupplies.Length: > 0 }, map.ID);
            if (env is null)
                continue;
            // A turret whose marker names no row stands inert for the whole fight.
            var markers = env.Node.Children.Where(child => child.Tag == Tags.DefTower).ToList();
            Holds(markers.Count > 0, map.ID);
            foreach (var marker in markers)
                Holds(Tables.GetTowerCfg(marker.Name) is not null, (map.ID, marker.Name));
            // The plane overhead and the landing: both sounds, or a drop falls silently.
            Holds(env.Node.Find("Sounds")?.Children.Count(child => child.Get<SoundSource>() is not null) == 2, map.ID);
            env.Init();
            foreach (var drop in env.airDropSupplies)
                drop.StartDropDown();
            for (int frame = 0; frame < 20 * 30; frame++)
                FrameLoop.Step(1 / 30f);
            Holds(env.airDropSupplies.All(drop => !drop.Node.ActiveSelf), map.ID);
            drums?.Destroy();
            env.Node.Destroy();
        }
    }

    private static IEnumerable<int> BoxesFromFirst(string boxes) =>
        Enumerable.Range(ItemIds.FirstBox, Cell.Pairs(boxes).Count());

    /// <summary>Every group of the condition needs some time since the last wave or some kills since it.</summary>
    private static bool Waits(string? condition) =>
        Cell.Parts(condition, '|').Length > 0
        && Cell.Parts(condition, '|')
            .All(group =>
                group
                    .Split('&')
                    .Any(item =>
                        item.Length > 2 && item[0] is '0' or '2' && item[1] == '#' && Cell.Float(item.AsSpan(2)) > 0
                    )
            );

    private static string? ConditionOf(string key) => Tables.FunctionUnlockingDic.GetValueOrDefault(key)?.UnlockTick;

    private void IsPlayableMap(string key, string name, int scene)
    {
        Holds(ConditionOf(key)?.StartsWith("1#") == true, key);
        HasText("Name" + key);
        HasScene(scene);
        HasProps(name);
        // The pause panel makes both by the name the fight is set up with.
        HasTemplate(@"Environment\Quality\" + name + "Quality");
        HasTemplate(@"Environment\" + name + "EvnSound");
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
