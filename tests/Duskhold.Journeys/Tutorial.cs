/*
 * Plays the tutorial scene, number 10, from a record marked as a new user. The full run is a chain
 * of lessons: wait for a lesson's tip, take a picture, act until Passed reports that lesson over,
 * then go on to the next. The order matters, because the script opens the lessons one after
 * another and the walking targets rise along X from 47 to 143. Walking, shooting and skipping talk
 * are handed to TutorialStreet, which works on the same PlayedGame. A second test quits early and
 * checks that the tutorial begins again.
 */
namespace Duskhold.Journeys;

/// <summary>A new player's tutorial: the opening flight, then the lessons down the street, by keys and mouse alone.</summary>
public sealed class Tutorial : IDisposable
{
    /// <summary>
    /// The record entry under this key holds 1 while the tutorial is still owed and 0 once the
    /// player has finished it and reached the hub.
    /// </summary>
    private const int NewUserKey = 1;

    private readonly PlayedGame game;
    private readonly TutorialStreet street;

    public Tutorial()
    {
        // The game has to exist first, since the street helper is built around it.
        game = new(new PlayOptions { Record = { [NewUserKey] = 1 } });
        street = new TutorialStreet(game);
    }

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Null until the fight has a main role, and read afresh each time, so it follows the new role
    /// after a relaunch.
    /// </summary>
    private static RoleBase? Player => FightingObjectsManager.Instance.TheMainRole;

    private static PlotManager? Script => Scene.FindFirst<PlotManager>();

    [Fact, Pictures("tutorial")]
    public void ANewPlayerPlaysTheWholeTutorialByKeysAndMouseAndLandsInTheHub()
    {
        // The scene number alone is not enough: the lines below use Player at once, so the wait
        // also asks for the role.
        game.WaitUntil(() => SceneLoader.Current == 10 && Player is not null, seconds: 90, "the tutorial");
        Assert.Equal(1, game.Record.GetIntVal(RecorderKey.IV_NewUser));
        // The grenade lesson hands one over, so the tutorial's role must have room for it.
        Assert.True(Player!.GrenadeNum < Player.grenadeMax, $"{Player.GrenadeNum} of {Player.grenadeMax} grenades");
        game.Wait(1);
        game.Picture("opening-start");
        game.Wait(6);
        game.Picture("opening-middle");
        game.Wait(5);
        game.Picture("opening-end");
        // The pattern is false while no script exists, so the wait needs no separate null check.
        game.WaitUntil(() => Script is { EvenIndex: > 0 }, seconds: 20, "the script to start");
        SkipDialogue();

        // The pause panel offers no way out of the tutorial, which has no results to end in.
        game.Click("PauseBtn");
        game.WaitFor("LevelOptions");
        Assert.False(game.Shows("LeaveFightTextBtn"));
        game.Wait(0.5f);
        game.Click("ResumeBtn");
        // The panel must be gone before the walking keys are used.
        game.WaitUntil(() => !game.Shows("LevelOptions"), seconds: 2);

        WaitForTip("Move");
        game.Wait(0.6f);
        game.Picture("move");
        // D leads towards positive X, down the street, where the later targets lie.
        Walk(Key.D, () => Passed("Move"));

        WaitForTip("Run");
        game.Wait(0.6f);
        game.Picture("run");
        // Shift goes down before the walk and up after it, so the whole stretch is run and the
        // later walks are not.
        Keyboard.Press(Key.Shift);
        Walk(Key.D, () => Passed("Run"));
        Keyboard.Release(Key.Shift);
        SkipDialogue();

        WaitForTip("EnemyFreezing");
        game.Wait(0.5f);
        game.Picture("shoot");
        // FightUntil also returns when its time runs out, and its result is dropped here; the
        // assertion below asks Passed again and reports the scene if the fight was not won.
        new Fighter(game).FightUntil(() => Passed("EnemyFreezing"), seconds: 90);
        // The message is built even when the check passes, so the player and weapon are read with
        // null-safe access. Each enemy is listed as name@position:health:freezing:active.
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
        // The vending machine's marker is off the screen here, so the HUD says to walk on.
        SaysTheWay("Novice_Tips_walkOn");
        Walk(Key.D, () => Passed("MoveToShopPos"));
        WaitForTip("OpenShop");
        // This walk is done when the buy button shows, which is what the E key below needs.
        WalkTo(new(47, 0, 3), () => game.Shows("AutoMatBuyBtn"));
        game.Wait(0.6f);
        game.Picture("shop");
        game.Press(Key.E);
        game.WaitFor("ShopExitBtn");
        game.Wait(0.5f);
        game.Picture("shop-open");
        // The hint to take the free ammunition is drawn on the shop, not left behind it.
        Assert.True(game.Shows("BuyShopTips"));
        Assert.True(Scene.FindFirst<UINoviceBoot>()!.BuyShopTips!.IsWithin(Scene.FindFirst<ShopUI>()!.shopPlane));
        game.Click("ShopExitBtn");
        // Leaving the shop must lead back to the street, not into the pause panel.
        Assert.False(game.Shows("LevelOptions"));

        WaitForTip("PropGrenade");
        WalkTo(new(57, 0, 0), () => Passed("PropGrenade"));
        WaitForTip("AddGrenade");
        game.Wait(0.6f);
        game.Picture("grenade");
        WalkTo(new(62, 0, 0), () => Passed("AddGrenade"));
        WaitForTip("UseGrenade");
        game.Wait(0.6f);
        // Between the pick-up and the throwing lesson the HUD says to walk on, as between the other lessons.
        SaysTheWay("Novice_Tips_walkOn");
        WalkTo(new(71, 0, 0), () => Passed("UseGrenade"));
        WaitForTip("Grenade");
        game.Wait(0.8f);
        game.Picture("grenade-throw");
        // Nothing is pressed here: the lesson shows the throw by itself, and the test just waits
        // for it to pass.
        game.WaitUntil(() => Passed("Grenade"), seconds: 20, "the shown throw");
        game.Wait(0.6f);
        game.Picture("drug");
        // The helper returns no result, so the assertion after it tells a won fight from one that
        // ran out of time.
        KeepAwayAndShoot(() => Passed("Drug"), seconds: 90);
        Assert.True(
            Passed("Drug"),
            "The second group of zombies is still standing: "
                + string.Join(
                    " ",
                    Scene.FindAll<TeachEnemy>().Select(z => $"{z.Node.Name}@{z.Node.Position}:{z.curHp}:{z.freezing}")
                )
                + $" player {Player?.Node.Position} row {Script?.EvenIndex} grenade {Player?.IsGrenade}{Player?.IsUseGrenade} clip {Player?.currectWeapon?.CurClip} nearest {EnemyMgr.Instance.GetNearestEnemy(24)?.Node.Name}"
        );

        WaitForTip("Look");
        game.Wait(0.6f);
        game.Picture("body");
        WalkTo(new(97, 0, 0), () => Passed("Look"));
        WaitForTip("Supply");
        WalkTo(new(105, 0, 0), () => Passed("Supply"));
        WaitForTip("OpenSupply");
        game.Wait(0.6f);
        game.Picture("crate");
        SaysTheWay("Novice_Tips_openSupply");
        // The crate stands off the middle of the street, hence the Z of 1.8, and this walk gets 30
        // seconds instead of the default 20.
        WalkTo(new(110, 0, 1.8f), () => Passed("OpenSupply"), seconds: 30);
        SkipDialogue();
        WaitForTip("Light");
        game.Wait(0.6f);
        SaysTheWay("Novice_Tips_walkOn");
        WalkTo(new(123, 0, 0), () => Passed("Light"));
        game.Wait(1.5f);
        game.Picture("light");
        // Pressed after the first picture, so that the two pictures show the street before and
        // after the key.
        game.Press(Key.F);
        game.Wait(0.5f);
        game.Picture("dark");
        WaitForTip("Food");
        // However long the lessons took, the belly is low but has not begun to cost health.
        Assert.False(Player!.isHunger, $"Starving before the lesson on food, at {Player.hungerNum}");
        WalkTo(new(133, 0, 0), () => Passed("Food"));
        game.Wait(0.6f);
        game.Picture("food");
        // The food lesson has already passed on the walk; the key comes after it, and the next tip
        // awaited is the last one.
        game.Press(Key.Digit2);
        SkipDialogue();
        WaitForTip("End");
        // Done half a unit short of the target: at X 137.6 the walk counts as finished, still
        // inside the tutorial scene, so the end can be pictured.
        WalkTo(new(138, 0, 0), () => Player!.Node.Position.X > 137.5f);
        game.Wait(0.3f);
        game.Picture("end");
        // This walk is over when the scene changes, because crossing the street's end leaves the
        // tutorial.
        WalkTo(new(143, 0, 0), () => SceneLoader.Current != 10, seconds: 30);

        game.ReachHub();
        Assert.Equal(0, game.Record.GetIntVal(RecorderKey.IV_NewUser));
        StepsWereReportedInOrder();
        // Opening the program again proves that the finished state was saved: it must come up in
        // the main city, not in scene 10.
        game.Restart();
        Assert.Equal(Define.SceneId_MainCity, SceneLoader.Current);
    }

    /// <summary>The analytics report holds the tutorial's steps, from the level's start to its end, in order.</summary>
    private void StepsWereReportedInOrder()
    {
        string report = File.ReadAllText(Path.Combine(game.Folder, "reports", "analytics.jsonl"));
        int at = 0;
        // The list follows the order of play, not the numbers: Shop_5 comes before Shop_3. Steps
        // left out, such as Move_3, are not checked, and other entries may lie between the listed
        // ones.
        foreach (
            string step in (string[])
                [
                    "Novice_1",
                    "Move_1",
                    "Move_2",
                    "Move_4",
                    "Run_1",
                    "Run_2",
                    "Run_3",
                    "Shot_1",
                    "Shot_2",
                    "Shot_3",
                    "Shop_1",
                    "Shop_2",
                    "Shop_5",
                    "Shop_3",
                    "Grenade_1",
                    "Grenade_2",
                    "UseGrenade_1",
                    "UseGrenade_4",
                    "Supply_1",
                    "Supply_2",
                    "Light_1",
                    "Light_2",
                    "Light_3",
                    "Food_1",
                    "Food_2",
                    "Food_3",
                    "Novice_2",
                ]
        )
        {
            // Each search begins at the previous match. If Shop_5 is found at 900 and Shop_3
            // stands only at 700, the result is -1 and the check fails. The closing quote keeps
            // Move_1 from matching a longer name such as Move_12.
            int found = report.IndexOf("\"step/" + step + "\"", at, StringComparison.Ordinal);
            Assert.True(found >= 0, $"step/{step} is missing from the analytics report, or out of order");
            // Staying on the match instead of moving past it is enough, since no step is listed
            // twice and the next search is for another name.
            at = found;
        }
    }

    private void WalkTo(Vector3 target, Func<bool> done, float seconds = 20) => street.WalkTo(target, done, seconds);

    private void KeepAwayAndShoot(Func<bool> done, float seconds) => street.KeepAwayAndShoot(done, seconds);

    [Fact]
    public void APlayerWhoQuitsHalfWayStartsTheTutorialAgain()
    {
        game.WaitUntil(() => SceneLoader.Current == 10 && Player is not null, seconds: 90, "the tutorial");
        WaitForTip("Move");
        // Passing the first lesson moves the player and the script on, so starting over can be
        // told from carrying on.
        Walk(Key.D, () => Passed("Move"));
        WaitForTip("Run");

        game.Kill();
        game.Launch();

        game.WaitUntil(() => SceneLoader.Current == 10 && Player is not null, seconds: 90, "the tutorial again");
        WaitForTip("Move");
        // Half a tutorial must leave the new-user entry at 1, or the next launch would go past the
        // lessons.
        Assert.Equal(1, game.Record.GetIntVal(RecorderKey.IV_NewUser));
        Assert.True(Player!.Node.Position.X < 4, "The player did not start over at the start of the street.");
    }

    /// <summary>
    /// Compares by text id through the game's own language table, so the check does not depend on
    /// the wording.
    /// </summary>
    private static void SaysTheWay(string textId) =>
        Assert.Equal(Language.Instance.GetText(textId), Scene.FindFirst<UINoviceBoot>()!.TextList[0].Text);

    private void SkipDialogue() => street.SkipDialogue();

    private void WaitForTip(string key) => street.WaitForTip(key);

    private static bool Passed(string key) => TutorialStreet.Passed(key);

    private void Walk(Key key, Func<bool> done, float seconds = 20) => street.Walk(key, done, seconds);
}
