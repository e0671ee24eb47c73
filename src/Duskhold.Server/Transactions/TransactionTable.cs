/*
 * Turns comma-separated text into transaction rows held by id, from which Cashier learns what a
 * request costs or pays and how often it may run. Shipped builds one shared table on first use,
 * handing the texts of the assembly's IDRCCfg/ resources to the constructor. The constructor
 * passes each data line to Add as a map from column to cell; once it returns, the rows are only
 * read, through Find.
 */
namespace Duskhold.Server;

/// <summary>The currency-transaction table, by row id.</summary>
public sealed class TransactionTable
{
    private static readonly Lazy<TransactionTable> shipped = new(ReadShipped);

    private readonly Dictionary<string, TransactionRow> rows = [];

    /// <param name="fragments">Comma-separated texts, each under its own header line.</param>
    public TransactionTable(params IEnumerable<string> fragments)
    {
        foreach (var fragment in fragments)
        {
            // Splitting at either character and dropping empties copes with both line endings and
            // with blank lines, but a header line must be there.
            var lines = fragment.Split(['\r', '\n'], StringSplitOptions.RemoveEmptyEntries);
            var header = lines[0].Split(',');
            foreach (var line in lines.Skip(1))
                Add(header.Zip(line.Split(',')).ToDictionary());
        }
    }

    /// <summary>The table that the game was built with.</summary>
    public static TransactionTable Shipped => shipped.Value;

    internal TransactionRow? Find(string id) => rows.GetValueOrDefault(id);

    private static TransactionTable ReadShipped()
    {
        var assembly = typeof(TransactionTable).Assembly;
        return new TransactionTable(
            assembly.GetManifestResourceNames().Where(n => n.StartsWith("IDRCCfg/")).Select(Read)
        );

        string Read(string name)
        {
            using var reader = new StreamReader(assembly.GetManifestResourceStream(name)!);
            return reader.ReadToEnd();
        }
    }

    private void Add(Dictionary<string, string> cells)
    {
        // A blank ResType reads as 0 and so throws, like any number but 1 and 2.
        int key = Number("ResType") switch
        {
            1 => RecordKeys.Gems,
            2 => RecordKeys.Energy,
            _ => throw new InvalidDataException($"Transaction {cells["Id"]} is for neither gems nor energy."),
        };
        // Throws on an id met before, even in another fragment, so no row silently replaces
        // another.
        rows.Add(cells["Id"], new TransactionRow(key, Number("Value"), Number("Times"), Number("CanDouble") != 0));

        int Number(string column) => string.IsNullOrWhiteSpace(cells[column]) ? 0 : int.Parse(cells[column]);
    }
}
