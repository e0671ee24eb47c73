using System.Diagnostics;

namespace Duskhold.Tools.Bench;

/// <summary>
/// The work of loading a story level without the loading screen's fixed waits: its chapter's scene, baked from
/// scratch, and the level's own root, spawner and vending points. Every level is loaded, so the largest is among
/// them, and the slowest counts; the first load, like a player's first level of a session, starts cold.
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
}
