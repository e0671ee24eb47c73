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

    /// <summary>
    /// The first <paramref name="won"/> story levels won with three stars and the next one opened, the weapon and
    /// equipment guides done, so the story window opens on that next level.
    /// </summary>
    public static PlayOptions StoryWon(int won)
    {
        var options = new PlayOptions
        {
            Record =
            {
                [(int)RecorderKey.SV_CurRole] = "4000001",
                [(int)RecorderKey.IV_Tips_WeaponUp] = 1,
                [(int)RecorderKey.IV_Tips_EquSyn] = 1,
                [(int)RecorderKey.IV_FilmCurIndex] = won + 1,
                [FirstStoryLevelKey + won] = 1,
            },
        };
        for (int i = 0; i < won; i++)
            options.Record[FirstStoryLevelKey + i] = 3;
        return options;
    }
}
