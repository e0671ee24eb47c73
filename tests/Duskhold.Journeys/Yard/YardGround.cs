using Duskhold.Content.Models;
using static Duskhold.Content.Models.Palette;

namespace Duskhold.Journeys.Yard;

/// <summary>
/// The yard's worn ground, drawn over its floor: grass in drifts of three shades, a cracked and stained concrete pad
/// where the fight starts, and a stretch of road along its far side. It has no colliders, so it changes no fight.
/// </summary>
internal static class YardGround
{
    public static Mesh Build()
    {
        var random = new Random(7);
        float Range(float min, float max) => min + (max - min) * random.NextSingle();
        var m = new MeshBuilder();
        m.Paint(Grass).Tile(new(0, 0.002f, 0), 120, 120);
        // Each shade lies at a height of its own, so that overlapping drifts never flicker.
        Color[] shades = [Grass.Shade(1.06f), Grass.Shade(0.94f), Color.Lerp(Grass, DryGrass, 0.4f)];
        for (int layer = 0; layer < shades.Length; layer++)
        {
            m.Paint(shades[layer]);
            for (int i = 0; i < 110; i++)
                m.Disc(new(Range(-45, 45), 0.004f + layer * 0.0015f, Range(-40, 50)), Range(1.6f, 4.4f), 9, 0.3f);
        }

        m.Mottle(0.05f).Paint(Concrete.Shade(0.92f)).Tile(new(0, 0.012f, 1), 20, 16).Mottle(0);
        m.Paint(Concrete.Shade(0.84f));
        for (int i = 0; i < 14; i++)
            m.Disc(new(Range(-9, 9), 0.014f, Range(-6, 8)), Range(0.8f, 2.2f), 8, 0.3f);
        m.Paint(Concrete.Shade(0.68f));
        for (int i = 0; i < 8; i++)
        {
            Vector3 at = new(Range(-9, 9), 0.016f, Range(-6, 8));
            for (int step = 0; step < 4; step++)
            {
                Vector3 next = at + new Vector3(Range(0.5f, 1.1f), 0, Range(-0.5f, 0.5f));
                Vector3 width = new(0.04f, 0, 0.04f);
                m.FaceTowards(Vector3.UnitY, at, next, next + width, at + width);
                at = next;
            }
        }
        m.Paint(Color.Lerp(Concrete, Rust, 0.4f));
        for (int i = 0; i < 6; i++)
            m.Disc(new(Range(-9, 9), 0.017f, Range(-6, 8)), Range(0.3f, 0.7f), 7, 0.4f);

        m.Paint(Paving).Tile(new(0, 0.013f, 10.6f), 120, 2.4f);
        m.Paint(Asphalt).Tile(new(0, 0.013f, 16.3f), 120, 9);
        m.Paint(White.Shade(0.92f));
        for (float x = -58; x < 58; x += 4)
            m.Tile(new(x, 0.015f, 16.3f), 2.2f, 0.2f);
        return m.Build();
    }
}
