using System.Globalization;
using Duskhold.Content.Models;

namespace Duskhold.Content.Scenes;

/// <summary>
/// The pictures of the story: for each level a corner of its chapter's map with a landmark, clutter and the dead
/// at the level's number, rendered from the same models as the maps. A chapter's page shows its theme's key art,
/// which is named after the survival map of that theme.
/// </summary>
internal static class LevelPictures
{
    /// <summary>The pictures of a chapter's levels, whose keys follow the <paramref name="first"/> levels before it.</summary>
    public static void Register(StoryMap map, int first)
    {
        for (int inner = 0; inner < map.Levels; inner++)
        {
            int seed = first + inner;
            string key = (StoryLevels.FirstKey + seed).ToString(CultureInfo.InvariantCulture);
            Resources.Add(
                "Sprites/" + key,
                () =>
                    new Sprite(
                        key,
                        new Portrait(stand => Diorama(stand, map, seed, 2 + inner % 4), 480, 270)
                        {
                            Pitch = 32,
                            Zoom = Zoom,
                        }
                    )
            );
        }
    }

    // The ground runs well past the frame on every side, and the picture is framed on its middle, so the corner of
    // the map fills the picture to its edges instead of standing in it as a tile.
    private const float Half = 40;
    private const float Zoom = 3;

    private static void Diorama(Node stand, StoryMap map, int seed, int dead)
    {
        var (ground, marks, props) = map.Picture;
        var scenery = new ChapterScenery(64);
        var paint = new GroundPaint(scenery, seed);
        paint.Patch(-Half, -Half, Half, Half, 0, ground, 0.08f);
        paint.Patchwork(-Half, -Half, Half, Half, 30, 0.002f, ground.Shade(1.07f), ground.Shade(0.9f));
        paint.Weather(-Half, -Half, Half, Half, 60, ground.Shade(0.85f), Palette.Mud);
        scenery.Put(marks[seed % marks.Length], -7, 5, 180 + (seed % 3 - 1) * 20);
        for (int i = 0; i < 4; i++)
            scenery.Put(props[(seed + i) % props.Length], -9 + i * 6, -3 + i % 2 * 2, seed * 40 + i * 70);
        // More of the map about the scene, behind and beside it, where the picture's edges cut it.
        for (int i = 0; i < 6; i++)
        {
            float angle = (seed * 53 + i * 60) % 360 * MathF.PI / 180;
            float reach = 15 + i % 3 * 2.5f;
            scenery.Put(
                props[(seed + i + 4) % props.Length],
                MathF.Cos(angle) * reach,
                MathF.Sin(angle) * reach * 0.8f + 2,
                seed * 70 + i * 45
            );
        }
        Node diorama = scenery.Bake("Diorama");
        // The plan is for the map cameras; a portrait draws every mesh, and the plan's dark plate would cover the ground.
        diorama.Find("MapPlan")?.SetActive(false);
        diorama.SetParent(stand, keepWorldPose: false);
        for (int i = 0; i < dead; i++)
        {
            var zombie = new Node("Dead", stand) { Position = new(-3 + i * 2.2f, 0, -6 + i % 2) };
            zombie.LookAt(new(0, 0, -14));
            Shambler.Build(zombie);
        }
    }
}
