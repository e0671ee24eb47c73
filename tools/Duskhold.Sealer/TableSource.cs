/*
 * Gathers the CSV files of a folder into tables and checks each row as it is joined. FindAll
 * groups the files by table name, and each constructor call appends its fragments under one shared
 * header. Problems are collected in Faults rather than thrown, so a single run reports them all;
 * the caller must find Faults empty before it uses Text.
 */
namespace Duskhold.Sealer;

/// <summary>A table as authored: Name.csv, or the fragments Name/*.csv joined in file-name order.</summary>
internal sealed class TableSource
{
    // The loader stops at a repeated id in these, and many fragments feed them.
    private static readonly string[] KeyedByFirstCell = ["Language", "IDRCCfg", "Audios", "CommonEffects", "ItemData"];

    private readonly List<string> lines = [];
    /// <summary>
    /// Maps each id to the file that first used it, for the message about a repeat.
    /// </summary>
    private readonly Dictionary<string, string> idFiles = [];

    private TableSource(string name, IEnumerable<string> files)
    {
        Name = name;
        foreach (var file in files)
            Append(file);
    }

    public string Name { get; }
    public string Text => string.Join('\n', lines);

    /// <summary>In the compiler's error format, so that builds and editors point at the line.</summary>
    public List<string> Faults { get; } = [];

    /// <summary>
    /// The name is the first part of the relative path without its extension, so Items.csv and
    /// Items/a.csv both go to "Items". Sorting comes before grouping because GroupBy keeps that
    /// order within a group.
    /// </summary>
    public static List<TableSource> FindAll(string folder) =>
        [
            .. Directory
                .EnumerateFiles(folder, "*.csv", SearchOption.AllDirectories)
                .Order(StringComparer.Ordinal)
                .GroupBy(file =>
                    Path.GetFileNameWithoutExtension(
                        Path.GetRelativePath(folder, file).Split(Path.DirectorySeparatorChar)[0]
                    )
                )
                .Select(files => new TableSource(files.Key, files)),
        ];

    private void Append(string file)
    {
        var rows = File.ReadAllLines(file);
        if (rows.Length == 0)
        {
            Fault(file, 0, "The file needs a header.");
            return;
        }
        // The first fragment with any lines sets the header, and the comparison below then passes
        // for it.
        if (lines.Count == 0)
            lines.Add(rows[0]);
        if (rows[0] != lines[0])
        {
            Fault(file, 0, $"The header must be that of the other fragments: {lines[0]}");
            return;
        }

        int columns = rows[0].Split(',').Length;
        for (int i = 1; i < rows.Length; i++)
        {
            var cells = rows[i].Split(',');
            // Blank comes first because such a line also splits into too few cells. TryAdd runs
            // only for keyed tables and fails on a taken id, leaving the first file on record.
            if (string.IsNullOrWhiteSpace(rows[i]))
                Fault(file, i, "A blank line would load as a row.");
            else if (cells.Length != columns)
                Fault(file, i, $"{cells.Length} cells under {columns} columns. A cell cannot hold a comma.");
            else if (KeyedByFirstCell.Contains(Name) && !idFiles.TryAdd(cells[0], file))
                Fault(file, i, $"The id \"{cells[0]}\" is already in {Path.GetFileName(idFiles[cells[0]])}.");
            lines.Add(rows[i]);
        }
    }

    /// <summary>
    /// The index counts from 0 and the printed line from 1.
    /// </summary>
    private void Fault(string file, int index, string message) =>
        Faults.Add($"{file}({index + 1}): error TABLE: {message}");
}
