/*
 * Checks in what order MainCity, which switches the hub's windows, tells the windows, the sound,
 * the camera and other listeners about a change. The constructor gives six window ids a
 * NotingWindow each and subscribes to the hub's events, and all of them write into the one list
 * told. Play clears that list, makes a request, steps 60 frames of 0.02 seconds and returns the
 * entries as one string, so a test compares a whole sequence at once.
 */
using static Duskhold.Game.Hub.MainCityWindowEnum;

namespace Duskhold.Game.Tests.Hub;

public sealed class RouterTests
{
    private readonly List<string> told = [];
    private readonly MainCity router;

    public RouterTests()
    {
        // Comes first, so the router and the listeners below are set up on the reset state and are
        // not wiped by it.
        ProcessState.Reset();
        new Node().Add<GameLauncher>();
        router = new Node().Add<MainCity>();
        // User is left out on purpose of a later check: a request for an id without a window must
        // do nothing.
        foreach (MainCityWindowEnum id in (MainCityWindowEnum[])[Start, Main, Set, Shop, Bag, Role])
        {
            var node = new Node();
            node.AddChild("Body");
            node.Add(new NotingWindow { windowType = id, Told = told });
        }
        Bus.AddListener<MainCityWindowEnum, bool>(
            "MainCitySound_PlaySoundOfWindow",
            (id, opens) => told.Add($"sound {id} {opens}")
        );
        Bus.AddListener<MainCityWindowEnum>("MianCity_MainCamera_AniSetTrigger", id => told.Add($"camera {id}"));
        Bus.AddListener<bool>("MainWindow_ResourcesList_SetIsTween", away => told.Add($"bar away {away}"));
        Bus.AddListener<bool>(Define.EveId_GiftWindow_SetCanOpen, allowed => told.Add($"gift {allowed}"));
        Bus.AddListener("ShopWindow_Open", () => told.Add("shop on top"));
        Bus.AddListener("CloseWindowBag", () => told.Add("leaving Bag"));
        // Plays out a first close so that the hub rests on the main menu before a test starts; the
        // next Play clears what this one noted.
        Play(() => Bus.SendEvent(MainCity.EvtId_CloseWindow));
    }

    private static HxEventCenter Bus => HxEventCenter.Instance;

    [Fact]
    public void OpeningClosingAndJumpingTellTheHubInOrder()
    {
        // The listeners hear of the change before the main menu closes, and the new window opens
        // last.
        Assert.Equal("gift False, bar away True, sound Set True, camera Set, close Main, open Set", Open(Set));
        Assert.Equal(
            "sound Set False, close Set, camera Main, open Main, gift True",
            Play(() => Bus.SendEvent(MainCity.EvtId_CloseWindow))
        );
        Assert.Contains("bar away False", Open(Bag));
        // A jump goes straight from Bag to Role: the main menu is not opened in between, and only
        // the closing sound is asked for.
        Assert.Equal(
            "leaving Bag, sound Bag False, close Bag, camera Role, open Role, gift False",
            Play(() => Bus.SendEvent(MainCity.EvtId_JumpWindow, Role))
        );
        // Nothing at all is told, and Role stays current.
        Assert.Equal("", Open(User));
        Assert.Equal(Role, router.CurrWindow);
    }

    /// <summary>A guide's hint can ask for a window over another: the first closes, and the way back leaves neither open.</summary>
    [Fact]
    public void AWindowOpenedOverAnotherReplacesIt()
    {
        Open(Bag);
        // Unlike a jump, a plain open over Bag sends no leaving event and asks for both sounds.
        Assert.Equal(
            "sound Bag False, close Bag, gift False, bar away False, sound Role True, camera Role, close Main, open Role",
            Open(Role)
        );
        Assert.Equal(
            "sound Role False, close Role, camera Main, open Main, gift True",
            Play(() => Bus.SendEvent(MainCity.EvtId_CloseWindow))
        );
    }

    /// <summary>
    /// A window asked for while the one before is still closing, as a guide can: the close used to end later, bring
    /// the main menu back and make it current under the new window, which then had no way back.
    /// </summary>
    [Fact]
    public void ARequestDuringAChangeReplacesIt()
    {
        Open(Bag);
        // Sent without Play, whose 1.2 seconds would let the close finish. Only 0.1 seconds pass
        // before Role is asked for.
        Bus.SendEvent(MainCity.EvtId_CloseWindow);
        FrameLoop.Step(0.1f);
        Assert.DoesNotContain("open Main", Open(Role));
        Assert.Equal(Role, router.CurrWindow);

        // No frame passes between this open and the close that follows, and the hub must still end
        // on the main menu.
        Bus.SendEvent(MainCity.EvtId_OpenWindow, Bag);
        Assert.EndsWith("open Main, gift True", Play(() => Bus.SendEvent(MainCity.EvtId_CloseWindow)));
        Assert.Equal(Main, router.CurrWindow);
    }

    [Fact]
    public void TheShopReplacesTheMainMenuButOnlyCoversOtherWindows()
    {
        // From the main menu the shop is an ordinary change of window. Over Bag it only sends
        // ShopWindow_Open, so Bag stays open and current beneath it.
        Assert.EndsWith("close Main, open Shop", Open(Shop));
        Assert.Equal(
            "close Shop, camera Main, open Main, gift True",
            Play(() => Bus.SendEvent(MainCity.EvtId_ClsoeShop))
        );

        Open(Bag);
        Assert.Equal("shop on top", Open(Shop));
        Assert.Equal("close Shop", Play(() => Bus.SendEvent(MainCity.EvtId_ClsoeShop)));
        Assert.Equal(Bag, router.CurrWindow);
    }

    private string Open(MainCityWindowEnum id) => Play(() => Bus.SendEvent(MainCity.EvtId_OpenWindow, id));

    private string Play(Action request)
    {
        told.Clear();
        request();
        for (int frame = 0; frame < 60; frame++)
            FrameLoop.Step(0.02f);
        return string.Join(", ", told);
    }

    /// <summary>
    /// Notes each call and does not call the base methods, so told shows just when the router opens
    /// or closes the window.
    /// </summary>
    private sealed class NotingWindow : BaseWindow
    {
        public List<string> Told = [];

        public override void Open() => Told.Add($"open {windowType}");

        public override void Close() => Told.Add($"close {windowType}");
    }
}
