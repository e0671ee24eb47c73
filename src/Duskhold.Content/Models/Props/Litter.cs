/*
 * Builds small ground clutter as SetPiece values, drawn by callbacks that SetPiece.Make runs on a
 * builder. None of the pieces calls Blocks, which is what lets people walk through them, so
 * anything that should obstruct needs a footprint of its own. Scattered pieces use Around to
 * spread their parts about the centre and Range to vary them. Flat details are raised about .01
 * above the surface they lie on, so that the two do not share a plane.
 */
using static Duskhold.Content.Models.Palette;

namespace Duskhold.Content.Models;

/// <summary>Low clutter that nobody has to walk round.</summary>
public static class Litter
{
    /// <summary>
    /// The white band follows the slope of the cone: a straight side from .27 at the ground to
    /// nothing at .9 measures about .16 at .36 and .11 at .54. The band's .175 and .12 keep it just
    /// outside.
    /// </summary>
    public static SetPiece Cone() =>
        SetPiece.Make(m =>
            m.Paint(Charcoal)
                .Block(default, new(.6f, .07f, .6f))
                .Paint(Orange.Shade(1.15f))
                .Dome(default, new(.27f, .9f, .27f), 6, 1)
                .Paint(White)
                .Cylinder(new(0, .36f, 0), .175f, .18f, 6, .12f)
        );

    /// <summary>
    /// Three bags stand a third of a turn apart with heights .8, .68 and .56. They start .05 below
    /// ground so that their rounded feet do not hover, and only the middle one in order has the
    /// second colour.
    /// </summary>
    public static SetPiece Bags() =>
        SetPiece.Make(m =>
            m.Mottle(.15f)
                .Around(
                    3,
                    i =>
                        m.Paint(i == 1 ? Rgb(0x44604E) : Gunmetal)
                            .Dome(new(0, -.05f, .45f), new(.48f, .8f - i * .12f, .44f), 5, 2, .14f)
                )
        );

    public static SetPiece Cartons() =>
        SetPiece.Make(m =>
            m.Around(
                2,
                i =>
                {
                    // The first carton is .8 wide and the second .58, each three quarters as high.
                    // They stand on opposite sides of the centre, .5 out, and the extra 35 degrees
                    // keeps the second from lining up with the first.
                    var size = .8f - i * .22f;
                    using (m.At(0, 0, .5f, i * 35))
                        m.Paint(Rgb(0xC49A62))
                            .Block(default, new(size, size * .75f, size))
                            .Paint(Cream)
                            .Tile(new(0, size * .75f + .01f, 0), .14f, size);
                }
            )
        );

    /// <summary>
    /// The second tyre starts at .3, the thickness of the first, and is shifted sideways so that
    /// the stack looks careless.
    /// </summary>
    public static SetPiece Tyres() =>
        SetPiece.Make(m =>
            m.Paint(Rubber.Shade(1.5f)).Tube(default, .55f, .28f, .3f, 7).Tube(new(.3f, .3f, .1f), .55f, .28f, .3f, 7)
        );

    public static SetPiece Pallet() =>
        SetPiece.Make(m =>
        {
            m.Paint(DarkWood).Mirror(() => m.Block(new(.68f, 0, 0), new(.16f, .14f, 1.6f)));
            // Four slats centred on z = 0, at about -.65, -.22, .22 and .65, rest just above the
            // bearers' top at .14 with gaps of .13 between them.
            for (var i = 0; i < 4; i++)
                m.Paint(Wood.Shade(m.Range(1.1f, 1.4f))).Tile(new(0, .15f, (i - 1.5f) * .43f), 1.6f, .3f);
        });

    public static SetPiece Planks() =>
        SetPiece.Make(m =>
        {
            for (var i = 0; i < 3; i++)
            {
                // Each plank lies .05 higher than the last. That is slightly less than its .06
                // thickness, so crossing planks touch but their top faces stay apart.
                using (m.At(m.Range(-.4f, .4f), i * .05f, m.Range(-.3f, .3f), m.Range(0, 110)))
                    m.Paint(Wood.Shade(m.Range(1, 1.4f))).Block(default, new(.28f, .06f, 1.9f));
            }
        });

    public static SetPiece Rubble(Color stone) =>
        SetPiece.Make(
            stone,
            m =>
            {
                m.Mottle(.1f).Paint(Concrete).Dome(default, new(.9f, .3f, .7f), 6, 1, .15f);
                // Puts one block in each quarter around the mound, at a random distance, turn and
                // tilt, so the blocks spread to all sides without forming a pattern.
                m.Around(
                    4,
                    _ =>
                    {
                        using (m.At(0, 0, m.Range(.4f, 1.1f), m.Range(0, 90), m.Range(-20, 20)))
                            m.Paint(stone.Shade(1.25f)).Block(default, new(.55f, .24f, .3f));
                    }
                );
            }
        );

    /// <summary>
    /// The case's top is at .3, so the two straps at .31 show on it; Mirror draws the second strap
    /// from the first.
    /// </summary>
    public static SetPiece Suitcase(Color cloth) =>
        SetPiece.Make(
            cloth,
            m =>
                m.Paint(cloth.Shade(1.2f))
                    .Block(default, new(1, .3f, .7f))
                    .Paint(Leather)
                    .Mirror(() => m.Tile(new(.28f, .31f, 0), .09f, .7f))
                    .Paint(Bone)
                    .Disc(new(.9f, .06f, .4f), .35f, 5, .3f)
        );

    /// <summary>One of the fallen, under a sheet.</summary>
    public static SetPiece Shroud(Color sheet) =>
        SetPiece.Make(
            sheet,
            m =>
                m.Mottle(.05f)
                    .Paint(sheet)
                    .Dome(new(0, 0, -.2f), new(.48f, .42f, 1.1f), 6, 2, .06f)
                    .Dome(new(0, 0, .85f), new(.3f, .4f, .32f), 5, 2)
                    .Paint(Blood)
                    .Dome(new(.08f, .3f, 0), new(.2f, .13f, .28f), 5, 1, .2f)
        );

    /// <summary>
    /// The bicycle lies on its side: the wheels are flat rings only .07 high on the ground, and the
    /// frame's beams run over them at about y = .1.
    /// </summary>
    public static SetPiece Bicycle() =>
        SetPiece.Make(m =>
            m.Paint(Rubber)
                .Tube(new(0, 0, .7f), .45f, .36f, .07f, 7)
                .Tube(new(0, 0, -.7f), .45f, .36f, .07f, 7)
                .Paint(Red)
                .Beam(new(0, .1f, -.7f), new(.55f, .1f, -.2f), .08f)
                .Beam(new(.55f, .1f, -.2f), new(.6f, .1f, .5f), .08f)
                .Beam(new(.75f, .14f, .5f), new(0, .1f, .7f), .08f)
        );
}
