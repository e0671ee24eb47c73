/*
 * Builds clips by deriving a few key poses from the caller's stance and handing them, with their
 * times, to the skeleton's Keys. Trunk and head calls add to the stance while limb calls replace
 * its limbs, so a pinned arm lets go of its target once a blow takes it over. Blows and flinches
 * return to the stance, the two falls end lying down, and Emerge starts buried and rises into the
 * stance. Key times are worked out from the arguments, which need to leave them in ascending
 * order.
 */
namespace Duskhold.Content.Models;

/// <summary>Stock actions that start from any stance. Blows land at the time given, for the caller to key its call there.</summary>
public static class Moves
{
    /// <summary>A raking blow with the right (side 1) or left (-1) arm.</summary>
    public static Clip Swipe(this Skeleton skeleton, Pose stance, float lands = 0.5f, float length = 1.1f, int side = 1)
    {
        // Replaces only the striking arm; the other keeps whatever the stance gave it. The side
        // also multiplies the twists below, so it has to be exactly 1 or -1.
        Pose Arm(Pose pose, float swing, float spread, float elbow, float across) =>
            side > 0 ? pose.RightArm(swing, spread, elbow, across) : pose.LeftArm(swing, spread, elbow, across);
        Pose wound = Arm(
            stance.Lean(-22).Twist(side * 40).Shift(forward: -0.12f).Look(right: -side * 25),
            150,
            30,
            50,
            -25
        );
        // Derived from the stance, not from the wind-up, so the trunk sweeps 75 degrees between
        // the two keys, from 40 to one side to 35 to the other, while the head turns against it.
        Pose struck = Arm(
            stance.Lean(22).Twist(side * -35).Shift(up: -0.1f, forward: 0.25f).Look(-15, side * 25),
            115,
            0,
            10,
            5
        );
        // With the defaults the keys fall at 0, 0.36, 0.5, 0.66 and 1.1. Order holds only while
        // lands is above 0.14 and length is above lands + 0.16.
        return skeleton.Keys(
            (0, stance),
            (lands - 0.14f, wound),
            (lands, struck),
            (lands + 0.16f, Arm(struck.Lean(6), 70, 0, 25, 30)),
            (length, stance)
        );
    }

    /// <summary>Both arms brought down from overhead.</summary>
    public static Clip Slam(this Skeleton skeleton, Pose stance, float lands = 0.7f, float length = 1.4f)
    {
        Pose wound = stance.Lean(-32).Shift(forward: -0.1f).Arms(165, 12, 45);
        Pose struck = stance.Lean(40).Shift(up: -0.25f, forward: 0.2f).Look(-25).Arms(105, 0, 8, 12);
        // The follow-through sits 35% of the way from impact to the end, 0.945 by default, so it
        // stays in order for any length beyond lands.
        return skeleton.Keys(
            (0, stance),
            (lands - 0.15f, wound),
            (lands, struck),
            (float.Lerp(lands, length, 0.35f), struck.Lean(4)),
            (length, stance)
        );
    }

    /// <summary>The head and chest thrown forward: a bite, a spit or a scream.</summary>
    public static Clip Lunge(this Skeleton skeleton, Pose stance, float lands = 0.5f, float length = 1.1f)
    {
        Pose wound = stance.Lean(-28).Shift(forward: -0.15f).Look(-20).Arms(30, 40, 70);
        Pose struck = stance.Lean(30).Shift(up: -0.12f, forward: 0.28f).Look(-28).Arms(-25, 35, 30);
        // The struck pose is keyed twice, which holds the lunge from 0.5 to 0.71 by default before
        // the recovery.
        return skeleton.Keys(
            (0, stance),
            (lands - 0.13f, wound),
            (lands, struck),
            (float.Lerp(lands, length, 0.35f), struck),
            (length, stance)
        );
    }

    /// <summary>Recoiling from a hit on one shoulder.</summary>
    public static Clip Flinch(this Skeleton skeleton, Pose stance, int side = 1, float length = 0.42f)
    {
        // SwingArms adds to the arms instead of replacing them, so hands pinned by the stance keep
        // their grip through the recoil.
        Pose hit = stance
            .Lean(-26)
            .Twist(side * 24)
            .Shift(up: -0.04f, forward: -0.14f)
            .Look(-20, tilt: side * 14)
            .SwingArms(side * 22, side * -22);
        return skeleton.Keys((0, stance), (length * 0.2f, hit), (length, stance));
    }

    /// <summary>
    /// Toppling on to the back, ending in the pose that OnBack gives so that a body left there
    /// matches it.
    /// </summary>
    public static Clip FallBack(this Skeleton skeleton, Pose stance, float length = 0.95f)
    {
        Pose struck = stance.Lean(-30).Shift(forward: -0.15f).Look(-25).Arms(60, 45, 25, wrist: -50);
        // Starts from Rest, so nothing of the stance survives past this key; swinging the legs
        // releases the feet, which would otherwise stay planted while the body tips.
        Pose falling = Pose
            .Rest.Tumble(-55)
            .Shift(up: -0.35f, forward: -0.5f)
            .Lean(10)
            .Arms(65, 50, 20, wrist: -50)
            .RightLeg(5, 45)
            .LeftLeg(-10, 25);
        Pose down = skeleton.OnBack();
        // The back lands at 60% with the legs still raised, then a 0.06 rise makes a small bounce
        // before the body settles.
        return skeleton.Keys(
            (0, stance),
            (length * 0.16f, struck),
            (length * 0.42f, falling),
            (length * 0.6f, down.Legs(28, 30, 10)),
            (length * 0.74f, down.Shift(up: 0.06f).Lean(10)),
            (length, down)
        );
    }

    /// <summary>Dropping to the knees, then on to the face.</summary>
    public static Clip FallForward(this Skeleton skeleton, Pose stance, float length = 1.15f)
    {
        float hip = skeleton[Joint.Pelvis].Y;
        Pose kneeling = Pose.Rest.Crouch(hip * 0.44f).Lean(12).Look(20, tilt: 15).Legs(8, 98, 6, -50);
        // Shift counts from the hips' standing height, so taking that height away leaves them at
        // LyingHeight above the ground.
        Pose down = Pose
            .Rest.Tumble(88)
            .Shift(up: skeleton.LyingHeight() - hip, forward: 0.5f)
            .Look(-8, 60)
            .RightArm(165, 25, 15)
            .LeftArm(5, 25, 5)
            .RightLeg(6, 8, 12, -70)
            .LeftLeg(6, 25, 4, -60);
        return skeleton.Keys(
            (0, stance),
            (length * 0.12f, stance.Lean(-20).Look(-20)),
            (length * 0.42f, kneeling),
            (length * 0.74f, down),
            (length * 0.84f, down.Shift(up: 0.05f).Lean(-8)),
            (length, down)
        );
    }

    /// <summary>Clawing up out of the ground, from <see cref="Buried"/>.</summary>
    public static Clip Emerge(this Skeleton skeleton, Pose stance, float length = 1.3f)
    {
        // Crouching by the full height of the pelvis brings the hips down to ground level,
        // whatever the length of the legs.
        Pose halfOut = Pose.Rest.Crouch(skeleton[Joint.Pelvis].Y).Lean(35).Look(-30).Arms(70, 35, 40).Legs(20, 40);
        return skeleton.Keys(
            (0, skeleton.Buried()),
            (length * 0.4f, halfOut),
            (length * 0.75f, stance.Crouch(0.4f).Lean(25)),
            (length, stance)
        );
    }

    /// <summary>
    /// Sinks the head joint 1.1 below the ground, leaving depth for the arms stretched overhead.
    /// Legs(0) unpins the feet that Rest plants, or they would stay at the surface.
    /// </summary>
    public static Pose Buried(this Skeleton skeleton) =>
        Pose.Rest.Crouch(skeleton[Joint.Head].Y + 1.1f).Arms(165, 12, 20).Legs(0);

    /// <summary>Sprawled face up, a little behind where the figure stood.</summary>
    public static Pose OnBack(this Skeleton skeleton) =>
        Pose
            .Rest.Tumble(-90)
            .Shift(up: skeleton.LyingHeight() - skeleton[Joint.Pelvis].Y, forward: -0.65f)
            .Look(4, 30)
            .RightArm(-6, 70, 12, wrist: -80)
            .LeftArm(-6, 35, 8)
            .RightLeg(-4, 4, 14, -25)
            .LeftLeg(18, 48, 8, -25);

    /// <summary>
    /// Height of the hips when lying, set by the thicker of shoulders and belly: 0.22 for the
    /// standard physique, 0.33 for Stout, whose belly is 1.5.
    /// </summary>
    private static float LyingHeight(this Skeleton skeleton) =>
        0.22f * MathF.Max(skeleton.Physique.Shoulders, skeleton.Physique.Belly);
}
