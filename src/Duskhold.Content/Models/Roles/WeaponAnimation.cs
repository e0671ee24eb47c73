/*
 * Fills one animation layer with the states and transitions of every hold, using clips built from
 * poses. Fill adds an idle, a shoot and a reload state per hold, named after the hold, and Aim,
 * Shoot and Reload make their clips. Shots and reloads start and end on the hold's carried aim, so
 * they join the idle without a jump. The hold's name is also the trigger that brings its idle in.
 */
namespace Duskhold.Content.Models;

/// <summary>The upper body's layer: aiming, firing and reloading for every hold, and the swap between them.</summary>
internal static class WeaponAnimation
{
    /// <summary>
    /// Names both the state and the trigger that enters it.
    /// </summary>
    private const string Swap = "ChangeWeapon";

    private static readonly Pose Bladed = Pose.Rest.Twist(42).Lean(5).Look(down: -2, right: -40);
    private static readonly Pose Duelling = Pose
        .Rest.Twist(-24)
        .Lean(4)
        .Look(right: 24)
        .LeftArm(-8, 20, 75, across: 20);

    public static void Fill(AnimationLayer layer, Skeleton skeleton)
    {
        Pose lowered = Pose
            .Rest.Lean(8)
            .Look(down: 12)
            .RightHand(new(0.42f, 1.15f, 0.25f), new(45, 0, 0))
            .LeftArm(10, 12, 50);
        // Two equal keys hold the lowered pose for 0.12 seconds, which gives the AtEnd exit below
        // a length to wait for.
        layer.State("Unarmed").State(Swap, skeleton.Keys((0, lowered), (0.12f, lowered)));
        layer.GoFromAny(Swap, fade: 0.1f).On(Swap);
        foreach (Hold hold in Hold.All)
        {
            string idle = hold.Name + "_Idle",
                shoot = hold.Name + "_Shoot",
                reload = hold.Name + "_Reload";
            Pose body = hold.Support is null ? Duelling : Bladed;
            layer
                .State(idle, Aim(skeleton, hold, body))
                .State(shoot, Shoot(skeleton, hold, body))
                .State(reload, Reload(skeleton, hold, body));
            // Shoot is also a source, so a new shot restarts the kick before the last one has
            // ended. Reload is not, so neither trigger has a transition out of it.
            foreach (string ready in (string[])[idle, shoot])
            {
                layer.Go(ready, reload).On("Reload");
                layer.Go(ready, shoot, fade: 0.02f).On("Shot");
            }
            layer.Go(shoot, idle, fade: 0.05f).AtEnd();
            layer.Go(reload, idle).AtEnd();
            layer.Go("Unarmed", idle, fade: 0).On(hold.Name);
            layer.Go(Swap, idle).On(hold.Name).AtEnd();
        }
        // Runs after the loop above, when every hold's idle state exists.
        foreach (Hold from in Hold.All)
        foreach (Hold to in Hold.All)
            layer.Go(from.Name + "_Idle", to.Name + "_Idle").On(to.Name);
    }

    /// <summary>
    /// One full sine over the phase starts and ends at zero, so the loop has no seam.
    /// </summary>
    private static Clip Aim(Skeleton skeleton, Hold hold, Pose body) =>
        skeleton.Loop(
            2.4f,
            phase =>
                hold.Carry(
                    body.Lean(MathF.Sin(phase * MathF.Tau)),
                    angles: new(0.8f * MathF.Sin(phase * MathF.Tau), 0, 0)
                )
        );

    /// <summary>
    /// Kick scales both the size and the recovery. Without a support hand, a kick of 1 tips the
    /// weapon by 26, lifts it 0.078 and settles at 0.3 seconds; the peak stays at 0.035 whatever
    /// the kick.
    /// </summary>
    private static Clip Shoot(Skeleton skeleton, Hold hold, Pose body)
    {
        float climb = hold.Support is null ? 26 : 9;
        Pose kicked = hold.Carry(
            body.Lean(-7 * hold.Kick),
            new Vector3(0, climb * 0.003f, -0.15f) * hold.Kick,
            new(-climb * hold.Kick, 0, 0)
        );
        return skeleton.Keys((0, hold.Carry(body)), (0.035f, kicked), (0.1f + 0.2f * hold.Kick, hold.Carry(body)));
    }

    /// <summary>The weapon is tipped up, and the left hand fetches a load from the belt and slaps it home.</summary>
    private static Clip Reload(Skeleton skeleton, Hold hold, Pose body)
    {
        float length = hold.ReloadSeconds;
        Vector3 grip = new(0.2f, 1.36f, 0.42f),
            angles = new(-32, -28, -15);
        // The offset is turned by the weapon's own angles, so the left hand keeps its place on the
        // tipped weapon if those angles change.
        Vector3 well = grip + Maths.Euler(angles).Rotate(new(-0.04f, -0.06f, 0.24f));
        Pose tipped = Pose.Rest.Twist(14).Lean(6).Look(18, -10).RightHand(grip, angles).LeftHand(well, angles);
        Pose fetching = tipped.Tilt(-5).Look(8, -16).LeftHand(new(-0.36f, 1.08f, 0.16f), new(30, 0, 0));
        Pose slapped = tipped
            .Lean(-4)
            .RightHand(grip + new Vector3(0, 0.06f, 0), angles with { X = -42 })
            .LeftHand(well + new Vector3(0, 0.1f, 0), angles);
        Pose aiming = hold.Carry(body);
        // Times are shares of the reload length. At 2 seconds the hand reaches the belt at 0.72,
        // waits until 0.88, is 0.14 below the well at 1.28 and slaps at 1.42. The first call comes
        // 0.02 before the end, ahead of the AtEnd exit to idle.
        return skeleton
            .Keys(
                (0, aiming),
                (length * 0.16f, tipped),
                (length * 0.36f, fetching),
                (length * 0.44f, fetching),
                (length * 0.64f, tipped.LeftHand(well - new Vector3(0, 0.14f, 0), angles)),
                (length * 0.71f, slapped),
                (length * 0.8f, tipped),
                (length, aiming)
            )
            .Call(length - 0.02f, "FinshReload")
            .Call(length, "ReloadError");
    }
}
