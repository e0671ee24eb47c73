/*
 * Registers the grenade's template under its resource path and builds its node tree. The moving
 * body and the blast are siblings under one root, and the Grenade component receives both as
 * effectA and effectB, so either can be shown without the other. Body and root are left inactive
 * once everything is attached.
 */
using Duskhold.Content.Models;

namespace Duskhold.Content.Templates;

/// <summary>The thrown grenade: a tumbling body with a fuse spark, and a blast that scorches the ground.</summary>
internal sealed class GrenadeTemplate : IContentPack
{
    public void Register() => Resources.AddTemplate("Effect/Prop/Grenade", Build);

    private static void Build(Node node)
    {
        node.Layer = Layers.Sensor;
        Node body = node.AddChild("Body");
        // Spin sits on a child that holds only the mesh. The collider, trail and fuse hang on the
        // body instead, so the tumbling does not swing them around.
        Node tumble = body.AddChild("Tumble");
        tumble.Add(new MeshRenderer { Mesh = WeaponModels.Grenade });
        tumble.Add(new Spin());
        body.Add(new SphereCollider { Radius = 0.15f, IsTrigger = true });
        body.Add(
            new TrailRenderer
            {
                Lifetime = 0.25f,
                Width = 0.08f,
                Color = Color.Hex(0xFFFFFF, 0.35f),
                EndColor = Color.Hex(0xFFFFFF, 0),
                Look = EffectLook.Soft,
                Additive = false,
            }
        );
        // Offset from the body's centre so that the sparks come from the top of the grenade and
        // not from inside its mesh.
        Node fuse = body.AddChild("Fuse", new(0.08f, 0.2f, 0));
        fuse.Add(
            new ParticleEmitter
            {
                Rate = 30,
                Lifetime = (0.1f, 0.25f),
                Speed = (0.3f, 1),
                Size = (0.05f, 0.1f),
                Color = Color.Hex(0xFFB347),
                EndColor = Color.Hex(0xE5484D),
                Look = EffectLook.Soft,
                Additive = true,
            }
        );
        // Parented to the root, because a blast under the body would vanish when the body is
        // hidden.
        Node blast = EffectParts.Blast(node, "Blast", default, 3, Color.Hex(0xFFB347));
        node.Add(new Grenade { effectA = body, effectB = blast });
        // Hidden last, after the component holds its references; the body needs activating
        // separately from the root.
        body.SetActive(false);
        node.SetActive(false);
    }
}
