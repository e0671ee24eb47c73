/*
 * Builds the cars and vans from a few shared parts, each finished piece being cached under its
 * method's name and variant. Saloon joins Body and Cabin; Body and BoxVan add wheels and lamps and
 * also record the metal collider, so the public methods here never call Blocks. Helpers taking a
 * PieceBuilder record colliders or lights, while those taking a MeshBuilder only draw. Paint stays
 * in force until the next Paint or glow, and positions are relative to the enclosing At scope, so
 * the order and nesting of calls matter.
 */
using static Duskhold.Content.Models.Palette;

namespace Duskhold.Content.Models;

/// <summary>Abandoned cars and vans, nose towards +z.</summary>
public static partial class Vehicles
{
    public static readonly Color[] Paints = [Red, Blue, Cream, Teal, Silver, Yellow, Green, Crimson, Sky, Orange];

    public static SetPiece Car(Color paint) => SetPiece.Make(paint, m => Saloon(m, paint, paint, Glass));

    public static SetPiece Estate(Color paint) =>
        SetPiece.Make(
            paint,
            m =>
            {
                Body(m, paint, 5.2f);
                Cabin(m, paint, Glass, -.7f, 3.5f, 2.8f, -.22f);
                // The roof's top is at 1.24 + .66 + .12 = 2.02, so the luggage rests on it; the
                // police beacons and taxi sign use the same height.
                m.Paint(Leather).Block(new(-.25f, 2.02f, -.4f), new(1, .35f, .8f), .07f);
                m.Paint(Denim).Block(new(.15f, 2.02f, -1.4f), new(1.1f, .42f, .9f), .07f);
            }
        );

    public static SetPiece Pickup(Color paint) =>
        SetPiece.Make(
            paint,
            m =>
            {
                Body(m, paint, 5.6f);
                Cabin(m, paint, Glass, .4f, 2, 1.3f, -.2f);
                // The load bed is only a dark tile .02 above the body's top at 1.25; the sides and
                // tailgate added next make it look hollow.
                m.Paint(Charcoal).Tile(new(0, 1.27f, -1.65f), 1.8f, 1.9f);
                m.Paint(paint)
                    .Mirror(() => m.Block(new(.98f, 1.2f, -1.65f), new(.18f, .35f, 2.1f)))
                    .Block(new(0, 1.2f, -2.65f), new(2, .35f, .15f));
                m.Paint(Wood)
                    .Block(new(-.3f, 1.27f, -1.3f), new(.85f, .6f, .85f))
                    .Paint(Red)
                    .Block(new(.5f, 1.27f, -2.1f), new(.35f, .5f, .55f));
            }
        );

    public static SetPiece Police() =>
        SetPiece.Make(m =>
        {
            Saloon(m, Navy, White, Glass);
            // The door panels reach x 1.165, just outside the body's 1.15. Their white carries
            // over to the letters.
            m.Paint(White).Mirror(() => m.Block(new(1.14f, .55f, -.1f), new(.05f, .55f, 1.7f)));
            m.FlatLetters("911", new(0, 1.27f, 1.75f), .55f);
            Beacons(m, new(0, 2.02f, -.3f));
        });

    public static SetPiece Taxi() =>
        SetPiece.Make(m =>
        {
            Saloon(m, Yellow, Yellow, Glass);
            m.NightGlow(White).Block(new(0, 2.02f, -.35f), new(.8f, .26f, .35f), taper: .8f);
            // Six squares from x -.7 to .7. Odd ones sit one square's length further forward, so
            // corners touch and form a chequer.
            for (var i = 0; i < 6; i++)
                m.Paint(Black).Tile(new((i - 2.5f) * .28f, 1.27f, 1.7f + i % 2 * .28f), .28f, .28f);
        });

    public static SetPiece Wreck(bool burning = false) =>
        SetPiece.Make(
            burning,
            m =>
            {
                // Sinks and tilts the whole car. The collider recorded inside stays upright on the
                // ground, since Solid.Moved keeps only the turn about the vertical and sets the
                // foot to 0.
                using (m.At(0, -.2f, 0, roll: 4))
                {
                    m.Mottle(.18f);
                    Saloon(m, Rgb(0x5C4238), Rgb(0x463C3A), Black, lights: false);
                    m.Paint(Black)
                        .Tile(new(0, 1.27f, 1.7f), 1.6f, 1.1f)
                        .Paint(Rust)
                        .Beam(new(0, 1.25f, 1.1f), new(0, 2, 1.9f), 1.8f, .07f);
                    m.Beam(new(1.1f, .9f, .7f), new(2, .9f, -.2f), .08f, .7f);
                }
                // Called after the tilted scope has closed, so the flames rise straight and their
                // light isn't shifted with the car.
                if (burning)
                    m.Burns(new(0, 1.7f, -.5f), 1.6f);
            }
        );

    public static SetPiece Ambulance() =>
        SetPiece.Make(m =>
        {
            BoxVan(m, White, White);
            m.Paint(Red).Block(new(0, 1.3f, -1), new(2.64f, .35f, 4.04f));
            // The bars of the cross overlap, so one lies .005 higher to keep them off the same
            // plane; both clear the roof at 3.
            m.Tile(new(0, 3.02f, -1.2f), 1.7f, .55f).Tile(new(0, 3.025f, -1.2f), .55f, 1.7f);
            Beacons(m, new(0, 3, .65f));
        });

    public static SetPiece Van(Color paint) =>
        SetPiece.Make(
            paint,
            m =>
            {
                BoxVan(m, paint, Bone);
                m.Paint(paint).Block(new(0, 1.7f, -1), new(2.64f, .6f, 3.2f));
                // Four roof ribs, at -2.4, -1.5, -.6 and .3.
                for (var z = -2.4f; z < .8f; z += .9f)
                    m.Paint(Bone.Shade(.85f)).Tile(new(0, 3.02f, z), 2.2f, .12f);
            }
        );

    private static void Saloon(PieceBuilder m, Color paint, Color roof, Color glass, bool lights = true)
    {
        Body(m, paint, 5, lights);
        Cabin(m, roof, glass, -.3f, 2.8f, 1.6f, -.1f);
    }

    /// <summary>
    /// Scales with length: at 5 the axles fall at 1.55 and -1.5, and the lamps at 2.51 and -2.51,
    /// .01 beyond the ends. Without lights the bumpers turn charcoal too. It records the collider,
    /// 2 high, so callers must not add another.
    /// </summary>
    private static void Body(PieceBuilder m, Color paint, float length, bool lights = true)
    {
        m.Paint(paint).Block(new(0, .4f, 0), new(2.3f, .85f, length), .18f, .98f);
        m.Paint(lights ? Steel : Charcoal).Block(new(0, .35f, 0), new(2.1f, .26f, length + .24f));
        Wheels(m, 1.18f, .48f, length * .31f, -length * .3f);
        if (lights)
            Lights(m, .85f, length / 2 + .01f, -length / 2 - .01f);
        m.Blocks(2.3f, length, 2, metal: true);
    }

    /// <summary>
    /// Length is the glass at its foot, top its length at the roof, and lean slides the roof along
    /// z. The default y is .01 below the top of Body's block, so the cabin has no gap under it.
    /// </summary>
    private static void Cabin(
        MeshBuilder m,
        Color paint,
        Color glass,
        float z,
        float length,
        float top,
        float lean,
        float y = 1.24f
    )
    {
        m.Paint(glass).Tapered(new(0, y, z), new(1.95f, .68f, length), new(1.65f, top), new(0, lean));
        m.Paint(paint).Block(new(0, y + .66f, z + lean), new(1.8f, .12f, top + .15f), taper: .92f);
        m.Mirror(() =>
        {
            // Runs for the rear (-1) and the front (1), and Mirror doubles them into four pillars
            // along the glass edges. In a saloon the front one goes from z 1.1 at the foot to .4
            // at the roof.
            for (var end = -1; end <= 1; end += 2)
                m.Beam(new(.95f, y, z + end * length / 2), new(.82f, y + .68f, z + lean + end * top / 2), .12f);
        });
    }

    private static void BoxVan(PieceBuilder m, Color cab, Color box)
    {
        m.Paint(cab).Block(new(0, .45f, 2), new(2.3f, 1.05f, 2.4f), .18f);
        Cabin(m, cab, Glass, 1.7f, 1.5f, 1, -.25f, 1.5f);
        m.Paint(box).Block(new(0, .6f, -1), new(2.6f, 2.4f, 4), .12f);
        m.Paint(Iron).Block(new(0, .4f, .1f), new(2.2f, .26f, 6.5f));
        Wheels(m, 1.3f, .52f, 2.1f, -1.8f);
        Lights(m, 1, 3.21f, -3.01f);
        // Spans -3.05 to 3.25, round the box's rear at -3 and the cab's front at 3.2.
        m.Blocks(2.6f, 6.3f, 3, z: .1f, metal: true);
    }

    private static void Wheels(MeshBuilder m, float track, float radius, params float[] axles) =>
        m.Mirror(() =>
        {
            foreach (var z in axles)
            {
                // The roll points the cylinder's axis outwards, so the hub at .39 lies just beyond
                // the tyre's .38. The wheel's centre is .02 lower than its radius, which presses
                // the tyre slightly into the ground.
                using (m.At(track - .35f, radius - .02f, z, roll: -90))
                    m.Paint(Rubber)
                        .Cylinder(default, radius, .38f, 7)
                        .Paint(Silver)
                        .Disc(new(0, .39f, 0), radius * .5f, 5);
            }
        });

    private static void Lights(MeshBuilder m, float y, float front, float rear)
    {
        m.Paint(Charcoal).Panel(new(0, y, front), .8f, .26f);
        m.NightGlow(Cream, .6f).Mirror(() => m.Panel(new(.72f, y, front), .42f, .24f));
        // The half turn makes the rear panels face backwards. The scope already holds y and rear,
        // so the panels inside use 0 for both.
        using (m.At(0, y, rear, 180))
            m.NightGlow(Red, .6f).Mirror(() => m.Panel(new(.72f, 0, 0), .45f, .2f));
    }

    private static void Beacons(PieceBuilder m, Vector3 foot)
    {
        m.Glow(Alarm).Block(foot + new Vector3(.4f, 0, 0), new(.65f, .2f, .32f));
        m.Glow(Rgb(0x3D8BFF)).Block(foot - new Vector3(.4f, 0, 0), new(.65f, .2f, .32f));
        // One lamp, 1 above the foot, lights the surroundings for both beacons.
        m.Shines(foot + Vector3.UnitY, Rgb(0xFF5A4A), 7);
    }
}
