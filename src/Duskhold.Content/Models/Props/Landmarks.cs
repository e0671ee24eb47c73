/*
 * Builds the larger props of squares, gardens, playgrounds and graveyards, each through a callback
 * that SetPiece.Make receives along with the arguments that vary the piece. The callback draws
 * from the ground up, and a shape without its own Paint call keeps the finish set before it. Round
 * basins are blocked with turned rectangles, and pieces with a tall core and a low surround get
 * two kinds of footprint. Stilts is a shared helper that adds both legs and footprints, while
 * Stall borrows its awning from Joinery. Pieces that call no Blocks, directly or through Stilts,
 * declare no obstruction.
 */
using static Duskhold.Content.Models.Palette;

namespace Duskhold.Content.Models;

/// <summary>The things that tell one square or garden from the next.</summary>
public static class Landmarks
{
    private const float Waist = PieceBuilder.Waist;

    public static SetPiece Fountain() =>
        SetPiece.Make(m =>
        {
            m.Paint(Bone)
                .Tube(default, 3, 2.5f, .75f, 10)
                .Lathe(default, 8, new(.8f, 0), new(.4f, 1.4f), new(1.4f, 1.9f), new(1.4f, 2.05f));
            m.Lathe(default, 6, new(.3f, 2), new(.2f, 2.7f), new(.55f, 3), new(0, 3.5f));
            // The water's radius of 2.55 is a little more than the basin's inner 2.5, which hides
            // its edge inside the wall. The upper disc lies .02 above the bowl's rim at 2.05 so
            // that it shows.
            m.NightGlow(Rgb(0x58A5B5), .35f).Cylinder(default, 2.55f, .5f, 10).Disc(new(0, 2.07f, 0), 1.15f, 8);
            // Leaves float .02 above the water's surface at .5, one in each fifth of the circle,
            // between the column and the wall.
            m.Around(5, _ => m.Paint(Plants.Autumn).Disc(new(0, .52f, m.Range(1.4f, 2.2f)), .18f, 4));
            m.Blocks(1.4f, 1.4f);
            // A rectangle looks the same after half a turn, so three of them at 120 degrees form a
            // hexagon: its sides are 2.75 from the centre and about 3.2 long, close to the basin's
            // radius of 3.
            m.Around(3, _ => m.Blocks(5.5f, 3.2f, Waist));
        });

    public static SetPiece Memorial() =>
        SetPiece.Make(m =>
        {
            m.Paint(Concrete.Shade(1.1f))
                .Block(default, new(3.6f, .35f, 3.6f), .06f)
                .Paint(Bone)
                .Block(new(0, .35f, 0), new(2.2f, 1.2f, 2.2f), .1f);
            // The shaft narrows to 1.3 * .6 = .78, the width of the cap, which a taper of 0 draws
            // to a point. The shaft ends at 1.55 + 3.4 = 4.95, where the cap begins.
            m.Block(new(0, 1.55f, 0), new(1.3f, 3.4f, 1.3f), taper: .6f)
                .Block(new(0, 4.95f, 0), new(.78f, .7f, .78f), taper: 0)
                .Paint(Brass)
                .Panel(new(0, 1, 1.11f), 1.2f, .6f);
            // Gives six candles, from -1.3 to 1.3; the bound of 1.4 leaves room for rounding in
            // the sum. Their z range keeps them on the step, between the plinth at 1.1 and the
            // edge at 1.8.
            for (var x = -1.3f; x < 1.4f; x += .52f)
                m.Glow(Lamplight).Block(new(x, .35f, m.Range(1.3f, 1.6f)), new(.13f, m.Range(.15f, .35f), .13f));
            m.Shines(new(0, 1.4f, 2.6f), Lamplight, 6);
            // The wide step blocks only to Waist, while the footprint for the shaft takes the
            // default height of Blocks.
            m.Blocks(3.4f, 3.4f, Waist);
            m.Blocks(1.6f, 1.6f);
        });

    public static SetPiece WaterTower(Color paint, string name) =>
        SetPiece.Make(
            (paint, name),
            m =>
            {
                m.Stilts(1.9f, 1.4f, 5, Iron, metal: true);
                // Profile heights count from the base at 4.7, so the drum is at full radius from
                // 5.3, where the walkway sits, to 7.7, where the roof starts.
                m.Paint(paint)
                    .Lathe(new(0, 4.7f, 0), 10, new(.8f, 0), new(2.3f, .6f), new(2.3f, 3))
                    .Paint(Rust)
                    .Cone(new(0, 7.7f, 0), 2.55f, 1.1f, 10);
                // The flat sides of a ten-sided drum of radius 2.3 are about 2.19 from its axis,
                // so the name at z = 2.22 lies just before such a side.
                m.Paint(Iron)
                    .Tube(new(0, 5.3f, 0), 2.7f, 2.2f, .12f, 10)
                    .Paint(Navy)
                    .Letters(name, new(0, 6.6f, 2.22f), .75f);
            }
        );

    public static SetPiece Swings() =>
        SetPiece.Make(m =>
        {
            m.Paint(Yellow).Box(new(0, 3, 0), new(4.8f, .18f, .18f));
            m.Mirror(() =>
            {
                m.Paint(Red)
                    .Beam(new(2.3f, 0, 1.1f), new(2.3f, 3, 0), .16f)
                    .Beam(new(2.3f, 0, -1.1f), new(2.3f, 3, 0), .16f);
                // The ropes are 2.3 long around y = 1.85, so they run from the seat at .7 to the
                // bar at 3; changing one height means moving the others.
                m.Paint(Steel)
                    .Box(new(.6f, 1.85f, 0), new(.05f, 2.3f, .05f))
                    .Box(new(1.4f, 1.85f, 0), new(.05f, 2.3f, .05f))
                    .Paint(Blue)
                    .Box(new(1, .7f, 0), new(.95f, .09f, .45f));
            });
            m.Blocks(4.8f, 1.4f, Waist, metal: true);
        });

    public static SetPiece Slide() =>
        SetPiece.Make(m =>
        {
            m.Around(4, _ => m.Paint(Wood).Block(new(.8f, 0, .8f), new(.18f, 3.2f, .18f)));
            m.Block(new(0, 1.6f, 0), new(1.8f, .14f, 1.8f))
                .Paint(Teal)
                .Block(new(0, 3.2f, 0), new(2.3f, .9f, 2.3f), taper: 0);
            m.Paint(Yellow)
                .Beam(new(0, 1.7f, .9f), new(0, .15f, 3.8f), 1, .08f)
                .Paint(Red)
                .Mirror(() => m.Beam(new(.52f, 1.8f, .9f), new(.52f, .25f, 3.8f), .1f, .25f));
            // Moving the footprint forward by 1.2 makes it run from z = -.9, the back of the
            // tower, to 3.3, so it covers most of the chute as well.
            m.Blocks(1.8f, 4.2f, Waist, z: 1.2f);
        });

    public static SetPiece Hoop() =>
        SetPiece.Make(m =>
        {
            m.Paint(Navy)
                .Block(default, new(.25f, 3.8f, .25f))
                .Beam(new(0, 3.7f, 0), new(0, 3.9f, .9f), .15f)
                .Paint(White)
                .Box(new(0, 4, .95f), new(2, 1.3f, .08f));
            // The ring's outer radius of .4 around z = 1.4 brings it back to the board's front at
            // about 1. The panel after it keeps the ring's orange.
            m.Paint(Orange).Tube(new(0, 3.55f, 1.4f), .4f, .32f, .07f, 7).Panel(new(0, 3.9f, 1), .7f, .5f);
            m.Blocks(.4f, .4f, Waist, metal: true);
        });

    public static SetPiece Pool() =>
        SetPiece.Make(m =>
        {
            m.Paint(Blue).Tube(default, 2.6f, 2.4f, .85f, 10).Paint(White).Tube(new(0, .85f, 0), 2.7f, 2.3f, .1f, 10);
            m.NightGlow(Rgb(0x5CC0C8), .3f)
                .Cylinder(default, 2.45f, .7f, 10)
                .Paint(Pink)
                .Tube(new(.7f, .7f, .4f), .6f, .3f, .18f, 7);
            // Three turned rectangles again make a hexagon, here 2.45 from centre to side, with
            // corners about 2.8 out, just past the rim's radius of 2.7.
            m.Around(3, _ => m.Blocks(4.9f, 2.8f, Waist));
        });

    public static SetPiece WashingLine() =>
        SetPiece.Make(m =>
        {
            m.Paint(Silver)
                .Mirror(() => m.Block(new(2.5f, 0, 0), new(.1f, 2.5f, .1f)))
                .Box(new(0, 2.4f, 0), new(5, .04f, .04f));
            // Hangs four cloths, at -2, -.95, .1 and 1.15. Each is .85 wide on a step of 1.05,
            // which leaves a gap of .2, and the last ends at x = 2, before the post at 2.5.
            for (var x = -2f; x < 1.8f; x += 1.05f)
            {
                // Drawn once per cloth and used for both lower corners, so the hem stays level.
                var hem = m.Range(1.1f, 1.7f);
                m.Paint(m.Pick(White, Pink, Sky, Yellow))
                    .Sheet(new(x, 2.4f, 0), new(x + .85f, 2.4f, 0), new(x + .85f, hem, .35f), new(x, hem, .35f));
            }
        });

    public static SetPiece Grave(int shape) =>
        SetPiece.Make(
            shape,
            m =>
            {
                // The frame stands at the head of the grave and leans the stone a little sideways
                // and backwards. The letters are drawn inside it so that they lean along with the
                // face.
                using (m.At(0, 0, -.9f, roll: m.Range(-7, 7), pitch: m.Range(-12, 0)))
                {
                    m.Paint(Silver.Shade(m.Range(.8f, 1)))
                        .Plate(
                            default,
                            .25f,
                            new(-.5f, 0),
                            new(-.5f, .9f),
                            new(-.25f, 1.2f),
                            new(.25f, 1.2f),
                            new(.5f, .9f),
                            new(.5f, 0)
                        );
                    m.Paint(Iron).Letters("RIP", new(0, .75f, .135f), .26f);
                }
                // Multiples of three give an open grave, a black tile with the soil heaped beside
                // it at x = .95; other values give a low mound in the same place.
                if (shape % 3 == 0)
                    m.Paint(Black)
                        .Tile(new(0, .06f, .3f), .9f, 1.8f)
                        .Mottle(.1f)
                        .Paint(Dirt)
                        .Dome(new(.95f, 0, .3f), new(.5f, .45f, .9f), 5, 2, .15f);
                else
                    m.Mottle(.1f).Paint(Dirt).Dome(new(0, 0, .3f), new(.6f, .25f, 1.1f), 6, 1, .1f);
                // Only the headstone obstructs, so the mound or opening before it can be crossed.
                m.Blocks(1, .4f, Waist, z: -.9f);
            }
        );

    public static SetPiece VegetableBed(Color crop) =>
        SetPiece.Make(
            crop,
            m =>
            {
                m.Paint(Wood)
                    .Block(default, new(4.4f, .26f, 1.6f))
                    .Paint(Mud)
                    .Tile(new(0, .27f, 0), 4.1f, 1.3f)
                    .Mottle(.1f);
                // Plants five heads, from -1.6 to 1.6. The single random number passed to Vector3
                // sets all three axes, so a head varies in size but not in proportion.
                for (var x = -1.6f; x < 1.7f; x += .8f)
                    m.Paint(crop).Dome(new(x, .27f, m.Range(-.2f, .2f)), new Vector3(m.Range(.3f, .42f)), 5, 2, .1f);
            }
        );

    public static SetPiece Stall(Color cloth, Color goods) =>
        SetPiece.Make(
            (cloth, goods),
            m =>
            {
                m.Paint(Wood)
                    .Block(default, new(3.4f, 1, 1.6f))
                    .Paint(DarkWood)
                    .Mirror(() => m.Block(new(1.65f, 0, -.75f), new(.12f, 3, .12f)));
                // Three trays stand on the counter's top at 1, and the goods start at 1.15, the
                // top of a tray.
                for (var x = -1.1f; x < 1.2f; x += 1.1f)
                    m.Paint(White)
                        .Block(new(x, 1, .2f), new(.9f, .15f, 1))
                        .Paint(goods.Shade(m.Range(.8f, 1.2f)))
                        .Dome(new(x, 1.15f, .2f), new(.42f, .22f, .46f), 5, 1);
                // Awning starts at z = 0 of its frame and falls .4 over 1 forward, so moving back
                // to -.9 lets it pass just over the posts, which are 3 high at z = -.75, and shade
                // the counter.
                using (m.At(0, 0, -.9f))
                    m.Awning(0, 3.1f, 3.8f, cloth);
                m.Blocks(3.4f, 1.6f, Waist);
            }
        );

    /// <summary>Four braced legs that lean in from <paramref name="foot"/> to <paramref name="head"/>.</summary>
    internal static void Stilts(this PieceBuilder m, float foot, float head, float height, Color paint, bool metal) =>
        m.Around(
            4,
            _ =>
            {
                // Each quarter turn draws one corner leg and a thin brace that climbs from its
                // foot to near the top of the neighbouring leg. Four turns close the ring, so head
                // and foot are distances from the axis along both x and z.
                m.Paint(paint)
                    .Beam(new(foot, 0, foot), new(head, height, head), .26f)
                    .Beam(new(foot, .4f, foot), new(-head, height - .3f, head), .13f);
                // Blocks one side of the square between the feet; with the other turns this fences
                // the space under the legs.
                m.Blocks(foot * 2, .4f, Waist, z: foot, metal: metal);
            }
        );
}
