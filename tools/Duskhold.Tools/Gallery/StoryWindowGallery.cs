using Duskhold.Playtest;

namespace Duskhold.Tools.Gallery;

/// <summary>
/// The story window in the real hub, for a player part-way through the second chapter: the progress chapter with
/// its details, the first chapter with its stars, a locked level, and the first-story guide of a new player.
/// </summary>
public sealed class StoryWindowGallery : IGallery
{
    public IEnumerable<Shot> Shots => [new("story/window", Window), new("story/guide", Guide)];

    private static void Window(Studio studio) =>
        Play(
            studio,
            game =>
            {
                RecorderCenter record = game.Record;
                record.SetBaseIntVal(RecorderKey.IV_FilmCurIndex, 14);
                for (int level = 0; level < 14; level++)
                {
                    record.SetFilmLevel(level, level < 13 ? 2 + level % 3 : 1);
                    if (level < 13)
                        record.SetFilmLevelStart(
                            level,
                            (level % 3) switch
                            {
                                0 => "1_0_0",
                                1 => "1_0_1",
                                _ => "1_1_1",
                            }
                        );
                }
                // This far into the story the armoury's hint has been followed.
                record.SetIntVal(RecorderKey.IV_Tips_WeaponUp, 1);
                game.Restart();
                game.DismissAnnouncements();
                OpenStory(game);
                game.Picture("chapter2");
                game.Click("FilmLeftBtn");
                game.Wait(1);
                game.Picture("chapter1");
                game.Click("FilmRightBtn");
                game.Wait(0.5f);
                game.Click("FilmRightBtn");
                game.Wait(1);
                game.Picture("locked");
            }
        );

    private static void Guide(Studio studio) =>
        Play(
            studio,
            game =>
            {
                game.WaitFor("FilmGuideOpenBtn");
                game.Wait(0.5f);
                game.Picture("open");
                // Through the guide's own hint, as a new player would, so that its second hint follows.
                game.Click("FilmGuideOpenBtn");
                game.WaitFor("FilmGuideStartBtn");
                game.Wait(1);
                game.Picture("start");
            }
        );

    // The hub's main menu opens the story through the router; without it, the window is opened as the router would.
    private static void OpenStory(PlayedGame game)
    {
        Scene.FindFirst<FilmWindow>()!.Open();
        game.Wait(1.5f);
    }

    private static void Play(Studio studio, Action<PlayedGame> journey)
    {
        PlayedGame.Onlooker = new StudioOnlooker(studio);
        try
        {
            using var game = PlayedGame.InHub();
            journey(game);
        }
        finally
        {
            PlayedGame.Onlooker = null;
        }
    }
}
