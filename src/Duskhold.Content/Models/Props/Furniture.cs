/*
 * Builds street props as SetPiece values: each method hands SetPiece.Make a callback that draws
 * with a builder, and the arguments that vary the piece go to Make beside the callback. Paint,
 * Glow and NightGlow set the finish for the shapes that follow until the next such call, so the
 * order of calls matters. A Block is placed by the middle of its underside and a Box by its
 * centre, with the ground at y = 0 and fronts facing +z. Shines, Burns and Blocks record a light,
 * a fire and an obstructed footprint beside the visible shapes. BusStop reuses Bench through Add.
 */
using static Duskhold.Content.Models.Palette;

namespace Duskhold.Content.Models;

/// <summary>What stands along a street: lamps, signs, seats and bins.</summary>
public static class Furniture
{
    private const float Waist = PieceBuilder.Waist;

    public static SetPiece StreetLamp(Color light) =>
        SetPiece.Make(
            light,
            m =>
            {
                m.Paint(Gunmetal).Lathe(default, 5, new(.26f, 0), new(.2f, .8f), new(.11f, .95f), new(.08f, 5.2f));
                m.Beam(new(0, 5.1f, 0), new(0, 5.6f, 1.3f), .12f)
                    .Block(new(0, 5.58f, 1.65f), new(.42f, .14f, .85f), taper: .7f);
                // The glowing box is .2 high around y = 5.48, so its top meets the underside of
                // the lamp head at 5.58.
                m.NightGlow(light).Box(new(0, 5.48f, 1.65f), new(.56f, .2f, 1));
                m.Shines(new(0, 4.8f, 2), light, 12);
                // Only the foot of the post obstructs; the arm and lamp reach out to about z = 2
                // overhead and leave the ground below them free.
                m.Blocks(.4f, .4f, Waist, metal: true);
            }
        );

    public static SetPiece Lantern() =>
        SetPiece.Make(m =>
        {
            m.Paint(Charcoal)
                .Lathe(default, 5, new(.24f, 0), new(.09f, .6f), new(.07f, 3))
                .Cone(new(0, 3.6f, 0), .36f, .3f, 4);
            // The taper scales the top, so the glass widens from .36 to about .58 and fills the
            // gap between the post's end at 3 and the cap at 3.6.
            m.NightGlow(Lamplight).Block(new(0, 3, 0), new(.36f, .6f, .36f), taper: 1.6f);
            m.Shines(new(0, 3.6f, .3f), Lamplight, 10);
            m.Blocks(.4f, .4f, Waist, metal: true);
        });

    public static SetPiece Floodlight() =>
        SetPiece.Make(m =>
        {
            // The mast starts at .9, just inside the body that ends at .95, and its 3.4 length
            // ends at 4.3, the height of the lamp frame below. Change these together.
            m.Paint(Amber)
                .Block(new(0, .15f, 0), new(1.1f, .8f, 1.5f), .12f)
                .Paint(Steel)
                .Block(new(0, .9f, 0), new(.14f, 3.4f, .14f));
            m.Paint(Charcoal).Block(default, new(1.4f, .3f, .5f));
            // A positive pitch tips the +z side down, so the lamps look at the ground. The
            // mirrored callback begins with Paint because the side drawn before it leaves the glow
            // finish set.
            using (m.At(0, 4.3f, .1f, pitch: 12))
                m.Mirror(() =>
                    m.Paint(Charcoal)
                        .Box(new(.42f, 0, 0), new(.74f, .6f, .25f))
                        .NightGlow(ColdLight)
                        .Box(new(.42f, 0, .17f), new(.62f, .48f, .12f))
                );
            m.Shines(new(0, 4.3f, 2.5f), ColdLight, 13);
            m.Blocks(1.2f, 1.5f, Waist, metal: true);
        });

    public static SetPiece TrafficLight() =>
        SetPiece.Make(m =>
        {
            m.Paint(Gunmetal).Cylinder(default, .14f, 4.8f, 5, .1f).Beam(new(0, 4.7f, 0), new(2.8f, 4.9f, 0), .13f);
            m.Paint(Amber).Box(new(2.6f, 4.4f, 0), new(.55f, 1.4f, .4f));
            // The housing's front is at z = .2, so the three panels sit .01 before it. Only the
            // top one glows; the other two are painted dark.
            m.Glow(Alarm)
                .Panel(new(2.6f, 4.82f, .21f), .32f, .32f)
                .Paint(Charcoal)
                .Panel(new(2.6f, 4.4f, .21f), .32f, .32f)
                .Panel(new(2.6f, 3.98f, .21f), .32f, .32f);
            m.Blocks(.4f, .4f, Waist, metal: true);
        });

    public static SetPiece RoadSign(string text, Color board) =>
        SetPiece.Make(
            (text, board),
            m =>
            {
                // The board grows by .4 per letter plus a fixed margin: four letters give 2.1,
                // which puts the posts at about .74 either side of the middle. Empty text still
                // gives a board .5 wide.
                var width = text.Length * .4f + .5f;
                m.Paint(Steel).Mirror(() => m.Block(new(width * .35f, 0, -.08f), new(.1f, 2.3f, .1f)));
                // The negative pitch turns the face upwards. Board, coloured panel and letters lie
                // at z = .04, .05 and .06, so each shows in front of the last, and the larger
                // white box leaves a .06 border.
                using (m.At(0, 2.4f, 0, pitch: -18))
                    m.Paint(White)
                        .Box(default, new(width + .12f, 1.02f, .08f))
                        .Paint(board)
                        .Panel(new(0, 0, .05f), width, .9f)
                        .Paint(White)
                        .Letters(text, new(0, 0, .06f), .46f);
            }
        );

    public static SetPiece Billboard(string top, string bottom, Color board) =>
        SetPiece.Make(
            (top, bottom, board),
            m =>
            {
                m.Paint(DarkWood)
                    .Mirror(() =>
                        m.Block(new(2.4f, 0, -.2f), new(.3f, 3.4f, .3f))
                            .Beam(new(2.4f, 0, -1.6f), new(2.4f, 3.4f, -.5f), .2f)
                    );
                using (m.At(0, 3.3f, 0, pitch: -20))
                {
                    // The backing is .2 thick, so its face is at .1; the panel at .11 and the
                    // letters at .13 must stay beyond it to be seen.
                    m.Paint(Bone).Box(default, new(7, 3, .2f)).Paint(board).Panel(new(0, 0, .11f), 6.7f, 2.7f);
                    m.NightGlow(White, .5f)
                        .Letters(top, new(0, .55f, .13f), .85f)
                        .NightGlow(Amber, .5f)
                        .Letters(bottom, new(0, -.6f, .13f), .55f);
                }
                // Each post gets its own footprint, from z = -1.6 to 0, which takes in the strut
                // behind it. The ground between the two posts stays open under the board.
                m.Mirror(() => m.Blocks(.5f, 1.6f, Waist, 2.4f, -.8f));
            }
        );

    public static SetPiece Hydrant() =>
        SetPiece.Make(m =>
            m.Paint(Red)
                .Lathe(default, 6, new(.28f, 0), new(.2f, .15f), new(.2f, .7f), new(.27f, .75f), new(0, 1.05f))
                .Paint(Bone)
                .Box(new(0, .55f, 0), new(.66f, .16f, .16f))
        );

    /// <summary>
    /// The flag starts at x = .22, just outside the box's side at .21, and rises from 1.3 to 1.7,
    /// which is .2 above the box.
    /// </summary>
    public static SetPiece Mailbox() =>
        SetPiece.Make(m =>
            m.Paint(DarkWood)
                .Block(default, new(.14f, 1.1f, .14f))
                .Paint(Denim)
                .Block(new(0, 1.1f, 0), new(.42f, .4f, .7f), .11f)
                .Paint(Red)
                .Block(new(.24f, 1.3f, .1f), new(.04f, .4f, .14f))
        );

    public static SetPiece Bench() =>
        SetPiece.Make(m =>
        {
            m.Paint(Charcoal)
                .Mirror(() =>
                    m.Block(new(1, 0, 0), new(.12f, .55f, .75f)).Block(new(1, 0, -.42f), new(.12f, 1.15f, .1f))
                );
            // The seat slats end at z = .05 and -.01, leaving a narrow gap, and the back slat
            // rests against the front of the taller rear uprights.
            m.Paint(Wood)
                .Block(new(0, .55f, .2f), new(2.5f, .08f, .3f))
                .Block(new(0, .55f, -.16f), new(2.5f, .08f, .3f))
                .Block(new(0, .8f, -.36f), new(2.5f, .36f, .08f));
            m.Blocks(2.4f, .8f, Waist);
        });

    /// <summary>
    /// The body's top is 1.2 times its foot, about .78 by .84, so the lid of .86 by .92 overhangs
    /// it by .04 on each side. Change the taper and the lid together.
    /// </summary>
    public static SetPiece Bin(Color paint) =>
        SetPiece.Make(
            paint,
            m =>
                m.Paint(paint)
                    .Block(default, new(.65f, 1.05f, .7f), taper: 1.2f)
                    .Paint(paint.Shade(.7f))
                    .Block(new(0, 1.05f, 0), new(.86f, .14f, .92f), taper: .85f)
        );

    public static SetPiece Dumpster(Color paint) =>
        SetPiece.Make(
            paint,
            m =>
            {
                m.Paint(paint)
                    .Block(new(0, .15f, 0), new(2.6f, 1.45f, 1.4f), taper: 1.1f)
                    .Paint(paint.Shade(.7f))
                    .Block(new(0, 1.5f, 0), new(3, .14f, 1.66f));
                // One half of the top carries a raised lid and the other a black tile that reads
                // as an opening. The tile lies at 1.65, just over the rim's top at 1.64, or the
                // rim would hide it.
                m.Paint(Charcoal)
                    .Wedge(new(-.72f, 1.64f, 0), new(1.38f, .3f, 1.55f))
                    .Paint(Black)
                    .Tile(new(.72f, 1.65f, 0), 1.25f, 1.35f);
                m.Paint(Rubber.Shade(1.5f))
                    .Dome(new(.6f, 1.6f, 0), new(.5f, .5f, .5f), 5, 2, .15f)
                    .Paint(Bone)
                    .Panel(new(0, 1, .77f), .8f, .4f);
                // The footprint is given its own height of 1.9 here, not Waist as on the lower
                // pieces.
                m.Blocks(2.8f, 1.6f, 1.9f, metal: true);
            }
        );

    public static SetPiece BusStop() =>
        SetPiece.Make(m =>
        {
            m.Paint(Gunmetal).Mirror(() => m.Block(new(2.1f, 0, -.6f), new(.14f, 3, .14f)));
            m.Paint(Sky.Shade(.8f))
                .Block(new(0, .5f, -.6f), new(4.1f, 2.2f, .06f))
                .Paint(Teal)
                .Block(new(0, 3, -.2f), new(4.7f, .2f, 1.4f), .07f);
            // The panel stands .02 before the back pane, whose front is at z = -.57, and the
            // letters lie .01 above the roof, whose top is at 3.2.
            m.NightGlow(Cream)
                .Panel(new(1.3f, 1.6f, -.55f), 1.1f, 1.7f)
                .Paint(White)
                .FlatLetters("BUS", new(0, 3.21f, -.2f), .7f);
            // Moving the bench to x = -.6 makes its slats end at .65, clear of the lit panel that
            // begins at .75.
            m.Add(Bench(), -.6f, 0, 0);
            m.Blocks(4.3f, .3f, z: -.6f);
        });

    public static SetPiece PicnicTable(Color? parasol = null) =>
        SetPiece.Make(
            parasol,
            m =>
            {
                m.Paint(Wood).Block(new(0, .9f, 0), new(2.4f, .1f, 1.1f));
                // Each half turn draws one seat and the trestle at one end; the second turn
                // supplies the opposite seat and the other end. The crossbar is 2.2 long, so it
                // carries both seats.
                m.Around(
                    2,
                    _ =>
                        m.Paint(Wood.Shade(.9f))
                            .Block(new(0, .5f, .95f), new(2.4f, .08f, .4f))
                            .Paint(DarkWood)
                            .Block(new(.9f, .38f, 0), new(.14f, .12f, 2.2f))
                            .Block(new(.9f, 0, 0), new(.14f, .9f, .8f), taper: .6f)
                );
                m.Blocks(2.4f, 2, Waist);
                // Without a parasol the piece ends here, so whatever both variants need, such as
                // the footprint, has to come before this line.
                if (parasol is not { } cloth)
                    return;
                m.Paint(Silver).Block(default, new(.08f, 3, .08f));
                // Eight panels cover 45 degrees each: .62 across at 1.5 out is about 22.5 degrees
                // to either side, so neighbours meet. An even count keeps the two colours
                // alternating all the way round.
                m.Around(
                    8,
                    i =>
                        m.Paint(i % 2 == 0 ? cloth : White)
                            .Sheet(new(0, 3.2f, 0), new(-.62f, 2.6f, 1.5f), new(.62f, 2.6f, 1.5f))
                );
            }
        );

    public static SetPiece FireBarrel() =>
        SetPiece.Make(m =>
        {
            m.Paint(Rgb(0x51433D)).Lathe(default, 7, new(.45f, 0), new(.5f, .5f), new(.48f, 1.1f));
            // The fire starts at 1.1, the height of the barrel's rim; move both together.
            m.Burns(new(0, 1.1f, 0), .85f);
            m.Blocks(.9f, .9f, Waist, metal: true);
        });
}
