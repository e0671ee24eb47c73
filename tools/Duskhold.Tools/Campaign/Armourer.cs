using System.Globalization;
using Duskhold.Playtest;

namespace Duskhold.Tools.Campaign;

/// <summary>
/// Takes up a better gun in the armoury, as a player would by its cells: one already owned, or one whose gold price is
/// met, is chosen, won with its unlock button and carried with the equip button when what its cell shows beats the
/// gun in hand by a clear margin. The guns are weighed by the figures their cells show, so a gun raised far is kept
/// until a new one outdoes it at the level it has reached.
/// </summary>
internal static class Armourer
{
    // The levels put into the gun in hand stay with it, so a new gun is worth taking only when it is clearly better.
    private const float Margin = 1.25f;

    // The fighter keeps the dead at a distance; a gun that reaches less than the first one leaves it fighting at arm's
    // length, whatever its figures say.
    private const float ShortestReach = 20;

    /// <summary>Returns the gun carried when the armoury closes, or null when the armoury is not open yet.</summary>
    public static WeaponStaticArgs? Arm(PlayedGame game)
    {
        if (!game.Shows("WeaponBtn"))
            return null;
        game.Click("WeaponBtn");
        game.WaitUntil(() => Scene.FindFirst<WeaponWindow_WeaponList>()?.isInit == true, what: "the weapons");
        game.Wait(1);
        WeaponWindow_WeaponList list = Scene.FindFirst<WeaponWindow_WeaponList>()!;
        if (Better(game, list) is { } pick)
            TakeUp(game, pick);
        game.Click("WeaponBackBtn");
        game.Wait(1.5f);
        return WeaponWindow.Carried(RecorderKey.SV_OneWeapon);
    }

    /// <summary>
    /// What a gun carries into a fight by its cell: the damage of a round, as shown, times the rounds in its clip and
    /// its pouch.
    /// </summary>
    public static int Firepower(WeaponWindow_WeaponGridBtn cell)
    {
        int round = LastNumber(cell.DpsText.Text);
        string ammunition = cell.AmmText.Text;
        int slash = ammunition.LastIndexOf('/');
        if (slash < 0)
            return 0;
        return round * (LastNumber(ammunition[..slash]) + LastNumber(ammunition[(slash + 1)..]));
    }

    private static WeaponWindow_WeaponGridBtn? Better(PlayedGame game, WeaponWindow_WeaponList list)
    {
        if (list.MainGrid is not { } carried)
            return null;
        WeaponWindow_WeaponGridBtn? best = null;
        float bar = Firepower(carried) * Margin;
        foreach (WeaponWindow_WeaponGridBtn cell in list.WeaponDic[EquPosEnum.MainWeapon])
        {
            if (cell == carried || cell.myData is not { } row || row.range < ShortestReach)
                continue;
            bool owned = game.Record.HasWeapon(row.GDKIndex);
            if (!owned && !(row.unlockType == 1 && Cell.Int(row.unlockParams) <= game.Gold))
                continue;
            int firepower = Firepower(cell);
            if (firepower > bar)
            {
                best = cell;
                bar = firepower;
            }
        }
        return best;
    }

    private static void TakeUp(PlayedGame game, WeaponWindow_WeaponGridBtn cell)
    {
        WeaponStaticArgs row = cell.myData!;
        game.Click(cell.myBtn);
        game.Wait(0.5f);
        if (!game.Record.HasWeapon(row.GDKIndex))
        {
            // The panel names the price; a player pays only what the gold covers.
            WeaponWindow_RoleWeapon panel = Scene.FindFirst<WeaponWindow_RoleWeapon>()!;
            if (panel.price > game.Gold || !game.Shows("WeaponUnlockBtn"))
                return;
            game.Click("WeaponUnlockBtn");
            game.WaitUntil(() => game.Record.HasWeapon(row.GDKIndex), what: $"{row.FunctionUnlockID} to be won");
            game.Wait(1);
        }
        game.WaitFor("WeaponEquBtn");
        game.Click("WeaponEquBtn");
        game.WaitUntil(
            () => game.Record.GetStringVal(RecorderKey.SV_OneWeapon) == row.FunctionUnlockID,
            what: $"{row.FunctionUnlockID} to be carried"
        );
        game.Wait(0.5f);
    }

    /// <summary>The gun in hand, its level and quality, for the campaign's lines.</summary>
    public static string Describe()
    {
        WeaponStaticArgs? gun = WeaponWindow.Carried(RecorderKey.SV_OneWeapon);
        if (gun is null)
            return "no gun";
        RecorderCenter record = RecorderCenter.Instance;
        return string.Create(
            CultureInfo.InvariantCulture,
            $"gun {gun.FunctionUnlockID} level {record.GetWeaponLevel(gun.GDKIndex)} quality {record.GetWeaponQuality(gun.GDKIndex)}"
        );
    }

    /// <summary>The number a shown figure ends with, such as the 120 of "Clip 30/120" before its slash.</summary>
    private static int LastNumber(string text)
    {
        int end = text.Length;
        while (end > 0 && !char.IsAsciiDigit(text[end - 1]))
            end--;
        int start = end;
        while (start > 0 && char.IsAsciiDigit(text[start - 1]))
            start--;
        return start == end ? 0 : int.Parse(text[start..end], NumberStyles.None, CultureInfo.InvariantCulture);
    }
}
