/*
 * Sets up a zombie that walks to a meal and eats it. Place builds the body with Shambler, swaps in
 * this class's animation graph, and hands the animator, agent, target and hidden blood to
 * MainCityZombie. The graph is created once and shared by every zombie placed here.
 */
using Duskhold.Content.Models;

namespace Duskhold.Content.Scenes;

/// <summary>A zombie in the street outside that shuffles to a body and feeds.</summary>
internal static class HubZombie
{
    private static readonly Lazy<AnimationGraph> graph = new(Animate);

    public static void Place(Vector3 from, Vector3 meal)
    {
        var zombie = new Node("Street Zombie") { Position = from };
        Shambler.Build(zombie);
        // Shambler.Build must run first, as the animator required here is expected to exist on the
        // node by then.
        var animator = zombie.Require<Animator>();
        animator.Graph = graph.Value;
        animator.SetBool("Move", true);
        var nav = zombie.Add(new NavAgent { Speed = 0.9f, StoppingDistance = 0.6f });
        var blood = new Node("Blood") { Position = meal + new Vector3(0, 0.02f, 0) };
        blood.Add(new MeshRenderer { Mesh = Splash.Value });
        // The blood starts hidden and is passed on as effect, so showing it is left to the
        // component.
        blood.SetActive(false);
        zombie.Add(
            new MainCityZombie
            {
                ani = animator,
                nav = nav,
                target = new Node("Meal") { Position = meal },
                effect = blood,
            }
        );
    }

    private static AnimationGraph Animate()
    {
        var skeleton = Shambler.Skeleton;
        // Both eating poses derive from this crouch, so a change here moves the whole loop.
        Pose hunch = Shambler.Stance.Crouch(0.55f).Lean(38).Legs(-20, knee: 70, spread: 10);
        var graph = new AnimationGraph();
        AnimationLayer layer = graph
            .AddLayer()
            .State("Move", skeleton.Walk(Shambler.Stance, Gait.Shamble))
            .State(
                "Eat",
                skeleton.LoopKeys(
                    (0, hunch.Arms(70, elbow: 60).Look(down: 30)),
                    (0.45f, hunch.RightArm(40, elbow: 90).LeftArm(75, elbow: 50).Look(down: 42, right: 12)),
                    (0.9f, hunch.Arms(70, elbow: 60).Look(down: 30))
                )
            );
        // This graph has no way back from Eat to Move, so a zombie that starts eating keeps
        // eating.
        layer.GoFromAny("Eat", fade: 0.4f).On("Eat");
        return graph;
    }

    /// <summary>
    /// The smaller disc is raised by 0.002 so that it does not flicker where it overlaps the larger
    /// one.
    /// </summary>
    private static readonly Lazy<Mesh> Splash = new(() =>
        new MeshBuilder(9)
            .Paint(Palette.Blood)
            .Disc(Vector3.Zero, 0.9f, 12, 0.4f)
            .Disc(new(0.9f, 0.002f, 0.4f), 0.3f, 7, 0.3f)
            .Build()
    );
}
