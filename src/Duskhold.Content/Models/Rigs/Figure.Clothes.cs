namespace Duskhold.Content.Models;

public sealed partial class Figure
{
    /// <summary>Everything from the waist up but head and hands. Arms are bare below <paramref name="cuff"/>.</summary>
    public Figure Top(Color color, float cuff = Wrist, Color? sleeves = null)
    {
        Trunk(color, Skeleton.Waist, Collarbone);
        if (cuff < ShoulderTop)
            Arm(sleeves ?? color, cuff, ShoulderTop, grow: cuff > Wrist ? 0.012f : 0);
        return cuff > Wrist ? Arm(Skin, Wrist, MathF.Min(cuff, ShoulderTop)) : this;
    }

    /// <summary>Hips and legs, bare below <paramref name="hem"/>.</summary>
    public Figure Trousers(Color color, float hem = 0.12f)
    {
        Trunk(color, Crotch, Skeleton.Waist).Leg(color, hem, ThighTop, grow: hem > 0.12f ? 0.01f : 0);
        return hem > 0.12f ? Leg(Skin, 0.12f, hem) : this;
    }

    public Figure Belt(Color color, Color? buckle = null) =>
        Trunk(color, 1.04f, Skeleton.Waist, grow: 0.03f)
            .Front(
                0,
                1.08f,
                m =>
                {
                    m.Paint(buckle ?? Palette.Brass);
                    // Too small to show its sides from afar.
                    if (fine)
                        m.Box(new(0, 0, 0.03f), new(0.12f, 0.1f, 0.03f));
                    else
                        m.Panel(new(0, 0, 0.04f), 0.12f, 0.1f);
                }
            );

    /// <summary>A coat's tails, a gown or a skirt, in two halves that follow the thighs.</summary>
    public Figure Skirt(Color color, float hem, float flare = 0.04f, Color? trim = null)
    {
        Trunk(color, Crotch, Skeleton.Waist, grow: 0.018f);
        Section[] shape =
        [
            new(hem, 0.175f + flare, 0.21f + flare),
            new(1, 0.162f * Physique.Hips / Physique.LegGirth, 0.2f * Physique.Hips / Physique.LegGirth),
        ];
        return OnBoth(
            Joint.RightThigh,
            m =>
            {
                if (!fine)
                {
                    // Open at both ends: the top is inside the hips and the hem is seen only from below. A trim is the
                    // lowest band of the same tube.
                    float band = trim is null ? hem : hem + 0.1f;
                    if (trim is { } rim)
                        m.Paint(rim).OpenLoft(false, false, Section.Slice(shape, hem, band));
                    m.Paint(color).OpenLoft(false, false, Section.Slice(shape, band, 1));
                    return;
                }
                m.Paint(color).Loft(shape);
                if (trim is { } edge)
                    m.Paint(edge).Loft(Section.Slice(shape, hem + 0.03f, hem + 0.1f, grow: 0.008f));
            }
        );
    }

    /// <summary>A ring round the neck: a collar, a scarf, a fur ruff.</summary>
    public Figure Collar(Color color, float size = 0.2f, float height = 0.13f) =>
        On(
            Joint.Chest,
            m =>
                m.Paint(color)
                    .Loft(
                        new(1.7f, size, size * 0.95f),
                        new(1.7f + height * 0.55f, size * 1.1f, size),
                        new(1.7f + height, size * 0.85f, size * 0.8f)
                    )
        );

    public Figure Pouch(
        Color color,
        float x,
        float y,
        float width = 0.15f,
        float height = 0.16f,
        float depth = 0.08f,
        bool back = false
    ) =>
        Mount(
            x,
            y,
            back,
            m =>
            {
                m.Paint(color).Box(new(0, 0, depth / 2), new(width, height, depth + 0.02f));
                m.Paint(color.Shade(0.78f));
                // From afar the flap is a darker band on the front.
                if (fine)
                    m.Box(new(0, height * 0.33f, depth / 2), new(width + 0.015f, height * 0.4f, depth + 0.04f));
                else
                    m.Panel(new(0, height * 0.33f, depth + 0.015f), width, height * 0.4f);
            }
        );

    public Figure Backpack(Color color, Vector3 size, Color straps) =>
        Strap(straps, 1, 0.7f, from: 1.3f)
            .Strap(straps, -1, -0.7f, from: 1.3f)
            .Back(
                0,
                1.48f,
                m =>
                {
                    // A plain figure's pack is seen from afar, where bevels are lost.
                    float round = fine ? 1 : 0;
                    m.Paint(color).Box(new(0, -0.04f, size.Z / 2 - 0.02f), size, bevel: 0.06f * round, taper: 0.92f);
                    m.Paint(color.Shade(0.8f))
                        .Box(
                            new(0, size.Y * 0.28f, size.Z / 2),
                            new(size.X * 0.98f, size.Y * 0.36f, size.Z + 0.02f),
                            bevel: 0.05f * round
                        );
                    m.Box(
                        new(0, -size.Y * 0.27f, size.Z),
                        new(size.X * 0.6f, size.Y * 0.3f, 0.08f),
                        bevel: 0.02f * round
                    );
                }
            );

    /// <summary>A jagged stain or wound on the trunk.</summary>
    public Figure Splash(Color color, float x, float y, float size = 0.14f, bool back = false) =>
        Mount(
            x,
            y,
            back,
            m =>
            {
                using (m.At(0, 0, 0.02f, pitch: 90))
                    m.Paint(color).Disc(default, size, sides: 7, jitter: 0.55f);
            }
        );

    /// <summary>A ragged fringe hanging from a height on the trunk.</summary>
    public Figure Tatters(Color color, float y = 1.14f, float length = 0.2f)
    {
        foreach (bool back in (bool[])[false, true])
        foreach (float x in (float[])[-0.7f, -0.25f, 0.2f, 0.7f])
            Mount(
                x,
                y,
                back,
                m =>
                    m.Paint(color)
                        .FaceTowards(
                            Vector3.UnitZ,
                            new(-0.09f, 0.02f, 0.008f),
                            new(0.09f, 0.02f, 0.008f),
                            new(m.Range(-0.05f, 0.05f), -length * m.Range(0.5f, 1), 0.035f)
                        )
            );
        return this;
    }
}
