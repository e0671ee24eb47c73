/*
 * Turns an enemy kind into an animation graph: Graph adds the states, Strike makes the clip for
 * each blow, and Wire joins them with transitions. Strike keys method calls into the clips, so the
 * clip decides when a controller's hit, lunge or collider begins. States and triggers are joined
 * by plain strings, so the names Graph builds must agree with those in Wire. LookOf caches the
 * finished graph by kind name, so nothing here may depend on one spawned enemy.
 */
namespace Duskhold.Content.Models;

/// <summary>
/// The clips of a kind: it idles, walks, winds up and strikes, flinches both ways and falls two ways. Every attack
/// but the self-exploding blast hangs on a call keyed into its clip.
/// </summary>
public static class EnemyMoves
{
    public static AnimationGraph Graph(EnemyKind kind, Skeleton skeleton)
    {
        Pose stance = kind.Stance;
        var graph = new AnimationGraph();
        AnimationLayer layer = graph
            .AddLayer()
            .State("Idle", skeleton.Idle(stance, sway: 4))
            .State("Move", skeleton.Walk(stance, kind.Gait))
            .State("Hurt", skeleton.Flinch(stance))
            .State("Hurt1", skeleton.Flinch(stance, side: -1))
            .State("Dead", skeleton.FallBack(stance))
            .State("Dead1", skeleton.FallForward(stance));
        // The first blow goes without a number: [Bite, Swipe] gives "Attack" and "Attack1". Wire
        // rebuilds the same names from the count.
        for (int i = 0; i < kind.Blows.Length; i++)
            layer.State(i == 0 ? "Attack" : "Attack" + i, Strike(kind, skeleton, kind.Blows[i], i));
        if (kind.Hides)
        {
            Pose buried = skeleton.Buried();
            // Two equal keys make a clip that holds still, and Hide has no exit at its end, so the
            // enemy stays buried until another trigger moves it on.
            layer.State("Hide", skeleton.Keys((0, buried), (1, buried))).State("Show", skeleton.Emerge(stance));
            layer.GoFromAny("Hide", fade: 0.1f).On("Hide").When("IsDead", false);
            layer.GoFromAny("Show", fade: 0.05f).On("Show").When("IsDead", false);
            layer.Go("Show", "Idle", fade: 0.2f).AtEnd();
        }
        // IndexOf gives -1 for a kind without Thorns; the pattern then fails and the holding state
        // is left out.
        if (Array.IndexOf(kind.Blows, Blow.Thorns) is int thorns and >= 0)
        {
            // The boss holds its arms up while its thorns keep coming, and lowers them when the last has struck.
            string from = "Attack" + thorns;
            layer.State(
                "JinCi",
                skeleton.Idle(stance.Lean(-12).Arms(160, spread: 30, elbow: 20), length: 0.8f, sway: 3)
            );
            layer.Go(from, "JinCi", fade: 0.2f).When("IsJinCi");
            layer.Go("JinCi", "Idle", fade: 0.3f).When("IsJinCi", false);
        }
        Wire(layer, kind.Blows.Length);
        return graph;
    }

    /// <summary>The transitions every kind shares. While "IsDead" is set nothing but a fall can start.</summary>
    public static void Wire(AnimationLayer layer, int attacks)
    {
        layer.Go("Idle", "Move", fade: 0.25f).When("Move").When("IsDead", false);
        layer.Go("Move", "Idle", fade: 0.25f).When("Move", false);
        for (int i = 0; i < attacks; i++)
        {
            string attack = i == 0 ? "Attack" : "Attack" + i;
            layer.GoFromAny(attack, fade: 0.1f).On(attack).When("IsDead", false);
            layer.Go(attack, "Idle", fade: 0.25f).AtEnd();
        }
        foreach (string hurt in (string[])["Hurt", "Hurt1"])
        {
            layer.GoFromAny(hurt, fade: 0.08f).On(hurt).When("IsDead", false);
            layer.Go(hurt, "Idle", fade: 0.2f).AtEnd();
        }
        // The falls carry no IsDead condition, so they can start while it is set, and no exit at
        // the end, so the body stays down.
        layer.GoFromAny("Dead", fade: 0.1f).On("Dead");
        layer.GoFromAny("Dead1", fade: 0.1f).On("Dead1");
    }

    /// <summary>
    /// The hit is called at the very time the motion lands, such as 0.7 for both in Slam; move the
    /// two together or the damage parts from the sight. The skill position only picks the side of a
    /// swipe.
    /// </summary>
    private static Clip Strike(EnemyKind kind, Skeleton skeleton, Blow blow, int skill)
    {
        Pose stance = kind.Stance;
        // The guarded Volley case must precede the plain one, so that a bomber gets its Attack2
        // call. Bite and Charge start moving before the hit and stop after it: 0.34, 0.5 and 0.56
        // for Bite. Thorns falls to the last case.
        return blow switch
        {
            Blow.Swipe => skeleton
                .Swipe(stance, lands: 0.5f, side: skill % 2 == 0 ? 1 : -1)
                .Call(0.12f, "PlayReadySound", 0)
                .Call(0.5f, "Attack", 0),
            Blow.Slam => Shaken(
                kind,
                skeleton.Slam(stance, lands: 0.7f).Call(0.2f, "PlayReadySound", 0).Call(0.7f, "Attack", 0),
                0.7f
            ),
            Blow.Bite => skeleton
                .Lunge(stance, lands: 0.5f)
                .Call(0.1f, "PlayReadySound", 0)
                .Call(0.34f, "AttackMoveStart", 5f)
                .Call(0.5f, "Attack", 0)
                .Call(0.56f, "AttackMoveEnd"),
            Blow.Charge => skeleton
                .Lunge(stance.Lean(10), lands: 0.75f, length: 1.4f)
                .Call(0.1f, "PlayReadySound", 0)
                .Call(0.35f, "AttackMoveStart", 8f)
                .Call(0.4f, "OpenAttackCollider")
                .Call(0.75f, "Attack", 0)
                .Call(0.8f, "CloseAttackCollider")
                .Call(0.82f, "AttackMoveEnd"),
            Blow.Volley when kind.Brain == Brain.Bomber => skeleton
                .Swipe(stance, lands: 0.55f, length: 1.2f)
                .Call(0.55f, "Attack2", 2),
            Blow.Volley => skeleton.Lunge(stance, lands: 0.55f, length: 1.2f).Call(0.55f, "LongAttack", 0),
            Blow.Lob => skeleton
                .Swipe(stance, lands: 0.55f, length: 1.3f)
                .Call(0.15f, "PlayReadySound", 0)
                .Call(0.55f, "Attack", 0),
            Blow.Bomb => skeleton.Slam(stance, lands: 0.65f, length: 1.3f).Call(0.65f, "Attack1", 1),
            Blow.Venom => skeleton
                .Lunge(stance, lands: 0.6f, length: 1.4f)
                .Call(0.2f, "PlayReadySound", 1)
                .Call(0.6f, "Attack2_50010", 1),
            _ => Shaken(kind, skeleton.Slam(stance, lands: 0.6f, length: 1.2f).Call(0.6f, "Attack3_50010"), 0.6f),
        };
    }

    /// <summary>
    /// A boss gets a second call at the landing time; for other kinds the clip comes back
    /// unchanged.
    /// </summary>
    private static Clip Shaken(EnemyKind kind, Clip clip, float lands) =>
        kind.IsBoss ? clip.Call(lands, "ShakeBoss", kind.Shake) : clip;
}
