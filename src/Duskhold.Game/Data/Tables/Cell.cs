using System.Globalization;

namespace Duskhold.Game.Data;

/// <summary>Reads the numbers and lists that tables pack into one cell.</summary>
public static class Cell
{
    /// <summary>The parts of a list; an absent or empty cell has none.</summary>
    public static string[] Parts(string? cell, char separator = '#') =>
        string.IsNullOrEmpty(cell) ? [] : cell.Split(separator);

    public static int Int(ReadOnlySpan<char> text) =>
        int.Parse(text, NumberStyles.Integer, CultureInfo.InvariantCulture);

    public static float Float(ReadOnlySpan<char> text) =>
        float.Parse(text, NumberStyles.Float, CultureInfo.InvariantCulture);

    /// <summary>The last two numbers of each entry of "id#amount|id#amount"; recipes put a tag before them.</summary>
    public static IEnumerable<(int Id, int Amount)> Pairs(string? cell)
    {
        foreach (var entry in Parts(cell, '|'))
        {
            var fields = entry.Split('#');
            if (fields.Length < 2)
                throw new FormatException($"\"{entry}\" is not of the form id#amount.");
            yield return (Int(fields[^2]), Int(fields[^1]));
        }
    }
}
