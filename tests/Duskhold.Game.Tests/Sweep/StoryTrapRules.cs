namespace Duskhold.Game.Tests.Sweep;

/// <summary>
/// Every story level's snares, laid out by the factory the fight makes for the level being played, on the level's
/// own chapter map: on open ground, off the straight way to the exit, and clear of the start, the exit and the
/// points the dead rise at.
/// </summary>
public class StoryTrapRules : ContentSweep
{
    private const float Half = 64;
    private const float FromStart = 10;
    private const float FromExit = 6;

    /// <summary>The jaws' reach and a body's width: an enemy rising here would spring the trap at once.</summary>
    private const float FromSpawnPoint = 2.5f;

    private const float OffTheLine = 2.5f;

    private static readonly int walls = Layers.Mask(Layers.SceneCollider);

    [Fact]
    public void EveryStoryLevelsTrapPointsAreOpenGroundAwayFromStartExitAndSpawns()
    {
        int lastChapterMost = 0;
        foreach (var chapter in Tables.FilmArgsList.GroupBy(film => film.SceneId))
        {
            SceneLoader.Load(chapter.Key);
            for (int frame = 0; frame < 10 && SceneLoader.Current != chapter.Key; frame++)
                FrameLoop.Step(1 / 60f);
            Holds(SceneLoader.Current == chapter.Key, chapter.Key);
            int most = 0;
            foreach (FilmArgs film in chapter)
            {
                string key = film.FunctionUnlockID;
                Tables.m_UserArgs.levelXmlName = key;
                Node root = Resources.Instantiate("Environment/Film/" + key);
                Node spawner = Resources.Instantiate("Environment/EnemyFactory/" + key + "EnemyFactory");
                Node made = Resources.Instantiate("Environment/TrapFactory/" + film.SceneName + "TrapFactory");
                var traps = made.GetInChildren<TrapFactoryManager>(includeInactive: true)!;
                Vector3 start = root.Find("PlayerPoint")!.Position;
                Vector3 exit = root.Find("EscapePoint")!.Position;
                List<Vector3> rises = [];
                foreach (EnemyBormPoint area in spawner.GetAllInChildren<EnemyBormPoint>(includeInactive: true))
                foreach (Node point in area.Node.Children)
                    rises.Add(point.Position);

                Holds(traps.points.Length == 0 || traps is { maxNumber: > 0, rateNumber: > 0 }, key);
                Holds(traps.rateNumber <= traps.maxNumber, key);
                most = Math.Max(most, traps.maxNumber);
                foreach (TrapBornPoint point in traps.points)
                {
                    Vector3 at = point.Node.Position;
                    var where = (key, at);
                    Holds(MathF.Abs(at.X) < Half - 1 && MathF.Abs(at.Z) < Half - 1, where);
                    Holds(!Colliders.AnyInSphere(at + new Vector3(0, 0.9f, 0), 0.8f, walls), where);
                    Holds(Flat(at, start) >= FromStart && Flat(at, exit) >= FromExit, where);
                    Holds(rises.TrueForAll(rise => Flat(at, rise) >= FromSpawnPoint), where);
                    Holds(FromSegment(at, start, exit) >= OffTheLine, where);
                }
                made.Destroy();
                spawner.Destroy();
                root.Destroy();
            }
            // Later chapters lay at least as many as earlier ones, and every chapter but the first lays some.
            Holds(most >= lastChapterMost && (lastChapterMost == 0 || most > 0), chapter.Key);
            lastChapterMost = most;
        }
        Holds(lastChapterMost > 0, "the last chapter");
    }

    private static float Flat(Vector3 a, Vector3 b) => Vector2.Distance(new(a.X, a.Z), new(b.X, b.Z));

    private static float FromSegment(Vector3 at, Vector3 from, Vector3 to)
    {
        Vector2 p = new(at.X, at.Z),
            a = new(from.X, from.Z),
            b = new(to.X, to.Z);
        float t = Math.Clamp(Vector2.Dot(p - a, b - a) / MathF.Max(Vector2.DistanceSquared(a, b), 1e-4f), 0, 1);
        return Vector2.Distance(p, a + (b - a) * t);
    }
}
