using System.Text.RegularExpressions;

namespace Duskhold.Game.Tests.Sweep;

/// <summary>
/// Each thing the player meets by name keeps one name in each language. The glossary beside the tables gives, for a
/// concept, its term in each language, the wrong terms that have crept in before, and the texts that name it.
/// </summary>
public class GlossaryRules : ContentSweep
{
    [Fact]
    public void EveryTextThatNamesAConceptUsesItsTerm()
    {
        var entries = Glossary.Read(Glossary.ShippedPath);
        Assert.NotEmpty(entries);
        var texts = Tables.languageList.ToDictionary(row => row.Id ?? "");
        foreach (var entry in entries)
        {
            var ids = entry.Ids.SelectMany(pattern => Matching(pattern, texts.Keys)).ToList();
            foreach (var id in ids)
            {
                foreach (var (language, term) in entry.Terms)
                {
                    if (term.Settled)
                        Fault(TermFault(entry.Concept, id, language, term, texts[id].In(language) ?? ""));
                }
            }
        }
    }

    [Theory]
    [InlineData("Gold|Coin", "Gold found", null)]
    [InlineData("Gold|Coin", "gold found", null)]
    [InlineData("Gold|Coin", "Gold and coins", "uses \"Coin\" for \"Gold\"")]
    [InlineData("Gold|Coin", "Money found", "lacks \"Gold\": Money found")]
    [InlineData("botiquín", "Máx. botiquines", null)]
    public void TheRuleNamesTheWrongTerm(string cell, string text, string? fault)
    {
        var found = TermFault("kit", "SomeText", LangugeType.English, Glossary.Term.Parse(cell), text);
        Assert.Equal(fault is null ? null : $"glossary \"kit\": SomeText English {fault}", found);
    }

    private static string? TermFault(string concept, string id, LangugeType language, Glossary.Term term, string text)
    {
        var where = $"glossary \"{concept}\": {id} {language}";
        foreach (var wrong in term.Wrong)
        {
            if (Fold(text).Contains(Fold(wrong), StringComparison.Ordinal))
                return $"{where} uses \"{wrong}\" for \"{term.Text}\"";
        }
        return Fold(text).Contains(Fold(term.Text), StringComparison.Ordinal)
            ? null
            : $"{where} lacks \"{term.Text}\": {text}";
    }

    // Spanish drops the accent in a plural ("botiquín", "botiquines"), and a term may start a sentence.
    private static string Fold(string text)
    {
        var folded = text.ToLowerInvariant().ToCharArray();
        for (var i = 0; i < folded.Length; i++)
            folded[i] = Accented.IndexOf(folded[i]) is var at and >= 0 ? Plain[at] : folded[i];
        return new string(folded);
    }

    private const string Accented = "áéíóúü";
    private const string Plain = "aeiouu";

    private IEnumerable<string> Matching(string pattern, IEnumerable<string> ids)
    {
        var regex = new Regex("^" + Regex.Escape(pattern).Replace(@"\*", ".*", StringComparison.Ordinal) + "$");
        var found = ids.Where(id => regex.IsMatch(id)).ToList();
        if (found.Count == 0)
            Fault($"glossary: no text \"{pattern}\"");
        return found;
    }
}
