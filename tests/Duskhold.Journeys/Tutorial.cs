namespace Duskhold.Journeys;

/// <summary>A new player's tutorial: the opening flight, then the lessons down the street, by keys and mouse alone.</summary>
public sealed class Tutorial : IDisposable
{
    private const int NewUserKey = 1;

    private readonly PlayedGame game = new(new PlayOptions { Record = { [NewUserKey] = 1 } });

    public void Dispose() => game.Dispose();

    private static RoleBase? Player => FightingObjectsManager.Instance.TheMainRole;

    private static PlotManager? Script => Scene.FindFirst<PlotManager>();

    [Fact, Pictures("tutorial")]
    public void ANewPlayerLandsInTheTutorialAndWalksItsFirstLessons()
    {
        game.WaitUntil(() => SceneLoader.Current == 10 && Player is not null, seconds: 90, "the tutorial");
        Assert.Equal(1, game.Record.GetIntVal(RecorderKey.IV_NewUser));
        game.Wait(1);
        game.Picture("opening-start");
        game.Wait(6);
        game.Picture("opening-middle");
        game.WaitUntil(() => Script is { EvenIndex: > 0 }, seconds: 20, "the script to start");
        SkipDialogue();

        // The pause panel offers no way out of the tutorial, which has no results to end in.
        game.Click("PauseBtn");
        game.WaitFor("LevelOptions");
        Assert.False(game.Shows("LeaveFightTextBtn"));
        game.Wait(0.5f);
        game.Click("ResumeBtn");
        game.WaitUntil(() => !game.Shows("LevelOptions"), seconds: 2);

        WaitForTip("Move");
        game.Wait(0.6f);
        game.Picture("move");
        Walk(Key.D, () => Passed("Move"));

        WaitForTip("Run");
        game.Wait(0.6f);
        game.Picture("run");
        Keyboard.Press(Key.Shift);
        Walk(Key.D, () => Passed("Run"));
        Keyboard.Release(Key.Shift);
        SkipDialogue();

        WaitForTip("EnemyFreezing");
        game.Wait(0.5f);
        game.Picture("shoot");
        new Fighter(game).FightUntil(() => Passed("EnemyFreezing"), seconds: 90);
        Assert.True(
            Passed("EnemyFreezing"),
            "The first group of zombies is still standing: "
                + string.Join(
                    " ",
                    Scene
                        .FindAll<TeachEnemy>()
                        .Select(z => $"{z.Node.Name}@{z.Node.Position}:{z.curHp}:{z.freezing}:{z.Node.IsActive}")
                )
                + " player "
                + Player?.Node.Position
                + " clip "
                + Player?.currectWeapon?.CurClip
                + "/"
                + Player?.currectWeapon?.CurAmmo
                + " shot shown "
                + game.Shows("ShotUIHost")
                + " enemies "
                + EnemyMgr.Instance.activedEnemyList.Count
        );

        WaitForTip("MoveToShopPos");
        game.Wait(0.6f);
        game.Picture("to-the-shop");
        Walk(Key.D, () => Passed("MoveToShopPos"));
        WaitForTip("OpenShop");
        game.Wait(0.6f);
        game.Picture("shop");
    }

    private void SkipDialogue()
    {
        for (int tries = 0; tries < 40 && game.Shows("SkipBtn"); tries++)
        {
            game.Click("SkipBtn");
            game.Wait(0.25f);
        }
    }

    /// <summary>The script has opened the tip and holds at the row after it.</summary>
    private void WaitForTip(string key)
    {
        game.WaitUntil(
            () =>
            {
                if (game.Shows("SkipBtn"))
                    game.Click("SkipBtn");
                return RowOf(key) is int row && Script!.EvenIndex > row;
            },
            seconds: 30,
            "the tip " + key
        );
    }

    private static bool Passed(string key) => RowOf(key) is int row && Script!.EvenIndex > row + 1;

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

    private void Walk(Key key, Func<bool> done, float seconds = 20)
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
