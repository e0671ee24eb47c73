/*
 * Exercises how DataCenter turns raw tables into game data, using tiny tables written inline. A
 * test assigns its tables first and then calls Data.Init, since the load is what reads them;
 * lookups follow. In the inline strings a space ends a line, so "Id a a" is a header and two rows,
 * and no cell can contain a space. DataCenter and Language are process-wide instances, so state is
 * reset before and after each test.
 */
namespace Duskhold.Game.Tests.Tables;

public sealed class DataCenterTests : IDisposable
{
    /// <summary>
    /// Field initialisers run before the constructor body, so the content is registered by the time
    /// the language is initialised.
    /// </summary>
    private readonly StandInTables tables = new();

    public DataCenterTests()
    {
        ProcessState.Reset();
        Language.Instance.LanguageInit();
    }

    private static DataCenter Data => DataCenter.Instance;

    public void Dispose()
    {
        // Puts the shipped tables back, so that later tests do not read this test's rows.
        tables.Dispose();
        ProcessState.Reset();
    }

    [Fact]
    public void ASecondInitOnlyAnnouncesAgain()
    {
        int announced = 0;
        HxEventCenter.Instance.AddListener("OnDataInited", () => announced++);
        Data.Init();
        var items = Data.ItemCfgDic;
        Data.Init();
        Assert.Equal(2, announced);
        // The same dictionary object shows that the second call did not load the tables again,
        // although it announced.
        Assert.Same(items, Data.ItemCfgDic);
    }

    /// <summary>
    /// The cases in order: a repeated id, a row with an empty id, a repeated pair of level and
    /// name, a monster cell without the name:level form, and a role whose middle list has one entry
    /// where its neighbours have two.
    /// </summary>
    [Theory]
    [InlineData("Tower", "Id a a")]
    [InlineData("Tower", "Id,Damage ,1")]
    [InlineData("Prop", "LevelName,Name Film,Ammo Film,Ammo")]
    [InlineData("FuBenType", "ID,MonsterID 2001,30001")]
    [InlineData("RoleFeatures", "Name,WalkVitTime,IdleVitTime,IdleHpTime a,1#2,1,1#2")]
    public void ARepeatedKeyOrABrokenListStopsTheLoad(string table, string rows)
    {
        tables[table] = rows;
        Assert.ThrowsAny<Exception>(Data.Init);
        // A load that throws must leave the flag down, or callers would take half-filled data for
        // complete.
        Assert.False(Data.IsDataInited);
    }

    [Fact]
    public void TextsFollowTheLanguageAndOnlyAChangeIsAnnounced()
    {
        // The Korean cell is left empty on purpose: an empty cell reads as null, unlike an unknown
        // id or language, which reads "Undefined".
        tables["Language"] = "Id,Chinese,English,Japanese,Korean hi,你好,Hello,やあ,";
        Data.Init();
        var language = Language.Instance;
        int refreshes = 0;
        HxEventCenter.Instance.AddListener("EveID_RefText", () => refreshes++);
        Assert.Equal(
            ["Hello", "Undefined", "Undefined"],
            [language.GetText("hi"), language.GetText("bye"), language.GetText(null)]
        );

        foreach (
            var (name, text) in new[]
            {
                ("Japanese", "やあ"),
                ("Japanese", "やあ"),
                ("Korean", null),
                ("Latin", "Undefined"),
            }
        )
        {
            language.UserSetLanguage(name);
            Assert.Equal((text, "你好"), (language.GetText("hi"), language.GetCNText("hi")));
        }
        // Four calls give three refreshes, because choosing Japanese a second time changes
        // nothing.
        Assert.Equal(3, refreshes);
    }

    [Fact]
    public void StoryRowsBecomeWavesAndRandomRowsShareAnEntry()
    {
        tables["Films"] = "FunctionUnlockID,Name 1,A 2,Empty";
        // Rows with Random 0 stay separate entries of their wave, while the two Random 1 rows at
        // time 5 merge into one entry that lists both monsters.
        tables["FilmMonsters"] =
            "FilmName,BornTime,Random,Number,MonsterName,Level A,9,0,2,x,1 A,5,1,3,x,1 A,9,0,2,y,1 A,5,1,3,y,2";
        Data.Init();

        var film = Data.GetFilmArge("1")!;
        Assert.Equal(
            ["9: 2 x1", "9: 2 y1", "5: 3 x1y2"],
            film.MonsterBornCtrlDic.SelectMany(wave =>
                wave.Value.Select(entry =>
                    $"{wave.Key}: {entry.Num} {string.Concat(entry.NameAndLevelList.Select(pair => pair.Key + pair.Value))}"
                )
            )
        );
        // The shared entry counts once: 2 + 2 + 3 = 7, not 10.
        Assert.Equal(7, film.GetTotalMonsterNumber());
        // Film 2 has no monster rows, so the lookup gives null even though the film is still in
        // the list.
        Assert.Null(Data.GetFilmArge("2"));
        Assert.Equal(2, Data.FilmArgsList.Count);
    }

    [Fact]
    public void DefenceWavesBecomeSpawnRowsOncePerKindAndLevel()
    {
        // D appears twice, which this table allows: its rows are merged, and the repeated x:1
        // yields a single spawn row.
        tables["FuBenType"] = "ID,MonsterID D,x:1#y:1 E,x:1 D,x:1#x:2";
        Data.Init();
        Assert.Equal(
            ["x1", "y1", "x2"],
            Data.GetLevelMonsterList("D", "ordinary").Select(row => row.MonsterName + row.MonsterLevel)
        );
        Assert.Equal((999, 100), (Data.GetLevelMonsterEndDay("E", "x", out int most), most));
        Assert.Empty(Data.GetLevelMonsterList("D", "boss"));
    }

    [Fact]
    public void CallersGetCopiesOfMonstersAndRoles()
    {
        tables["Monsters"] = "Name,Type,VoxAudios,HurtAudios x,2,a#b,c";
        // The level row for "unknown" matches no monster, and the load has to get past it.
        tables["MonstersLevel"] = "Name,Level,Hp unknown,1,5 x,1,60";
        tables["Role"] = "FunctionUnlockID,WalkAudios r,a#b";
        Data.Init();
        var changed = Data.GetMonsterArgs("x", 1)!;
        // Changes both a number and lists, because a copy that still shared its lists would pass
        // on the number alone.
        changed.Hp = 0;
        changed.VoxAudioList.Clear();
        Data.GetRoleInfo("r")!.WalkAudioList.Clear();

        var monster = Data.GetMonsterArgs("x", 1)!;
        Assert.Equal((60, MonsterType.Boss, 2), (monster.Hp, monster.eType, monster.VoxAudioList.Count));
        Assert.Equal(["a", "b"], Data.GetRoleInfo("r")!.WalkAudioList);
        Assert.Null(Data.GetMonsterArgs("x", 2));
    }

    [Fact]
    public void WeaponNumbersComeFromQualityAndLevel()
    {
        tables["Weapon"] = "FunctionUnlockID,PropIndex,GDKIndex w,7,3";
        // The id is 1000 × quality + PropIndex, so 7, 1007 and 2007 are one weapon at qualities 0,
        // 1 and 2.
        tables["ItemData"] = "ID,EquData,LevelData 7,1#20|8#30,1#2 1007,1#26|8#32,1#3 2007,1#40,";
        Data.Init();
        RecorderCenter.Instance.SetWeaponLevel(3, 5);
        // With parts 0 Power is the item's own value, with 1 only the level's share, with 2 the
        // sum. The share is the level step times (level − 1), and level 0 stands for the recorded
        // level, here 5. So quality 0 gives 20 + 2 × 4 = 28, level 3 gives 20 + 2 × 2 = 24, and
        // quality 1 gives 26 + 3 × 4 = 38. Quality 2 has no level data and stays at 40.
        int Power(int quality, int parts, int level) => Data.GetWeaponDynamicInfo("w", quality, parts, level).Power;

        Assert.Equal(
            [20, 8, 28, 24, 38, 40],
            [Power(0, 0, 0), Power(0, 1, 0), Power(0, 2, 0), Power(0, 2, 3), Power(1, 2, 0), Power(2, 2, 0)]
        );
        var gain = Data.GetItmeNextQualityAddData("w", 0);
        // DPS rises from 28 to 38 with the level's share included, and Clip from 30 to 32. The
        // result also holds entries for kinds that the table does not mention, hence the count of
        // 26.
        Assert.Equal((10, 2, 26), (gain[AdditionalTypeEnum.DPS], gain[AdditionalTypeEnum.Clip], gain.Count));
    }

    [Fact]
    public void OnlyGoldOffersAreDiscountedAndTiesRoundToEven()
    {
        tables["ShopProp"] = "PropID,Type,UseNum 1,0,15 2,1,15";
        Data.Init();
        // A fixed seed makes the 5000 draws repeatable, so the range below cannot fail by chance
        // from run to run.
        Rng.Rules = new Rng(1);
        var gold = Enumerable.Range(0, 5000).Select(_ => Data.GetShopProp(0)).ToList();

        Assert.InRange(gold.Count(offer => offer.Off < 1), 1350, 1550);
        // The price is 15 × (1 − Off) rounded: 13.5 becomes 14, 10.5 becomes 10 and 7.5 becomes 8,
        // each tie going to the even number. An Off of 1 marks an offer at full price.
        Assert.Equal(
            [(0.1f, 14), (0.2f, 12), (0.3f, 10), (0.4f, 9), (0.5f, 8), (1f, 15)],
            gold.Select(offer => (offer.Off, offer.UseNum)).Distinct().Order()
        );
        Assert.All(Enumerable.Range(0, 50), _ => Assert.Equal(15, Data.GetShopProp(1).UseNum));
    }
}
