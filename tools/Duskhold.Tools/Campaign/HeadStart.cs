using System.Globalization;
using System.Text;
using Duskhold.Playtest;

namespace Duskhold.Tools.Campaign;

/// <summary>
/// An account seeded as if the story before a level had been won, so that a late chapter can be played without the
/// ones before it. The account holds what a player has at that point: the earlier levels won with two stars, and the
/// gold, gun and pieces the campaign had when it got there (<see cref="Kit"/>, noted from whole runs).
/// </summary>
internal static class HeadStart
{
    private const string TwoStars = "1_1_0";

    // The record's room for gun levels.
    private const int GunSlots = RecorderKey.IV_WeaponLevelsMax - RecorderKey.IV_WeaponLevels1;

    /// <param name="first">The story order (<see cref="FilmArgs.GDKIndex"/>) of the level to start from.</param>
    public static PlayOptions Options(int first, int seed)
    {
        var options = new PlayOptions { RandomSeed = seed };
        Dictionary<int, object> record = options.Record;
        record[(int)RecorderKey.SV_CurRole] = "4000001";
        // The guides of a first upgrade and a first synthesis come early in the story: a player this far has followed them.
        record[(int)RecorderKey.IV_Tips_WeaponUp] = 1;
        record[(int)RecorderKey.IV_Tips_EquSyn] = 1;
        record[(int)RecorderKey.IV_FilmCurIndex] = first + 1;
        for (int i = 0; i < first; i++)
        {
            record[(int)RecorderKey.IV_FilmMapLevels1 + i] = 3;
            record[(int)RecorderKey.SV_FilmMapLevelStart + i] = TwoStars;
        }
        record[(int)RecorderKey.IV_FilmMapLevels1 + first] = 1;
        Kit.Before(first).Seed(record);
        return options;
    }

    /// <summary>The kit as the record holds it, in the form <see cref="Kit"/> is written in.</summary>
    public static string Describe(PlayedGame game)
    {
        RecorderCenter record = game.Record;
        var guns = new StringBuilder();
        for (int index = 0; index < GunSlots; index++)
        {
            if (record.GetWeaponLevel(index) > 0)
                guns.Append(
                    CultureInfo.InvariantCulture,
                    $"{(guns.Length > 0 ? " " : "")}{index}:{record.GetWeaponLevel(index)}/{record.GetWeaponQuality(index)}"
                );
        }
        var worn = new StringBuilder();
        foreach (EquPosEnum slot in Outfitter.Slots)
            worn.Append(CultureInfo.InvariantCulture, $"{(worn.Length > 0 ? "," : "")}{record.GetEquGuid((int)slot)}");
        return string.Create(
            CultureInfo.InvariantCulture,
            $"kit: gold {game.Gold}, gems {game.Gems}, guns \"{guns}\", in hand \"{record.GetStringVal(RecorderKey.SV_OneWeapon)}\", worn [{worn}], next guid {record.GetBaseIntVal(RecorderKey.IV_BagGuidIndex)}, bag {record.GetStringVal(RecorderKey.SV_BagData)}"
        );
    }
}
