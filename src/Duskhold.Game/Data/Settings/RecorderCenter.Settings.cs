/*
 * Loads, serves and stores the device's settings as one JSON string in Preferences. initSetting
 * has to run first: until then curSetting is null, the getters answer with defaults and the switch
 * setters do nothing. After that, a switch setter saves the whole record when its value really
 * changes, while a language choice is passed on to Language and saved each time.
 */
namespace Duskhold.Game.Data;

// The settings record, which lives under a global preference and never reaches the server.
public sealed partial class RecorderCenter
{
    private const string SettingKey = "GameSetting";

    public GameSetting? curSetting { get; private set; }

    public void initSetting()
    {
        var stored = Preferences.GetString(SettingKey);
        if (!string.IsNullOrEmpty(stored))
            Log.Info($"Settings: {stored}");
        curSetting = StoredJson.Read<GameSetting>(stored) ?? new GameSetting();
        // An edited or older file may name a language the game no longer has: it counts as none.
        if (!Language.IsKnown(curSetting.CurLanguage))
        {
            // "zh-Hant-HK" splits into zh, hant, hk and gives HongKong; "zh_CN" gives Chinese;
            // "fr_FR" matches no case and falls to English.
            curSetting.CurLanguage = languageOfLocale(App.SystemLanguage);
            Log.Info($"Language by the system: {curSetting.CurLanguage}");
            // Stored at once, so later starts read this language instead of deriving it again, as
            // long as Language still knows it.
            saveToRecord();
        }
        Language.Instance.UserSetLanguage(curSetting.CurLanguage);
    }

    public void saveToRecord()
    {
        if (curSetting is null)
            return;
        var json = StoredJson.Write(curSetting);
        Preferences.SetString(SettingKey, json);
        Log.Info($"Settings saved: {json}");
    }

    /// <summary>
    /// The fallback equals the field's initial value in GameSetting, so callers see the same before
    /// loading as with a fresh record.
    /// </summary>
    public int GetSettingSound() => curSetting?.Sound ?? 1;

    public void SetSettingSound(int s)
    {
        // The null check must come first, because a ref to a field needs an existing object.
        if (curSetting is not null)
            changeSetting(ref curSetting.Sound, s);
    }

    public int GetSettingMusic() => curSetting?.Music ?? 1;

    public void SetSettingMusic(int s)
    {
        if (curSetting is not null)
            changeSetting(ref curSetting.Music, s);
    }

    public int GetBloodstain() => curSetting?.Bloodstain ?? 1;

    public void SetBloodstain(int s)
    {
        if (curSetting is not null)
            changeSetting(ref curSetting.Bloodstain, s);
    }

    public int GetBOSSHP() => curSetting?.BOSSHP ?? 1;

    public void SetBOSSHP(int s)
    {
        if (curSetting is not null)
            changeSetting(ref curSetting.BOSSHP, s);
    }

    public int GetSettingQuality() => curSetting?.Quality ?? 1;

    public void SetSettingQuality(int s)
    {
        if (curSetting is not null)
            changeSetting(ref curSetting.Quality, s);
    }

    public int GetSettingLockFps() => curSetting?.LockFps ?? 1;

    public void SetSettingLockFps(int s)
    {
        if (curSetting is not null)
            changeSetting(ref curSetting.LockFps, s);
    }

    public string GetSettingCurLanguage() => curSetting?.CurLanguage ?? "";

    public void SetSettingCurLanguage(string str)
    {
        curSetting?.CurLanguage = str;
        Language.Instance.UserSetLanguage(str);
        saveToRecord();
        Log.Info("本地缓冲了语言选择：" + str);
    }

    /// <summary>
    /// Taking the field by ref lets one helper compare and write any switch. An equal value returns
    /// early and spares a write to Preferences.
    /// </summary>
    private void changeSetting(ref int setting, int value)
    {
        if (setting == value)
            return;
        setting = value;
        saveToRecord();
    }

    // Locales come as "zh_TW.UTF-8" or "zh-Hant-HK", depending on the system.
    private static string languageOfLocale(string locale) =>
        locale.ToLowerInvariant().Split('-', '_', '.', '@') switch
        {
            ["zh", "hant" or "tw" or "hk" or "mo", ..] => "HongKong",
            ["zh", ..] => "Chinese",
            ["ja", ..] => "Japanese",
            ["ko", ..] => "Korean",
            ["es", ..] => "Spanish",
            _ => "English",
        };
}
