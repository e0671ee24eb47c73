/*
 * Main part of a class whose other parts add event names by area. The parts compile into one type,
 * so a constant's name must be unique across them, while equal values are allowed and then mean
 * the same event or id. The constants are copied into the code that uses them, so dependent
 * assemblies must be rebuilt after a change; Key is read from the current build settings at each
 * use.
 */
namespace Duskhold.Game.Framework;

/// <summary>Scene ids, event names, resource folders and text ids that several systems share.</summary>
public static partial class Define
{
    /// <summary>The pass phrase of tables and messages; a setting of the build.</summary>
    public static string Key => Protocol.BuildSettings.Current.PassPhrase;

    /// <summary>
    /// The scene ids are ints with gaps between them, so do not loop over the range. SceneId_Guide
    /// is a string and cannot be compared with them directly.
    /// </summary>
    public const int SceneId_Start = 0;
    public const int SceneId_Logo = 1;
    public const int SceneId_Loading = 2;
    public const int SceneId_MainCity = 3;
    public const int SceneId_Login = 9;
    public const int SceneId_Fighting = 666;

    /// <summary>The level key of the tutorial.</summary>
    public const string SceneId_Guide = "9999999";

    /// <summary>The request id of a rewarded video.</summary>
    public const string EvtId_Video_ID_Double = "1000001";

    /// <summary>
    /// These are verbatim strings, so each backslash is literal. Those that end in one are
    /// prefixes: P_WeaponPrefab plus a name gives a path below that folder. Eff_EnemyDeadEffect and
    /// Sp_GameLogo have no closing backslash.
    /// </summary>
    public const string P_WeaponPrefab = @"Weapon\Prefabs\";
    public const string P_EnemyPrefab = @"Enemy\Prefabs\";
    public const string P_Obstacle = @"Environment\Obstacle\";
    public const string p_WeaponEffectPrefab = @"Effect\Weapon\";
    public const string P_EaxAudio = @"Audio\SFX\Prefab\";
    public const string Eff_EnemyDeadEffect = @"Effect\DeadEffect";
    public const string Sp_GameLogo = @"Textures\GameLogo";

    /// <summary>The right hand, where weapons are attached.</summary>
    public static readonly string B_WeaponBone =
        "Bip001/Bip001 Pelvis/Bip001 Spine/Bip001 Spine1/Bip001 R UpperArm/Bip001 R Forearm/Bip001 R Hand";

    /// <summary>
    /// This and the T_ tags repeat values in Consts; change both together.
    /// </summary>
    public const string L_Enemy = "L_Enemy";
    public const string L_Player = "L_Player";
    public const string T_Collider = "T_Collider";
    public const string T_ColliderMetal = "T_ColliderMetal";
    public const string T_Enemy = "T_Enemy";
    public const string T_Metal = "T_Metal";
    public const string T_Oil = "T_Oil";
    /// <summary>
    /// Equals the text Player, without the T_ prefix its neighbours carry.
    /// </summary>
    public const string T_Player = "Player";

    /// <summary>
    /// The first three trigger names also stand in Consts; TR_Dead is only here.
    /// </summary>
    public const string TR_Shot = "Shot";
    public const string TR_Reload = "Reload";
    public const string TR_ChangeWeapon = "ChangeWeapon";
    public const string TR_Dead = "Dead";

    public const string Tip_GoldText = "GoldText";
    public const string Tip_GrenadeText = "GrenadeText";
    public const string Tip_DrinkText = "DrinkText";
    public const string Tip_DrugText = "DrugText";
    public const string Tip_BatteryText = "BatteryText";
    public const string Tip_HitUseUpText = "HitUseUpText";
    public const string Tip_HungerText = "HungerText";
    public const string Tip_EatFoodText = "EatFoodText";
    public const string Tip_CancelThrow = "CancelThrow";
    public const string Tip_MaxHpRevive = "MaxHpRevive";
    public const string Tip_IamHunger = "IamHunger";
    public const string Tip_PropMax = "PropMax";
    public const string Tip_Hungering = "Hungering";
    public const string Tip_AmmoMax = "AmmoMax";
    public const string Tip_Gem = "Gem";
    /// <summary>
    /// Same text as TR_Reload, though one is a tip and the other a trigger, so the two may change
    /// separately.
    /// </summary>
    public const string Tip_Reload = "Reload";
    public const string Tip_GrowBlind = "GrowBlind";
    public const string Tip_SubSpeed = "SubSpeed";
    public const string Tip_DropMoney = "DropMoney";
    public const string Tip_Immune = "Immune";
    public const string Tip_Dodge = "Dodge";
    public const string Tip_Chaos = "Chaos";
    public const string Tip_Poisoning = "Poisoning";
    public const string Tip_BrokenTendon = "BrokenTendon";
    public const string Tip_RepFinish = "RepFinish";
    public const string Tip_FinishReload = "FinishReload";
    public const string Tip_SupplyText = "SupplyText";
    /// <summary>
    /// Shares its text with Tip_Chaos, so a lookup by value gives the same result for both.
    /// </summary>
    public const string Tip_Dizzy = "Chaos";

    public const string D_LoadingIndexImage = "LoadingIndexImage";
    public const string D_SetQuality = "SetQuality";

    public const int DefaultRoleId = 2001;
    /// <summary>
    /// The IId_ numbers from 1 to 5 are distinct, so they can serve as cases of one switch.
    /// </summary>
    public const int IId_Gold = 1;
    public const int IId_Gem = 2;
    public const int IId_Grenade = 3;
    public const int IId_Drug = 4;
    public const int IId_Drink = 5;
    public const int Layer_SceneBlock = 8;
    public const int MAX_LOOKAD_TIMES = 10;
    public const int MAX_LOOKAD_TASKTIMES = 1;
    /// <summary>
    /// Equals 2147483647; adding to it in unchecked arithmetic wraps to a negative number.
    /// </summary>
    public const int MAX_INT32 = int.MaxValue;
}
