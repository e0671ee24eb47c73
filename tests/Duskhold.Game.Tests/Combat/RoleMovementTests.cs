/*
 * Measures how the role, the battle camera and the simpler tryout pair move. Role tests push the
 * stick over the bus, let time run and compare distance, speed and stamina. Camera tests start
 * following with Camera_StartMove, wait for the camera to settle, then block the view, shake it or
 * switch to the sniper view. The tryout tests build their own nodes and set the stick's value
 * directly. Vec3Near gives the position checks their tolerance.
 */
namespace Duskhold.Game.Tests.Combat;

public sealed class RoleMovementTests : RoleYard
{
    /// <summary>
    /// The dead zone is per axis: (0.2, 0.2) is about 0.28 long and stays still, while (0, 0.21)
    /// walks. How far the stick is pushed does not scale the speed, as 0.21 and 1 both cover about
    /// 5 metres in a second.
    /// </summary>
    [Theory]
    [InlineData(0.2f, 0.2f, 0)]
    [InlineData(0, 0.21f, 5)]
    [InlineData(0.21f, 0.21f, 4.5f)]
    [InlineData(-1, 0, 5)]
    public void TheMoveStickWalksAtOnceAtTheRoleSpeedOutsideItsDeadZone(float x, float y, float metres)
    {
        Stick(Define.EvtId_PlayerMove, x, y);
        Run(1);
        Assert.Equal(metres, Role.Node.Position.Length(), 0.2f);
        Assert.Equal(metres > 0 ? StateTypeEnum.RM : StateTypeEnum.RI, Role.GetCurrectType());
    }

    [Fact]
    public void RunningDrainsStaminaUntilTheRoleWalksAndStandingGivesItBackWithItsOvershoot()
    {
        Role.SetRunWalk(true);
        Stick(Define.EvtId_PlayerMove, 0, 1);
        Run(1);
        Assert.True(Role.IsRun);
        Assert.Equal(Role.RunSpeedMax, Role.MoveSpeed);
        Assert.InRange(Role.currectVit, Role.MaxVit - 11, Role.MaxVit - 8);

        // At the 8 to 11 a second measured above, twelve more seconds empty the stamina. Running
        // stops by itself although SetRunWalk(true) still stands.
        Run(12);
        Assert.False(Role.IsRun);
        Assert.Equal(0, Role.currectVit);
        Assert.Equal(Role.MoveSpeedMax, Role.MoveSpeed);
        Assert.Contains(Define.Tip_HitUseUpText, Messages);

        Role.SetRunWalk(false);
        Stick(Define.EvtId_PlayerMove, 0, 0);
        Run(10);
        // Stamina comes back in steps of VitRecovery and the last step is not trimmed. With a
        // maximum of 100 and steps of 3, 99 becomes 102.
        Assert.InRange(Role.currectVit, Role.MaxVit, Role.MaxVit + Role.VitRecovery - 1);
    }

    [Fact]
    public void ACutTendonHoldsTheRoleAndDizzinessTurnsTheStickAround()
    {
        Role.addBuff(BuffType.BrokenTendon);
        Stick(Define.EvtId_PlayerMove, 0, 1);
        Run(1);
        Assert.Equal(0, Role.Node.Position.Z, 0.01f);

        // The tendon heals during this second, which puts tip 12 before the dizziness tip 5.
        Run(1);
        Role.addBuff(BuffType.Dizzy);
        Vector3 before = Role.Node.Position;
        Run(1);
        // The stick still points to +Z, so a loss of over 4 metres in Z means the input is
        // reversed.
        Assert.True(Role.Node.Position.Z < before.Z - 4);
        Assert.Equal([11, 12, 5], BuffTips);
    }

    [Fact]
    public void TheCameraSettlesAboveAndBehindTheRoleAndRisesWhenAWallHidesIt()
    {
        Bus.SendEvent(Define.EvtId_Camera_StartMove);
        Stick(Define.EvtId_PlayerMove, 1, 0);
        Run(1);
        Stick(Define.EvtId_PlayerMove, 0, 0);
        Run(3);
        Assert.Equal(Role.Node.Position + new Vector3(0, 17, -12), Camera.Node.Position, new Vec3Near(0.05f));

        // The line from the camera, 17 up and 12 back, passes 4 metres behind the role at a height
        // of about 5.7. The wall stands there from 0 to 8, so it cuts the view.
        var wall = new Node("Wall", null)
        {
            Position = Role.Node.Position + new Vector3(0, 4, -4),
            Layer = Layers.CameraMask,
        };
        wall.Add(new BoxCollider { Size = new(20, 8, 1) });
        Run(3);
        Assert.True(Camera.Node.Position.Y > Role.Node.Position.Y + 17.5f);
        Assert.True(Camera.Node.Position.Z > Role.Node.Position.Z - 12);
    }

    [Theory]
    [InlineData(39, true)]
    [InlineData(40, false)]
    public void OnlyBlastsWithinFortyMetresShakeTheCamera(float distance, bool shakes)
    {
        Bus.SendEvent(Define.EvtId_Camera_StartMove);
        Run(3);
        Vector3 rest = Camera.Node.Position;
        // From the settled camera a blast at x 39 is about 44 metres away and still shakes it, so
        // the forty metres are not counted from the camera. Exactly 40 is already out of range.
        Bus.SendEvent(Define.EvtId_ShakeCamera_0f_1f, 0.5f, 1f, new Vector3(distance, 0, 0));
        Step(2);
        Assert.Equal(shakes, Vector3.Distance(rest, Camera.Node.Position) > 0.1f);
    }

    [Fact]
    public void TheCameraJumpsBehindTheRoleOnCueAndTheSniperViewWidensAndLowersIt()
    {
        Camera.FieldOfView = 60;
        Follow.Init(Role.Node, isProg: false);
        Bus.SendEvent(Define.EvtId_Camera_Ani_0b, false);
        // No frame has run since the cue, so the camera must jump there inside the event and not
        // glide.
        Assert.Equal(new Vector3(0, 17, -12), Camera.Node.Position);

        Bus.SendEvent(Define.EvtId_Camera_StartMove);
        Bus.SendEvent(Define.EvtId_Camera_Sniper_0b, true);
        Run(3);
        Assert.Equal(90, Camera.FieldOfView, 0.01f);
        Assert.Equal(Follow.checkPoints[2], Camera.Node.Position, new Vec3Near(0.05f));

        // Leaving the sniper view has to bring back the 60 set at the start, not keep the 90.
        Bus.SendEvent(Define.EvtId_Camera_Sniper_0b, false);
        Run(3);
        Assert.Equal(60, Camera.FieldOfView, 0.01f);
        Assert.Equal(new Vector3(0, 17, -12), Camera.Node.Position, new Vec3Near(0.05f));
    }

    [Fact]
    public void TheTryoutCameraKeepsItsPlacedOffsetAndClimbsOverABuildingThatHidesTheRole()
    {
        Vector3 offset = new(0, 10, -10);
        // The camera is placed before the follower is added, and that placement is the offset it
        // keeps.
        var tryout = new Node("Tryout camera") { Position = Role.Node.Position + offset }.Add(
            new FollowPlayerTest { player = Role.Node }
        );
        Run(1);
        Assert.Equal(Role.Node.Position + offset, tryout.Node.Position, new Vec3Near(0.05f));

        // Seen from 10 up and 10 back, the line to the role is 5 high where the block stands, and
        // the block reaches 6.
        var block = new Node("Block", null) { Position = new Vector3(0, 3, -5), Layer = Layers.Building };
        block.Add(new BoxCollider { Size = new(20, 6, 1) });
        Run(2);
        Assert.True(tryout.Node.Position.Y > 10.5f && tryout.Node.Position.Z > -9, tryout.Node.Position.ToString());
    }

    [Theory]
    [InlineData(0.2f, -0.2f, 0)]
    [InlineData(0, 1, 10)]
    [InlineData(-0.6f, 0.8f, 10)]
    public void TheTryoutWalkerTurnsAndWalksWithTheMoveStickOutsideItsDeadZone(float x, float y, float metres)
    {
        var stick = new Node("Stick");
        stick.SetActive(false);
        MoveArea joy = stick.Add<MoveArea>();
        // The walker reads this value straight from the MoveArea, with no bus event. Stick y
        // becomes Z in the world, as the facing check shows.
        joy.MovePos = new Vector2(x, y);
        Vector3 start = new(60, 0, 60);
        var walker = new Node("Walker") { Position = start };
        walker.Add(new CharacterMover());
        walker.Add(new PlayerControllerTest { moveJoy = joy });

        Run(1);
        Assert.Equal(metres, Vector3.Distance(start, walker.Position), 0.3f);
        if (metres > 0)
            Assert.Equal(Vector3.Normalize(new Vector3(x, 0, y)), walker.Forward, new Vec3Near(0.02f));
    }
}

/// <summary>
/// Lets Assert.Equal accept vectors within a distance, counted over all axes together: at 0.05, an
/// error of 0.04 on two axes is about 0.057 and fails.
/// </summary>
internal sealed class Vec3Near(float tolerance) : IEqualityComparer<Vector3>
{
    public bool Equals(Vector3 a, Vector3 b) => Vector3.Distance(a, b) <= tolerance;

    /// <summary>
    /// Vectors that count as equal must share a hash code, and with a tolerance only a constant
    /// ensures that.
    /// </summary>
    public int GetHashCode(Vector3 obj) => 0;
}
