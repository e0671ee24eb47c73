/*
 * Turns a pose into one local rotation per joint, in an array indexed by the Joint value. Solve
 * sets the trunk first, carries the rest offsets through it to find each shoulder and hip socket,
 * and then handles the limbs side by side. For each limb Swing writes rotations from plain angles,
 * and Reach blends those towards a two-bone solution by the limb's Pinned weight, so Swing has to
 * run first.
 */
namespace Duskhold.Content.Models;

public sealed partial class Skeleton
{
    private const int JointCount = (int)Joint.LeftFoot + 1;

    /// <summary>Turns a pose into each joint's local rotation.</summary>
    private Quaternion[] Solve(Pose pose)
    {
        var local = new Quaternion[JointCount];
        Quaternion pelvis = local[(int)Joint.Pelvis] = Maths.Euler(pose.PelvisAngles);
        // The bend is split over two joints: a lean of 20 degrees turns the spine by 10 and the
        // chest by 10 more.
        Quaternion halfBend = local[(int)Joint.Spine] = local[(int)Joint.Chest] = Maths.Euler(pose.TorsoAngles / 2);
        local[(int)Joint.Head] = Maths.Euler(pose.HeadAngles);

        Vector3 hips = this[Joint.Pelvis] + pose.HipOffset;
        // A joint's place depends on its parents' rotations and not on its own, so ribs takes in
        // only the spine's half of the bend.
        Vector3 spine = hips + Vector3.Transform(this[Joint.Spine] - this[Joint.Pelvis], pelvis);
        Vector3 ribs = spine + Vector3.Transform(this[Joint.Chest] - this[Joint.Spine], pelvis * halfBend);
        Quaternion chest = pelvis * halfBend * halfBend;

        foreach (int side in (ReadOnlySpan<int>)[1, -1])
        {
            Joint arm = OnSide(Joint.RightArm, side);
            Vector3 shoulder = ribs + Vector3.Transform(this[arm] - this[Joint.Chest], chest);
            LimbPose armPose = side > 0 ? pose.RightArmPose : pose.LeftArmPose;
            Swing(local, arm, armPose, side, bendSign: -1);
            Reach(
                local,
                arm,
                shoulder,
                chest,
                armPose,
                armPose.Target,
                new Vector3(-0.55f * side, 1, 0.3f),
                bendSign: -1
            );

            Joint thigh = OnSide(Joint.RightThigh, side);
            Vector3 socket = hips + Vector3.Transform(this[thigh] - this[Joint.Pelvis], pelvis);
            LimbPose legPose = side > 0 ? pose.RightLegPose : pose.LeftLegPose;
            Vector3 kneeWay = Vector3.Transform(
                Vector3.UnitZ,
                pelvis * Maths.Euler(new Vector3(0, legPose.EndAngles.Y, 0))
            );
            Swing(local, thigh, legPose, side, bendSign: 1);
            // A foot's target is an offset from its resting place, so zero leaves it there, while
            // a hand's target is a position in the figure's space.
            Reach(local, thigh, socket, pelvis, legPose, this[thigh + 2] + legPose.Target, kneeWay, bendSign: 1);
        }
        return local;
    }

    private static void Swing(Quaternion[] local, Joint root, LimbPose limb, int side, int bendSign)
    {
        local[(int)root] = Maths.Euler(new Vector3(-limb.Swing, -side * limb.Across, side * limb.Spread));
        local[(int)root + 1] = Maths.Euler(new Vector3(bendSign * limb.Bend, 0, 0));
        local[(int)root + 2] = Maths.Euler(new Vector3(-limb.Flex, 0, 0));
    }

    /// <summary>Bends a two-bone limb so that its end meets the target, with the limb's front turned towards <paramref name="front"/>.</summary>
    private void Reach(
        Quaternion[] local,
        Joint root,
        Vector3 origin,
        Quaternion parent,
        LimbPose limb,
        Vector3 target,
        Vector3 front,
        int bendSign
    )
    {
        if (limb.Pinned <= 0)
            return;
        float upper = Vector3.Distance(this[root], this[root + 1]);
        float lower = Vector3.Distance(this[root + 1], this[root + 2]);
        // Keeps the triangle closable, since Acos gives NaN outside -1 to 1. With bones of 0.38
        // and 0.39 the span stays within 0.03 to 0.7695, so a target 1 away leaves the limb almost
        // straight and short of it.
        float span = Math.Clamp(
            Vector3.Distance(origin, target),
            MathF.Abs(upper - lower) + 0.02f,
            upper + lower - 0.0005f
        );
        // Law of cosines: bones of 0.38 and 0.39 over a span of 0.5 turn the root about 50 degrees
        // off the line to the target and bend the middle by about 99.
        float atRoot = MathF.Acos((upper * upper + span * span - lower * lower) / (2 * upper * span));
        float atMiddle = MathF.PI - MathF.Acos((upper * upper + lower * lower - span * span) / (2 * upper * lower));

        Vector3 y = Vector3.Normalize(origin - target);
        Vector3 x = Vector3.Normalize(Vector3.Cross(y, front));
        var straight = Quaternion.CreateFromRotationMatrix(
            Matrix4x4.Create(new(x, 0), new(y, 0), new(Vector3.Cross(x, y), 0), Vector4.UnitW)
        );
        Quaternion first = straight * Quaternion.CreateFromAxisAngle(Vector3.UnitX, -bendSign * atRoot);
        var bend = Quaternion.CreateFromAxisAngle(Vector3.UnitX, bendSign * atMiddle);

        // Each rotation is made local by undoing its parent's. For the end joint that cancels the
        // whole limb, so EndAngles are read in the figure's axes however the limb lies.
        ReadOnlySpan<Quaternion> solved =
        [
            Quaternion.Inverse(parent) * first,
            bend,
            Quaternion.Inverse(first * bend) * Maths.Euler(limb.EndAngles),
        ];
        for (int i = 0; i < solved.Length; i++)
            local[(int)root + i] = Quaternion.Slerp(local[(int)root + i], solved[i], limb.Pinned);
    }
}
