/*
 * Loads the survival, story and defence levels and answers lookups about their monsters and props.
 * Survival spawn rows come straight from a table, story rows are condensed into timed spawn items
 * on each film, and defence rows are derived from the waves. LoadSurvivalMaps must run before
 * LoadDefence, because it creates the two spawn dictionaries to which LoadDefence adds its maps.
 * Some lookups tolerate a missing name and others throw, so check which one a caller relies on.
 */
namespace Duskhold.Game.Data;

// The levels of the three modes, and what spawns in them.
public sealed partial class DataCenter
{
    public List<LevelInfoArgs> LevelInfoArgsList { get; private set; } = null!;
    public OrderedDictionary<string, LevelInfoArgs> LevelInfoArgsDic { get; private set; } = null!;
    public List<ObstacleArgs> ObstacleArgsList { get; private set; } = null!;
    public OrderedDictionary<string, List<ObstacleArgs>> ObstacleArgsDic { get; private set; } = null!;
    /// <summary>
    /// Holds the survival table's rows only; the rows derived for defence maps go into the two
    /// dictionaries below.
    /// </summary>
    public List<SurviveMonsterBornArgs> MonsterBornArgsList { get; private set; } = null!;
    public OrderedDictionary<
        string,
        OrderedDictionary<string, List<SurviveMonsterBornArgs>>
    > MonsterBornArgsListDicByType { get; private set; } = null!;
    public OrderedDictionary<string, OrderedDictionary<string, SurviveMonsterBornArgs>> MonsterBornArgsDicByName
    {
        get;
        private set;
    } = null!;
    public List<PropArgs> PropArgsList { get; private set; } = null!;
    public OrderedDictionary<string, OrderedDictionary<string, PropArgs>> PropArgsDic { get; private set; } = null!;
    public List<FilmArgs> FilmArgsList { get; private set; } = null!;
    public OrderedDictionary<string, FilmArgs> FilmArgsDic { get; private set; } = null!;
    public List<FuBen> FuBenList { get; private set; } = null!;
    public OrderedDictionary<string, FuBen> FuBenDic { get; private set; } = null!;
    public OrderedDictionary<string, List<FuBenType>> FuBenTypeDic { get; private set; } = null!;
    public OrderedDictionary<string, List<PlotEven>> PlotTypeDic { get; private set; } = null!;

    /// <summary>By level key; the other lookups here take the map's name.</summary>
    public LevelInfoArgs GetLevelInfo(string levelName) => LevelInfoArgsDic[levelName];

    /// <summary>
    /// An unknown map or monster type gives a new empty list, so callers can loop over the result
    /// without a check.
    /// </summary>
    public List<SurviveMonsterBornArgs> GetLevelMonsterList(string levelName, string monsterType) =>
        MonsterBornArgsListDicByType.GetValueOrDefault(levelName)?.GetValueOrDefault(monsterType) ?? [];

    /// <summary>
    /// Throws when the map or the monster is unknown. For a defence map the answer is the fixed
    /// 999, with a maxNumber of 100, from DefenceSpawnRow.
    /// </summary>
    public int GetLevelMonsterEndDay(string levelName, string monsterName, out int maxNumber)
    {
        var row = MonsterBornArgsDicByName[levelName][monsterName];
        maxNumber = row.MaxNumber;
        return row.EndDay;
    }

    public PropArgs GetPropArgs(string levelName, string propName) => PropArgsDic[levelName][propName];

    /// <summary>
    /// The level whose win completes the story: the boss of the last chapter. A level added after it, the only place
    /// a new level can go, plays on after the story's end instead of taking it over.
    /// </summary>
    public FilmArgs? StoryEnd { get; private set; }

    /// <summary>By level key.</summary>
    public FilmArgs? GetFilmArge(string filmName) => FilmArgsDic.GetValueOrDefault(filmName);

    private void LoadSurvivalMaps()
    {
        LevelInfoArgsList = Read<LevelInfoArgs>("Levels");
        LevelInfoArgsDic = LevelInfoArgsList.KeyedBy(row => row.FunctionUnlockID);
        ObstacleArgsList = Read<ObstacleArgs>("Obstacles");
        ObstacleArgsDic = ObstacleArgsList.GroupedBy(row => row.LevelName);
        MonsterBornArgsList = Read<SurviveMonsterBornArgs>("LevelMonsters");
        MonsterBornArgsListDicByType = MonsterBornArgsList.GroupedBy(row => row.LevelName, row => row.MonsterType);
        MonsterBornArgsDicByName = MonsterBornArgsList.KeyedBy(row => row.LevelName, row => row.MonsterName);
    }

    private void LoadProps()
    {
        PropArgsList = Read<PropArgs>("Prop");
        // A prop's name has to be looked up within its map, so the same name may stand for
        // different rows on different maps.
        PropArgsDic = PropArgsList.KeyedBy(row => row.LevelName, row => row.Name);
    }

    private void LoadStory()
    {
        var spawnRows = Read<FilmMonsterBornConfig>("FilmMonsters").GroupedBy(row => row.FilmName);
        FilmArgsList = Read<FilmArgs>("Films");
        FilmArgsDic = [];
        foreach (var film in FilmArgsList)
        {
            // A film without spawn rows is logged and left out of FilmArgsDic, so GetFilmArge
            // returns null for it. It stays in FilmArgsList and still counts in the search for
            // StoryEnd.
            if (!spawnRows.TryGetValue(film.Name, out var rows))
            {
                Log.Error("-----------剧情怪物表包含过了剧情没配置的关卡" + film.Name);
                continue;
            }
            // With Random 0 the monster's name is part of the group key, otherwise Kind is null
            // and the names share one item. Take rows A and B, both at time 10 with Number 3:
            // Random 0 gives two items of Num 3 with one name each, Random 1 gives a single item
            // of Num 3 that lists both.
            film.MonsterBornCtrlDic = rows.GroupBy(row =>
                    (row.BornTime, row.Random, row.Number, Kind: row.Random == 0 ? row.MonsterName : null)
                )
                .Select(group => new FilmMonsterBornItem
                {
                    Time = group.Key.BornTime,
                    Num = group.Key.Number,
                    NameAndLevelList = [.. group.Select(row => KeyValuePair.Create(row.MonsterName, row.Level))],
                })
                .GroupedBy(entry => entry.Time);
            FilmArgsDic.Add(film.FunctionUnlockID, film);
        }
        // Max throws on an empty list, hence the 0; FindLast then finds nothing and StoryEnd is
        // null.
        int lastChapter = FilmArgsList.Count == 0 ? 0 : FilmArgsList.Max(film => film.SceneId);
        // If several rows of the highest SceneId have a boss, the last in table order is taken.
        StoryEnd = FilmArgsList.FindLast(film => film.SceneId == lastChapter && film.HaveBoss == 1);
    }

    private void LoadDefence()
    {
        FuBenList = Read<FuBen>("FuBen");
        FuBenDic = FuBenList.KeyedBy(row => row.FunctionUnlockID);
        FuBenTypeDic = Read<FuBenType>("FuBenType").GroupedBy(row => row.ID);

        // The spawner learns a map's kinds from its spawn rows, so derive those from the waves.
        foreach (var (map, waves) in FuBenTypeDic)
        {
            // Distinct compares the whole "name:level" text, so "wolf:1#wolf:2" yields two rows.
            var kinds = waves
                .SelectMany(MonstersOf)
                .Distinct()
                .Select(monster => DefenceSpawnRow(map, monster))
                .ToList();
            // Add throws if the survival table already has a map of this name, so names must be
            // unique across both modes.
            MonsterBornArgsListDicByType.Add(map, new() { ["ordinary"] = kinds });
            // This dictionary holds one row per name, so DistinctBy keeps the first one met: for
            // "wolf:1#wolf:2" that is level 1.
            MonsterBornArgsDicByName.Add(map, kinds.DistinctBy(row => row.MonsterName).KeyedBy(row => row.MonsterName));
        }
    }

    private static string[] MonstersOf(FuBenType wave) =>
        wave.MonsterID?.Split('#') ?? throw new InvalidDataException($"A wave of map {wave.ID} has no monsters.");

    /// <summary>
    /// Splits an entry such as "wolf:3" into the name wolf and the level 3; an entry without a
    /// colon throws. The type set here has to match the "ordinary" key used in LoadDefence.
    /// </summary>
    private static SurviveMonsterBornArgs DefenceSpawnRow(string map, string monster)
    {
        var nameAndLevel = monster.Split(':');
        return new SurviveMonsterBornArgs
        {
            LevelName = map,
            MonsterName = nameAndLevel[0],
            MonsterLevel = Cell.Int(nameAndLevel[1]),
            EndDay = 999,
            IsSocial = 1,
            MaxNumber = 100,
            MonsterType = "ordinary",
        };
    }
}
