/*
 * Sends chest events over the shared HxEventCenter and reads back which nodes are active and which
 * animation plays. The first two tests build bare chests from nodes of their own, while the last
 * uses the chests standing in the hub's scene. Each starts a PlayedGame first and moves time on
 * with its waits, because lids and effects finish only after some frames have run.
 */
using Duskhold.Game.Hub.Gifts;

namespace Duskhold.Game.Tests.Hub;

public sealed class GiftChestTests
{
    private static HxEventCenter Bus => HxEventCenter.Instance;

    [Fact]
    public void TheChestGlowsOnlyWhileABoxIsReadyAndTheMenuShowsAndTellsWhenItsLidIsUp()
    {
        using var game = PlayedGame.InHub();
        var graph = new AnimationGraph();
        // Both lid clips last 0.3 seconds and call a method of Case on their way, so a wait of 0.5
        // seconds sees the clip and its call through.
        graph
            .AddLayer()
            .State("Idle", new Clip(1, loops: true))
            .State("CanOpen", new Clip(1, loops: true))
            .State("kaixiang", new Clip(0.3f).Call(0.9f, nameof(Case.AniEve_Open)))
            .State("guanxiang", new Clip(0.3f).Call(0.9f, nameof(Case.CloseCase)));
        var chest = new Node("Chest");
        Node glow = chest.AddChild("GoldEff");
        Animator animator = chest.Add(new Animator { Graph = graph });
        Case box = chest.Add(new Case { GoldEff = glow });
        bool lidUp = false;
        Bus.AddListener("Case_Eve_Open", () => lidUp = true);

        // The glow needs both switches: a ready box with the tips off stays dark, and turning the
        // tips on then lights it without a second ready event.
        Bus.SendEvent("Case_Eve_SetTips", false);
        Bus.SendEvent("Case_Eve_SetCanOpen", true);
        Assert.False(glow.ActiveSelf);
        Bus.SendEvent("Case_Eve_SetTips", true);
        Assert.True(glow.ActiveSelf);
        Assert.True(animator.IsPlaying("CanOpen"));

        Bus.SendEvent("Case_Eve_PlayOpen");
        game.Wait(0.5f);
        Assert.True(lidUp);
        Bus.SendEvent("Case_Eve_SetTips", false);
        Assert.False(glow.ActiveSelf);
        Bus.SendEvent("Case_Eve_PlayClose");
        game.Wait(0.5f);
        Assert.True(animator.IsPlaying("Idle"));
        Assert.Same(animator, box.CaseAni);
    }

    [Fact]
    public void OnlyTheOpenedBoxsModelShowsItsEffectFollowingAMomentLater()
    {
        using var game = PlayedGame.InHub();
        var cases = new List<(Node Model, Node Eff)>();
        for (int n = 1; n <= 2; n++)
        {
            var holder = new Node("OpenCase" + n);
            Node model = holder.AddChild("Model");
            Node eff = holder.AddChild("Eff");
            // Both children start hidden, so whatever shows later was shown by the event.
            model.SetActive(false);
            eff.SetActive(false);
            holder.Add<OpenCase>();
            cases.Add((model, eff));
        }

        Bus.SendEvent("OpenCase2");
        Assert.True(cases[1].Model.ActiveSelf);
        // Read before any frame has run: the model appears within the event itself, the effect
        // only after a delay that 0.2 seconds covers.
        Assert.False(cases[1].Eff.ActiveSelf || cases[0].Model.ActiveSelf);
        game.Wait(0.2f);
        Assert.True(cases[1].Eff.ActiveSelf);
        Bus.SendEvent("CloseCase2");
        Assert.False(cases[1].Eff.ActiveSelf || cases[1].Model.ActiveSelf);
    }

    [Fact]
    public void TheSafehousesChestLightsForAReadyBoxWhileTheMenuShows()
    {
        using var game = PlayedGame.InHub(Seeded.PastFirstLevel());
        game.WaitFor("FilmBtn");
        game.Wait(1);
        Case chest = Scene.FindFirst<Case>()!;
        Bus.SendEvent("Case_Eve_SetCanOpen", true);
        Assert.True(chest.GoldEff!.IsActive);
        Assert.True(chest.CaseAni!.IsPlaying("CanOpen"));
        // Another window takes the menu's place, which must put the glow out although the box is
        // still ready.
        Bus.SendEvent(MainCity.EvtId_OpenWindow, MainCityWindowEnum.Bag);
        game.Wait(1);
        Assert.False(chest.GoldEff.IsActive);

        // Behind a box's rewards stands that box's chest, open.
        List<OpenCase> opened = Scene.FindAll<OpenCase>();
        Assert.Equal(4, opened.Count);
        Bus.SendEvent("OpenCase2");
        game.Wait(0.2f);
        // Comparing the whole list of names also fails when a second chest is lit.
        Assert.Equal(
            ["OpenCase2"],
            opened.Where(box => box.Model!.IsActive && box.Eff!.IsActive).Select(box => box.Node.Name)
        );
        Bus.SendEvent("CloseCase2");
        Assert.DoesNotContain(opened, box => box.Model!.IsActive);
    }
}
