/*
 * Plays the tutorial script's side against the UINoviceBoot overlay: bus events open and close
 * named tips, and the tests check the HUD parts, hints and texts that result. The constructor
 * builds a small HUD, hands the overlay its lists and hints, and only then calls Init. What the
 * overlay sends back is caught by counters and listeners, such as answers for the event that lets
 * the script go on.
 */
using Duskhold.Game.Tests.Enemies;

namespace Duskhold.Game.Tests.World;

public sealed class UINoviceBootTests : BattleTest
{
    private readonly UINoviceBoot overlay;
    private readonly Node hud = new("Hud");
    /// <summary>
    /// Returns how often EvtId_EndEven has been raised since the constructor attached the counter.
    /// </summary>
    private readonly Func<int> answers;

    public UINoviceBootTests()
    {
        // The overlay is given names, not nodes, so the parts must stand in the HUD under these
        // names before Init runs.
        var parts = new string[11];
        for (int i = 0; i < parts.Length; i++)
            parts[i] = hud.AddChild("Part" + i).Name;
        Node layer = hud.AddChild("NoviceBoot");
        overlay = layer.Add(new UINoviceBoot { hideUINames = parts });
        for (int i = 0; i < 10; i++)
            overlay.greenList.Add(layer.AddChild("Ring" + i));
        for (int i = 0; i < 15; i++)
            overlay.TextList.Add(layer.AddChild("Tips" + i).Add(new Label()));
        overlay.MoveTips = layer.AddChild("MoveTips");
        overlay.BuyShopTips = layer.AddChild("BuyShopTips");
        overlay.MoveTips.SetActive(false);
        overlay.BuyShopTips.SetActive(false);
        answers = Counts(Define.EvtId_EndEven);
        // The level dressing has tests of its own.
        Resources.AddTemplate(UINoviceBoot.LevelDressing, _ => { });
        // Init comes after the lists, hints and the empty level dressing are ready, since it works
        // with what it finds there.
        overlay.Init();
        Step();
    }

    private static void Send(string name) => Bus.SendEvent(name);

    [Fact]
    public void TheLessonsRevealTheirHudPartsAndKeepThem()
    {
        Assert.All(overlay.hideUI, part => Assert.False(part.ActiveSelf));

        Bus.SendEvent(Define.EvtId_Plot_Btn_OpenTips, "Run");
        StepFor(0.5f);
        Bus.SendEvent(Define.EvtId_Plot_Btn_CloseTips, "Run");

        // The parts stay visible after the tip closes, while its ring goes at once. The text goes
        // later: it is still there now and empty 0.3 s on.
        Assert.Equal([4, 6, 9], Shown());
        Assert.False(overlay.greenList[3].ActiveSelf);
        Assert.Equal(Language.Instance.GetText("Novice_Tips_run"), overlay.TextList[2].Text);
        StepFor(0.3f);
        Assert.Equal("", overlay.TextList[2].Text);
    }

    [Theory]
    [InlineData(1 / 30f)]
    [InlineData(0.085f)]
    public void AWalkTipThatFollowsAnotherWalkStaysUpWhateverTheFrameRate(float frame)
    {
        // The script runs a row a frame: the walk to the body closes, and the walk to the crates opens with the same words.
        Bus.SendEvent(Define.EvtId_Plot_Btn_OpenTips, "Look");
        StepFor(0.5f);
        Bus.SendEvent(Define.EvtId_Plot_Btn_CloseTips, "Look");
        FrameLoop.Step(frame);
        Bus.SendEvent(Define.EvtId_Plot_Btn_OpenTips, "Supply");
        // Ten frames last 0.33 s or 0.85 s, both longer than the 0.3 s within which a closed tip's
        // text is cleared. A clearing left over from the first walk would therefore blank the
        // second tip before the checks.
        for (int i = 0; i < 10; i++)
            FrameLoop.Step(frame);

        Label tip = overlay.TextList[0];
        Assert.Equal(Language.Instance.GetText("Novice_Tips_walkOn"), tip.Text);
        // The text must also be revealed to its last character, not merely assigned.
        Assert.True(tip.VisibleCharacters >= tip.CharacterCount, $"{tip.VisibleCharacters} of {tip.CharacterCount}");
    }

    [Theory]
    [InlineData("Food")]
    [InlineData("End")]
    public void TheWalksAfterTheFlashlightSayWhereToGoToo(string walk)
    {
        // Once the flashlight's tip is done, nothing else on the screen says that the street goes on.
        Bus.SendEvent(Define.EvtId_Plot_Btn_CloseTips, "Light");
        Send(Define.EvtId_CloseLightTips);
        Bus.SendEvent(Define.EvtId_Plot_Btn_OpenTips, walk);
        StepFor(0.5f);

        Assert.Equal(Language.Instance.GetText("Novice_Tips_walkOn"), overlay.TextList[0].Text);
    }

    [Fact]
    public void AStickPressedBeforeItsLessonStillLeavesTheHintUpUntilTheLessonCloses()
    {
        // This press comes while no lesson is open; the lesson below must still react to a press
        // and drag of its own.
        Send(Define.EvtId_MoveArea_Dowm);
        Bus.SendEvent(Define.EvtId_Plot_Btn_OpenTips, "Move");
        Send(Define.EvtId_MoveArea_Dowm);
        Send(Define.EvtId_MoveArea_Drag);
        Assert.False(overlay.MoveTips!.ActiveSelf);

        // Dragging reported once already hides the hint again; a second drag has nothing left to do.
        overlay.MoveTips.SetActive(true);
        // The hint was switched on by hand, so its staying on proves that this drag did nothing,
        // and its going off afterwards is the work of the close.
        Send(Define.EvtId_MoveArea_Drag);
        Assert.True(overlay.MoveTips.ActiveSelf);
        Bus.SendEvent(Define.EvtId_Plot_Btn_CloseTips, "Move");
        Assert.False(overlay.MoveTips.ActiveSelf);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheFirstCloseOfTheShopInItsLessonAnswersTheScriptAndHidesItsHintWhetherOrNotTheAmmoWasTaken(
        bool tookAmmo
    )
    {
        // A player who got to the machine early: nothing reaches the script yet, and the hint is kept for the lesson.
        Send(Define.EvtId_ShopUI_OpenShop);
        Send(Define.EvtId_ShopUI_OpenBuyAmoo);
        Send(Define.EvtId_Even_CloseBuy);
        // Outside the lesson a whole visit, purchase included, sends no answer and leaves the hint
        // hidden.
        Assert.Equal((0, false), (answers(), overlay.BuyShopTips!.ActiveSelf));

        Bus.SendEvent(Define.EvtId_Plot_Btn_OpenTips, "OpenShop");
        Send(Define.EvtId_ShopUI_OpenShop);
        Assert.True(overlay.BuyShopTips!.ActiveSelf);
        if (tookAmmo)
            Send(Define.EvtId_ShopUI_OpenBuyAmoo);

        // Only this first close answers. The second visit right after it must neither raise the
        // count above 1 nor bring the hint back.
        Send(Define.EvtId_Even_CloseBuy);
        Send(Define.EvtId_ShopUI_OpenShop);
        Send(Define.EvtId_Even_CloseBuy);

        Assert.Equal((1, false), (answers(), overlay.BuyShopTips.ActiveSelf));
    }

    [Fact]
    public void ClosingTheLastTipClearsTheNewUserFlagBeforeAskingForTheHub()
    {
        Record.SetIntVal(RecorderKey.IV_NewUser, 1);
        // -1 is a value the flag is not given here, so a scene request that never came could not
        // pass for a cleared flag.
        int flagWhenAsked = -1;
        // The flag is read inside the listener because a look after the call could not tell
        // whether it was cleared before or after the request.
        Bus.AddListener<int>(
            Define.EvtId_ChangeScene_0i,
            _ => flagWhenAsked = Record.GetIntVal(RecorderKey.IV_NewUser)
        );
        var scenes = Hears<int>(Define.EvtId_ChangeScene_0i);

        Bus.SendEvent(Define.EvtId_Plot_Btn_CloseTips, "End");

        Assert.Equal([Define.SceneId_MainCity], scenes);
        Assert.Equal(0, flagWhenAsked);
    }

    [Fact]
    public void TheGrenadeLessonMasksTheHudOnlyAroundTheShownThrow()
    {
        var shown = Counts(Define.EvtId_GrenadeUI_NoviceDowm);
        overlay.MaskBG = hud.AddChild("Mask").Add(new Image());
        // The mask must be on once this tip has closed. The next tip reports its throw once within
        // 0.6 s, and closing it takes the mask away but keeps HUD part 2.
        Bus.SendEvent(Define.EvtId_Plot_Btn_CloseTips, "UseGrenade");
        Assert.True(overlay.MaskBG.Enabled);

        Bus.SendEvent(Define.EvtId_Plot_Btn_OpenTips, "Grenade");
        StepFor(0.6f);
        Assert.Equal(1, shown());
        Bus.SendEvent(Define.EvtId_Plot_Btn_CloseTips, "Grenade");

        Assert.False(overlay.MaskBG.Enabled);
        Assert.True(overlay.hideUI[2].ActiveSelf);
    }

    /// <summary>
    /// Collects the indexes of the visible parts in rising order, so a test can compare them with a
    /// plain list.
    /// </summary>
    private List<int> Shown()
    {
        List<int> shown = [];
        for (int i = 0; i < overlay.hideUI.Length; i++)
        {
            if (overlay.hideUI[i].ActiveSelf)
                shown.Add(i);
        }
        return shown;
    }
}
