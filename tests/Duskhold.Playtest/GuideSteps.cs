namespace Duskhold.Playtest;

/// <summary>The buttons of the hub's one-time guides, in the order a player presses them.</summary>
public static class GuideSteps
{
    /// <summary>The first weapon improvement: the weapons button, the improve button, the upgrade.</summary>
    public static readonly string[] WeaponUp = ["WeaponGuideBtn1", "WeaponGuideBtn2", "WeaponGuideBtn3"];

    /// <summary>The first synthesis, from the bag to the made piece; the last step closes the guide.</summary>
    public static readonly string[] Synthesis =
    [
        "SynGuideBagBtn",
        "SynGuidePieceBtn",
        "SynGuideOpenBtn",
        "SynGuideFirstBtn",
        "SynGuideSecondBtn",
        "SynGuideMakeBtn",
        "SynGuideCloseBtn",
    ];
}
