using Duskhold.Playtest;

namespace Duskhold.Game.Tests.Hub;

/// <summary>The announcements of what has just unlocked.</summary>
public sealed class NewFunctionWindowTests
{
    private static HxEventCenter Bus => HxEventCenter.Instance;

    [Fact]
    public void UnlocksAreAnnouncedOneAtATimeAndRepeatedRequestsAndTouchesAreIgnoredMeanwhile()
    {
        using var game = PlayedGame.InHub();
        game.WaitFor("RenWuBtn");
        game.Wait(1);
        int flights = 0;
        Bus.AddListener<Vector3>("AddResourcesMgr_MainAddResources", _ => flights++);
        var window = Scene.FindFirst<FunctionUnlockingWindow>()!;

        // One story level opens a survival map and a weapon, each announced.
        Bus.SendEvent("FunctionUnlock", "1#1000115");
        Assert.Equal(2, FunctionUnlockingMgr.Instance.NewFuntionsList.Count);
        Bus.SendEvent(FunctionUnlockingWindow.EvtId_Try);
        string first = window.newFuntionIconName.Text;
        Assert.Equal(DataCenter.Instance.FunctionUnlockingDic["3001002"].myTitle, first);
        Assert.Equal(Language.Instance.GetText("UnlockMode"), window.newFuntionType.Text);

        // Too soon: the touch is refused, and a second request does not start the list again.
        game.ClickAt(Screen.Size / 2);
        Bus.SendEvent(FunctionUnlockingWindow.EvtId_Try);
        Assert.True(window.Window.ActiveSelf);
        Assert.Equal(first, window.newFuntionIconName.Text);

        // Two quick touches close this one only.
        game.Wait(0.4f);
        game.ClickAt(Screen.Size / 2);
        game.ClickAt(Screen.Size / 2);
        game.WaitUntil(() => window.newFuntionIconName.Text != first, what: "the next announcement");
        game.Wait(0.5f);
        Assert.True(window.Window.ActiveSelf);
        Assert.Equal(Language.Instance.GetText("UnlockWeapon"), window.newFuntionType.Text);

        game.ClickAt(Screen.Size / 2);
        game.WaitUntil(() => !window.Window.ActiveSelf, what: "the last announcement to close");
        game.Wait(0.2f);
        Assert.Empty(FunctionUnlockingMgr.Instance.NewFuntionsList);
        Assert.Equal(1, flights);
    }

    [Fact]
    public void AnUnlockAskedForAsAnEmptyShowingEndsIsStillAnnounced()
    {
        using var game = PlayedGame.InHub();
        game.WaitFor("RenWuBtn");
        game.Wait(1);
        var window = Scene.FindFirst<FunctionUnlockingWindow>()!;

        // The empty queue is done with at once; the resources' fly-in follows a moment later.
        Bus.SendEvent(FunctionUnlockingWindow.EvtId_Try);
        game.Step();
        Bus.SendEvent("FunctionUnlock", "1#1000115");
        Bus.SendEvent(FunctionUnlockingWindow.EvtId_Try);
        game.WaitUntil(() => window.Window.ActiveSelf, what: "the announcement asked for meanwhile");
    }

    [Fact]
    public void AGuideThatComesDueWaitsForTheAnnouncementsToBeDismissed()
    {
        using var game = PlayedGame.InHub();
        game.WaitFor("RenWuBtn");
        game.Wait(1);
        var window = Scene.FindFirst<FunctionUnlockingWindow>()!;
        var guide = Scene.FindFirst<SynEquTips>()!;

        // An announcement is up when the synthesis guide is asked for, as after the last guide task is claimed.
        Bus.SendEvent("FunctionUnlock", "1#1000115");
        Bus.SendEvent(FunctionUnlockingWindow.EvtId_Try);
        Bus.SendEvent(SynEquTips.EvtId_Play);
        game.Wait(1.5f);
        Assert.True(window.Window.ActiveSelf);
        Assert.False(guide.windowBG.Node.ActiveSelf);
        Assert.False(game.Shows("SynGuideBagBtn"));

        // Both touches reach the announcements, not the guide's dimmer; the guide follows once they are gone.
        game.ClickAt(Screen.Size / 2);
        game.Wait(0.8f);
        game.ClickAt(Screen.Size / 2);
        game.WaitUntil(() => !window.Window.ActiveSelf, what: "the announcements to close");
        game.WaitFor("SynGuideBagBtn");
        Assert.True(guide.windowBG.Node.ActiveSelf);
    }
}
