/*
 * Models the pet as one mesh on a quadruped rig and attaches it, with its animation graph, to a
 * node. Mesh and graph are made on first use and then shared by every pet built. Both come from
 * the same dog instance that does the attaching, so the bones the mesh is bound to are the ones
 * the clips move.
 */
using static Duskhold.Content.Models.Palette;

namespace Duskhold.Content.Models;

/// <summary>The pet: a fox-coloured dog in a neckerchief and saddlebags.</summary>
public static class PetModel
{
    private static readonly Quadruped dog = new(size: 1.1f);

    private static Mesh Mesh => field ??= Model();
    private static AnimationGraph Graph => field ??= PetAnimation.Graph(dog);

    public static SkinnedRenderer Build(Node node) => dog.Rig.Attach(node, Mesh, Graph);

    private static Mesh Model()
    {
        Color coat = Rgb(0xE0913F),
            bib = Rgb(0xF7EBD3);
        var m = new MeshBuilder();
        m.Bone(dog.Body)
            .Paint(coat)
            .Box(new(0, 0.47f, -0.03f), new(0.38f, 0.34f, 0.74f), 0.1f)
            .Paint(bib)
            .Sphere(new(0, 0.46f, 0.26f), new Vector3(0.17f, 0.19f, 0.15f), 8);
        // No bone is chosen here, so the neckerchief and the saddlebags after it stay on the body
        // bone set above; the Bone call for the head must come after them.
        m.Paint(Teal)
            .Limb(new(0, 0.55f, 0.24f), new(0, 0.62f, 0.3f), 0.21f, 0.19f, 8)
            .Plate(new(0, 0.5f, 0.42f), 0.03f, new(-0.12f, 0.02f), new(0.12f, 0.02f), new(0, -0.14f));
        m.Paint(Olive)
            .Box(new(0, 0.58f, -0.04f), new(0.4f, 0.15f, 0.24f), 0.04f)
            .Mirror(() =>
                m.Paint(Khaki)
                    .Box(new(0.22f, 0.49f, -0.04f), new(0.1f, 0.19f, 0.22f), 0.03f)
                    .Paint(Brass)
                    .Box(new(0.27f, 0.51f, -0.04f), new(0.02f, 0.05f, 0.05f))
            );

        m.Bone(dog.Head)
            .Paint(coat)
            .Box(new(0, 0.75f, 0.38f), new(0.4f, 0.33f, 0.34f), 0.08f, 0.9f)
            .Paint(bib)
            .Box(new(0, 0.69f, 0.58f), new(0.19f, 0.11f, 0.2f), 0.03f)
            .Panel(new(0, 0.79f, 0.547f), 0.04f, 0.1f);
        m.Paint(Black)
            .Box(new(0, 0.735f, 0.675f), new(0.08f, 0.05f, 0.05f), 0.015f)
            .Mirror(() =>
            {
                // The white glint lies at 0.552, just in front of the eye's face at 0.55, so that
                // the two surfaces don't fight.
                m.Paint(Black)
                    .Box(new(0.085f, 0.795f, 0.54f), new(0.05f, 0.065f, 0.02f))
                    .Paint(White)
                    .Panel(new(0.095f, 0.81f, 0.552f), 0.018f, 0.018f);
                m.Paint(bib)
                    .Sphere(new(0.13f, 0.66f, 0.46f), 0.09f)
                    .Paint(coat.Shade(0.85f))
                    .Tapered(new(0.12f, 0.88f, 0.35f), new(0.16f, 0.22f, 0.09f), new(0.02f, 0.02f), new(0.05f, 0));
                m.Paint(Pink)
                    .FaceTowards(
                        Vector3.UnitZ,
                        new(0.08f, 0.92f, 0.392f),
                        new(0.17f, 0.92f, 0.392f),
                        new(0.16f, 1.05f, 0.372f)
                    );
            });
        // The lower jaw has its own bone so that a pose can open the mouth. The tongue sinks 0.005
        // into it and moves along.
        m.Bone(dog.Jaw)
            .Paint(bib)
            .Box(new(0, 0.612f, 0.55f), new(0.15f, 0.045f, 0.19f))
            .Paint(Pink)
            .Box(new(0, 0.637f, 0.6f), new(0.08f, 0.015f, 0.14f));
        // The pale tip starts at 0.73, below the coat's end at 0.75, and the overlap hides the
        // seam.
        m.Bone(dog.Tail)
            .Paint(coat)
            .Limb(new(0, 0.54f, -0.35f), new(0, 0.75f, -0.47f), 0.05f, 0.1f)
            .Paint(bib)
            .Limb(new(0, 0.73f, -0.47f), new(0, 0.92f, -0.41f), 0.1f, 0.02f);
        // The origin moves to the ground below each leg, so one set of measures fits them all;
        // leaving the using block ends that shift before the next leg.
        foreach (int leg in dog.Legs)
            using (m.At(dog.Rig.PositionOf(leg) with { Y = 0 }))
                m.Bone(leg)
                    .Paint(coat)
                    .Cylinder(new(0, 0.08f, 0), 0.058f, 0.38f, 6, 0.095f)
                    .Paint(bib)
                    .Block(new(0, 0, 0.02f), new(0.13f, 0.1f, 0.17f), 0.03f);
        return m.DarkenNearGround(0.5f, 0.15f).Build();
    }
}
