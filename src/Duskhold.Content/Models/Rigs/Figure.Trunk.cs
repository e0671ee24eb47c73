namespace Duskhold.Content.Models;

public sealed partial class Figure
{
    private const float Crotch = 0.87f;
    private const float Collarbone = 1.77f;

    private static readonly (Joint Joint, float From, float To)[] TrunkBones =
    [
        (Joint.Pelvis, Crotch, Skeleton.Waist),
        (Joint.Spine, Skeleton.Waist, Skeleton.Ribs),
        (Joint.Chest, Skeleton.Ribs, Collarbone),
    ];

    private Section[] TrunkShape => field ??= ShapeTrunk();

    /// <summary>The trunk, or a garment round it, between two heights: 0.87 is the crotch, 1.12 the waist, 1.77 the collar.</summary>
    public Figure Trunk(Color color, float from, float to, float grow = 0)
    {
        foreach (var (joint, slice) in Slices(from, to, grow))
        {
            // A tuck into the bone below keeps the seam shut when the back bends.
            bool tucked = fine && joint != Joint.Pelvis && slice[0].Y is Skeleton.Waist or Skeleton.Ribs;
            // An underside faces the ground, where only a close-up finds it: the crotch between the thighs, or a
            // hem's ledge over the layer beneath.
            bool seat = fine;
            using (On(joint))
                Mesh.Paint(color)
                    .OpenLoft(
                        seat,
                        true,
                        tucked ? [Section.At(TrunkShape, slice[0].Y - 0.08f).Grown(-0.02f), .. slice] : slice
                    );
        }
        return this;
    }

    /// <summary>
    /// A flat shape laid on the trunk: a bib, a stripe, a wound. Its lower and upper edges each give a height and a
    /// left and right end, from -1 to 1 across the body.
    /// </summary>
    public Figure Patch(
        Color color,
        (float Y, float Left, float Right) lower,
        (float Y, float Left, float Right) upper,
        bool back = false,
        float grow = 0.012f
    )
    {
        ReadOnlySpan<float> creases = [-1, -Section.Flat, Section.Flat, 1];
        foreach (var (joint, slice) in Slices(lower.Y, upper.Y, grow))
        {
            using MeshBuilder.Scope scope = On(joint);
            Mesh.Paint(color);
            for (int row = 1; row < slice.Length; row++)
            for (int column = 1; column < creases.Length; column++)
            {
                var (low, high, left, right) = (slice[row - 1], slice[row], creases[column - 1], creases[column]);
                Mesh.FaceTowards(
                    new(0, 0, back ? -1 : 1),
                    Corner(low, left),
                    Corner(low, right),
                    Corner(high, right),
                    Corner(high, left)
                );
            }
        }
        return this;

        Vector3 Corner(Section section, float x)
        {
            float t = (section.Y - lower.Y) / (upper.Y - lower.Y);
            return Surface(
                section,
                Math.Clamp(x, float.Lerp(lower.Left, upper.Left, t), float.Lerp(lower.Right, upper.Right, t)),
                back
            );
        }
    }

    /// <summary>A band over the right (side 1) or left shoulder, down the front and back to <paramref name="endsAt"/> across the waist.</summary>
    public Figure Strap(Color color, int side, float endsAt, float width = 0.2f, float from = 1.12f, float grow = 0.02f)
    {
        float half = width / 2;
        foreach (bool back in (bool[])[false, true])
        {
            Patch(
                color,
                (from, endsAt - half, endsAt + half),
                (1.68f, side * 0.55f - half, side * 0.55f + half),
                back,
                grow
            );
        }
        Section shoulder = Section.At(TrunkShape, 1.68f).Grown(grow);
        Vector2[] arch =
        [
            new(-shoulder.HalfDepth, 1.68f),
            new(-0.12f, 1.77f + grow),
            new(0.12f, 1.77f + grow),
            new(shoulder.HalfDepth, 1.68f),
        ];
        return On(
            Joint.Chest,
            m => m.Paint(color).Profile(new(side * 0.55f * shoulder.HalfWidth, 0, 0), width * shoulder.HalfWidth, arch)
        );
    }

    /// <summary>Builds on the trunk's surface, with +z pointing out of it; x runs from -1 to 1 across the body.</summary>
    public Figure Front(float x, float y, Action<MeshBuilder> build) => Mount(x, y, false, build);

    public Figure Back(float x, float y, Action<MeshBuilder> build) => Mount(x, y, true, build);

    private Figure Mount(float x, float y, bool back, Action<MeshBuilder> build)
    {
        Vector3 point = Surface(Section.At(TrunkShape, y), x, back);
        float rise =
            Surface(Section.At(TrunkShape, y + 0.06f), x, back).Z
            - Surface(Section.At(TrunkShape, y - 0.06f), x, back).Z;
        float corner = MathF.Abs(x) > Section.Flat ? 35 * MathF.Sign(x) : 0;
        using (On(Array.FindLast(TrunkBones, bone => bone.From <= y).Joint))
        using (
            Mesh.At(
                point,
                yaw: back ? 180 - corner : corner,
                pitch: MathF.Atan2(back ? -rise : rise, 0.12f) * Maths.ToDegrees
            )
        )
            build(Mesh);
        return this;
    }

    private static Vector3 Surface(Section section, float x, bool back)
    {
        float depth = section.HalfDepth * MathF.Min(1, 1 + Section.Flat - MathF.Abs(x));
        return new(x * section.HalfWidth, section.Y, section.Z + (back ? -depth : depth));
    }

    private IEnumerable<(Joint Joint, Section[] Slice)> Slices(float from, float to, float grow) =>
        TrunkBones
            .Where(bone => from < bone.To && to > bone.From)
            .Select(bone =>
                (bone.Joint, Section.Slice(TrunkShape, MathF.Max(from, bone.From), MathF.Min(to, bone.To), grow))
            );

    private Section[] ShapeTrunk()
    {
        var (hips, belly, chest) = (Physique.Hips, Physique.Belly, Physique.Shoulders);
        float paunch = MathF.Max(0, belly - 1) * 0.14f;
        float waist = (hips + belly) / 2,
            ribs = (belly + chest) / 2;
        Section[] shape =
        [
            new(Crotch, 0.27f * hips, 0.165f * hips),
            new(0.99f, 0.315f * hips, 0.2f * hips),
            new(Skeleton.Waist, 0.285f * waist, 0.195f * waist, paunch * 0.6f),
            new(1.24f, 0.29f * belly, 0.21f * belly, paunch),
            new(Skeleton.Ribs, 0.32f * ribs, 0.22f * ribs, paunch * 0.7f),
            new(1.52f, 0.36f * chest, 0.245f * (chest + 0.5f) / 1.5f, 0.01f),
            new(1.68f, 0.36f * chest, 0.2f * chest),
            new(Collarbone, 0.2f * chest, 0.135f * chest),
        ];
        return fine ? shape : [.. shape.Where(s => s.Y is not (0.99f or 1.52f) && (s.Y != 1.24f || belly > 1.2f))];
    }
}
