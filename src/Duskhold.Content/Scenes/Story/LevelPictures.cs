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
    public static void Register(StoryMap map, int chapter)
    {
        for (int inner = 0; inner < StoryLevels.LevelsPerChapter; inner++)
        {
            int seed = chapter * StoryLevels.LevelsPerChapter + inner;
            string key = (StoryLevels.FirstKey + seed).ToString(CultureInfo.InvariantCulture);
            Resources.Add(
                "Sprites/" + key,
                () =>
                    new Sprite(
                        key,
                        new Portrait(stand => Diorama(stand, map, seed, 2 + inner % 4), 480, 270) { Pitch = 32 }
                    )
            );
        }
    }

    private static void Diorama(Node stand, StoryMap map, int seed, int dead)
    {
        var (ground, marks, props) = map.Picture;
        var scenery = new ChapterScenery(64);
        var paint = new GroundPaint(scenery, seed);
        paint.Patch(-14, -10, 14, 10, 0, ground, 0.08f);
        paint.Weather(-13, -9, 13, 9, 14, ground.Shade(0.85f), Palette.Mud);
        scenery.Put(marks[seed % marks.Length], -7, 5, 180 + (seed % 3 - 1) * 20);
        for (int i = 0; i < 4; i++)
            scenery.Put(props[(seed + i) % props.Length], -9 + i * 6, -3 + i % 2 * 2, seed * 40 + i * 70);
        scenery.Bake("Diorama").SetParent(stand, keepWorldPose: false);
        for (int i = 0; i < dead; i++)
        {
            var zombie = new Node("Dead", stand) { Position = new(-3 + i * 2.2f, 0, -6 + i % 2) };
            zombie.LookAt(new(0, 0, -14));
            Shambler.Build(zombie);
        }
    }
}
