/*
 * Makes shamblers that share one mesh and one animation graph. The first Build creates both
 * through the Lazy fields and later calls only attach them to another node. Mesh and clips are
 * made from the same Skeleton, so its proportions affect both.
 */
namespace Duskhold.Content.Models;

/// <summary>The common zombie: a torn shirt, outstretched arms and a dragging leg.</summary>
public static class Shambler
{
    public static readonly Skeleton Skeleton = new(
        Physique.Standard with
        {
            Arms = 1.08f,
            Belly = 0.95f,
            LegGirth = 0.95f,
        }
    );

    /// <summary>
    /// Every clip starts from this pose, so a change here alters them all; Idle alone replaces the
    /// arms.
    /// </summary>
    public static readonly Pose Stance = Pose
        .Rest.Feet(0.06f, stagger: 0.08f)
        .Crouch(0.05f)
        .Lean(20)
        .Tilt(5)
        .Look(down: -16, tilt: -14)
        .RightArm(104, elbow: 14, wrist: -25)
        .LeftArm(86, elbow: 26, wrist: -30);

    /// <summary>
    /// Lazy runs each factory once and also keeps an exception it throws, so a failed build fails
    /// again on the next use.
    /// </summary>
    private static readonly Lazy<Mesh> body = new(Model);
    private static readonly Lazy<AnimationGraph> graph = new(Animate);

    public static SkinnedRenderer Build(Node node) => Skeleton.Rig.Attach(node, body.Value, graph.Value);

    private static Mesh Model()
    {
        Color shirt = Palette.Rgb(0xB9B39A);
        return new Figure(Skeleton, Palette.DeadSkin)
            .Head()
            .DeadFace(Palette.Yellow)
            .Hair(Palette.Rgb(0x3B3630), length: 0.2f)
            .Top(shirt, cuff: 1.26f)
            .Tatters(shirt)
            .Claws()
            .Splash(Palette.Blood, 0.15f, 1.53f)
            .Splash(Palette.DeadSkin, -0.3f, 1.25f, 0.09f)
            .Splash(Palette.Blood, -0.2f, 1.52f, back: true)
            .Trousers(Palette.Denim.Shade(0.85f))
            .Shoes(Palette.Mud)
            .Build();
    }

    private static AnimationGraph Animate()
    {
        var graph = new AnimationGraph();
        // The "Attack" call is at 0.5 to match lands; change the two together.
        AnimationLayer layer = graph
            .AddLayer()
            .State("Idle", Skeleton.Idle(Stance.Arms(18, elbow: 20), sway: 4))
            .State("Move", Skeleton.Walk(Stance, Gait.Shamble))
            .State("Attack", Skeleton.Swipe(Stance, lands: 0.5f).Call(0.5f, "Attack", 0))
            .State("Hurt", Skeleton.Flinch(Stance))
            .State("Dead", Skeleton.FallBack(Stance))
            .State("Dead1", Skeleton.FallForward(Stance));
        layer.Go("Idle", "Move", fade: 0.25f).When("Move");
        layer.Go("Move", "Idle", fade: 0.25f).When("Move", false);
        // The IsDead test keeps a late hit or attack from pulling a body out of its death clip,
        // which has no exit of its own.
        foreach (string action in (string[])["Attack", "Hurt"])
        {
            layer.GoFromAny(action).On(action).When("IsDead", false);
            layer.Go(action, "Idle", fade: 0.25f).AtEnd();
        }
        layer.GoFromAny("Dead").On("Dead");
        layer.GoFromAny("Dead1").On("Dead1");
        return graph;
    }
}
