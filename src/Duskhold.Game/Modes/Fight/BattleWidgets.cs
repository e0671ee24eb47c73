/*
 * Gives the strings by which Peer finds behaviours: it compares them with the type's name and its
 * base types' names, so a wrong one finds nothing and the call is quietly skipped.
 */
namespace Duskhold.Game.Modes;

/// <summary>The behaviours of the battle that the HUD reaches by name, and where its widgets' templates lie.</summary>
public static class BattleWidgets
{
    public const string Folder = @"Textures\UI\Prefabs\Battle\";

    /// <summary>
    /// Here nameof refers to the constant itself, so renaming the class does not update it.
    /// </summary>
    public const string TimeSystemUI = nameof(TimeSystemUI);
    public const string Flashligh = nameof(Flashligh);
    public const string AutoMatBuyButton = nameof(AutoMatBuyButton);
    public const string AutoMatManager = nameof(AutoMatManager);
    public const string MinMap = nameof(MinMap);
    public const string UINoviceBoot = nameof(UINoviceBoot);
    public const string UIDefModelType = nameof(UIDefModelType);
    public const string OilFactoryManager = nameof(OilFactoryManager);
    public const string SupplyFactory = nameof(SupplyFactory);
    public const string EaxManager = nameof(EaxManager);
    public const string FubenEnv = nameof(FubenEnv);
    public const string DefTower = nameof(DefTower);
    public const string ModeMgr = nameof(ModeMgr);
}
