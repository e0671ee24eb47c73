namespace Duskhold.Journeys;

/// <summary>Walks a new player down the tutorial's street with keys and mouse: its tips, its walks and its fights.</summary>
internal sealed class TutorialStreet(PlayedGame game)
{
    /// <summary>The dialogue's skip button.</summary>
    public const string Skip = "FilmSkipTextBtn";

    private static RoleBase? Player => FightingObjectsManager.Instance.TheMainRole;

    private static PlotManager? Script => Scene.FindFirst<PlotManager>();

    /// <summary>Steers with the keys, as the street is seen from the camera, until done.</summary>
    public void WalkTo(Vector3 target, Func<bool> done, float seconds = 20)
    {
        try
        {
            for (float spent = 0; spent < seconds && !done(); spent += 0.1f)
            {
                if (game.Shows(Skip))
                    game.ClickIfStillShown(Skip);
                Vector3 way = Player is { } role ? target - role.Node.Position : Vector3.Zero;
                Set(Key.D, way.X > 0.4f);
                Set(Key.A, way.X < -0.4f);
                Set(Key.W, way.Z > 0.4f);
                Set(Key.S, way.Z < -0.4f);
                game.Wait(0.1f);
            }
        }
        finally
        {
            foreach (Key key in (Key[])[Key.W, Key.A, Key.S, Key.D])
                Keyboard.Release(key);
            game.Step();
        }
        Assert.True(done(), $"Stuck at {Player?.Node.Position} on the way to {target}, script row {Script?.EvenIndex}");
    }

    /// <summary>Backs off along the open street from whatever comes close, and shoots by auto-aim from a distance.</summary>
    public void KeepAwayAndShoot(Func<bool> done, float seconds)
    {
        try
        {
            for (float spent = 0; spent < seconds && !done(); spent += 0.1f)
            {
                Vector3 me = Player!.Node.Position;
                EnemyBase? near = EnemyMgr.Instance.GetNearestEnemy(3.5f);
                Vector3 away = near is null ? Vector3.Zero : me - near.Node.Position;
                // Backing off along the street, kept off the walls.
                Set(Key.D, near is not null && away.X >= 0);
                Set(Key.A, near is not null && away.X < 0);
                Set(Key.S, me.Z > 2.5f);
                Set(Key.W, me.Z < -2.5f);
                Set(Key.Space, near is null && EnemyMgr.Instance.GetNearestEnemy(24) is not null);
                game.Wait(0.1f);
            }
        }
        finally
        {
            foreach (Key key in (Key[])[Key.W, Key.A, Key.S, Key.D, Key.Space])
                Keyboard.Release(key);
            game.Step();
        }
    }

    private static void Set(Key key, bool down)
    {
        if (down)
            Keyboard.Press(key);
        else
            Keyboard.Release(key);
    }

    public void SkipDialogue()
    {
        for (int tries = 0; tries < 40 && game.Shows(Skip); tries++)
        {
            game.ClickIfStillShown(Skip);
            game.Wait(0.25f);
        }
    }

    /// <summary>The script has opened the tip and holds at the row after it.</summary>
    public void WaitForTip(string key)
    {
        game.WaitUntil(
            () =>
            {
                if (game.Shows(Skip))
                    game.ClickIfStillShown(Skip);
                return RowOf(key) is int row && Script!.EvenIndex > row;
            },
            seconds: 30,
            "the tip " + key
        );
    }

    public static bool Passed(string key) => RowOf(key) is int row && Script!.EvenIndex > row + 1;

    private static int? RowOf(string key)
    {
        if (Script is not { } script)
            return null;
        for (int i = 0; i < script.EvenList.Count; i++)
        {
            if (script.EvenList[i] is { EvenIndex: 0 } row && row.Param == key)
                return i;
        }
        return null;
    }

    public void Walk(Key key, Func<bool> done, float seconds = 20)
    {
        Keyboard.Press(key);
        try
        {
            game.WaitUntil(done, seconds, "the walk to end at " + Player?.Node.Position);
        }
        finally
        {
            Keyboard.Release(key);
            game.Step();
        }
    }
}
