/*
 * Builds the large and military vehicles, nose towards +z, as cached pieces made once per method
 * name and variant. Lorry, Tanker and ArmyTruck start from Tractor, which places a cab at a given
 * z; Wheels, Lights and Cabin are shared with the cars. None of these helpers records a collider,
 * so each public method ends with its own metal Blocks, sized by hand to the body: change a length
 * and the box, axles and lamp positions must change with it. Trim is set a few hundredths proud of
 * the surface it lies on, so that it isn't buried or level with it.
 */
using static Duskhold.Content.Models.Palette;

namespace Duskhold.Content.Models;

public static partial class Vehicles
{
    public static SetPiece Bus(Color paint) =>
        SetPiece.Make(
            paint,
            m =>
            {
                // The body runs from -5 to 5 and the bonnet on to 6.2. The lamps at 6.21 and -5.01
                // and the collider, 11.2 long about .6, all follow from these ends.
                m.Paint(paint)
                    .Block(new(0, .55f, 0), new(3, 2.7f, 10), .3f)
                    .Block(new(0, .55f, 5.4f), new(2.5f, 1.25f, 1.6f), .2f);
                m.Paint(Charcoal)
                    .Block(new(0, 1.3f, 0), new(3.04f, .14f, 9.4f))
                    .Block(new(0, .45f, .6f), new(2.7f, .3f, 11.5f));
                // Gives seven windows, from -3.9 to 3.9. Each block goes right through the bus and
                // stands out .02 a side, so a blacked-out window is black on both sides.
                for (var z = -3.9f; z < 4; z += 1.3f)
                    m.Paint(m.Chance(.25f) ? Black : Glass).Block(new(0, 1.9f, z), new(3.04f, .85f, 1.05f));
                // The same trick lengthwise: 10.04 against a body of 10 makes the windscreen and
                // rear window from one block.
                m.Paint(Glass).Block(new(0, 1.9f, 0), new(2.3f, .9f, 10.04f));
                m.Paint(Bone).Tile(new(0, 3.26f, 0), 2, 8.8f);
                m.Paint(Silver)
                    .Block(new(0, 3.25f, 2.6f), new(1, .18f, 1))
                    .Block(new(0, 3.25f, -2.6f), new(1, .18f, 1));
                Wheels(m, 1.55f, .62f, 4.2f, -2.9f);
                Lights(m, 1.15f, 6.21f, -5.01f);
                m.Blocks(3, 11.2f, 3.2f, z: .6f, metal: true);
            }
        );

    public static SetPiece Lorry(Color cab, Color load) =>
        SetPiece.Make(
            (cab, load),
            m =>
            {
                Tractor(m, cab, 4.2f);
                Wheels(m, 1.45f, .6f, -2.8f, -4.1f);
                m.Paint(Charcoal).Block(new(0, .7f, -1), new(2.2f, .45f, 8.4f));
                // Add drops a piece's colliders when it is placed at Waist (1.1) or higher. At
                // 1.15 the container brings only its looks, and the lorry's own box below has to
                // cover the load.
                m.Add(Freight.Container(load), 0, 1.15f, -1.2f, 90, .92f);
                m.Blocks(2.9f, 10.8f, 3.6f, z: .3f, metal: true);
            }
        );

    public static SetPiece Tanker() =>
        SetPiece.Make(m =>
        {
            Tractor(m, Red, 4);
            Wheels(m, 1.45f, .6f, -2.4f, -3.7f);
            m.Paint(Charcoal).Block(new(0, .7f, -1), new(2.2f, .4f, 7.6f));
            // The pitch lays the lathe's upward axis along +z, so heights 0 to 7 become z -4.7 to
            // 2.3, ending just behind the cab. Inside this scope the red band's 3 is a distance
            // along the tank.
            using (m.At(0, 2.2f, -4.7f, pitch: 90))
            {
                m.Paint(Silver).Lathe(default, 10, new(.7f, 0), new(1.3f, .4f), new(1.3f, 6.6f), new(.7f, 7));
                m.Paint(Red).Cylinder(new(0, 3, 0), 1.33f, 1, 10);
            }
            // Placed outside the tilted scope, so the lids stand upright. The tank's top is at 2.2
            // + 1.3 = 3.5; starting at 3.4 sinks them into its curve.
            m.Paint(Iron).Cylinder(new(0, 3.4f, .6f), .4f, .22f, 6).Cylinder(new(0, 3.4f, -3), .4f, .22f, 6);
            m.Blocks(2.8f, 10.2f, 3.4f, z: .4f, metal: true);
        });

    public static SetPiece ArmyTruck() =>
        SetPiece.Make(m =>
        {
            Tractor(m, Olive, 2.5f);
            Wheels(m, 1.45f, .62f, -1.3f, -2.7f);
            m.Paint(Olive.Shade(.85f)).Block(new(0, .9f, -1.3f), new(2.8f, .9f, 4.8f));
            // The canvas outline as x and height, open at the bottom; its foot at 1.8 meets the
            // top of the bed, .9 + .9.
            Vector2[] hoop =
            [
                new(-1.4f, 0),
                new(-1.35f, 1.1f),
                new(-.8f, 1.6f),
                new(.8f, 1.6f),
                new(1.35f, 1.1f),
                new(1.4f, 0),
            ];
            // Four lengths of 1.17 set 1.17 apart cover the bed without gaps. Odd ones sit .05
            // lower and take more olive, .5 against .3, which makes the canvas look ribbed.
            for (var i = 0; i < 4; i++)
                m.Paint(Khaki.Mix(Olive, .3f + i % 2 * .2f))
                    .Plate(new(0, 1.8f - i % 2 * .05f, .45f - i * 1.17f), 1.17f, hoop);
            m.Blocks(2.9f, 7.8f, 3.2f, z: .15f, metal: true);
        });

    public static SetPiece Jeep() =>
        SetPiece.Make(m =>
        {
            m.Paint(Olive).Block(new(0, .55f, 0), new(2.4f, .8f, 4.6f), .12f);
            // The cabin's foot at 1.34 is .01 inside the body, whose top is at 1.35, so no gap
            // shows.
            Cabin(m, Khaki.Mix(Olive, .4f), Glass, -.7f, 2.6f, 2.3f, -.08f, 1.34f);
            m.Paint(Bone).FlatLetters("07", new(0, 1.36f, 1.45f), .7f);
            // The spare wheel: a limb only .35 long but .5 in radius, lying along z behind the
            // body.
            m.Paint(Rubber).Limb(new(0, 1.2f, -2.3f), new(0, 1.2f, -2.65f), .5f, sides: 7);
            m.Paint(Charcoal)
                .Block(new(0, .45f, 2.35f), new(2.3f, .25f, .3f))
                .Limb(new(1, 1.3f, -2.1f), new(1, 3.6f, -2.4f), .03f, sides: 3);
            Wheels(m, 1.32f, .58f, 1.45f, -1.35f);
            Lights(m, .98f, 2.31f, -2.31f);
            m.Blocks(2.5f, 4.8f, 2.1f, metal: true);
        });

    public static SetPiece Tank() =>
        SetPiece.Make(m =>
        {
            // Drawn for the +x side only; Mirror supplies the other track, so x values in here
            // stay positive.
            m.Mirror(() =>
            {
                m.Paint(Charcoal)
                    .Profile(
                        new(1.55f, 0, 0),
                        .85f,
                        new(-2.5f, 0),
                        new(-3.2f, .7f),
                        new(-3, 1.1f),
                        new(3, 1.1f),
                        new(3.3f, .7f),
                        new(2.5f, 0)
                    );
                m.Paint(Olive.Shade(.9f)).Block(new(1.55f, 1.05f, 0), new(1, .2f, 6.1f));
                // Five road wheels, at -2 to 2. The bound of 2.1 lets the last one in.
                for (var z = -2f; z < 2.1f; z += 1)
                {
                    // The roll turns the disc, which otherwise faces up, to face outwards, just
                    // clear of the track's side at 1.975.
                    using (m.At(1.99f, .5f, z, roll: -90))
                        m.Paint(Olive).Disc(default, .4f, 6);
                }
            });
            m.Paint(Olive).Tapered(new(0, .6f, 0), new(3, 1.05f, 6.2f), new(2.7f, 4.8f), new(0, -.4f), .1f);
            for (var z = -2.5f; z < -1.7f; z += .25f)
                m.Paint(Charcoal).Tile(new(0, 1.66f, z), 1.9f, .13f);
            // Turret, gun and hatch share this scope, so they swing together by 24 degrees. Its
            // height is the hull's top, .6 + 1.05 = 1.65.
            using (m.At(0, 1.65f, .1f, 24))
            {
                m.Paint(Olive.Shade(1.15f)).Block(default, new(2.6f, .9f, 3), .2f, .78f);
                m.Paint(Olive.Shade(.8f))
                    .Limb(new(0, .45f, 1), new(0, .75f, 4.8f), .2f, .13f)
                    .Cylinder(new(.35f, .9f, -.3f), .42f, .18f);
                m.Paint(Gunmetal).Limb(new(0, .72f, 4.4f), new(0, .77f, 5), .22f);
            }
            // Covers hull and tracks but not the gun: the muzzle reaches about 4.7 ahead while the
            // box stops at 3.2, so walkers can pass under the barrel.
            m.Blocks(4, 6.4f, 2.5f, metal: true);
        });

    public static SetPiece Forklift() =>
        SetPiece.Make(m =>
        {
            m.Paint(Amber)
                .Block(new(0, .3f, -.3f), new(1.6f, .9f, 2.4f), .18f)
                .Block(new(0, 2.4f, 0), new(1.4f, .1f, 1.3f));
            m.Paint(Charcoal).Block(new(0, 1.2f, -.3f), new(.7f, .5f, .6f));
            // No Paint call in here: the posts, mast and forks take the charcoal set just before,
            // so the order matters.
            m.Mirror(() =>
                m.Block(new(.6f, 1.2f, -.55f), new(.1f, 1.2f, .1f))
                    .Block(new(.5f, .1f, .95f), new(.16f, 2.8f, .2f))
                    .Block(new(.4f, .15f, 1.7f), new(.18f, .08f, 1.5f))
            );
            Wheels(m, .92f, .4f, .5f, -1);
            // The box ends at 1.15, just past the mast; the forks, which reach 2.45, don't block.
            m.Blocks(1.7f, 2.7f, z: -.2f, metal: true);
        });

    public static SetPiece Helicopter(Color paint, Color trim) =>
        SetPiece.Make(
            (paint, trim),
            m =>
            {
                m.Paint(paint)
                    .Sphere(new(0, 1.75f, 0), new Vector3(1.5f, 1.35f, 3), 8, 5)
                    .Limb(new(0, 2, -2), new(0, 2.4f, -7), .6f, .2f);
                m.Paint(Glass).Sphere(new(0, 1.95f, 1.6f), new Vector3(1.12f, .92f, 1.45f), 8, 4);
                m.Paint(trim)
                    .Block(new(0, 2.75f, -.5f), new(1.2f, .6f, 2.4f), .2f)
                    .Box(new(0, 2.35f, -5.8f), new(2.2f, .1f, .6f));
                m.Profile(new(0, 2.3f, -6.8f), .14f, new(.5f, 0), new(-.4f, 1.5f), new(-.9f, 1.5f), new(-.4f, -.5f));
                m.Paint(Gunmetal).Cylinder(new(0, 3.3f, 0), .22f, .5f, 6);
                m.Mirror(() =>
                    m.Beam(new(1.3f, .1f, -1.7f), new(1.3f, .1f, 2.1f), .14f)
                        .Beam(new(1.3f, .1f, 1), new(.8f, .9f, 1), .12f)
                        .Beam(new(1.3f, .1f, -1), new(.8f, .9f, -1), .12f)
                );
                // The hub at 3.75 lies inside the mast, which ends at 3.8. Each blade droops .25
                // by 4.6 out, and the yellow tip starts at that same point, so the two ends must
                // be moved together.
                using (m.At(0, 3.75f, 0, 38))
                    m.Around(
                        4,
                        _ =>
                            m.Paint(Charcoal)
                                .Beam(default, new(0, -.25f, 4.6f), .4f, .06f)
                                .Paint(Yellow)
                                .Beam(new(0, -.25f, 4.6f), new(0, -.28f, 5.1f), .4f, .06f)
                    );
                // Two boxes, because one would block the empty ground beside the tail. They meet
                // at z -2.8, leaving no gap to slip through.
                m.Blocks(2.8f, 5.6f, 3, metal: true);
                m.Blocks(.8f, 4.2f, z: -4.9f, metal: true);
            }
        );

    public static SetPiece Wagon(Color paint) =>
        SetPiece.Make(
            paint,
            m =>
            {
                m.Paint(Charcoal)
                    .Block(new(0, .65f, 0), new(2.8f, .35f, 9.6f))
                    .Block(new(0, .6f, 0), new(.4f, .25f, 10.6f));
                Wheels(m, 1.15f, .45f, 3.6f, 2.6f, -2.6f, -3.6f);
                m.Paint(paint)
                    .Plate(
                        new(0, 1, 0),
                        9.2f,
                        new(-1.5f, 0),
                        new(-1.5f, 2.3f),
                        new(-.6f, 2.7f),
                        new(.6f, 2.7f),
                        new(1.5f, 2.3f),
                        new(1.5f, 0)
                    );
                // Six ribs, from -4.5 to 4.5; the bound is a little over 4.5 so that rounding in
                // the sum can't lose the last. At 3.12 wide they stand .06 out from each side.
                for (var z = -4.5f; z < 4.6f; z += 1.8f)
                    m.Paint(paint.Shade(.75f)).Block(new(0, 1, z), new(3.12f, 2.36f, .16f));
                m.Paint(Steel)
                    .Block(new(0, 3.7f, 0), new(.6f, .08f, 8.8f))
                    .Paint(paint.Shade(1.2f))
                    .Block(new(0, 1.1f, 0), new(3.1f, 2, 1.6f));
                m.Blocks(3, 10, 3.6f, metal: true);
            }
        );

    /// <summary>
    /// Draws a cab about its own origin and moves it to z, so the axle at .3 lands at 4.5 for a cab
    /// at 4.2. Taking a MeshBuilder, it can't record a collider; the caller must.
    /// </summary>
    private static void Tractor(MeshBuilder m, Color paint, float z)
    {
        using (m.At(0, 0, z))
        {
            m.Paint(paint).Block(new(0, .6f, 0), new(2.5f, 1.35f, 2.9f), .18f);
            Cabin(m, paint, Glass, -.45f, 1.8f, 1.4f, -.15f, 1.94f);
            m.Paint(Steel)
                .Block(new(0, .45f, 1.45f), new(2.6f, .35f, .3f))
                .Cylinder(new(1.2f, 1.5f, -1.4f), .1f, 1.8f, 5);
            Wheels(m, 1.4f, .6f, .3f);
            Lights(m, 1.25f, 1.46f, -1.46f);
        }
    }
}
