using System.Globalization;

namespace Duskhold.Tools.Campaign;

/// <summary>
/// What a player carries at the start of a chapter: gold and gems, the guns owned with their levels and qualities
/// ("index:level/quality", space separated) and the one in hand, and the bag with the pieces worn. Each row was noted
/// from the campaign's own run (the kit line it prints after a chapter's boss).
/// </summary>
internal sealed record Kit(int Gold, int Gems, string Guns, string InHand, int[] Worn, int NextGuid, string Bag)
{
    private static readonly Kit newAccount = new(0, 0, "", "", [0, 0, 0, 0, 0], 0, "");

    // By the story order of the level the chapter starts with: the kit after the boss before it, on seed 1.
    private static readonly SortedList<int, Kit> noted = new()
    {
        [10] = new(
            1086,
            140,
            "0:1/0 1:1/0 3:7/0",
            "5000004",
            [0, 0, 0, 0, 0],
            1,
            """{"BagItemList":[{"Guid":1,"ItemId":10006,"NumPrame":11}]}"""
        ),
        [20] = new(
            1498,
            160,
            "0:1/0 1:1/0 3:12/1 7:1/0 9:1/0",
            "5000004",
            [2, 6, 8, 3, 4],
            9,
            """{"BagItemList":[{"Guid":1,"ItemId":10006,"NumPrame":5},{"Guid":2,"ItemId":20011,"NumPrame":4},{"Guid":3,"ItemId":20014,"NumPrame":1},{"Guid":4,"ItemId":20005,"NumPrame":1},{"Guid":6,"ItemId":20012,"NumPrame":1},{"Guid":8,"ItemId":20003,"NumPrame":1},{"Guid":9,"ItemId":11006,"NumPrame":7}]}"""
        ),
        [30] = new(
            2196,
            180,
            "0:1/0 1:1/0 3:20/1 7:1/0 9:1/0 14:1/0",
            "5000004",
            [2, 6, 8, 3, 4],
            10,
            """{"BagItemList":[{"Guid":1,"ItemId":10006,"NumPrame":5},{"Guid":2,"ItemId":20011,"NumPrame":5},{"Guid":3,"ItemId":20014,"NumPrame":5},{"Guid":4,"ItemId":20005,"NumPrame":3},{"Guid":6,"ItemId":20012,"NumPrame":5},{"Guid":8,"ItemId":20003,"NumPrame":5},{"Guid":9,"ItemId":11006,"NumPrame":3},{"Guid":10,"ItemId":15102,"NumPrame":4}]}"""
        ),
    };

    /// <summary>The kit noted for the latest chapter start at or before the level.</summary>
    public static Kit Before(int index)
    {
        Kit kit = newAccount;
        foreach ((int start, Kit at) in noted)
        {
            if (start <= index)
                kit = at;
        }
        return kit;
    }

    public void Seed(Dictionary<int, object> record)
    {
        record[(int)RecorderKey.IV_Gold] = Gold;
        record[(int)RecorderKey.IV_Gem] = Gems;
        foreach (string gun in Guns.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            string[] parts = gun.Split(':', '/');
            int index = int.Parse(parts[0], CultureInfo.InvariantCulture);
            record[(int)RecorderKey.IV_WeaponLevels1 + index] = int.Parse(parts[1], CultureInfo.InvariantCulture);
            record[(int)RecorderKey.IV_WeaponQualitys + index] = int.Parse(parts[2], CultureInfo.InvariantCulture);
        }
        if (InHand.Length > 0)
            record[(int)RecorderKey.SV_OneWeapon] = InHand;
        for (int slot = 0; slot < Worn.Length; slot++)
            record[(int)RecorderKey.IV_Equ_Start + slot] = Worn[slot];
        if (NextGuid > 0)
            record[(int)RecorderKey.IV_BagGuidIndex] = NextGuid;
        if (Bag.Length > 0)
            record[(int)RecorderKey.SV_BagData] = Bag;
    }

    public override string ToString() => string.Create(CultureInfo.InvariantCulture, $"gold {Gold}, guns {Guns}");
}
