using Duskhold.Content.Models;

namespace Duskhold.Tools.Gallery;

/// <summary>A crowded fight seen from the battle camera: the scene that the drawing benchmark measures.</summary>
public sealed class StreetCorner : IGallery
{
    public IEnumerable<Shot> Shots => [new("street/day", ByDay), new("street/night", ByNight)];

    public static void ByDay(Studio studio) { studio.Sun(60); Build(studio); }
    public static void ByNight(Studio studio) { studio.Moon(60); Build(studio); }

    private static void Build(Studio studio)
    {
        studio.Look(new(0, 17, -12), Vector3.Zero, 60);
        SetPiece[] small = [Vehicles.Car(Palette.Rgb(0xAA3333)), Plants.Tree(Plants.Spring), Furniture.Bench(), Barriers.Sandbags(), Plants.Fir(), Vehicles.Police(), Furniture.Dumpster(Palette.Olive), Barriers.Picket()];
        var rng = new Rng(3);
        for (int cx = -5; cx < 5; cx++)
        for (int cz = -5; cz < 5; cz++)
        {
            var m = new MeshBuilder();
            var o = new Vector3(cx * 16, 0, cz * 16);
            m.Paint(Color.Hex(0x667A4A)).Mottle(0.08f);
            for (int i = 0; i < 64; i++) { float x = o.X + i % 8 * 2, z = o.Z + i / 8 * 2; m.Ground(0, new Vector2(x, z), new(x + 2, z), new(x + 2, z + 2), new(x, z + 2)); }
            List<Vertex> all = [.. m.ToVertices()];
            for (int i = 0; i < 7; i++)
            {
                SetPiece p = i == 0 && cz != -1 && cz != 0 ? Buildings.House(cx & 3) : i == 1 ? Furniture.StreetLamp(Color.Hex(0xFFC878)) : rng.Pick(small);
                Vector3 at = o + new Vector3(rng.Range(1f, 15), 0, rng.Range(1f, 15));
                all.AddRange(p.Vertices.Select(v => v with { Position = v.Position + at }));
                foreach (Lamp l in p.Lamps) new Node { Position = at + l.Position }.Add(new Light { Color = l.Color, Range = l.Range, NightOnly = true, Intensity = 1.6f, Halo = 2 });
            }
            new Node().Add(new MeshRenderer { Mesh = new([.. all]) });
        }
        var f = new MeshBuilder();
        for (int i = 0; i < 9; i++) f.Bone(i).Paint(Palette.Rgb(0x889977)).Box(new(i % 3 * .35f - .35f, .4f + i / 3 * .7f, 0), new(.3f, .65f, .4f), .06f);
        Mesh mesh = f.Build();
        for (int i = 0; i < 60; i++)
        {
            var s = new Node { Position = new(rng.Range(-14f, 14), 0, rng.Range(-7f, 12)) }.Add(new SkinnedRenderer { Mesh = mesh });
            s.Bind([.. Enumerable.Range(0, 16).Select(b => s.Node.AddChild("b"))]);
        }
        studio.Run(0.1f);
    }
}
