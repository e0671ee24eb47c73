/*
 * Turns the gallery's arguments into a picture size, a detail level, a listing flag and name
 * prefixes, starting from defaults. Parse walks the arguments once and gives null at the first bad
 * one, which GalleryCommand answers with its usage text.
 */
namespace Duskhold.Tools.Gallery;

/// <summary>The gallery's command line.</summary>
internal sealed class GalleryOptions
{
    public List<string> Prefixes { get; } = [];
    public int Width { get; private set; } = Screen.ReferenceWidth;
    public int Height { get; private set; } = Screen.ReferenceHeight;
    public DetailLevel Level { get; private set; } = DetailLevel.Default;
    public bool OnlyList { get; private set; }

    /// <summary>Null when an argument makes no sense.</summary>
    public static GalleryOptions? Parse(string[] arguments)
    {
        var options = new GalleryOptions();
        for (int i = 0; i < arguments.Length; i++)
        {
            // Empty when the option comes last, which fails the checks below.
            string value = arguments.ElementAtOrDefault(i + 1) ?? "";
            switch (arguments[i])
            {
                case "--list":
                    options.OnlyList = true;
                    break;
                // For 1280x720 both sides parse and the value is skipped. With 1280x the guard
                // fails, and the argument drops to the dash case and is refused.
                case "--size"
                    when value.Split('x') is [var w, var h] && IsSide(w, out int width) && IsSide(h, out int height):
                    (options.Width, options.Height) = (width, height);
                    i++;
                    break;
                // TryParse also accepts bare numbers, so IsDefined turns away those that name no
                // level.
                case "--quality"
                    when Enum.TryParse(value, ignoreCase: true, out DetailLevel level) && Enum.IsDefined(level):
                    options.Level = level;
                    i++;
                    break;
                // Must stay below the known options, as it catches whatever else begins with a
                // dash.
                case ['-', ..]:
                    return null;
                case var prefix:
                    options.Prefixes.Add(prefix);
                    break;
            }
        }
        return options;
    }

    private static bool IsSide(string text, out int pixels) => int.TryParse(text, out pixels) && pixels > 0;
}
