using Duskhold.Content.Windows;

namespace Duskhold.Content.Models;

/// <summary>The roles as they fight, the pet that follows them, and the effects played on them.</summary>
public sealed class BattlePack : IContentPack
{
    public const string Pet = "Role/Prefabs/Pet_NPC_BoBo";
    public const string PetNameText = "PetNameBoBo";

    public void Register()
    {
        foreach (string code in RoleModels.Codes)
            Resources.AddTemplate("Role/Prefabs/" + code, node => BuildRole(node, code));
        Resources.AddTemplate(Pet, BuildPet);
        foreach ((string id, _) in RoleEffects.All)
            Resources.AddTemplate(RoleEffects.Folder + id, node => RoleEffects.Build(node, id));
    }

    /// <summary>The mover is the role's collider: on the player's layer, tagged so that enemies and props find it.</summary>
    private static void BuildRole(Node node, string code)
    {
        node.Tag = Tags.Player;
        node.Layer = Layers.Player;
        SkinnedRenderer skin = RoleModels.Build(node, code);
        node.Add(new CharacterMover { Radius = 0.45f });
        node.Add(
            new RoleBase
            {
                smr = skin,
                effect = node.Find("Glow"),
                eyeEffect = RoleModels.EyeGlow(node),
            }
        );
    }

    /// <summary>Its wander spots ring it at two to four metres; a copy of the ring later rides along with the role.</summary>
    private static void BuildPet(Node node)
    {
        node.Layer = Layers.Pet;
        PetModel.Build(node);
        node.Add(
            new NavAgent
            {
                Speed = 4.5f,
                Radius = 0.35f,
                AngularSpeed = 540,
            }
        );
        // A trigger never feels another trigger, so the body is solid for the coins' triggers to feel it. It sits on
        // the node that walks, which keeps it off the walking grid; the role and the enemies walk through it.
        node.Tag = Tags.Pet;
        node.Add(new SphereCollider { Radius = 0.5f, Center = new(0, 0.5f, 0) });
        LayerMatrix.Set(Layers.Pet, Layers.Player, collide: false);
        LayerMatrix.Set(Layers.Pet, Layers.Enemy, collide: false);

        Node ring = node.AddChild("MovePoints");
        var spots = new Node[8];
        for (int i = 0; i < spots.Length; i++)
        {
            float angle = i * MathF.Tau / spots.Length;
            float reach = i % 2 == 0 ? 2.2f : 3.6f;
            spots[i] = ring.AddChild("Point" + i, new Vector3(MathF.Sin(angle) * reach, 0, MathF.Cos(angle) * reach));
        }
        RdMovePoints points = ring.Add(new RdMovePoints { points = spots });

        Label label = Widgets.Strong(PetNameText).Outlined(2, Color.Black.WithAlpha(0.6f));
        label.Node.SetParent(node, keepWorldPose: false);
        PetName name = label.Node.Add(new PetName { high = 1.5f });
        node.Add(new Pet { MyMovePoss = points, myName = name });
    }
}
