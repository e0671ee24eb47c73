namespace Duskhold.Content.Models;

/// <summary>A way of walking, laid over a stance. The left foot lands at phase 0 and the right at one half.</summary>
public sealed record Gait
{
    public static readonly Gait Walk = new();
    public static readonly Gait Shamble = new()
    {
        Period = 1.1f,
        Stride = 0.75f,
        Lift = 0.12f,
        Sway = 7,
        ArmSwing = 8,
        Limp = 0.6f,
    };
    public static readonly Gait Stomp = new()
    {
        Period = 1.2f,
        Stride = 0.8f,
        Lift = 0.26f,
        Bob = 0.07f,
        Sway = 8,
        Twist = 14,
        ArmSwing = 22,
    };
    public static readonly Gait Jog = new()
    {
        Period = 0.6f,
        Stride = 0.85f,
        Lift = 0.3f,
        Grounded = 0.34f,
        Sway = 2,
        Twist = 12,
        ArmSwing = 40,
    };
    public static readonly Gait Sprint = Jog with
    {
        Period = 0.5f,
        Stride = 1,
        Lift = 0.44f,
        Grounded = 0.28f,
        Twist = 18,
        ArmSwing = 60,
    };

    /// <summary>Seconds for two steps.</summary>
    public float Period { get; init; } = 0.9f;

    /// <summary>Metres that a foot travels while it is down.</summary>
    public float Stride { get; init; } = 0.75f;
    public float Lift { get; init; } = 0.16f;

    /// <summary>The share of the cycle that a foot is down: below one half it is a run.</summary>
    public float Grounded { get; init; } = 0.56f;
    public float Bob { get; init; } = 0.035f;
    public float Sway { get; init; } = 3;
    public float Twist { get; init; } = 8;
    public float ArmSwing { get; init; } = 25;

    /// <summary>0 to 1: how badly the right leg drags.</summary>
    public float Limp { get; init; }

    /// <summary>Degrees to the right of where the figure faces; 180 backs away.</summary>
    public float Heading { get; init; }

    /// <summary>The metres per second at which the feet do not slide.</summary>
    public float Speed => Stride / (Grounded * Period);

    public Pose Apply(Pose stance, float phase)
    {
        var (sin, cos) = MathF.SinCos(phase * MathF.Tau);
        // A walker is highest over the planted foot, a runner lowest.
        float overFoot = MathF.Cos((phase - Grounded / 2) * 2 * MathF.Tau);
        float height =
            Bob * (Grounded < 0.5f ? -overFoot : overFoot) - 0.1f * Stride * Stride - Limp * 0.06f * MathF.Max(0, -sin);
        return stance
            .Shift(up: height)
            .Tilt(-Sway * sin)
            .Twist(-Twist * cos)
            .Look(right: Twist * cos * 0.8f, tilt: Sway * sin * 0.5f)
            .SwingArms(ArmSwing * cos, -ArmSwing * cos) with
        {
            LeftLegPose = Step(stance.LeftLegPose, phase % 1, -1, 0),
            RightLegPose = Step(stance.RightLegPose, (phase + 0.5f) % 1, 1, Limp),
        };
    }

    private LimbPose Step(LimbPose planted, float phase, int side, float drag)
    {
        float airborne = MathF.Max(0, (phase - Grounded) / (1 - Grounded));
        float along = phase < Grounded ? 0.5f - phase / Grounded : -0.5f * MathF.Cos(airborne * MathF.PI);
        // The heel kicks up early, then the foot skims forward.
        float raised = MathF.Sin(MathF.Pow(airborne, 0.7f) * MathF.PI);
        var (sideways, ahead) = MathF.SinCos(float.DegreesToRadians(Heading));
        Vector3 travel = new Vector3(sideways * 0.8f, 0, ahead) * (along * (1 - 0.3f * drag) - 0.15f * drag) * Stride;

        // Side-steps cross, so the feet keep to separate lanes.
        Vector3 lane = new(
            planted.Target.X,
            raised * Lift * (1 - 0.8f * drag),
            -side * 0.15f * sideways * MathF.Sign(ahead + 0.01f)
        );
        float toesDown = ahead * (raised * Lift * 150 * (1 - airborne * 1.3f)) + drag * 18;
        return LimbPose.PinnedTo(
            lane + travel,
            new(toesDown, side * (5 + 30 * drag) + 35 * sideways * MathF.Sign(ahead + 0.01f), 0)
        );
    }
}
