/*
 * Drives built role models through their animator and measures the result on the bones and on a
 * counting component. Role builds the model, adds the counter and gives layer 1 full weight; Run
 * then steps the frame loop, or a test poses the model directly. The tests cover aim, reloading,
 * death and revival, and the direction in which a planted foot pushes.
 */
using Duskhold.Content.Models;

namespace Duskhold.Game.Tests.Content;

public sealed class RoleModelTests
{
    public RoleModelTests() => ProcessState.Reset();

    [Fact]
    public void EveryRoleAimsEveryWeaponAheadAtTheHeightOfTheShots()
    {
        foreach (string code in RoleModels.Codes)
        {
            Animator animator = Role(code);
            Assert.InRange(animator.Node.GetInChildren<SkinnedRenderer>()!.Mesh!.TriangleCount, 1, 3000);
            Assert.NotNull(animator.Node.Find("Flashligh"));
            Assert.NotNull(animator.Node.Find("Bip001/Bip001 Pelvis/Bip001 Spine/Bip001 Spine1/Bip001 Neck"));
            foreach (string weapon in WeaponModels.Names)
            {
                Node muzzle = WeaponModels
                    .Build(animator.Node.Find(Define.B_WeaponBone)!.AddChild(weapon), weapon)
                    .Muzzle;
                // Pose applies the idle at once, without a frame step, so the muzzle is read in
                // the hold that suits this weapon.
                animator.Play(WeaponModels.HoldOf(weapon).Name + "_Idle");
                animator.Pose();
                // The muzzle must lie between 1.34 and 1.78 high and point within 3 degrees of +Z.
                Assert.InRange(muzzle.Position.Y, 1.56f - 0.22f, 1.56f + 0.22f);
                Assert.InRange(Maths.Angle(muzzle.Forward, Vector3.UnitZ), 0, 3);
            }
        }
    }

    [Fact]
    public void AReloadAskedForDuringASwapStillFinishesOnce()
    {
        Animator animator = Role();
        foreach (Hold hold in Hold.All)
        {
            Calls calls = animator.Require<Calls>();
            // One animator serves every hold, so the count starts again for each.
            calls.Reloads = 0;
            animator.SetTrigger("ChangeWeapon");
            animator.SetTrigger(hold.Name);
            animator.SetTrigger("Reload");
            // All three triggers are set before any frame runs; the extra second leaves time for
            // the swap.
            Run(hold.ReloadSeconds + 1);
            Assert.Equal((1, hold.Name + "_Idle"), (calls.Reloads, animator.StateName(1)));
        }
    }

    [Fact]
    public void ADeadRoleTakesNoStepsAndStandsUpWhenRevived()
    {
        Animator animator = Role();
        Node head = animator.Node.FindDeep("Bip001 Head")!;
        Calls calls = animator.Require<Calls>();
        animator.SetBool("Move", true);
        animator.SetLayerWeight(3, 1);
        animator.SetTrigger("Dead");
        Run(2);
        Assert.True(calls.Steps == 0 && head.Position.Y < 0.5f);

        animator.SetTrigger("Reveiv");
        animator.SetLayerWeight(3, 0);
        Run(2);
        // Steps was still 0 at the check above, so any count here was made after the revival.
        Assert.True(calls.Steps > 0 && head.Position.Y > 1.5f);
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 0)]
    [InlineData(-1, 0)]
    [InlineData(0, -1)]
    public void APlantedFootPushesAgainstTheWayTheRoleGoes(float x, float z)
    {
        Animator animator = Role();
        Node foot = animator.Node.FindDeep("Bip001 L Foot")!;
        Vector3 way = new(x, 0, z),
            pushed = default;
        animator.SetBool("Move", true);
        for (int frame = 0; frame < 180; frame++)
        {
            // Four units a second at 60 frames a second. The node moves before the foot is read,
            // so the sum holds only what the animation does to the foot, not the travel itself.
            animator.Node.Position += way * 4 / 60;
            Vector3 before = foot.Position;
            FrameLoop.Step(1 / 60f);
            // The first 61 frames are left out while the walk settles. A foot counts as planted
            // only if it is below 0.16 both before and after the step.
            if (frame > 60 && before.Y < 0.16f && foot.Position.Y < 0.16f)
                pushed += foot.Position - before;
        }
        Assert.InRange(Maths.Angle(pushed.Flat(), -way), 0, 15);
        Assert.True(pushed.Length() > 1);
    }

    private static Animator Role(string code = "C10001")
    {
        var node = new Node(code);
        RoleModels.Build(node, code);
        node.Add<Calls>();
        Animator animator = node.Require<Animator>();
        animator.SetLayerWeight(1, 1);
        return animator;
    }

    private static void Run(float seconds)
    {
        // Part frames round up: 2 seconds are 60 steps, 2.01 seconds are 61.
        for (int frame = 0; frame < seconds * 30; frame++)
            FrameLoop.Step(1 / 30f);
    }

    /// <summary>
    /// Nothing in the class calls these private methods; they are reached by name as the clips
    /// play, so a renamed method would leave its count at 0.
    /// </summary>
    private sealed class Calls : Component
    {
        public int Reloads;
        public int Steps;

        private void FinshReload() => Reloads++;

        private void WalkSound() => Steps++;
    }
}
