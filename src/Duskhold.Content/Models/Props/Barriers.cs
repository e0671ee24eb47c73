/*
 * Draws walls, fences and road barriers as set pieces, each made by handing SetPiece.Make a lambda
 * that paints solids on a builder and then calls Blocks for the collision. The drawn shape and the
 * blocked box are separate, so a change of size has to be made in both. Pieces that take a colour
 * also hand it to Make ahead of the lambda. Several sections carry a post at their -x end only, so
 * that in a row the next section supplies the other. Small random shifts from Range and Pick keep
 * the repeated parts from looking alike.
 */
using static Duskhold.Content.Models.Palette;

namespace Duskhold.Content.Models;

/// <summary>Walls and fences in sections of 4 m along x, and road barriers.</summary>
public static class Barriers
{
    public const float Section = 4;
    private const float Waist = PieceBuilder.Waist;

    public static SetPiece Picket() =>
        SetPiece.Make(m =>
        {
            m.Paint(Bone)
                .Block(new(0, .55f, .06f), new(4, .14f, .07f))
                .Block(new(-1.92f, 0, 0), new(.2f, 1.3f, .2f))
                .Mottle(.04f);
            // Pales stand at -1.45, -0.95 and so on to 1.55, seven in all. The next section's
            // first pale would fall at 2.55, with its post filling the place between.
            for (var x = -1.45f; x < 1.9f; x += .5f)
            {
                using (m.At(x, 0, 0, roll: m.Range(-3, 3)))
                    m.Paint(White)
                        .Sheet(new(.14f, 0, 0), new(.14f, 1, 0), new(0, 1.2f, 0), new(-.14f, 1, 0), new(-.14f, 0, 0));
            }
            m.Blocks(4, .4f, Waist);
        });

    public static SetPiece Boards() =>
        SetPiece.Make(m =>
        {
            m.Paint(DarkWood)
                .Block(new(0, 1.45f, 0), new(4, .16f, .22f))
                .Block(new(-1.9f, 0, 0), new(.26f, 2.25f, .3f));
            // Six boards, 0.59 wide at steps of 0.64, leave gaps of 0.05. The last is centred at
            // 1.7 and ends at 1.995, just inside the section.
            for (var x = -1.5f; x < 1.9f; x += .64f)
                m.Paint(Wood.Shade(m.Range(.82f, 1.1f))).Block(new(x, 0, 0), new(.59f, m.Range(1.85f, 2.1f), .12f));
            m.Blocks(4, .5f);
        });

    public static SetPiece Hedge() =>
        SetPiece.Make(m =>
        {
            // The two halves overlap by 0.15 in the middle, and each runs 0.075 past its end of
            // the section, which closes the seams in a row.
            m.Mottle(.06f).Paint(Leaf.Shade(.95f)).Block(new(-1, 0, 0), new(2.15f, 1.25f, 1.2f), .28f);
            m.Paint(Leaf.Shade(1.05f)).Block(new(1, 0, .04f), new(2.15f, 1.15f, 1.1f), .28f);
            m.Blocks(4, 1.1f, Waist);
        });

    public static SetPiece Wall(Color face) =>
        SetPiece.Make(
            face,
            m =>
            {
                m.Paint(face).Block(default, new(4, 2.1f, .5f));
                m.Paint(face.Shade(.88f)).Block(new(-1.7f, 0, 0), new(.7f, 2.4f, .8f));
                m.Paint(Concrete.Shade(1.15f))
                    .Block(new(0, 2.1f, 0), new(4, .14f, .66f))
                    .Block(new(-1.7f, 2.4f, 0), new(.9f, .18f, 1), taper: .7f);
                // Around repeats the stones on both faces. The wall is 0.5 thick, so 0.26 puts
                // them just outside its surface at 0.25. Centres within 1 of the middle keep a 0.6
                // wide stone short of the pier, which begins at -1.35.
                m.Around(
                    2,
                    _ =>
                    {
                        for (var i = 0; i < 4; i++)
                            m.Paint(face.Shade(m.Pick(.8f, 1.14f)))
                                .Panel(new(m.Range(-1, 1), .5f + i * .4f, .26f), .6f, .22f);
                    }
                );
                m.Blocks(4, .7f);
            }
        );

    /// <summary>Wire mesh: it stops walkers, but shots pass through.</summary>
    public static SetPiece ChainLink() =>
        SetPiece.Make(m =>
        {
            m.Paint(Steel).Block(new(-1.95f, 0, 0), new(.14f, 2.5f, .14f)).Block(new(0, 2.2f, 0), new(4, .09f, .09f));
            m.Paint(Concrete).Block(default, new(4, .25f, .3f)).Paint(Silver);
            // Four bays of 1 m, each crossed by two slanting strips that make an X between the
            // kerb and the top rail.
            for (var x = -2f; x < 1.9f; x += 1)
            {
                var end = x + 1;
                m.Sheet(new(x, .25f, 0), new(x + .06f, .25f, 0), new(end + .06f, 2.2f, 0), new(end, 2.2f, 0));
                m.Sheet(new(end, .25f, 0), new(end + .06f, .25f, 0), new(x + .06f, 2.2f, 0), new(x, 2.2f, 0));
            }
            // The box is only waist-high although the mesh is drawn to 2.5, and that is what lets
            // shots through.
            m.Blocks(4, .4f, Waist, metal: true);
        });

    public static SetPiece Sheeting(Color paint) =>
        SetPiece.Make(
            paint,
            m =>
            {
                // Four sheets, 1.02 wide at steps of 1, overlap by 0.02. Zero is listed twice in
                // the rust choices, so plain paint fills two of the four.
                for (var x = -1.5f; x < 2; x += 1)
                {
                    using (m.At(x, 0, m.Range(-.05f, .05f), roll: m.Range(-2, 2)))
                        m.Paint(paint.Mix(Rust, m.Pick(0, 0, .2f, .7f)))
                            .Block(default, new(1.02f, m.Range(2.1f, 2.5f), .12f));
                }
                m.Paint(Iron).Block(new(-1.95f, 0, 0), new(.2f, 2.7f, .32f)).Block(new(0, 1.6f, 0), new(4, .12f, .3f));
                m.Blocks(4, .5f, metal: true);
            }
        );

    public static SetPiece Palisade() =>
        SetPiece.Make(m =>
        {
            // Six trunks from -1.67 to about 1.67. The step of 0.667 is less than their 0.72
            // width, so they touch, and the next section's first trunk falls at 2.33, which keeps
            // the spacing across the join.
            for (var x = -1.67f; x < 2; x += .667f)
            {
                // The height is kept because the pale tip must sit on this very trunk; a second
                // call to Range would give another value.
                var height = m.Range(2, 2.5f);
                m.Paint(Bark.Shade(m.Range(1.1f, 1.5f))).Cylinder(new(x, 0, 0), .36f, height, 5);
                m.Paint(Sand).Dome(new(x, height, 0), new(.34f, .5f, .34f), 5, 1);
            }
            m.Blocks(4, .7f);
        });

    public static SetPiece Sandbags() =>
        SetPiece.Make(m =>
        {
            // Rows hold 4, 3 and 4 bags, the middle one shifted by half a bag like brickwork. Rows
            // rise by 0.34 while bags are 0.36 high, so each sinks slightly into the one below.
            // The depth shrinks from 0.9 to 0.7.
            for (var row = 0; row < 3; row++)
            for (var i = 0; i < 4 - row % 2; i++)
            {
                using (m.At(i - 1.5f + row % 2 * .5f, row * .34f, m.Range(-.05f, .05f), m.Range(-7, 7)))
                {
                    m.Paint(Khaki.Shade(m.Range(.95f, 1.2f)))
                        .Block(default, new(1, .36f, .9f - row * .1f), row == 2 ? .14f : 0, .9f);
                }
            }
            m.Blocks(4, .9f, Waist);
        });

    /// <summary>Wire baskets of earth, taller than a shot.</summary>
    public static SetPiece Gabions() =>
        SetPiece.Make(m =>
        {
            // Two baskets, centred at -1 and 1. Their bands are 0.04 larger each way than the
            // earth, so they show on its surface.
            for (var x = -1; x <= 1; x += 2)
            {
                m.Paint(Khaki.Shade(m.Range(.95f, 1.1f))).Block(new(x, 0, 0), new(1.94f, 1.9f, 1.7f), .12f);
                m.Paint(Dirt).Dome(new(x, 1.9f, 0), new(.85f, .2f, .72f), 6, 1, .1f);
                m.Paint(Olive.Shade(.8f))
                    .Block(new(x, .55f, 0), new(1.98f, .05f, 1.74f))
                    .Block(new(x, 1.25f, 0), new(1.98f, .05f, 1.74f));
            }
            m.Blocks(4, 1.7f);
        });

    public static SetPiece Jersey(Color stripe) =>
        SetPiece.Make(
            stripe,
            m =>
            {
                // The points are depth and height, in order from one foot over the top to the
                // other, drawn out to 3.6 along x.
                m.Paint(Concrete.Shade(1.2f))
                    .Profile(
                        default,
                        3.6f,
                        new(-.5f, 0),
                        new(-.5f, .25f),
                        new(-.2f, .5f),
                        new(-.2f, 1.1f),
                        new(.2f, 1.1f),
                        new(.2f, .5f),
                        new(.5f, .25f),
                        new(.5f, 0)
                    );
                // Three stripes, at -1.2, 0 and 1.2; the bound of 1.3 leaves room for rounding.
                // Each is 0.43 deep over a 0.4 wall and ends at 1.11 over a top of 1.1, so it
                // wraps the upper part.
                for (var x = -1.2f; x < 1.3f; x += 1.2f)
                    m.Paint(stripe).Block(new(x, .6f, 0), new(.55f, .51f, .43f));
                m.Blocks(3.9f, 1, Waist);
            }
        );

    public static SetPiece Trestle() =>
        SetPiece.Make(m =>
        {
            m.Mirror(() =>
                m.Paint(Silver)
                    .Beam(new(1.2f, 0, .4f), new(1.2f, 1.2f, 0), .1f)
                    .Beam(new(1.2f, 0, -.4f), new(1.2f, 1.2f, 0), .1f)
            );
            // Five boards of 0.6 meet edge to edge from -1.5 to 1.5, the same 3 m that Blocks
            // closes. Even ones are orange, so both ends are.
            for (var i = 0; i < 5; i++)
                m.Paint(i % 2 == 0 ? Orange : White).Block(new((i - 2) * .6f, .8f, 0), new(.6f, .38f, .2f));
            m.NightGlow(Amber).Block(new(1.2f, 1.2f, 0), new(.26f, .26f, .16f));
            m.Blocks(3, .6f, Waist);
        });

    public static SetPiece TankTrap() =>
        SetPiece.Make(m =>
        {
            // Three beams a third of a turn apart, with rust at 0, 0.3 and 0.6. The 0.12 shift
            // makes them pass beside each other instead of through one point.
            m.Around(3, i => m.Paint(Iron.Mix(Rust, i * .3f)).Beam(new(.12f, 0, -.85f), new(.12f, 1.35f, .7f), .2f));
            m.Blocks(1.1f, 1.1f, Waist, metal: true);
        });

    /// <summary>
    /// Posts at -1.9 and 0.1 are 2 m apart, and the next section's first post at 2.1 carries on the
    /// spacing.
    /// </summary>
    public static SetPiece Railing() =>
        SetPiece.Make(m =>
        {
            m.Paint(Yellow).Block(new(0, 1, 0), new(4, .12f, .12f)).Block(new(0, .5f, 0), new(4, .08f, .08f));
            m.Paint(Charcoal)
                .Block(new(-1.9f, 0, 0), new(.15f, 1.16f, .15f))
                .Block(new(.1f, 0, 0), new(.15f, 1.16f, .15f));
            m.Blocks(4, .4f, Waist, metal: true);
        });
}
