using static Duskhold.Content.Windows.Widgets;

namespace Duskhold.Content.Windows;

/// <summary>
/// The first weapon upgrade's guide: a dimmed hub, and for each step a hint and a copy of the one control to press,
/// which the guide lays over the real one.
/// </summary>
internal sealed class UpWeaponTipsPack : IContentPack
{
    public void Register() => HubInterface.Add(HubDepth.Guides, () => new UpWeaponTips().Driving(Build));

    private static UiRect Build(UpWeaponTips guide)
    {
        // The blocker starts disabled, so that a hub without the guide takes every press.
        guide.windowBG = Plate(Theme.Flat(Theme.Night.WithAlpha(0.8f))).Fill().Named("WeaponGuideBG");
        guide.windowBG.Enabled = false;
        guide.weaponBtn = Step(out guide.Instructions1, out guide.weaponEff, "WeaponGuide1", ArmouryFace())
            .Named("WeaponGuideBtn1");
        guide.openUpWindowBtn = Step(
                out guide.Instructions2,
                out guide.openUpWindowEff,
                "WeaponGuide2",
                SecondaryButton("WeaponUpgradeText", "Upgrade").AtLeast(200, 60)
            )
            .Named("WeaponGuideBtn2");
        guide.levelUpBtn = Step(
                out guide.Instructions3,
                out guide.levelUpEff,
                "WeaponGuide3",
                PrimaryButton("WeaponLevelUpText", "Upgrade").AtLeast(220, 60)
            )
            .Named("WeaponGuideBtn3");
        return Layer(
            guide.windowBG,
            Stack(0, 0, guide.Instructions1, guide.weaponBtn.Node, guide.weaponEff).At(Align.Center, 0, 40),
            Stack(0, 0, guide.Instructions2, guide.openUpWindowBtn.Node, guide.openUpWindowEff).At(Align.Center, 0, 40),
            Stack(0, 0, guide.Instructions3, guide.levelUpBtn.Node, guide.levelUpEff).At(Align.Center, 0, 40)
        );
    }

    private static Button Step(out Node instructions, out Node effect, string textId, Button copy)
    {
        instructions = Row(12, Icon("Info", 36), Body(textId).Wrapping().Width(440))
            .Pad(18)
            .Skinned(Theme.PanelSkin)
            .At(Align.Bottom, 0, 48)
            .Named("Instructions")
            .Node;
        // The glow rides on its button, so that it follows the button onto the control it stands for.
        Image glow = Plate(Theme.SelectionSkin).Fill(-8).PassThrough().Named("GuideGlow");
        effect = glow.Node;
        return copy.Holding(glow);
    }

    // The main menu's armoury button, as the menu draws it.
    private static Button ArmouryFace() =>
        Plate(
                Theme.GlassSkin.Bordered(Color.White.WithAlpha(0.18f)),
                Icon("Rifle", 52).At(Align.Top, 0, -8),
                Strong("Main_Text_Weapon")
                    .Font(18)
                    .OneLine()
                    .Outlined(1.5f)
                    .Aligned(Align.Center)
                    .Width(MainMenuParts.FaceWidth - 8)
                    .At(Align.Bottom, 0, 6)
            )
            .Size(MainMenuParts.FaceWidth, MainMenuParts.FaceHeight)
            .Clickable();
}
