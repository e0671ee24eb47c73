/*
 * Checks that keys and mouse buttons reach the HUD's sticks and buttons, and that a hidden,
 * covered or off-screen control ignores them. Hold and Let change one key and step a frame, while
 * Tap puts both changes into the same frame. Cursor tests move the mouse pointer first and then
 * press, since the aim is taken from where it is. Told hears PlayerMove from the constructor on,
 * and other events only where a test asks for them.
 */
using Duskhold.Content.Windows;

namespace Duskhold.Game.Tests.Hud;

/// <summary>The keyboard and the mouse work the on-screen controls through the same hit test as a finger.</summary>
public sealed class KeysAndMouseTests : HudTest
{
    public KeysAndMouseTests() => Hear<Vector2>(Define.EvtId_PlayerMove);

    private static void Hold(Key key)
    {
        Keyboard.Press(key);
        Step();
    }

    private static void Let(Key key)
    {
        Keyboard.Release(key);
        Step();
    }

    private static void Tap(Key key)
    {
        // No frame passes between the two changes, so the shortest possible tap is tested. The
        // second step leaves room for a release that is handled a frame later.
        Keyboard.Press(key);
        Keyboard.Release(key);
        Step(2);
    }

    [Fact]
    public void HeldArrowsDragTheMoveStickUnlessItIsLocked()
    {
        Widget<MoveArea>(nameof(MoveArea));
        Hold(Key.W);
        Hold(Key.D);
        Step(2);
        Let(Key.W);
        Let(Key.D);
        Assert.Equal("PlayerMove <0, 1>", Told[1]);
        // W and D together make (1, 1), which is scaled to length one: 1 divided by the root of 2
        // is about 0.7071.
        Assert.Contains("PlayerMove <0.70710677, 0.70710677>", Told);
        Assert.Equal("PlayerMove <0, 0>", Told[^1]);

        // True locks the stick here, whatever the event's name suggests.
        Bus.SendEvent(Define.EvtId_MoveArea_SetCanUse, true);
        Told.Clear();
        Hold(Key.Left);
        Let(Key.Left);
        Assert.Empty(Told);
    }

    [Fact]
    public void KeysClickTheButtonsTheyShowAndAHiddenButtonIgnoresItsKey()
    {
        Widget<ShotUI>(nameof(ShotUI));
        var panel = Widget<ChangeWeaponUI>(nameof(ChangeWeaponUI));
        var drink = Widget<DrinkUI>(nameof(DrinkUI));
        WeaponBase rifle = Weapon("5000004", "AT", 12, 90);
        Bus.SendEvent(Define.EvtId_InitWeaponUI_0o_1o, rifle, Weapon("5000005", "MT", 6, 30));
        Bus.SendEvent(Define.EvtId_UI_UpdateChangeWeaponUIText);
        Bus.SendEvent(Define.EvtId_UpdateDrinkNum_0i, 2);
        Step();

        Tap(Key.R);
        // The first R hides the reload button, so this second one must do nothing and StartReload
        // is recorded once.
        Tap(Key.R);
        Tap(Key.Q);
        Tap(Key.Digit3);

        Assert.Equal(["StartReload", "ChangeWeapon 5000005", "UseDrink"], Role.Calls);
        Assert.False(panel.reloadBtn.Node.IsActive);
        Assert.False(drink.btn.Interactable);
    }

    [Fact]
    public void OneEscWorksOnlyTheButtonOnTopThoughTheOneItCoversWokeLater()
    {
        var calls = new List<string>();
        Button under = Widgets.SecondaryButton("FilmSkipText").Named("Under").Hidden();
        Button over = Widgets.SecondaryButton("FilmSkipText").Named("Over");
        // The later child is drawn on top, so over covers under.
        Surface.Rect.Holding(under, over);
        under.With(new KeyHint { Key = Key.Escape }).Clicked += () => calls.Add("under");
        // The cover goes at its own click, as a dialogue's skip does.
        over.With(new KeyHint { Key = Key.Escape }).Clicked += () =>
        {
            calls.Add("over");
            over.Node.SetActive(false);
        };
        Step();
        // Shown only now, a frame after the cover, so that under wakes last. Choosing by waking
        // order would pick the wrong button.
        under.Node.SetActive(true);
        Step();

        // The cover hides itself during its click, which uncovers under while the same press is
        // still being handled. That press must not reach it as well.
        Tap(Key.Escape);
        Assert.Equal(["over"], calls);
        Tap(Key.Escape);
        Assert.Equal(["over", "under"], calls);
    }

    [Fact]
    public void AButtonParkedOffTheScreenIgnoresItsKey()
    {
        var calls = new List<string>();
        Button parked = Widgets.SecondaryButton("FilmSkipText").Named("Parked");
        Surface.Rect.Holding(parked);
        parked.With(new KeyHint { Key = Key.Escape }).Clicked += () => calls.Add("parked");
        // Two screen widths to the side, the button is active and uncovered but lies wholly out of
        // view.
        parked.Node.Rect.AnchoredPosition = new Vector2(Screen.ReferenceWidth * 2, 0);
        Step();
        // Establishes that the hit test alone would still find the button out there, so the
        // refusal below has to come from its being off the screen.
        Assert.True(HitTest.Reaches(parked.Node, parked.Node.Rect.ScreenBounds.Center));

        Tap(Key.Escape);
        Assert.Empty(calls);
    }

    [Fact]
    public void ShiftRunsWhileHeld()
    {
        Widget<RunWalkUI>(nameof(RunWalkUI)).Init();
        Hold(Key.Shift);
        Step(5);
        Let(Key.Shift);
        Assert.Equal(["Run True", "Run False"], Role.Calls);
    }

    [Fact]
    public void SpaceHoldsAutoAimAndAClickOnTheWorldShootsTowardsTheCursor()
    {
        var stick = Widget<ShotUI>(nameof(ShotUI));
        stick.InitUI(Weapon("5000005", "MT", 6, 30));
        Hear<Vector2>(Define.EvtId_PlayerShot);
        Hold(Key.Space);
        Assert.True(stick.isAutoAim);
        Let(Key.Space);
        Assert.False(stick.isAutoAim);

        // The cursor to the right of the character on the ground aims the stick right.
        Vector2 cursor = new(1000, 375);
        Pointers.Move(Pointers.MouseId, cursor);
        Pointers.Press(Pointers.MouseId, cursor);
        Step();
        Assert.True(stick.isMT);
        Vector2 aim = Vector2.Normalize(stick.thumb.Node.LocalPosition.AsVector2());
        // Allows for the camera's perspective: an x above 0.9 keeps the aim within about 26
        // degrees of straight right.
        Assert.True(aim.X > 0.9f, $"{aim}");
        Pointers.Release(Pointers.MouseId);
        // Waits out the weapon's 0.5 s interval, so a second shot from the same click would show.
        Run(0.6f);

        Assert.Equal(["Shot"], Role.Calls);
        Assert.False(stick.isMT);
    }

    [Fact]
    public void AClickOnTheWorldBehindTheMoveSticksEmptyAreaShootsAndLeavesTheStickAlone()
    {
        var move = Widget<MoveArea>(nameof(MoveArea));
        var stick = Widget<ShotUI>(nameof(ShotUI));
        stick.InitUI(Weapon("5000005", "MT", 6, 30));
        // Up on the left of the screen: inside the touch area, well away from the stick that is drawn.
        Vector2 cursor = new(200, 600);
        // These two checks fix the precondition: the area would take a touch here, but no stick is
        // drawn under the cursor.
        Assert.True(HitTest.Reaches(move.Node, cursor));
        Assert.False(move.ShowsStickAt(cursor));

        Pointers.Move(Pointers.MouseId, cursor);
        Pointers.Press(Pointers.MouseId, cursor);
        Step();
        Assert.True(stick.isMT);
        Assert.False(move.isDown);
        Pointers.Release(Pointers.MouseId);
        Run(0.6f);

        Assert.Equal(["Shot"], Role.Calls);
        // Only PlayerMove is heard in this test, so an empty list means the move stick never
        // stirred.
        Assert.Empty(Told);
    }

    [Fact]
    public void GHeldAimsTheGrenadeAtTheCursorAndTheRightButtonCancelsWithoutAlsoAutoAiming()
    {
        var stick = Widget<ShotUI>(nameof(ShotUI));
        stick.InitUI(Weapon("5000004", "AT", 30, 90));
        var grenade = TwoGrenades();
        Vector3 ground = new(3, 0, 4);
        // The aim is read at shot height rather than on the ground, so the point is raised by that
        // much before it is projected. Without this the marker would miss (3, 4).
        Vector2 cursor = Camera.Main!.WorldToScreen(ground + new Vector3(0, HudKeys.ShotHeight, 0)).AsVector2();
        Pointers.Move(Pointers.MouseId, cursor);

        Hold(Key.G);
        Step();
        Assert.Equal(ground.X, grenade.aimUI!.Position.X, 0.1f);
        Assert.Equal(ground.Z, grenade.aimUI.Position.Z, 0.1f);
        Let(Key.G);
        Assert.Equal("UseGrenade 3 4", Role.Calls[^1]);

        // Outlasts the three-second cool-down of the throw just made, or the next G would be
        // refused.
        Run(3.1f);
        Hold(Key.G);
        Hold(Key.MouseRight);
        Step();
        Assert.Equal("StopGrenade", Role.Calls[^1]);
        // The button that cancelled is still held for a moment: it must not go on to hold the fire stick.
        Run(0.5f);
        Assert.False(Role.isShot);
        Assert.DoesNotContain("Shot", Role.Calls);
        Let(Key.MouseRight);
        Let(Key.G);
        // The one throw is the first. Letting go of G after the cancel must not add another.
        Assert.Equal(1, Role.Calls.Count(call => call.StartsWith("UseGrenade", StringComparison.Ordinal)));

        // Pressed afresh, the right button auto-aims again.
        Hold(Key.MouseRight);
        Assert.True(Role.isShot);
        Let(Key.MouseRight);
    }

    /// <summary>A quick device's tap of G, down and up within one frame, throws where a tap one frame longer would.</summary>
    [Fact]
    public void GTappedWithinOneFrameThrowsAtTheCursorToo()
    {
        var grenade = TwoGrenades();
        Vector3 ground = new(3, 0, 4);
        Pointers.Move(
            Pointers.MouseId,
            Camera.Main!.WorldToScreen(ground + new Vector3(0, HudKeys.ShotHeight, 0)).AsVector2()
        );
        // Lets the cursor's new position settle first, so that only the tap itself is squeezed
        // into one frame.
        Step();

        Tap(Key.G);

        Assert.Equal("UseGrenade 3 4", Role.Calls[^1]);
    }

    [Fact]
    public void LosingFocusPutsAnAimedGrenadeAwayAndLetsEveryPointerGo()
    {
        Widget<MoveArea>(nameof(MoveArea));
        var grenade = TwoGrenades();
        Hold(Key.G);
        Hold(Key.W);

        // Focus, keys and pointers all go before the next frame. Letting go of G would normally
        // throw, so the aim has to be abandoned and not released.
        App.ReportFocus(false);
        Keyboard.ReleaseAll();
        Pointers.CancelAll();
        Step(2);

        Assert.False(grenade.isUse);
        Assert.DoesNotContain(Role.Calls, call => call.StartsWith("UseGrenade", StringComparison.Ordinal));
        Assert.Equal("PlayerMove <0, 0>", Told[^1]);
    }

    /// <summary>The grenade button on the screen, with two grenades to throw.</summary>
    private GrenadeUI TwoGrenades()
    {
        var grenade = Widget<GrenadeUI>(nameof(GrenadeUI));
        grenade.Init(6000001);
        grenade.InitUI();
        grenade.grenadeData ??= AGrenade;
        // A stock above zero is what makes the stick accept a press. No maximum is sent, as these
        // tests do not read the label.
        Bus.SendEvent(Define.EvtId_UpdateGrenadeNum_0i, 2);
        return grenade;
    }
}
