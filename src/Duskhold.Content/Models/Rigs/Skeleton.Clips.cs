namespace Duskhold.Content.Models;

public sealed partial class Skeleton
{
    /// <summary>A clip that eases through poses, the first at time 0, and ends at the last.</summary>
    public Clip Keys(params (float Time, Pose Pose)[] keys) => Bake(keys[^1].Time, false, time => Between(keys, time));

    /// <summary>As <see cref="Keys"/>, looping; end on the first pose.</summary>
    public Clip LoopKeys(params (float Time, Pose Pose)[] keys) =>
        Bake(keys[^1].Time, true, time => Between(keys, time));

    /// <summary>A looping clip from a function of its phase, 0 to 1.</summary>
    public Clip Loop(float length, Func<float, Pose> poseAt) => Bake(length, true, time => poseAt(time / length));

    public Clip Walk(Pose stance, Gait gait) => Loop(gait.Period, phase => gait.Apply(stance, phase));

    /// <summary>Breathing on the spot; <paramref name="sway"/> is degrees of drunken rocking.</summary>
    public Clip Idle(Pose stance, float length = 2.4f, float sway = 0) =>
        Loop(
            length,
            phase =>
            {
                var (sin, cos) = MathF.SinCos(phase * MathF.Tau);
                return stance
                    .Crouch(0.012f * (1 + sin))
                    .Lean(1.5f * cos)
                    .Tilt(sway * sin)
                    .Look(down: -1.5f * cos, tilt: sway * cos)
                    .SwingArms(2 * sin, 2 * sin);
            }
        );

    private Clip Bake(float length, bool loops, Func<float, Pose> poseAt)
    {
        var clip = new Clip(length, loops);
        Dictionary<float, Quaternion[]> solved = [];
        clip.Move(PathOf(Joint.Pelvis), time => this[Joint.Pelvis] + poseAt(time).HipOffset);
        foreach (Joint joint in Enum.GetValues<Joint>())
            clip.Orient(
                PathOf(joint),
                time => (solved.GetValueOrDefault(time) ?? (solved[time] = Solve(poseAt(time))))[(int)joint]
            );
        return clip;
    }

    private static Pose Between((float Time, Pose Pose)[] keys, float time)
    {
        int next = Array.FindIndex(keys, key => key.Time > time);
        if (next <= 0)
            return keys[next == 0 ? 0 : ^1].Pose;
        float amount = (time - keys[next - 1].Time) / (keys[next].Time - keys[next - 1].Time);
        return keys[next - 1].Pose.Towards(keys[next].Pose, amount * amount * (3 - 2 * amount));
    }
}
