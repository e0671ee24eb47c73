/*
 * Builds the animation graph that a role body uses in battle. Battle stacks four layers on one
 * skeleton: full-body legs, then weapon and grenade on the upper body, then full-body death. The
 * last three start at weight 0 and do not show until their weight is raised. States change on
 * named parameters, and the same Dead and Reveiv triggers drive both the legs and the death layer,
 * so those spellings must stay in step. The held grenade is a node that clips switch on and off by
 * its path.
 */
namespace Duskhold.Content.Models;

/// <summary>A role's battle graph: legs, weapon, grenade and death, in that order of layers.</summary>
internal static class RoleAnimation
{
    /// <summary>
    /// RoleModels.Build gives this name to the node it hangs under the left hand, and Battle
    /// appends it to that bone's path. If the two differed, the clips would address a node that is
    /// not there.
    /// </summary>
    public const string HeldGrenade = "Grenade";

    /// <summary>
    /// Idle, the end of a throw, the start of a fall and the end of a revive all use this pose, so
    /// layers can hand over without a jump.
    /// </summary>
    private static readonly Pose AtEase = Pose
        .Rest.Feet(0.08f, stagger: 0.12f, toesOut: 14)
        .Crouch(0.035f)
        .LeftArm(2, 10, 16)
        .RightArm(4, 12, 18, wrist: -50);

    public static AnimationGraph Battle(Skeleton skeleton)
    {
        var graph = new AnimationGraph();
        graph.Parameter(Footwork.Intent);
        string grenade = $"{skeleton.PathOf(Joint.LeftHand)}/{HeldGrenade}";
        Legs(graph.AddLayer(), skeleton, grenade);
        WeaponAnimation.Fill(graph.AddLayer(weight: 0, Skeleton.IsUpperBody), skeleton);
        Grenade(graph.AddLayer(weight: 0, Skeleton.IsUpperBody), skeleton, grenade);
        Death(graph.AddLayer(weight: 0), skeleton);
        return graph;
    }

    private static void Legs(AnimationLayer layer, Skeleton skeleton, string grenade)
    {
        Pose jogging = Pose.Rest.Feet(0).Lean(8).Arms(0, 12, 70, wrist: -40);
        Pose sprinting = jogging.Tumble(forward: 12).Lean(6).Look(down: -18).Arms(8, 12, 85, wrist: -50);
        // Strides makes nine clips, for headings from -180 to 180 in steps of 45. Both ends walk
        // straight backwards, so the blend needs no wrap-around. Each clip calls its footstep
        // twice, half a period apart, once per foot.
        layer
            .State("Idle", EmptyHanded(skeleton.Idle(AtEase)))
            .Blend("Move", Footwork.Heading, Strides(jogging, Gait.Jog, "WalkSound"), speed: Footwork.Pace)
            .Blend("Run", Footwork.Heading, Strides(sprinting, Gait.Sprint, "RunSound"), speed: Footwork.Pace)
            .State("Down", EmptyHanded(new Clip(1)));
        layer.Go("Idle", "Run").When("Run");
        layer.Go("Idle", "Move", fade: 0.1f).When("Move");
        // Move wins when both flags are set: Run gives way as soon as Move is true, and this way
        // back demands that Move is false. Idle needs both to be false.
        layer.Go("Move", "Run").When("Run").When("Move", false);
        layer.Go("Run", "Move").When("Move");
        layer.Go("Move", "Idle", fade: 0.16f).When("Move", false).When("Run", false);
        layer.Go("Run", "Idle", fade: 0.16f).When("Move", false).When("Run", false);

        // The legs stop too, or a held stick would keep a dead role's footsteps going. A revive from the panel drops
        // the death layer at once, and then this fade is what stands the role up.
        layer.GoFromAny("Down").On("Dead");
        layer.Go("Down", "Idle", fade: 0.4f).On("Reveiv");

        // Keys the grenade as inactive from time 0, so the base layer keeps the hand empty until
        // the grenade layer's clips turn it on.
        Clip EmptyHanded(Clip clip) => clip.Animate(grenade, Channel.Active, (0, 0));

        (float, Clip)[] Strides(Pose stance, Gait gait, string footstep) =>
            [
                .. Enumerable
                    .Range(-4, 9)
                    .Select(eighth =>
                        (
                            eighth * 45f,
                            EmptyHanded(skeleton.Walk(stance, gait with { Heading = eighth * 45 }))
                                .Call(0.02f, footstep)
                                .Call(gait.Period / 2 + 0.02f, footstep)
                        )
                    ),
            ];
    }

    /// <summary>The left arm throws, since a sidearm stays in the right.</summary>
    private static void Grenade(AnimationLayer layer, Skeleton skeleton, string grenade)
    {
        Pose cocked = Pose
            .Rest.Twist(-40)
            .Lean(-8)
            .Look(right: 38)
            .LeftArm(120, 40, 85, across: -45)
            .RightArm(55, 12, 25, across: -25, wrist: -60);
        Pose released = Pose
            .Rest.Twist(30)
            .Lean(18)
            .Look(-12, -28)
            .LeftArm(115, 5, 10, across: -20)
            .RightArm(-15, 18, 40, wrist: -40);
        // The grenade disappears at 0.1, just before the arm reaches its release pose at 0.12,
        // when a thrown one should seem to have left the hand. The equal last two keys hold AtEase
        // from 0.8 to 1.25 before Ready brings the next grenade.
        layer
            .State("Ready", skeleton.Idle(cocked, 1.2f).Animate(grenade, Channel.Active, (0, 1)))
            .State(
                "Throw",
                skeleton
                    .Keys(
                        (0, cocked),
                        (0.12f, released),
                        (0.34f, released.Lean(6).LeftArm(40, 0, 20, 10)),
                        (0.8f, AtEase),
                        (1.25f, AtEase)
                    )
                    .Animate(grenade, Channel.Active, (0, 1), (0.1f, 0))
            );
        layer.GoFromAny("Throw", fade: 0.03f).On("Boom");
        layer.Go("Throw", "Ready").AtEnd();
    }

    private static void Death(AnimationLayer layer, Skeleton skeleton)
    {
        Pose rising = AtEase.Crouch(0.45f).Shift(forward: -0.2f).Lean(35).Arms(35, 25, 30);
        // Alive has no clip of its own. The revive starts from the lying pose, passes through a
        // crouch at 0.28 and ends at 0.5 in AtEase, from where the layer returns to Alive.
        layer
            .State("Alive")
            .State("Dead", skeleton.FallBack(AtEase))
            .State("Reveiv", skeleton.Keys((0, skeleton.OnBack()), (0.28f, rising), (0.5f, AtEase)));
        layer.GoFromAny("Dead", fade: 0.08f).On("Dead");
        layer.Go("Dead", "Reveiv").On("Reveiv");
        layer.Go("Reveiv", "Alive").AtEnd();
    }
}
