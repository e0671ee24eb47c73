using System.Diagnostics;

namespace Duskhold.Tools.Bench;

/// <summary>
/// The work of loading a level without the loading screen's fixed waits: a story chapter's scene, baked from scratch,
/// with the level's own root, spawner and vending points, for every story level, so that the largest is among them;
/// and each survival map with the templates its battle loads. The slowest of them counts; the first load, like a
/// player's first level of a session, starts cold.
/// </summary>
public sealed class LevelLoadBenchmark : IBenchmark
{
    public string Name => "level_load";

    public IEnumerable<(string Name, double Value)> Measure()
    {
        Language.Instance.LanguageInit();
        DataCenter.Instance.Init();
        double slowest = 0;
        foreach (FilmArgs film in DataCenter.Instance.FilmArgsList)
            slowest = Math.Max(slowest, Load(film.SceneId, film.FunctionUnlockID));
        foreach (LevelInfoArgs map in DataCenter.Instance.LevelInfoArgsList)
        {
            if (map.Name.StartsWith('1'))
                slowest = Math.Max(slowest, LoadSurvival(map));
        }
        yield return ("level_load_ms", slowest);
    }

    private static double Load(int scene, string level)
    {
        DataCenter.Instance.m_UserArgs.levelXmlName = level;
        long start = Stopwatch.GetTimestamp();
        SceneLoader.Load(scene);
        for (int frame = 0; frame < 10 && SceneLoader.Current != scene; frame++)
            FrameLoop.Step(1 / 60f);
        Resources.Instantiate("Environment/Film/" + level);
        Resources.Instantiate("Environment/EnemyFactory/" + level + "EnemyFactory");
        Resources.Instantiate("Environment/AutoMat/" + level + "AutoMatManager");
        FrameLoop.Step(1 / 60f);
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    private static double LoadSurvival(LevelInfoArgs map)
    {
        DataCenter.Instance.m_UserArgs.levelXmlName = map.FunctionUnlockID;
        long start = Stopwatch.GetTimestamp();
        SceneLoader.Load(map.SceneIndex);
        for (int frame = 0; frame < 10 && SceneLoader.Current != map.SceneIndex; frame++)
            FrameLoop.Step(1 / 60f);
        foreach (
            string path in (ReadOnlySpan<string>)
                [
                    "Environment/EnemyFactory/" + map.FunctionUnlockID + "EnemyFactory",
                    "Environment/PropFactory/" + map.Name + "PropFactory",
                    "Environment/OilFactory/" + map.Name + "OilFactory",
                    "Environment/SupplyFactory/" + map.Name + "SupplyFactory",
                    "Environment/TrapFactory/" + map.Name + "TrapFactory",
                    "Environment/AreaManager/" + map.Name + "AreaManager",
                    "Environment/AutoMat/" + map.FunctionUnlockID + "AutoMatManager",
                ]
        )
            Resources.Instantiate(path);
        FrameLoop.Step(1 / 60f);
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }
}
