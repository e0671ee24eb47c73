/*
 * Tests the on-screen movement stick through simulated touches. Press, Drag and Release act on the
 * widget, and the directions it sends are recorded in Told as PlayerMove entries. Rest is the
 * base's home position, from which the tests measure near presses.
 */
namespace Duskhold.Game.Tests.Hud;

public sealed class MoveStickTests : HudTest
{
    private const int Finger = 7;
    private readonly MoveArea stick;

    public MoveStickTests()
    {
        stick = Widget<MoveArea>(nameof(MoveArea));
        Hear<Vector2>(Define.EvtId_PlayerMove);
    }

    private Vector2 Rest => stick.initialPos;

    [Fact]
    public void APressNearTheBaseSteersAtOnceAndADragPastTheRimKeepsTheKnobOnIt()
    {
        // The rim radius, on which the clamped positions in the far-press cases also depend.
        Assert.Equal(66, stick.disMax);
        Press(Finger, Rest + new Vector2(20, 0));
        Drag(Finger, Rest + new Vector2(0, 500));
        // The finger is 500 away, but the knob stops at 66 and the direction sent keeps length 1.
        Assert.Equal(66, stick.MoveBG2.Node.LocalPosition.Length(), 0.01f);
        Release(Finger);
        Run(0.3f);

        Assert.Equal(["PlayerMove <1, 0>", "PlayerMove <0, 1>", "PlayerMove <0, 0>"], Told);
        Assert.Equal(Rest, stick.MoveBG.Node.LocalPosition.AsVector2());
        Assert.Equal(0.4f, stick.MoveBG.Alpha, 0.01f);
    }

    /// <summary>
    /// The base keeps one radius from the edges: y 10 is raised to 66, x 20 moves to 66 and y 740
    /// drops to 684, while (480, 400) is left alone.
    /// </summary>
    [Theory]
    [InlineData(400, 10, 400, 66)]
    [InlineData(20, 740, 66, 684)]
    [InlineData(480, 400, 480, 400)]
    public void AFarPressBringsTheStickUnderTheFingerInsideTheEdgesAndWaitsForADrag(
        float x,
        float y,
        float baseX,
        float baseY
    )
    {
        Press(Finger, new Vector2(x, y));
        Assert.Empty(Told);
        Assert.Equal(new Vector2(baseX, baseY), stick.MoveBG.Node.LocalPosition.AsVector2());

        // Measured from the corrected base, not from the press, so 30 to the right is purely <1,
        // 0>.
        Drag(Finger, new Vector2(baseX + 30, baseY));
        Assert.Equal(["PlayerMove <1, 0>"], Told);
    }

    [Fact]
    public void ALockStopsTheCharacterHidesTheStickAndIgnoresTheRestOfTheTouch()
    {
        Press(Finger, Rest + new Vector2(0, -30));
        // True means locked here. The lock itself sends the zero move, and the drag and release
        // after it add nothing.
        Bus.SendEvent(Define.EvtId_MoveArea_SetCanUse, true);
        Drag(Finger, Rest + new Vector2(40, 0));
        Release(Finger);
        Assert.Equal(["PlayerMove <0, -1>", "PlayerMove <0, 0>"], Told);
        Assert.False(stick.MoveBG.Node.IsActive);

        Bus.SendEvent(Define.EvtId_MoveArea_SetCanUse, false);
        Assert.True(stick.MoveBG.Node.IsActive);
        // Unlocking brings the stick back without sending a move; only a new press steers again.
        Assert.Equal(2, Told.Count);

        Press(Finger, Rest + new Vector2(-30, 0));
        Assert.Equal("PlayerMove <-1, 0>", Told[^1]);
    }

    [Fact]
    public void HidingTheHeldStickStopsTheCharacter()
    {
        Press(Finger, Rest + new Vector2(10, 10));
        // No release follows, so hiding the node must send the stop by itself.
        stick.Node.SetActive(false);
        Assert.Equal("PlayerMove <0, 0>", Told[^1]);
    }
}
