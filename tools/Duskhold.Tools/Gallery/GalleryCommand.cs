/*
 * Runs the gallery from the command line: it parses the options, gathers the shots of the
 * discovered galleries, filters them by prefix, then lists or takes them. A listing returns before
 * the window is opened. One window serves the whole run, but each shot gets its own Studio, and
 * Take judges it by exceptions and logged errors.
 */
using Duskhold.Content;
using Duskhold.Engine.Desktop;

namespace Duskhold.Tools.Gallery;

/// <summary>Saves the pictures whose names begin with the given prefixes. Fails if a shot throws or logs an error.</summary>
internal static class GalleryCommand
{
    /// <summary>
    /// Gives 0 on success, 1 when a shot failed, and 2 when the arguments are wrong or match no
    /// picture.
    /// </summary>
    public static int Run(string[] arguments)
    {
        if (GalleryOptions.Parse(arguments) is not { } options)
        {
            Console.Error.WriteLine(
                "Usage: ./dev gallery [prefix...] [--size WxH] [--quality low|default|high] [--list]"
            );
            return 2;
        }

        ContentCatalog.Register();
        List<Shot> shots =
        [
            .. Discovery
                .All<IGallery>()
                .SelectMany(gallery => gallery.Shots)
                .Where(shot => Discovery.IsAskedFor(shot.Name, options.Prefixes)),
        ];
        if (shots.Count == 0)
        {
            Console.Error.WriteLine("No picture has such a name; ./dev gallery --list shows them.");
            return 2;
        }
        if (options.OnlyList)
        {
            shots.ForEach(shot => Console.WriteLine(shot.Name));
            return 0;
        }

        using var window = new DesktopWindow("Duskhold gallery", options.Width, options.Height);
        // Count visits the whole list, so a failed shot does not stop those after it.
        int failures = shots.Count(shot => !Take(shot, new Studio(window, shot.Name, options.Level)));
        return failures == 0 ? 0 : 1;
    }

    private static bool Take(Shot shot, Studio studio)
    {
        // A set, so that an error logged again on each frame is printed once.
        HashSet<string> problems = [];
        studio.Reset();
        Log.Written += entry =>
        {
            if (entry.Level >= LogLevel.Error && problems.Add(entry.Message))
                Console.Error.WriteLine($"{shot.Name}: {(entry.StackTrace is "" ? entry.Message : entry.StackTrace)}");
        };
        try
        {
            shot.Stage(studio);
            // A stage that saved its own pictures gets no extra one.
            if (studio.HasSaved)
                return problems.Count == 0;
            // A frame count of 0 means the stage ran no time, as with posed stills, so one frame
            // is run before saving.
            if (Time.Frame == 0)
                studio.Run(Studio.FrameTime);
            studio.Save();
            return problems.Count == 0;
        }
        catch (Exception error)
        {
            Console.Error.WriteLine($"{shot.Name}: {error}");
            return false;
        }
    }
}
