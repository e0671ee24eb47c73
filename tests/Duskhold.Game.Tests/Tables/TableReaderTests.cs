/*
 * Pins down how TableReader maps comma-separated text onto an object's public fields. Header names
 * choose the cells, but the fields are filled in the order the class declares them, and a bad cell
 * ends the filling of its row. The reader reports such a cell through the log and carries on, so
 * the tests collect error entries and compare them along with the rows.
 */
namespace Duskhold.Game.Tests.Tables;

public sealed class TableReaderTests : IDisposable
{
    private readonly List<string> errors = [];

    public TableReaderTests()
    {
        ProcessState.Reset();
        Log.Written += entry =>
        {
            if (entry.Level == LogLevel.Error)
                errors.Add(entry.Message);
        };
    }

    public void Dispose() => ProcessState.Reset();

    /// <summary>
    /// The cells stand as Flag, Rate, Count, Name but fill as Name, Count, Rate, Flag. In
    /// "true,2,1.5,a" the name is set, 1.5 is no whole number, and so Count keeps its default while
    /// Rate and Flag stay untouched.
    /// </summary>
    [Theory]
    [InlineData("TRUE,-1.5e1, 12 , a,extra", " a|12|-15|True", null)]
    [InlineData(",,,", "absent|1|0|False", null)]
    [InlineData(" , , ,a", "a|0|0|False", null)]
    [InlineData("true,2,1.5,a", "a|1|0|False", "1.5")]
    [InlineData("true,2,9999999999,a", "a|1|0|False", "9999999999")]
    [InlineData("1,2,3,a", "a|3|2|False", "1")]
    [InlineData("true,2,3", "absent|1|0|False", "")]
    public void FieldsFillInDeclarationOrderUpToTheFirstBadCell(string line, string expected, string? badCell)
    {
        List<Row> rows = [];
        // Mixes three line endings on purpose. The row after the tested one shows that a bad cell
        // spoils only its own row.
        TableReader.ReadRows(rows, $"Flag,Rate,Count,Name\r\n{line}\rtrue,0,0,last\n");

        Assert.Equal(
            [expected, "last|0|0|True"],
            rows.Select(row => $"{row.Name ?? "absent"}|{row.Count}|{row.Rate}|{row.Flag}")
        );
        // Null means that no error is expected, while an empty string stands for the cell missing
        // from a short row.
        Assert.Equal(badCell is null ? [] : ["------baseValue=" + badCell], errors);
    }

    [Fact]
    public void AColumnMustMatchExactlyAndTheFirstOfTwoCounts()
    {
        var row = TableReader.ReadRow<Row>(["Name ", "count", "Rate", "Rate"], ["a", "5", "1", "2"]);
        // "Name " and "count" match no field, so Name and Count keep their defaults.
        Assert.Equal((null, 1, 1f), (row.Name, row.Count, row.Rate));
    }

    [Fact]
    public void LoadingTipsAreTheEvenLines() =>
        Assert.Equal(["2", "4", null], TableReader.ReadEvenLines("1\n2\n3\n4\n5"));

    public sealed class Row
    {
        public string? Name;
        /// <summary>
        /// The default of 1 tells an empty cell, which leaves the field alone, from a blank one,
        /// which sets 0.
        /// </summary>
        public int Count = 1;
        public float Rate;
        public bool Flag;
    }
}
