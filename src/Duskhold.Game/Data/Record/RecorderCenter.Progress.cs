/*
 * Stores progress values under keys that RecorderKeyToStrTool builds from a family and an index,
 * using getIntVal, setIntVal and their string twins. An index past its family yields a null key,
 * on which those methods throw ArgumentOutOfRangeException. A key not yet in memory reads as 0 or
 * an empty string, so locked and unowned things need no entry. The unlock methods also raise a
 * statistics counter, which can send an achievement event.
 */
using Keys = Duskhold.Game.Data.RecorderKeyToStrTool;

namespace Duskhold.Game.Data;

// Bests, levels and unlocks: the families of keys that hold one value per map, role, weapon or enemy.
public sealed partial class RecorderCenter
{
    public int GetLevelMaxKill(int index) => getIntVal(Keys.GetLevelMaxKillKey(index));

    /// <summary>
    /// Overwrites without comparing: a caller with 40 kills against a best of 50 must check
    /// GetLevelMaxKill first, or the best drops to 40.
    /// </summary>
    public void SetLevelMaxKill(int index, int val) => setIntVal(Keys.GetLevelMaxKillKey(index), val);

    public int GetLevelMaxHours(int index) => getIntVal(Keys.GetLevelMaxHoursKey(index));

    public void SetLevelMaxHours(int index, int val) => setIntVal(Keys.GetLevelMaxHoursKey(index), val);

    public int GetLevelMaxScores(int index) => getIntVal(Keys.GetLevelMaxScoresKey(index));

    public void SetLevelMaxScores(int index, int val) => setIntVal(Keys.GetLevelMaxScoresKey(index), val);

    public int GetDefMaxWave(int index) => getIntVal(Keys.GetDefMaxWaveKey(index));

    public void SetDefMaxWave(int index, int val) => setIntVal(Keys.GetDefMaxWaveKey(index), val);

    public int GetRoleLevel(int index) => getIntVal(Keys.GetRoleLevelKey(index));

    public void SetRoleLevel(int index, int val) => setIntVal(Keys.GetRoleLevelKey(index), val);

    public int GetWeaponLevel(int index) => getIntVal(Keys.GetWeaponLevelKey(index));

    public void SetWeaponLevel(int index, int val) => setIntVal(Keys.GetWeaponLevelKey(index), val);

    public int GetWeaponQuality(int index) => getIntVal(Keys.GetWeaponQualityKey(index));

    public void SetWeaponQuality(int index, int val) => setIntVal(Keys.GetWeaponQualityKey(index), val);

    public int GetWeaponSynthesisNum(int index) => getIntVal(Keys.GetWeaponSynthesisNumKey(index));

    public void SetWeaponSynthesisNum(int index, int val) => setIntVal(Keys.GetWeaponSynthesisNumKey(index), val);

    public int GetEquGuid(int index) => getIntVal(Keys.GetEquGuid(index));

    public void SetEquGuid(int index, int val) => setIntVal(Keys.GetEquGuid(index), val);

    /// <summary>
    /// Ownership has no flag of its own: level 0 means not owned, and the 1 that UnlockWeapon
    /// writes makes this true.
    /// </summary>
    public bool HasWeapon(int index) => GetWeaponLevel(index) > 0;

    public bool IsLevelMapUnlock(int index) => getIntVal(Keys.GetLevelMapUnlockKey(index)) == 1;

    public int GetFuBenLevel(int index) => getIntVal(Keys.GetFuBenMapUnlockKey(index));

    public int GetFilmLevel(int GDKIndex) => getIntVal(Keys.GetFilmLevelKey(GDKIndex));

    /// <summary>Ignored for a level that the story has not reached.</summary>
    public void SetFilmLevel(int GDKIndex, int val)
    {
        // The bound is exclusive: with IV_FilmCurIndex at 4, level 3 is stored and level 4 is
        // dropped silently.
        if (GDKIndex < GetIntVal(RecorderKey.IV_FilmCurIndex))
            setIntVal(Keys.GetFilmLevelKey(GDKIndex), val);
    }

    /// <summary>The level's stars, "1" or "0" each, joined by "_".</summary>
    public string GetFilmLevelStart(int GDKIndex) => getStringVal(Keys.GetFilmLevelStartKey(GDKIndex));

    public void SetFilmLevelStart(int GDKIndex, string str) => setStringVal(Keys.GetFilmLevelStartKey(GDKIndex), str);

    /// <summary>
    /// Writes the film level key directly, so the check in SetFilmLevel does not apply here.
    /// </summary>
    public void UnlockFilm(int GDKIndex) => unlock(Keys.GetFilmLevelKey(GDKIndex), StatisticsKey.SK_UnlockFilmTimes);

    public void UnlockRole(int index) => unlock(Keys.GetRoleLevelKey(index), StatisticsKey.SK_UnlockRoleTimes);

    public void UnlockWeapon(int index) => unlock(Keys.GetWeaponLevelKey(index), StatisticsKey.SK_UnlockWeaponTimes);

    public void UnlockLevelMap(int index) =>
        unlock(Keys.GetLevelMapUnlockKey(index), StatisticsKey.SK_UnlockSurviveTimes);

    public void UnlockFuBenMap(int index)
    {
        // Adds instead of setting 1, so GetFuBenLevel returns a count: two unlocks from 0 give 2,
        // whereas IsLevelMapUnlock tests for exactly 1.
        addIntVal(Keys.GetFuBenMapUnlockKey(index), 1);
        IncreaseStatisticsValue(StatisticsKey.SK_UnlockDefenseTimes, 1);
    }

    public int GetKillMonsterNum(int index) => getIntVal(Keys.GetKillMonsterTimesKey(index));

    public void AddKillMonsterNum(int index, int val) => addIntVal(Keys.GetKillMonsterTimesKey(index), val);

    public int GetKilledByMonsterNum(int index) => getIntVal(Keys.GetKilledByMonsterTimesKey(index));

    public void AddKillByMonsterNum(int index, int val) => addIntVal(Keys.GetKilledByMonsterTimesKey(index), val);

    private void unlock(string? key, StatisticsKey counter)
    {
        // Replaces whatever the key held, so call this only for something still locked: a weapon
        // at level 5 would return to level 1 and be counted again.
        setIntVal(key, 1);
        IncreaseStatisticsValue(counter, 1);
    }
}
