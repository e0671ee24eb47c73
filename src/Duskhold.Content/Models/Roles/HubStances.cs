/*
 * Builds the show poses by chaining adjustments onto one planted stance, and turns any stance into
 * a looping idle clip. The fixed poses are made once, when the class is initialised, while Across
 * works out a pose for the hold it is given. Idle adds its motion on top of the stance at every
 * phase it is asked for.
 */
namespace Duskhold.Content.Models;

/// <summary>How roles stand when they are on show.</summary>
internal static class HubStances
{
    private static readonly Pose Planted = Pose.Rest.Feet(0.1f, stagger: 0.07f, toesOut: 16).Crouch(0.025f);
    /// <summary>
    /// Static fields are filled in the order they are written, so this must stay below Planted and
    /// above the poses that start from it.
    /// </summary>
    private static readonly Pose HipOut = Planted
        .Shift(right: -0.05f)
        .Tumble(tilt: 4)
        .Tilt(-7)
        .Look(tilt: 5)
        .LeftHand(new(-0.37f, 1.08f, 0.06f), new(0, 0, 40));

    public static readonly Pose SidearmUp = HipOut.RightHand(new(0.58f, 1.55f, 0.3f), new(-62, 60, 0));
    public static readonly Pose SidearmDown = HipOut.RightArm(10, 15, 20, across: -55, wrist: -70);
    public static readonly Pose Brandishing = Planted
        .Lean(-4)
        .Look(down: 3)
        .RightHand(new(0.7f, 1.4f, 0.32f), new(-60, 58, 0))
        .LeftArm(2, 12, 16);
    public static readonly Pose Guard = Planted
        .Feet(0.1f, 0.16f)
        .Crouch(0.05f)
        .Twist(12)
        .Lean(7)
        .Look(right: -12)
        .RightHand(new(0.3f, 1.52f, 0.42f), new(-140, 0, 0))
        .LeftHand(new(-0.3f, 1.58f, 0.58f), new(-130, 0, 0));

    /// <summary>A long weapon across the body, muzzle to the left and dipped by <paramref name="dip"/> degrees.</summary>
    public static Pose Across(Hold hold, float dip = 20) =>
        hold.Carry(
            Planted.Twist(8).Look(right: -8),
            new Vector3(0.22f, 1.17f + dip * 0.005f, 0.4f) - hold.Grip,
            new(dip, -68, 0)
        );

    /// <summary>Three breaths, with a glance to each side.</summary>
    public static Clip Idle(Skeleton skeleton, Pose stance) =>
        skeleton.Loop(
            8,
            phase =>
            {
                float breath = MathF.Sin(phase * 3 * MathF.Tau);
                // An odd power keeps the sign, so both sides get a glance, and flattens the rest:
                // an eighth of the way through, the head has turned only about 3.5 of its 20
                // degrees.
                float glance = MathF.Pow(MathF.Sin(phase * MathF.Tau), 5);
                return stance
                    .Shift(0.015f * glance, -0.01f * (1 - breath))
                    .Lean(-1.2f * breath)
                    .Twist(3 * glance)
                    .Look(breath, 20 * glance)
                    .SwingArms(breath, breath);
            }
        );
}
