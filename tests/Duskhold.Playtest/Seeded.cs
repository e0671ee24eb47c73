namespace Duskhold.Playtest;

/// <summary>The accounts that games under test most often start from.</summary>
public static class Seeded
{
    /// <summary>The record key of the first story level's stars; each later level's key follows it.</summary>
    public const int FirstStoryLevelKey = 2001;

    /// <summary>
    /// The first story level won with three stars and the second opened, so the hub shows its whole menu and no guide
    /// dims it; <paramref name="more"/> adds record values or replaces these.
    /// </summary>
    public static PlayOptions PastFirstLevel(Dictionary<int, object>? more = null, string language = "en")
    {
        var options = new PlayOptions
        {
            SystemLanguage = language,
            Record = { [FirstStoryLevelKey] = 3, [FirstStoryLevelKey + 1] = 1 },
        };
        if (more is not null)
            foreach (KeyValuePair<int, object> value in more)
                options.Record[value.Key] = value.Value;
        return options;
    }
}
