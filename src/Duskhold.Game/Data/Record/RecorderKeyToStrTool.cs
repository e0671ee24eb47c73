/*
 * Numbers the record's values on one line: a family is a run of consecutive RecorderKey numbers,
 * and a key is the decimal text of the family's first number plus the index. Member checks the
 * index against the family's exclusive upper bound. The null it gives from there on reaches
 * RecorderCenter's formed, which throws, so an index that is too large cannot spill into the next
 * family. Text makes the digits and caches them.
 */
using static Duskhold.Game.Data.RecorderKey;

namespace Duskhold.Game.Data;

/// <summary>Turns a family and an index into the record's key text; null when the index is past the family.</summary>
public static class RecorderKeyToStrTool
{
    private const int FirstGiftPack = 1001;

    // Fights read and count through the record, so each number's text is made once.
    private static readonly string?[] texts = new string?[(int)SV_FilmMapLevelStartMax];

    /// <summary>
    /// IV_BaseMax itself is already outside, as is SV_Start in GetStrValueKey.
    /// </summary>
    public static string? GetBaseIntValKey(int key) => key < (int)IV_BaseMax ? Text(key) : null;

    public static string? GetStrValueKey(int key) => key > (int)SV_Start ? Text(key) : null;

    public static string? GetLevelMaxKillKey(int index) => Member(IV_SurviveMaxKill, index, IV_SurviveMaxKillMax);

    public static string? GetLevelMaxHoursKey(int index) => Member(IV_SurviveMaxHours1, index, IV_SurviveMaxHoursMax);

    public static string? GetLevelMaxScoresKey(int index) =>
        Member(IV_SurviveMaxScores1, index, IV_SurviveMaxScoresMax);

    public static string? GetDefMaxWaveKey(int index) => Member(IV_DefMaxWaves1, index, IV_DefMaxWavesMax);

    public static string? GetFilmLevelKey(int index) => Member(IV_FilmMapLevels1, index, IV_FilmMapLevelsMax);

    public static string? GetRoleLevelKey(int index) => Member(IV_RoleLevels1, index, IV_RoleLevelsMax);

    public static string? GetWeaponLevelKey(int index) => Member(IV_WeaponLevels1, index, IV_WeaponLevelsMax);

    public static string? GetWeaponQualityKey(int index) => Member(IV_WeaponQualitys, index, IV_WeaponQualitysMax);

    public static string? GetWeaponSynthesisNumKey(int index) =>
        Member(IV_WeaponSynthesisNum, index, IV_WeaponSynthesisNumMax);

    /// <summary>
    /// Takes the index without a bound and never returns null, so the caller answers for its range.
    /// </summary>
    public static string GetEquGuid(int index) => Text((int)IV_Equ_Start + index);

    public static string? GetLevelMapUnlockKey(int index) =>
        Member(IV_SurviveMapsUnlock1, index, IV_SurviveMapsUnlockMax);

    public static string? GetFuBenMapUnlockKey(int index) => Member(IV_DefMapsUnlock1, index, IV_DefMapsUnlockMax);

    public static string? GetGiftNum(int index) => Member(IV_GiftIndexs, index, IV_GiftIndexsEnd);

    public static string? GetKillMonsterTimesKey(int index) =>
        Member(IV_KillMonsterTimes1, index, IV_KillMonsterTimesMax);

    public static string? GetKilledByMonsterTimesKey(int index) =>
        Member(IV_KilledByMonsterTimes1, index, IV_KilledByMonsterTimesMax);

    /// <summary>
    /// Pack ids start at 1001: id 1001 is index 0 and 1003 is index 2, while 1000 gives null
    /// instead of a key below the family.
    /// </summary>
    public static string? GetGiftRecord(int id) =>
        id >= FirstGiftPack ? Member(IV_GiftRecord, id - FirstGiftPack, IV_GiftRecordMax) : null;

    internal static string? GetFilmLevelStartKey(int index) =>
        Member(SV_FilmMapLevelStart, index, SV_FilmMapLevelStartMax);

    internal static string GetStatisticsKey(StatisticsKey key) => Text((int)IV_StatisticsKeyStart + (int)key);

    /// <summary>
    /// The array fills on first use; numbers outside it still get their text, made anew on each
    /// call.
    /// </summary>
    internal static string Text(int key) =>
        key >= 0 && key < texts.Length ? texts[key] ??= key.ToString() : key.ToString();

    /// <summary>
    /// For a family starting at 200 with its bound at 210, index 9 gives "209" and index 10 gives
    /// null.
    /// </summary>
    private static string? Member(RecorderKey first, int index, RecorderKey bound) =>
        (int)first + index < (int)bound ? Text((int)first + index) : null;
}
