/*
 * Translates between ids and the player's record. RecordIndexOf finds the slot, IsUnlocked reads
 * it and Unlock writes it, and all three choose the kind by the same ascending bounds, so a new
 * range must be added to each at the same position. RepairStoryProgress brings stored story values
 * into line at login, before anything is judged by them. The U_ methods unlock whole tables
 * through the same Unlock.
 */
namespace Duskhold.Game.Economy;

// Where the player's record keeps each kind of unlock. An id's range tells its kind.
public sealed partial class FunctionUnlockingMgr
{
    /// <summary>
    /// The upper bounds are exclusive and are tested in ascending order: 3001001 fails the tests
    /// against 2000000 and 3000000, passes the one against 4000000, and so is a survival map.
    /// </summary>
    public const int FilmMinIndex = 1000101;
    public const int FilmMaxID = 2000000;
    public const int DefMinIndex = 2001001;
    public const int DefMaxID = 3000000;
    public const int SurMinIndex = 3001001;
    public const int SurMaxID = 4000000;
    public const int RoleMinIndex = 4000001;
    public const int RoleMaxID = 5000000;
    public const int WeaponMinIndex = 5000001;
    public const int WeaponMaxIndex = 6000000;

    public void U_All()
    {
        Log.Info("-----------测试全解锁--------1-");
        U_Film();
        U_Fuben();
        U_Suv();
        U_Role();
        U_Weapon();
    }

    /// <summary>Null for the other features, which the record does not keep.</summary>
    private static int? RecordIndexOf(string id) =>
        Cell.Int(id) switch
        {
            < FilmMaxID => Tables.GetFilmArge(id)?.GDKIndex,
            < DefMaxID => Tables.FuBenDic.GetValueOrDefault(id)?.GDKIndex,
            < SurMaxID => Tables.LevelInfoArgsDic.GetValueOrDefault(id)?.GDKIndex,
            < RoleMaxID => Tables.RoleArgsDic.GetValueOrDefault(id)?.GDKIndex,
            < WeaponMaxIndex => Tables.GetWeaponStaticInfo(id)?.GDKIndex,
            _ => null,
        };

    /// <summary>
    /// An id without a record slot always reads as locked. The last arm can only be a weapon, since
    /// higher ids have no slot.
    /// </summary>
    private static bool IsUnlocked(string id) =>
        RecordIndexOf(id) is int index
        && Cell.Int(id) switch
        {
            < FilmMaxID => Record.GetFilmLevel(index) != 0,
            < DefMaxID => Record.GetFuBenLevel(index) != 0,
            < SurMaxID => Record.IsLevelMapUnlock(index),
            < RoleMaxID => Record.GetRoleLevel(index) != 0,
            _ => Record.GetWeaponLevel(index) != 0,
        };

    /// <summary>
    /// Callers must check IsUnlocked first, because this method does not.
    /// </summary>
    private static void Unlock(string id)
    {
        if (RecordIndexOf(id) is not int index)
            return;
        switch (Cell.Int(id))
        {
            case < FilmMaxID:
                Log.Info("条件解锁关卡：" + id);
                Record.UnlockFilm(index);
                // Counts one more open story level, so a second call for the same level would
                // count it twice.
                Record.AddBaseIntVal(RecorderKey.IV_FilmCurIndex, 1);
                break;
            case < DefMaxID:
                Record.UnlockFuBenMap(index);
                MarkNew(RedDotOnce.FuBenMap);
                break;
            case < SurMaxID:
                Record.UnlockLevelMap(index);
                MarkNew(RedDotOnce.SurviveMap);
                break;
            case < RoleMaxID:
                Record.UnlockRole(index);
                MarkNew(RedDotOnce.Role);
                break;
            default:
                Record.UnlockWeapon(index);
                MarkNew(RedDotOnce.Weapon);
                break;
        }

        void MarkNew(RedDotOnce kind) => Bus.SendEvent("RedDotOnce_0e_1s", kind, id);
    }

    /// <summary>
    /// Only ever raises the progress and the levels, never lowers them. List positions serve as
    /// record indexes here, so FilmArgsList must be in GDKIndex order starting from 0.
    /// </summary>
    private static void RepairStoryProgress()
    {
        int open = Record.GetIntVal(RecorderKey.IV_FilmCurIndex);
        Log.Info("F1:原本进度=" + open);
        // Turns the last open position into a count: position 6 gives 7, and no open level gives
        // -1 + 1 = 0.
        int reached = Tables.FilmArgsList.FindLastIndex(film => Record.GetFilmLevel(film.GDKIndex) >= 1) + 1;
        if (open < reached)
        {
            open = reached;
            Record.SetIntVal(RecorderKey.IV_FilmCurIndex, open);
            Log.Info("F2:新的进度=" + open);
        }

        // Looks for a locked level from 0 up to and including the next one to open. The result is
        // logged and nothing else.
        int gap = Enumerable.Range(0, open + 1).FirstOrDefault(index => Record.GetFilmLevel(index) == 0, -1);
        if (gap >= 0)
            Log.Info("F01:异常点=" + gap);

        for (int index = 0; index < open; index++)
        {
            // The star text is that of the last win, which may be worse than the best one.
            int level = 1 + Record.GetFilmLevelStart(index).Split('_').Count(star => star == "1");
            // A star text of "1_0_1" gives 1 + 2 = 3, which replaces a stored 2 but leaves a
            // stored 4 alone. A level below the open count gets at least 1.
            if (level > Record.GetFilmLevel(index))
                Record.SetFilmLevel(index, level);
        }
    }

    private static void U_Film() => UnlockEach(Tables.FilmArgsDic.Keys);

    private static void U_Fuben() => UnlockEach(Tables.FuBenDic.Keys);

    /// <summary>
    /// The range test matters because Unlock goes by the id alone and would treat one outside it as
    /// another kind.
    /// </summary>
    private static void U_Suv() =>
        UnlockEach(Tables.LevelInfoArgsDic.Keys.Where(id => Cell.Int(id) is >= SurMinIndex and < SurMaxID));

    /// <summary>
    /// Uses each role's FunctionUnlockID and leaves out the roles marked unavailable.
    /// </summary>
    private static void U_Role() =>
        UnlockEach(
            Tables
                .RoleArgsList.Where(role => role.EUnlockType != ERWUnlockType.Unavailable)
                .Select(role => role.FunctionUnlockID)
        );

    private static void U_Weapon() => UnlockEach(Tables.WeaponStaticArgsDic.Keys);

    /// <summary>
    /// The filter runs just before each unlock, so an id listed twice is already unlocked the
    /// second time and is skipped.
    /// </summary>
    private static void UnlockEach(IEnumerable<string> ids)
    {
        foreach (var id in ids.Where(id => !IsUnlocked(id)))
            Unlock(id);
    }
}
