namespace Duskhold.Content.Models;

/// <summary>Matches a role's steps to where it really goes, since auto-aim turns it without telling the legs.</summary>
public sealed class Footwork : Component
{
    public const string Heading = "Heading";
    public const string Pace = "Pace";

    /// <summary>The move stick along the aim, as the rules report it.</summary>
    public const string Intent = "BackorForwad";

    private const float TurnRate = 900;

    private Animator animator = null!;
    private Vector3 lastPosition;
    private float heading;

    protected override void OnEnable()
    {
        animator = Require<Animator>();
        lastPosition = Node.Position;
    }

    protected override void OnLateUpdate()
    {
        if (Time.Delta <= 0)
            return;
        Vector3 velocity = (Node.Position - lastPosition).Flat() / Time.Delta;
        lastPosition = Node.Position;

        // Against a wall there is no motion to read, only the stick.
        float speed = velocity.Length();
        float wanted =
            speed > 0.5f ? Maths.Heading(velocity) - Maths.Heading(Node.Forward)
            : animator.GetFloat(Intent) < -0.3f ? 180
            : 0;
        heading = Maths.DeltaAngle(
            0,
            heading + Maths.MoveTowards(0, Maths.DeltaAngle(heading, wanted), TurnRate * Time.Delta)
        );
        animator.SetFloat(Heading, heading);
        animator.SetFloat(
            Pace,
            Math.Clamp(speed / (animator.IsPlaying("Run") ? Gait.Sprint : Gait.Jog).Speed, 0.6f, 1.2f)
        );
    }
}
