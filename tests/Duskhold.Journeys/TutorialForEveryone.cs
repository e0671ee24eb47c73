namespace Duskhold.Journeys;

/// <summary>
/// New players who do it their own way still get through the tutorial. Each one follows whatever the street lights up,
/// with one habit of its own, and must land in the hub with the tutorial done.
/// </summary>
public sealed class TutorialForEveryone : IDisposable
{
    public enum Habit
    {
        ReadsEveryLine,
        SkipsEveryDialogue,
        RunsAhead,
        PressesEveryKey,
        StandsIdle,
        QuitsHalfWay,
    }

    private const int NewUserKey = 1;
    private const float Tick = 0.1f;
    private const float Close = 6;
    private const float InRange = 24;
    private static readonly Vector3 Machine = new(47, 0, 3);
    private static readonly Vector3 Grenade = new(62, 0, 0);
    private static readonly Vector3 Crate = new(110, 0, 1.8f);

    // Every key the battle knows, and both mouse buttons, in the order a restless player hits them.
    private static readonly Key[] AllKeys =
    [
        Key.Q,
        Key.R,
        Key.Digit1,
        Key.Digit2,
        Key.Digit3,
        Key.F,
        Key.E,
        Key.G,
        Key.M,
        Key.Space,
        Key.Shift,
        Key.Escape,
    ];

    private readonly PlayedGame game = new(new PlayOptions { Record = { [NewUserKey] = 1 } });
    private Habit habit;
    private int heldRow = -1;
    private int presses;
    private int skips;
    private bool quit;
    private bool visitedShopEarly;

    public void Dispose() => game.Dispose();

    private static RoleBase? Player => FightingObjectsManager.Instance.TheMainRole;

    private static PlotManager? Script => Scene.FindFirst<PlotManager>();

    private static NoviceBoot? Level => Scene.FindFirst<NoviceBoot>();

    [Theory]
    [InlineData(Habit.ReadsEveryLine)]
    [InlineData(Habit.SkipsEveryDialogue)]
    [InlineData(Habit.RunsAhead)]
    [InlineData(Habit.PressesEveryKey)]
    [InlineData(Habit.StandsIdle)]
    [InlineData(Habit.QuitsHalfWay)]
    public void APlayerWithAnyHabitStillFinishesTheTutorial(Habit habit)
    {
        this.habit = habit;
        InTheTutorial();
        for (float spent = 0; SceneLoader.Current == 10 && spent < 900; spent += Tick)
            Act();
        Assert.True(
            SceneLoader.Current != 10,
            $"Stuck on \"{Row?.Tips}\" (row {Script?.EvenIndex}) at {Player?.Node.Position}"
        );
        game.ReachHub();
        Assert.Equal(0, game.Record.GetIntVal(RecorderKey.IV_NewUser));
        Assert.Equal(habit == Habit.QuitsHalfWay, quit);
        // The street talks more than once; a player who skips has really pressed the skip, one who reads never has.
        if (habit == Habit.ReadsEveryLine)
            Assert.Equal(0, skips);
        if (habit == Habit.SkipsEveryDialogue)
            Assert.True(skips > 1, $"skipped {skips} dialogues");
    }

    private void InTheTutorial() =>
        game.WaitUntil(() => SceneLoader.Current == 10 && Player is not null, seconds: 90, "the tutorial");

    private static PlotEven? Row =>
        Script is { } script && script.EvenIndex < script.EvenList.Count ? script.EvenList[script.EvenIndex] : null;

    /// <summary>The tip that the script opened last: what the lit street is asking for now.</summary>
    private static string Lesson()
    {
        if (Script is not { } script)
            return "";
        for (int i = Math.Min(script.EvenIndex, script.EvenList.Count - 1); i >= 0; i--)
        {
            if (script.EvenList[i] is { EvenIndex: 0 } open)
                return open.Param ?? "";
        }
        return "";
    }

    private void Act()
    {
        if (habit == Habit.PressesEveryKey)
            PressTheNextKey();
        if (game.Shows(TutorialStreet.Skip) && habit != Habit.ReadsEveryLine)
        {
            Stop();
            // A tap on the line first, to hurry it, then the skip.
            if (habit == Habit.SkipsEveryDialogue)
                game.ClickAt(new(667, 200));
            if (game.ClickIfStillShown(TutorialStreet.Skip))
                skips++;
            return;
        }
        // Only the rows that wait for the player need anything from it; the others pass by themselves.
        if (Row is not { EvenIndex: 9 } || Player is null)
        {
            game.Wait(Tick);
            return;
        }
        if (Script!.EvenIndex != heldRow)
        {
            heldRow = Script.EvenIndex;
            if (habit == Habit.StandsIdle)
            {
                Stop();
                game.Wait(12);
                return;
            }
            if (habit == Habit.QuitsHalfWay && !quit && Lesson() == "PropGrenade")
            {
                quit = true;
                game.Kill();
                game.Launch();
                InTheTutorial();
                heldRow = -1;
                return;
            }
        }
        Do(Lesson());
    }

    private void Do(string lesson)
    {
        switch (lesson)
        {
            case "EnemyFreezing" when habit == Habit.RunsAhead && !visitedShopEarly:
                VisitTheShop(() => visitedShopEarly = true);
                break;
            case "EnemyFreezing" or "Drug":
                Fight();
                break;
            case "OpenShop":
                VisitTheShop(() => { });
                break;
            case "AddGrenade":
                Steer(Grenade);
                break;
            case "OpenSupply":
                Steer(Crate);
                break;
            case "Grenade":
                Stop();
                game.Wait(Tick);
                break;
            default:
                Steer(habit == Habit.RunsAhead ? FarthestOpen() : NextLine());
                break;
        }
    }

    /// <summary>Walks up to the machine, opens the shop with its key and leaves it again at once.</summary>
    private void VisitTheShop(Action done)
    {
        if (game.Shows("ShopExitBtn"))
        {
            game.Click("ShopExitBtn");
            done();
        }
        else if (game.Shows("AutoMatBuyBtn"))
        {
            Stop();
            game.Press(Key.E);
        }
        else
            Steer(Machine);
    }

    /// <summary>Just past the line that is lit now, so as to be sure of crossing it.</summary>
    private static Vector3 NextLine()
    {
        if (Level is { } level)
        {
            foreach (Node marker in level.MoveTipsEffList)
            {
                if (marker.ActiveSelf && marker.Find("RunCollider") is not null)
                    return marker.Position + new Vector3(1.5f, 0, 0);
            }
        }
        return Player!.Node.Position;
    }

    /// <summary>As far along the street as the barricades let a runner get.</summary>
    private static Vector3 FarthestOpen()
    {
        float end = 148.5f;
        if (Level is { } level)
        {
            foreach (Node blocker in level.ZuDanList)
            {
                if (blocker.ActiveSelf && blocker.Position.X - 1.5f < end)
                    end = blocker.Position.X - 1.5f;
            }
        }
        return new(end, 0, 0);
    }

    private void Steer(Vector3 target)
    {
        Vector3 way = target - Player!.Node.Position;
        Set(Key.Shift, habit == Habit.RunsAhead);
        SetWay(way, 0.4f);
        game.Wait(Tick);
    }

    /// <summary>Auto-aims at whatever is in range, backs off from what comes close and walks to what is far.</summary>
    private void Fight()
    {
        Vector3 me = Player!.Node.Position;
        Vector3 way = Vector3.Zero;
        if (EnemyMgr.Instance.GetNearestEnemy(Close) is { } near)
            way = me - near.Node.Position;
        else if (
            EnemyMgr.Instance.GetNearestEnemy(InRange) is null
            && EnemyMgr.Instance.GetNearestEnemy(400) is { } far
        )
            way = far.Node.Position - me;
        // Kept off the walls, along which a player who backs off would only grind.
        way.Z +=
            me.Z > 2.5f ? -2
            : me.Z < -2.5f ? 2
            : 0;
        SetWay(way, 0.5f);
        Set(Key.Space, EnemyMgr.Instance.GetNearestEnemy(InRange) is not null);
        game.Wait(Tick);
    }

    /// <summary>One key after another, whatever is going on; a pause it opened is closed again by the same key.</summary>
    private void PressTheNextKey()
    {
        Key key = AllKeys[presses++ % AllKeys.Length];
        if (key == Key.G)
            game.Hold(key, 0.3f);
        else
            game.Press(key);
        if (presses % 5 == 0)
            game.ClickAt(new(presses % 2 == 0 ? 900 : 400, 300));
        if (key != Key.Escape)
            return;
        game.Wait(0.6f);
        if (game.Shows("LevelOptions"))
        {
            game.Press(Key.Escape);
            game.WaitUntil(() => !game.Shows("LevelOptions"), seconds: 3, "the pause panel to close");
        }
    }

    private static void SetWay(Vector3 way, float dead)
    {
        Set(Key.D, way.X > dead);
        Set(Key.A, way.X < -dead);
        Set(Key.W, way.Z > dead);
        Set(Key.S, way.Z < -dead);
    }

    private void Stop()
    {
        foreach (Key key in (Key[])[Key.W, Key.A, Key.S, Key.D, Key.Space, Key.Shift])
            Keyboard.Release(key);
        game.Step();
    }

    private static void Set(Key key, bool down)
    {
        if (down && !Keyboard.IsDown(key))
            Keyboard.Press(key);
        else if (!down && Keyboard.IsDown(key))
            Keyboard.Release(key);
    }
}
