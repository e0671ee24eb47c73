/*
 * Builds a tutorial zombie as a node with body, collision, navigation and hit effects, and returns
 * its TeachEnemy with those parts wired in. TutorialDressing calls Build once per place in a group
 * and switches the node off straight afterwards. The animation graph and the stain mesh are lazy
 * statics, made on first use and then shared by all these zombies, so a change to either shows on
 * each one.
 */
using Duskhold.Content.Models;

namespace Duskhold.Content.Scenes;

/// <summary>The tutorial's zombies: the common shambler with clips of its own, since they need no controller.</summary>
internal static class TeachZombieModel
{
    public const string Monster = "30001";
    private static readonly Lazy<AnimationGraph> graph = new(Animate);

    public static TeachEnemy Build(Node parent, string name, Vector3 at)
    {
        // The turn of -90 is opposite to the player's 90 at the birth point, so the zombie faces
        // back down the street.
        var zombie = new Node(name, parent)
        {
            Position = at,
            EulerAngles = new(0, -90, 0),
            Tag = Tags.Enemy,
            Layer = Layers.Enemy,
        };
        Shambler.Build(zombie);
        // The animator is fetched, not added, so Shambler.Build has to come first.
        zombie.Require<Animator>().Graph = graph.Value;
        // The centre is half the height, 2.3 / 2 = 1.15, which puts the mover's foot at the node's
        // origin.
        CharacterMover mover = zombie.Add<CharacterMover>();
        (mover.Height, mover.Radius, mover.Center) = (2.3f, 0.42f, new Vector3(0, 1.15f, 0));
        var nav = zombie.Add(
            new NavAgent
            {
                Speed = 1.6f,
                Radius = 0.42f,
                StoppingDistance = 1.5f,
            }
        );
        var body = zombie.Add(
            new TeachEnemy
            {
                vixSoundName = "SFX_30001_Vox01_pfb",
                hurtSoundName = "SFX_30001_Hurt01_pfb",
                attackSoundName = "SFX_30001_Attack_pfb",
                nav = nav,
            }
        );
        body.hitPos = zombie.AddChild("HitPos", new(0, 1.4f, 0));
        Node stain = zombie.AddChild("DeadEffect", new(0, 0.02f, 0));
        stain.Add(new MeshRenderer { Mesh = Stain.Value });
        stain.SetActive(false);
        body.effect = stain;
        return body;
    }

    private static AnimationGraph Animate()
    {
        Skeleton skeleton = Shambler.Skeleton;
        Pose stance = Shambler.Stance;
        var graph = new AnimationGraph();
        // The swipe lands at 0.5 and its "Attack" call is set at 0.5 too; move both together.
        AnimationLayer layer = graph
            .AddLayer()
            .State("Zombie_Idle", skeleton.Idle(stance.Arms(18, elbow: 20), sway: 4))
            .State("Zombie_Walk", skeleton.Walk(stance, Gait.Shamble))
            .State("Attack", skeleton.Swipe(stance, lands: 0.5f).Call(0.5f, "Attack"))
            .State("Hurt", skeleton.Flinch(stance))
            .State("Hurt1", skeleton.Flinch(stance, side: -1))
            .State("Dead", skeleton.FallBack(stance))
            .State("Dead1", skeleton.FallForward(stance));
        layer.GoFromAny("Zombie_Idle", fade: 0.25f).On("Idle");
        layer.GoFromAny("Zombie_Walk", fade: 0.25f).On("Move");
        foreach (string action in (string[])["Attack", "Hurt", "Hurt1"])
        {
            layer.GoFromAny(action, fade: 0.1f).On(action);
            layer.Go(action, "Zombie_Idle", fade: 0.25f).AtEnd();
        }
        // Unlike the three actions above, the deaths get no return to idle at their end.
        layer.GoFromAny("Dead", fade: 0.1f).On("Dead");
        layer.GoFromAny("Dead1", fade: 0.1f).On("Dead1");
        return graph;
    }

    /// <summary>
    /// The smaller disc lies 0.002 higher, so the two do not share a plane where they overlap.
    /// </summary>
    private static readonly Lazy<Mesh> Stain = new(() =>
        new MeshBuilder(5)
            .Paint(Palette.Blood)
            .Disc(Vector3.Zero, 0.8f, 12, 0.35f)
            .Disc(new(0.7f, 0.002f, -0.3f), 0.28f, 7, 0.3f)
            .Build()
    );
}
