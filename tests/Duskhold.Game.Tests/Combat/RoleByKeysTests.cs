/*
 * Puts the move stick and run button on a surface, so key presses travel through those widgets to
 * the role and its position, speed and state show the result.
 */
using Duskhold.Content.Windows;

namespace Duskhold.Game.Tests.Combat;

/// <summary>The role worked from the keyboard through the battle screen's own move stick and run button.</summary>
public sealed class RoleByKeysTests : RoleYard
{
    public RoleByKeysTests()
    {
        Node surface = Widgets.Surface(0).Node;
        Resources.Instantiate(BattleHud.Folder + nameof(MoveArea), surface);
        Resources.Instantiate(BattleHud.Folder + nameof(RunWalkUI), surface).GetInChildren<RunWalkUI>()!.Init();
        Step();
    }

    [Fact]
    public void WWalksAtFiveMetresASecondAndShiftRunsUntilTheBreathIsGone()
    {
        Keyboard.Press(Key.W);
        Run(1);
        Assert.Equal(5, Role.Node.Position.Z, 0.4f);
        Assert.Equal(0, Role.Node.Position.X, 0.01f);

        Keyboard.Press(Key.Shift);
        Run(1);
        Assert.True(Role.IsRun);
        Run(14);
        // Shift is still held, so the drop to walking speed comes from spent stamina and not from
        // a released key.
        Assert.False(Role.IsRun);
        Assert.Equal(Role.MoveSpeedMax, Role.MoveSpeed);

        Keyboard.Release(Key.Shift);
        Keyboard.Release(Key.W);
        // The released keys get two frames to reach the role before its resting place is noted.
        Step(2);
        float stopped = Role.Node.Position.Z;
        Run(0.5f);
        Assert.Equal(stopped, Role.Node.Position.Z, 0.01f);
        Assert.Equal(StateTypeEnum.RI, Role.GetCurrectType());
    }
}
