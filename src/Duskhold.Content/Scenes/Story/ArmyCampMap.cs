/*
 * Describes the army camp for StoryMap: its colours, its sample pieces, its spots, what stands
 * beyond the edge, and the dressing of the ground. Dress paints the ground and tracks, places the
 * fixed pieces by hand, and lets Scatter add the rest. North is +z and east is +x. One seeded
 * Random runs through Dress, so the order of its draws is part of the layout.
 */
using Duskhold.Content.Models;
using static Duskhold.Content.Models.Palette;

namespace Duskhold.Content.Scenes;

/// <summary>Camp Blackpine: a clearing in a pine forest with tent lines, a motor pool, watchtowers and a radar hill.</summary>
internal sealed class ArmyCampMap : StoryMap
{
    // Beyond the camp's clearing the pines close up: from the air the land reads as their dark canopy.
    protected override Color Land => Color.Lerp(Pine, Olive, 0.3f);

    public override int SceneIndex => 8;

    public override Color Fog => Color.Hex(0x9FB0A6);

    /// <summary>
    /// Computed on each read, so the piece factories run again whenever it is asked for; keep the
    /// result if it is needed more than once.
    /// </summary>
    public override (Color Ground, SetPiece[] Landmarks, SetPiece[] Props) Picture =>
        (
            Olive,
            [
                Encampment.Watchtower(),
                Encampment.Radar(),
                Vehicles.Tank(),
                Encampment.Tent(Khaki, Crimson),
                Buildings.Bunker(),
            ],
            [
                Barriers.Sandbags(),
                Vehicles.ArmyTruck(),
                Plants.Fir(0),
                Barriers.TankTrap(),
                Encampment.Howitzer(),
                Plants.Boulder(1),
            ]
        );

    /// <summary>
    /// Each spot lies on the centre line of a track painted in Dress, such as (30, -30) on the
    /// track at z -30. Move a track and its spots must move with it.
    /// </summary>
    public override Vector2[] Spots { get; } =
    [
        new(-4, 0),
        new(30, -30),
        new(-40, 30),
        new(30, 30),
        new(-40, -30),
        new(-4, -36),
        new(48, 0),
        new(-4, 36),
        new(-52, 0),
        new(14, 0),
        new(-22, -30),
        new(-22, 30),
        new(48, -30),
    ];

    // The camp was cut out of the pines, and the pines go on all round it.
    protected override int Hinterland => 520;

    /// <summary>
    /// The pattern repeats every twelve indices: 2 is a watchtower, 6 and 10 are birches, 3 is a
    /// dead tree, and the others are firs. Index 14 gives 14 % 12 = 2, so it is a watchtower again.
    /// </summary>
    protected override SetPiece? EdgePiece(int index, float x, float z) =>
        (index % 4) switch
        {
            0 => Plants.Fir(index % 2),
            1 => Plants.Fir((index + 1) % 2),
            2 => index % 12 == 2 ? Encampment.Watchtower() : Plants.Birch(index % 2),
            _ => index % 3 == 0 ? Plants.DeadTree() : Plants.Fir(index % 2),
        };

    protected override void Dress(ChapterScenery scenery, GroundPaint paint)
    {
        // A fixed seed gives the same camp at each build. An added, removed or reordered draw
        // changes what all later draws return.
        var random = new Random(8);
        paint.Patch(-Reach, -Reach, Reach, Reach, 0, Olive.Shade(1.1f), 0.03f);
        paint.Drifts(Reach, Olive.Shade(1.2f), Color.Lerp(Olive, Leaf, 0.45f), Color.Lerp(Olive, Dirt, 0.5f));
        paint.Weather(-Reach, -Reach, Reach, Reach, 420, Grass, Mud);
        // Three tracks run east to west at z 0, -30 and 30. The one at x -4 crosses the whole
        // reach, while those at x 48 and -40 stop at 60 on either side.
        paint.Track(-Reach, Reach, 0, alongX: true);
        paint.Track(-Reach, Reach, -30, alongX: true);
        paint.Track(-Reach, Reach, 30, alongX: true);
        paint.Track(-Reach, Reach, -4, alongX: false);
        paint.Track(-60, 60, 48, alongX: false);
        paint.Track(-60, 60, -40, alongX: false);

        // The parade ground and the flag at the middle of the camp.
        paint.Patch(-16, -12, 8, 12, 0.009f, Sand, 0.05f);
        scenery.Put(Encampment.Flagpole(Olive), -10, 6);
        scenery.Put(Encampment.Campfire(), 2, -6);

        // Tent lines to the north-west and south-west.
        for (int i = 0; i < 4; i++)
        {
            // Four tents stand at x -52, -42, -32 and -22, the first and third with crimson. The
            // northern row is turned by 180 degrees and the southern one is not, so the two rows
            // face opposite ways.
            scenery.Put(Encampment.Tent(Khaki, i % 2 == 0 ? Crimson : null), -52 + i * 10, 44, 180);
            scenery.Put(Encampment.PupTent(Olive), -52 + i * 10, -44);
            scenery.Put(Barriers.Sandbags(), -48 + i * 10, 38);
        }
        scenery.Put(Buildings.Lodge(), -26, 48, 180);
        scenery.Put(Buildings.Cabin(Olive), -26, -48);

        // The motor pool to the east: trucks, a tank, a howitzer under netting.
        scenery.Put(Vehicles.ArmyTruck(), 34, 12, 90);
        scenery.Put(Vehicles.ArmyTruck(), 34, -12, 80);
        scenery.Put(Vehicles.Jeep(), 58, 14, 200);
        scenery.Put(Vehicles.Tank(), 58, -16, 270);
        scenery.Put(Encampment.Howitzer(), 20, -48, 20);
        // Shares the howitzer's position so that it hangs over the gun; move both together.
        scenery.Put(Encampment.Netting(), 20, -48);
        scenery.Put(Buildings.Bunker(), 56, 46, 180);
        scenery.Put(Buildings.Hut(Olive, "HQ"), 20, 46, 180);

        // The radar hill in the south-east corner, with its mast and generator.
        paint.Blob(50, -48, 12, 0.008f, DryGrass, 10);
        // The radar, the mast and the generator stand within 12 units of the blob's centre at (50,
        // -48).
        scenery.Put(Encampment.Radar(), 54, -52);
        scenery.Put(Encampment.RadioMast(), 42, -56);
        scenery.Put(Encampment.Generator(Olive), 46, -44, 90);
        scenery.Put(Encampment.Watchtower(), -56, -56);
        scenery.Put(Encampment.Watchtower(), 60, 58);
        scenery.Put(Encampment.Target(), -56, 14, 90);
        scenery.Put(Encampment.Target(), -56, 20, 90);

        // Two units outside the parade ground's east side and four beyond its north and south
        // sides.
        foreach (var (x, z) in (ReadOnlySpan<(float, float)>)[(-16, 16), (10, 16), (-16, -16), (10, -16)])
            scenery.Put(Furniture.Lantern(), x, z);

        // Sandbag walls and wire line the tracks; floodlights stand at the crossings.
        foreach (float d in (float[])[-52, -28, 18, 40])
        {
            // Each pair offers two places. For d -52 and across -30, sandbags may stand at (-52,
            // -24) and a gabion or fence at (-46, -36), one on either side of the track at z -30.
            foreach (float across in (float[])[-30, 0, 30])
            {
                if (IsClear(d, across + 6, 2))
                    scenery.Put(Barriers.Sandbags(), d, across + 6);
                // The draw happens only where the place is clear, so a change to what counts as
                // clear also shifts the later draws, those of the floodlights and the scatter
                // included.
                if (IsClear(d + 6, across - 6, 2))
                    scenery.Put(random.Next(2) == 0 ? Barriers.Gabions() : Barriers.ChainLink(), d + 6, across - 6);
            }
        }
        // Turned by a random quarter: 0, 90, 180 or 270 degrees.
        foreach (var (x, z) in (ReadOnlySpan<(float, float)>)[(-12, 36), (8, -36), (40, 8), (-32, -8)])
            scenery.Put(Furniture.Floodlight(), x, z, random.Next(4) * 90);
        for (int i = 0; i < 4; i++)
            scenery.Put(Freight.Crates(Olive), 26 + i * 3.5f, 24, 90);
        scenery.Put(Encampment.Generator(Olive), 30, 36);
        // Put carries a piece's fires along with its mesh, and Bake turns them into fire points.
        scenery.Put(Vehicles.Wreck(burning: true), -30, 12, 30);
        scenery.Put(Furniture.FireBarrel(), -22, 14);

        // Scattering comes after the fixed pieces and goes on with the same random sequence. This
        // pass takes the bulkier things; the next one spreads small plants and stones over a
        // slightly wider square.
        Scatter(
            scenery,
            random,
            new(-60, -60, 60, 60),
            150,
            Plants.Fir(0),
            Plants.Fir(1),
            Plants.Birch(0),
            Plants.Boulder(0),
            Plants.Boulder(1),
            Plants.Stump(),
            Plants.LogPile(2),
            Plants.Fern(),
            Barriers.Sandbags(),
            Barriers.Gabions(),
            Barriers.TankTrap(),
            Encampment.Cylinders(),
            Freight.Crates(Olive),
            Litter.Tyres()
        );
        Scatter(
            scenery,
            random,
            new(-62, -62, 62, 62),
            260,
            Plants.Tuft(Grass),
            Plants.Tuft(DryGrass),
            Plants.Fern(),
            Plants.Stones(),
            Plants.Flowers(Yellow),
            Plants.Bush(Pine)
        );
    }
}
