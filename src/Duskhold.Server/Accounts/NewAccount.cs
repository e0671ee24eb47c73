namespace Duskhold.Server;

/// <summary>The record that a new player starts with. The game has no defaults of its own.</summary>
internal static class NewAccount
{
    /// <summary>1 sends a new player to the tutorial first, 0 straight to the hub.</summary>
    private const int StartsInTutorial = 1;

    private const int Gold = 500;
    private const int Gems = 100;
    private const int Energy = 60;

    public static void Seed(Sql sql, Account account, TimeProvider clock)
    {
        (int Key, object Value)[] record =
        [
            (RecordKeys.NewUser, StartsInTutorial),
            (RecordKeys.PlayerLevel, 1),
            (RecordKeys.Gold, Gold),
            (RecordKeys.Energy, Energy),
            (RecordKeys.StoryProgress, 1),
            (RecordKeys.FirstStoryLevel, 1),
            (RecordKeys.FirstRoleLevel, 1),
            (RecordKeys.CurrentRole, "4000001"),
            (RecordKeys.FirstWeaponLevel, 1),
            (RecordKeys.MainWeapon, "5000001"),
            (RecordKeys.FirstWeaponLevel + 1, 1),
            (RecordKeys.SecondWeapon, "5000002"),
            (RecordKeys.PlayerName, $"Survivor{account.Id:000}"),
            (RecordKeys.TransactionCounts, "{}"),
        ];
        foreach (var (key, value) in record)
            Records.Write(sql, account, key, value);
        Ledger.AdjustGems(sql, account, Gems, clock);
    }
}
