using Duskhold.Content.Models;

namespace Duskhold.Content.Scenes;

/// <summary>
/// A loading canopy on four posts: from the battle camera its roof would hide whoever stands under it, so the roof
/// folds away while the player is inside and comes back when the player steps out.
/// </summary>
internal static class Shelter
{
    public const float Width = 10;
    public const float Depth = 7;
    private const float Height = 3.6f;

    public static void Build(Node parent, Vector3 at, Color roof)
    {
        Node shelter = parent.AddChild("Shelter", at);
        var frame = new MeshBuilder(41).Paint(Palette.Steel);
        foreach (var (x, z) in (ReadOnlySpan<(float, float)>)[(-1, -1), (1, -1), (-1, 1), (1, 1)])
        {
            var foot = new Vector3(x * (Width / 2 - 0.3f), 0, z * (Depth / 2 - 0.3f));
            frame.Block(foot, new(0.3f, Height, 0.3f));
            Node post = shelter.AddChild("Post", foot + new Vector3(0, Height / 2, 0));
            post.Layer = Layers.SceneCollider;
            post.Tag = Tags.ColliderMetal;
            post.Add(new BoxCollider { Size = new(0.4f, Height, 0.4f) });
        }
        // A pallet of stores under it, worth a look.
        frame.Paint(Palette.Wood).Block(new(-2, 0, 0.5f), new(1.2f, 0.15f, 1.2f));
        frame.Paint(Palette.Khaki).Block(new(-2, 0.15f, 0.5f), new(1, 0.8f, 1), bevel: 0.05f);
        shelter.AddChild("Frame").Add(new MeshRenderer { Mesh = frame.Build() });

        Node cover = shelter.AddChild("Roof", new(0, Height, 0));
        var slab = new MeshBuilder(42).Paint(roof);
        slab.Block(default, new(Width + 0.6f, 0.18f, Depth + 0.6f));
        slab.Paint(roof.Shade(0.8f)).Roof(new(0, 0.18f, 0), new(Width + 0.2f, 0.7f, Depth + 0.2f));
        cover.Add(new MeshRenderer { Mesh = slab.Build() });

        Node inside = shelter.AddChild("Inside", new(0, 1, 0));
        inside.Layer = Layers.Sensor;
        inside.Add(new BoxCollider { Size = new(Width - 0.8f, 2, Depth - 0.8f), IsTrigger = true });
        inside.Add(new WuDingController { wuding = cover });
    }
}
