using Duskhold.Content.Models;

namespace Duskhold.Tools.Gallery;

/// <summary>The figures the pictures stage: a role holding a weapon, and the dead shuffling up to it.</summary>
internal static class Cast
{
    /// <summary>A bare node standing at a spot, turned by a yaw, for a model to be built on.</summary>
    public static Node Stand(float x, float z, float yaw) =>
        new() { Position = new(x, 0, z), EulerAngles = new(0, yaw, 0) };

    /// <summary>Dresses a node as a role holding a weapon in its right hand, the upper body in the weapon's hold.</summary>
    public static Animator Armed(Node node, string weapon, int look = 0)
    {
        SkinnedRenderer skin = RoleModels.Build(node, RoleModels.Codes[look % RoleModels.Codes.Count]);
        WeaponModels.Build(skin.Bones[(int)Joint.RightHand].AddChild("Weapon"), weapon);
        Animator animator = node.Require<Animator>();
        animator.SetLayerWeight(1, 1);
        return animator;
    }

    /// <summary>The street pictures' soldier, with the first weapon.</summary>
    public static Node Soldier(Vector3 at, float yaw)
    {
        var soldier = new Node("Soldier") { Position = at, EulerAngles = new(0, yaw, 0) };
        Armed(soldier, WeaponModels.Names.First());
        return soldier;
    }

    /// <summary>A shambler at a spot, turned towards another and caught at a chance moment of its walk.</summary>
    public static Node Shambling(Vector3 spot, Vector3 towards)
    {
        var zombie = new Node("Zombie") { Position = spot };
        zombie.LookAt(towards);
        Shambler.Build(zombie);
        zombie.Require<Animator>().Play("Move", progress: Rng.Rules.Value);
        return zombie;
    }

    /// <summary>
    /// Shamblers scattered about a centre, each within the given spans across and along it but none nearer than four
    /// metres, all turned to it. Gives the last one placed.
    /// </summary>
    public static Node Crowd(Vector3 centre, int count, (float From, float To) across, (float From, float To) along)
    {
        Node? last = null;
        for (int placed = 0; placed < count; )
        {
            Vector3 spot =
                centre + new Vector3(Rng.Rules.Range(across.From, across.To), 0, Rng.Rules.Range(along.From, along.To));
            if (Vector3.Distance(spot, centre) < 4)
                continue;
            last = Shambling(spot, centre);
            placed++;
        }
        return last!;
    }
}
