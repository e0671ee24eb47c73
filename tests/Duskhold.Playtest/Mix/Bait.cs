namespace Duskhold.Playtest;

/// <summary>The player as a fight's sounds need it: the ears, and a target for the enemies that takes no harm.</summary>
public sealed class Bait : RoleBase
{
    public override void DoDamage(int damage, string enemyName, int hitEffectType, int AttackType, int type) { }

    public static Bait Place(Vector3 at)
    {
        Node node = Body(at);
        node.Add<SoundListener>();
        return node.Add<Bait>();
    }

    /// <summary>A node where the enemies look for the player, one that they can walk up to, as yet with no role.</summary>
    public static Node Body(Vector3 at)
    {
        var node = new Node("Player")
        {
            Position = at,
            Tag = Define.T_Player,
            Layer = Layers.Player,
        };
        node.Add<CharacterMover>();
        node.Add(new Animator { Graph = new AnimationGraph() });
        return node;
    }
}
