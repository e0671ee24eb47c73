using System.Reflection;
using System.Text.RegularExpressions;

namespace Duskhold.Content.Sprites;

/// <summary>
/// Registers every SVG file under this folder as "Sprites/" and its name. A drawing that stretches in the middle names
/// the width of its fixed edges in a data-slice attribute.
/// </summary>
internal sealed partial class SpriteFiles : IContentPack
{
    private const string Folder = "Sprites/";

    private static readonly Assembly assembly = typeof(SpriteFiles).Assembly;

    public void Register()
    {
        foreach (string file in assembly.GetManifestResourceNames())
        {
            if (file.StartsWith(Folder, StringComparison.Ordinal))
                Resources.Add(Path.ChangeExtension(file, null), () => Read(file));
        }
    }

    private static Sprite Read(string file)
    {
        using var reader = new StreamReader(assembly.GetManifestResourceStream(file)!);
        string svg = reader.ReadToEnd();
        Match slice = SliceAttribute().Match(svg);
        return new Sprite(Path.GetFileNameWithoutExtension(file), svg)
        {
            Slices = slice.Success ? int.Parse(slice.Groups[1].Value) : 0,
        };
    }

    [GeneratedRegex("data-slice=\"([0-9]+)\"")]
    private static partial Regex SliceAttribute();
}
