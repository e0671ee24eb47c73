namespace Duskhold.Server;

/// <summary>The record keys that mean something to the server; it stores all others unread.</summary>
internal static class RecordKeys
{
    public const int NewUser = 1;
    public const int PlayerLevel = 2;
    public const int Gold = 3;
    public const int Gems = 4;
    public const int Energy = 5;
    public const int StoryProgress = 6;
    public const int FirstRoleLevel = 651;
    public const int FirstWeaponLevel = 801;
    public const int FirstStoryLevel = 2001;
    public const int BestKills = 7200;
    public const int BestHours = 7201;
    public const int BestScore = 7202;
    public const int BestKillsMap = 7300;
    public const int BestHoursMap = 7301;
    public const int BestScoreMap = 7302;
    public const int CurrentRole = 10003;
    public const int MainWeapon = 10004;
    public const int SecondWeapon = 10005;
    public const int PlayerName = 11003;
    public const int TransactionCounts = 90001;

    /// <summary>Only transactions change these; a heartbeat's values for them are ignored.</summary>
    public static bool IsServerOwned(int key) => key is Gems or TransactionCounts;
}
