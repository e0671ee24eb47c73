namespace Duskhold.Game.Tests.Sweep;

/// <summary>
/// The project's glossary: a CSV with a concept, one cell per language and the "#"-separated text ids that name it
/// ("*" stands for any run of characters). A cell is the term, then "|" and each wrong term to report by name; a term
/// that ends in "?" is proposed and not yet held to.
/// </summary>
public static class Glossary
{
    public static string ShippedPath
    {
        get
        {
            var root = new DirectoryInfo(AppContext.BaseDirectory);
            while (!File.Exists(Path.Combine(root.FullName, "Duskhold.slnx")))
                root = root.Parent!;
            return Path.Combine(root.FullName, "src", "Duskhold.Content", "Glossary.csv");
        }
    }

    public static List<Entry> Read(string path)
    {
        var lines = File.ReadAllLines(path);
        var header = lines[0].Split(',');
        List<Entry> entries = [];
        foreach (var line in lines.Skip(1))
        {
            var cells = line.Split(',');
            Assert.True(cells.Length == header.Length, $"glossary: {line}");
            var terms = new Dictionary<LangugeType, Term>();
            for (var language = LangugeType.Chinese; language < LangugeType.End; language++)
                terms[language] = Term.Parse(cells[Array.IndexOf(header, language.ToString())]);
            entries.Add(new Entry(cells[0], terms, cells[Array.IndexOf(header, "Ids")].Split('#')));
        }
        return entries;
    }

    public sealed record Entry(string Concept, Dictionary<LangugeType, Term> Terms, string[] Ids);

    public sealed record Term(string Text, string[] Wrong, bool Settled)
    {
        public static Term Parse(string cell)
        {
            var parts = cell.Split('|');
            var settled = !parts[0].EndsWith('?');
            return new Term(parts[0].TrimEnd('?'), parts[1..], settled);
        }
    }
}
