namespace Duskhold.Journeys;

// A new player's street, past its first lesson: the weapon, the vending machine, the grenade, the medicine, the
// light and the food, walked and fought through as the tutorial asks; then the first story level it leads to.
public sealed partial class WindowSweep
{
    private void Lessons(PlayedGame game)
    {
        var street = new TutorialStreet(game);
        street.WaitForTip("Move");
        street.Walk(Key.D, () => TutorialStreet.Passed("Move"));
        street.WaitForTip("Run");
        Keyboard.Press(Key.Shift);
        street.Walk(Key.D, () => TutorialStreet.Passed("Run"));
        Keyboard.Release(Key.Shift);
        street.SkipDialogue();

        street.WaitForTip("EnemyFreezing");
        game.Wait(0.5f);
        Look(game, "tutorial-weapon");
        new Fighter(game).FightUntil(() => TutorialStreet.Passed("EnemyFreezing"), seconds: 90);

        street.WaitForTip("MoveToShopPos");
        street.Walk(Key.D, () => TutorialStreet.Passed("MoveToShopPos"));
        street.WaitForTip("OpenShop");
        street.WalkTo(new(47, 0, 3), () => game.Shows("AutoMatBuyBtn"));
        game.Press(Key.E);
        game.WaitFor("ShopExitBtn");
        game.Wait(0.5f);
        Look(game, "tutorial-shop");
        game.Click("ShopExitBtn");

        street.WaitForTip("PropGrenade");
        street.WalkTo(new(57, 0, 0), () => TutorialStreet.Passed("PropGrenade"));
        street.WaitForTip("AddGrenade");
        street.WalkTo(new(62, 0, 0), () => TutorialStreet.Passed("AddGrenade"));
        street.WaitForTip("UseGrenade");
        street.WalkTo(new(71, 0, 0), () => TutorialStreet.Passed("UseGrenade"));
        street.WaitForTip("Grenade");
        game.Wait(0.8f);
        Look(game, "tutorial-grenade");
        game.WaitUntil(() => TutorialStreet.Passed("Grenade"), seconds: 20, "the shown throw");
        game.Wait(0.6f);
        Look(game, "tutorial-medicine");
        street.KeepAwayAndShoot(() => TutorialStreet.Passed("Drug"), seconds: 90);

        street.WaitForTip("Look");
        street.WalkTo(new(97, 0, 0), () => TutorialStreet.Passed("Look"));
        street.WaitForTip("Supply");
        street.WalkTo(new(105, 0, 0), () => TutorialStreet.Passed("Supply"));
        street.WaitForTip("OpenSupply");
        street.WalkTo(new(110, 0, 1.8f), () => TutorialStreet.Passed("OpenSupply"), seconds: 30);
        street.SkipDialogue();
        street.WaitForTip("Light");
        street.WalkTo(new(123, 0, 0), () => TutorialStreet.Passed("Light"));
        game.Wait(1.5f);
        Look(game, "tutorial-light");
        game.Press(Key.F);
        street.WaitForTip("Food");
        street.WalkTo(new(133, 0, 0), () => TutorialStreet.Passed("Food"));
        game.Wait(0.6f);
        Look(game, "tutorial-food");
        game.Press(Key.Digit2);
        street.SkipDialogue();
        street.WaitForTip("End");
        street.WalkTo(new(138, 0, 0), () => Player.Node.Position.X > 137.5f);
        game.Wait(0.3f);
        Look(game, "tutorial-end");
        FirstStoryLevel(game, street);
    }

    /// <summary>
    /// Out of the street, the hub's guide leads to the story's first level, whose plot opens with a dialogue before
    /// the level's goals show.
    /// </summary>
    private void FirstStoryLevel(PlayedGame game, TutorialStreet street)
    {
        street.WalkTo(new(143, 0, 0), () => SceneLoader.Current != 10, seconds: 30);
        game.ReachHub();
        game.WaitFor("FilmGuideOpenBtn");
        game.Wait(0.5f);
        Look(game, "story-guide");
        game.Click("FilmGuideOpenBtn");
        game.WaitFor("FilmGuideStartBtn");
        game.Wait(0.5f);
        Look(game, "story-guide-start");
        game.Click("FilmGuideStartBtn");
        game.WaitFor("DialogueBG", seconds: 60);
        game.Wait(1.5f);
        Look(game, "story-dialogue");
        game.Click("FilmSkipTextBtn");
        game.WaitFor("PauseBtn", seconds: 30);
        game.Wait(1.5f);
        Look(game, "story-level");
        EveryGoalLine(game);
    }

    /// <summary>
    /// The task panel's goal line and counter as each story level sets them, at the counter's widest, since the first
    /// level shows only one.
    /// </summary>
    private void EveryGoalLine(PlayedGame game)
    {
        UI_FilmType referee = Scene.FindFirst<UI_FilmType>()!;
        string shown = referee.targetText!.Text;
        foreach (FilmArgs level in DataCenter.Instance.FilmArgsList)
        {
            string line = StarTaskText.ObjectiveLine(level.Type, level.AccountNum);
            referee.targetText.Text = Language.Instance.GetText("TargetText") + " " + line;
            // A place to reach and a boss's health show no counter, and a crowd to wipe out shows what is left.
            referee.numberText.Enabled = level.Type is not (5 or 9);
            referee.numberText.Text = level.Type == 1 ? "99" : $"{level.AccountNum}/{level.AccountNum}";
            game.Step();
            Note("goal of " + level.FunctionUnlockID);
        }
        referee.targetText.Text = shown;
        referee.numberText.Enabled = true;
    }
}
