/*
 * Builds trees, undergrowth, stones and log piles as cached scenery. A method hands SetPiece.Make
 * a variant key and a lambda; the first call with that key runs the lambda on a seeded
 * PieceBuilder, and later calls get the same finished piece back, so any argument that alters the
 * mesh has to be in the key. Random draws come off that one builder in order, so adding or moving
 * an m.Range call reshapes what follows it in the piece. Blocks records the collider; pieces that
 * don't call it, such as Bush, Fern and Stump, let walkers and shots through.
 */
using static Duskhold.Content.Models.Palette;

namespace Duskhold.Content.Models;

/// <summary>Trees, undergrowth and stone.</summary>
public static class Plants
{
    public static readonly Color Autumn = Rgb(0xD08A35);
    public static readonly Color Maple = Rgb(0xB9512F);
    public static readonly Color Spring = Rgb(0x7DA546);
    public static readonly Color Blossom = Rgb(0xE2A3B0);

    /// <summary>
    /// The lambda never reads shape: it only changes the cache key and the seed text, so each
    /// number gives another random tree in the same leaves.
    /// </summary>
    public static SetPiece Tree(Color leaves, int shape = 0) =>
        SetPiece.Make(
            (leaves, shape),
            m =>
            {
                m.Paint(Bark).Lathe(default, 5, new(.45f, 0), new(.26f, .6f), new(.2f, 3.4f));
                // The crown's centre at 4.6 less its 1.3 half-height puts its underside near 3.3,
                // which hides the trunk's top at 3.4.
                m.Mottle(.07f)
                    .Paint(leaves.Shade(1.08f))
                    .Sphere(new(0, 4.6f, 0), new Vector3(1.5f, 1.3f, 1.5f), 7, 4, .13f);
                m.Around(
                    3,
                    _ =>
                        m.Paint(leaves.Shade(m.Range(.8f, 1)))
                            .Sphere(
                                new(m.Range(-.3f, .3f), m.Range(3.2f, 3.9f), 1.05f),
                                m.Range(.95f, 1.25f),
                                5,
                                3,
                                .15f
                            )
                );
                // Only the trunk blocks, at the default Cover height, so walkers pass beneath the
                // crown.
                m.Blocks(.7f, .7f);
            }
        );

    public static SetPiece Fir(int shape = 0) =>
        SetPiece.Make(
            shape,
            m =>
            {
                // Shape counts twice here: its parity picks the tint mixed into the needles, and
                // as the key it also seeds the draws.
                var needles = Pine.Mix(shape % 2 == 0 ? Rgb(0x4C7A45) : Rgb(0x2C5E58), m.Range(.2f, .9f));
                m.Paint(Bark).Cylinder(default, .32f, 1.6f, 4, .22f).Mottle(.06f);
                // Tiers start at 1.2, 2.3, 3.4 and 4.5 and are each 2 tall, so each overlaps the
                // next by .9 and no trunk shows between them. They narrow from 1.9 to .76 and
                // lighten from .85 to 1.24 going up.
                for (var tier = 0; tier < 4; tier++)
                {
                    using (m.At(0, 1.2f + tier * 1.1f, 0, m.Range(0, 60), m.Range(-4, 4)))
                        m.Paint(needles.Shade(.85f + tier * .13f))
                            .Dome(default, new(1.9f - tier * .38f, 2, 1.9f - tier * .38f), 7, 1, .08f);
                }
                m.Blocks(1, 1);
            }
        );

    public static SetPiece Birch(int shape = 0) =>
        SetPiece.Make(
            shape,
            m =>
            {
                m.Paint(Bone).Limb(default, new(.15f, 3.6f, 0), .2f, .11f, 4);
                // The bands shift sideways to follow the leaning trunk, which is about .04 off at
                // height .9 and .075 off at 1.8.
                m.Paint(Charcoal)
                    .Block(new(.03f, .9f, 0), new(.28f, .12f, .28f))
                    .Block(new(.08f, 1.8f, 0), new(.24f, .1f, .24f));
                m.Mottle(.08f)
                    .Paint(Rgb(0xC2B243))
                    .Sphere(new(.15f, 4.3f, 0), new Vector3(1.1f, 1.7f, 1.1f), 6, 4, .14f);
                m.Paint(Rgb(0xA3A33E)).Sphere(new(-.6f, 3.2f, .3f), .75f, 5, 3, .15f);
                m.Blocks(.5f, .5f);
            }
        );

    public static SetPiece DeadTree() =>
        SetPiece.Make(m =>
        {
            m.Paint(Rgb(0x5B5048)).Lathe(default, 5, new(.5f, 0), new(.28f, .7f), new(.08f, 4.8f));
            m.Around(
                4,
                i =>
                {
                    // Higher branches are shorter: the first elbow is at height 2.6 and 1.1 out,
                    // the fourth at 3.95 and .74 out.
                    var elbow = new Vector3(0, 2.6f + i * .45f, 1.1f - i * .12f);
                    m.Limb(new(0, 1.8f + i * .5f, 0), elbow, .14f, .08f, 3)
                        .Limb(elbow, elbow + new Vector3(.3f, 1, .3f), .08f, 0, 3);
                }
            );
            m.Blocks(.7f, .7f);
        });

    public static SetPiece Bush(Color leaves, Color? flowers = null) =>
        SetPiece.Make(
            (leaves, flowers),
            m =>
            {
                m.Mottle(.09f).Paint(leaves.Shade(1.1f)).Dome(new(0, -.1f, 0), new(.85f, 1.05f, .85f), 6, 2, .12f);
                m.Paint(leaves).Dome(new(.7f, -.1f, .3f), new(.6f, .7f, .6f), 5, 2, .12f);
                // Without flowers the key holds null, so the plain bush is cached apart from the
                // flowering ones.
                if (flowers is { } petals)
                    m.Paint(petals)
                        .Around(5, _ => m.Dome(new(0, .68f, m.Range(.35f, .55f)), new(.16f, .2f, .16f), 3, 1));
            }
        );

    public static SetPiece Tuft(Color blades) =>
        SetPiece.Make(
            blades,
            m =>
                m.Mottle(.12f)
                    .Paint(blades.Shade(1.3f))
                    .Around(
                        3,
                        _ =>
                        {
                            using (m.At(0, 0, .1f, pitch: 22))
                                m.Dome(default, new(.11f, m.Range(.4f, .65f), .11f), 3, 1);
                        }
                    )
        );

    public static SetPiece Flowers(Color petals) =>
        SetPiece.Make(
            petals,
            m =>
                m.Around(
                    3,
                    _ =>
                    {
                        // The height is drawn once and used for both stem and bloom, so the disc
                        // sits exactly on the stem's tip.
                        var head = new Vector3(0, m.Range(.3f, .45f), m.Range(.2f, .45f));
                        m.Paint(Leaf.Shade(1.2f)).Dome(head with { Y = 0 }, new(.08f, head.Y, .08f), 3, 1);
                        m.Paint(petals.Shade(1.15f)).Disc(head, .12f, 5);
                    }
                )
        );

    public static SetPiece Fern() =>
        SetPiece.Make(m =>
            m.Mottle(.12f)
                .Paint(Rgb(0x6FAE55))
                .Around(
                    6,
                    _ =>
                        m.FaceTowards(
                            Vector3.UnitY,
                            new(0, .05f, 0),
                            new(-.2f, .45f, .5f),
                            new(0, .4f, 1.05f),
                            new(.2f, .45f, .5f)
                        )
                )
        );

    public static SetPiece Boulder(int shape = 0) =>
        SetPiece.Make(
            shape,
            m =>
            {
                // Sunk .3 into the ground, the 2.5 tall dome tops out at 2.2, the same as the
                // default Cover height of its collider.
                m.Mottle(.07f).Paint(Rock).Dome(new(0, -.3f, 0), new(1.6f, 2.5f, 1.3f), 6, 3, .12f);
                m.Paint(Rock.Shade(.9f)).Dome(new(1.2f, -.15f, .6f), new(.9f, 1.1f, .8f), 5, 2, .14f);
                m.Paint(Rock.Mix(Leaf, .5f)).Dome(new(-1.1f, -.1f, .8f), new(.6f, .55f, .6f), 5, 2, .14f);
                m.Blocks(2.6f, 2);
            }
        );

    /// <summary>
    /// The stones shrink by .27 a step, to 1, .73 and .46 of full size; more than three would soon
    /// reach zero.
    /// </summary>
    public static SetPiece Stones() =>
        SetPiece.Make(m =>
            m.Mottle(.1f)
                .Paint(Rock.Shade(1.2f))
                .Around(
                    3,
                    i =>
                        m.Dome(
                            new(0, -.03f, .4f),
                            new Vector3(.4f, .3f, .32f) * (1 - i * .27f),
                            5,
                            i == 0 ? 2 : 1,
                            .12f
                        )
                )
        );

    public static SetPiece Stump() =>
        SetPiece.Make(m =>
            m.Paint(Bark)
                .Lathe(default, 6, new(.62f, 0), new(.42f, .25f), new(.4f, .55f))
                .Paint(Sand)
                .Disc(new(0, .56f, 0), .33f, 6)
        );

    public static SetPiece LogPile(int rows) =>
        SetPiece.Make(
            rows,
            m =>
            {
                // Each row has one log fewer than the row below: three rows make 3 + 2 + 1 = 6
                // logs.
                for (var row = 0; row < rows; row++)
                for (var i = 0; i < rows - row; i++)
                {
                    // Centres each row over the one beneath: with three rows, x is -.8, 0, .8,
                    // then -.4, .4, then 0.
                    var centre = new Vector3(
                        (i - (rows - row - 1) / 2f) * .8f,
                        .36f + row * .66f,
                        m.Range(-.25f, .25f)
                    );
                    using (m.At(centre, pitch: 90))
                    {
                        m.Paint(Bark.Shade(m.Range(1, 1.35f))).Cylinder(new(0, -2.4f, 0), .42f, 4.8f, 6);
                        // The pale core is thinner but .02 longer at each end, so it shows only as
                        // the sawn faces.
                        m.Paint(Sand).Cylinder(new(0, -2.42f, 0), .32f, 4.84f, 6);
                    }
                }
                // Three rows reach about 2.1 and count as Cover; two reach 1.44, under a shot's
                // 1.56, and get Waist so that shots pass over.
                m.Blocks(rows * .8f, 4.8f, rows > 2 ? PieceBuilder.Cover : PieceBuilder.Waist);
            }
        );

    public static SetPiece Planter(Color leaves) =>
        SetPiece.Make(
            leaves,
            m =>
            {
                m.Paint(Concrete.Shade(1.15f))
                    .Block(default, new(2.2f, .6f, 2.2f), .08f)
                    .Paint(Mud)
                    .Tile(new(0, .61f, 0), 1.7f, 1.7f);
                // Standing at .5, below Waist, the tree keeps its trunk collider when added.
                // Scaled, that is 2.2 * .72 = 1.58 tall from the ground, just enough to stop a
                // shot that clears the tub's own Waist box.
                m.Add(Tree(leaves), 0, .5f, 0, scale: .72f);
                m.Blocks(2.2f, 2.2f, PieceBuilder.Waist);
            }
        );
}
