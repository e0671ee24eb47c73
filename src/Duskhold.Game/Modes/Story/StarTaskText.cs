using System.Globalization;

namespace Duskhold.Game.Modes;

/// <summary>The plain words of objectives and star tasks, as the level details show them before a fight.</summary>
public static class StarTaskText
{
    /// <summary>The objective line; kinds with a number show it in place of "*".</summary>
    public static string? Objective(FilmArgs film) =>
        film.Type is >= 1 and <= 9 ? ObjectiveLine(film.Type, film.AccountNum) : null;

    /// <summary>
    /// The words of an objective with its number in place of "*". A boss to be brought down to nothing is simply to be
    /// killed, so that objective has words of its own rather than a goal of 0% health.
    /// </summary>
    public static string ObjectiveLine(int kind, int number)
    {
        string id = kind == BossKind && number <= 0 ? BossKillId : ObjectiveId(kind);
        return Language.Instance.GetText(id).Replace("*", Num(number));
    }

    /// <summary>The text id of an objective kind; a hold-out counts the level clock's hours.</summary>
    public static string ObjectiveId(int kind) => "filmType" + Num(kind);

    public const int BossKind = 9;
    public const string BossKillId = "filmType9Kill";

    /// <summary>One star task's description, or null for a kind without one.</summary>
    public static string? Describe(int kind, string parameter)
    {
        Language texts = Language.Instance;
        string template = texts.GetText("threeStat" + Num(kind));
        string[] parts = parameter.Split('|');
        return kind switch
        {
            1 or 2 or 7 => template,
            3 or 4 or 5 or 6 => template.Replace("*", parameter),
            8 when parts.Length > 1 => Format(template, parts[0], parts[1]),
            9 when parts.Length > 2 => Format(template, parts[0], parts[1], texts.GetText("Name" + parts[2])),
            10 => Format(template, parameter),
            11 when parts.Length > 1 => Format(template, parts[0], texts.GetText("Name" + parts[1])),
            _ => null,
        };
    }

    private static string Format(string template, params object[] values)
    {
        try
        {
            return string.Format(CultureInfo.InvariantCulture, template, values);
        }
        catch (FormatException)
        {
            return template;
        }
    }

    private static string Num(int value) => value.ToString(CultureInfo.InvariantCulture);
}
