/*
 * Parses comma-separated text into objects by reflection. ReadRows takes the first line as the
 * header, Columns pairs the matching public fields with their cell indexes, and Fill makes one
 * object per line, with Parse converting each cell to its field's type. ReadRow does the same for
 * one row already split, and ReadEvenLines reads plain text without a header. A badly formatted
 * cell ends the filling of its own row, but that row is still returned and reading goes on.
 */
using System.Globalization;
using System.Reflection;

namespace Duskhold.Game.Data;

/// <summary>Turns comma-separated text into rows, matching header cells to public fields by name.</summary>
public static class TableReader
{
    /// <summary>Appends one row per line after the header. A table without even a header is logged and stays empty.</summary>
    public static void ReadRows<T>(List<T> list, string? text)
        where T : new()
    {
        using var lines = new StringReader(text ?? "");
        if (lines.ReadLine() is not { } header)
        {
            Log.Exception(new InvalidDataException($"The table of {typeof(T).Name} has no header."));
            return;
        }
        // Resolved once for the whole table, by exact name: a field without a column keeps its
        // default, and a column without a field is ignored.
        var columns = Columns<T>([.. header.Split(',')]);
        while (lines.ReadLine() is { } line)
            list.Add(Fill<T>(columns, line.Split(',')));
    }

    public static T ReadRow<T>(List<string> header, string[] cells)
        where T : new() => Fill<T>(Columns<T>(header), cells);

    /// <summary>Lines 2, 4, 6 and so on; an unpaired last line gives an absent entry.</summary>
    public static List<string?> ReadEvenLines(string? text)
    {
        List<string?> kept = [];
        using var lines = new StringReader(text ?? "");
        // The condition consumes the odd line and the body keeps the one after it: lines a, b, c
        // give b, then null.
        while (lines.ReadLine() is not null)
            kept.Add(lines.ReadLine());
        return kept;
    }

    // In declaration order, which decides what a row keeps after a bad cell.
    private static (FieldInfo Field, int Index)[] Columns<T>(List<string> header) =>
        [
            .. typeof(T)
                .GetFields(BindingFlags.Public | BindingFlags.Instance)
                .OrderBy(field => field.MetadataToken)
                .Select(field => (Field: field, Index: header.IndexOf(field.Name)))
                .Where(column => column.Index >= 0),
        ];

    private static T Fill<T>((FieldInfo Field, int Index)[] columns, string[] cells)
        where T : new()
    {
        var row = new T();
        var cell = "";
        // The try surrounds the whole loop: with int fields A, B, C and cells 5,x,7, A becomes 5,
        // B fails, and both B and C keep their defaults.
        try
        {
            foreach (var (field, index) in columns)
            {
                if (index >= cells.Length)
                    throw new FormatException($"A row of {typeof(T).Name} has no cell for {field.Name}.");
                cell = cells[index];
                // An empty cell leaves the value from the constructor, whereas a cell of spaces
                // reaches Parse and sets a number to 0.
                if (cell.Length > 0)
                    field.SetValue(row, Parse(cell, field));
            }
        }
        catch (Exception error) when (error is FormatException or OverflowException)
        {
            Log.Error("------baseValue=" + cell);
            Log.Exception(error);
        }
        return row;
    }

    private static object Parse(string cell, FieldInfo field)
    {
        var type = field.FieldType;
        bool blank = string.IsNullOrWhiteSpace(cell);
        if (type == typeof(string))
            return cell;
        if (type == typeof(int))
            return blank ? 0 : Cell.Int(cell);
        if (type == typeof(float))
            return blank ? 0f : Cell.Float(cell);
        // Accepts true or false in any letter case; 1 or 0 throws a FormatException, which ends
        // the row.
        if (type == typeof(bool))
            return !blank && bool.Parse(cell);
        if (type == typeof(long))
            return blank ? 0L : long.Parse(cell, NumberStyles.Integer, CultureInfo.InvariantCulture);
        if (type == typeof(double))
            return blank ? 0d : double.Parse(cell, NumberStyles.Float, CultureInfo.InvariantCulture);
        throw new FormatException($"A cell cannot fill {field.DeclaringType?.Name}.{field.Name}.");
    }
}
