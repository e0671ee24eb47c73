using static Duskhold.Content.Windows.Widgets;

namespace Duskhold.Content.Windows;

/// <summary>The first weapon upgrade's guide: a dimmed hub, and for each step a hint with the one button to press.</summary>
internal sealed class UpWeaponTipsPack : IContentPack
{
    public void Register() => HubInterface.Add(HubDepth.Guides, () => new UpWeaponTips().Driving(Build));

    private static UiRect Build(UpWeaponTips guide)
    {
        // The blocker starts disabled, so that a hub without the guide takes every press.
        guide.windowBG = Plate(Theme.Flat(Theme.Night.WithAlpha(0.8f))).Fill().Named("WeaponGuideBG");
        guide.windowBG.Enabled = false;
        Step(out guide.Instructions1, out guide.weaponBtn, out guide.weaponEff, "WeaponGuide1", "WeaponGuideBtn1");
        Step(
            out guide.Instructions2,
            out guide.openUpWindowBtn,
            out guide.openUpWindowEff,
            "WeaponGuide2",
            "WeaponGuideBtn2"
        );
        Step(out guide.Instructions3, out guide.levelUpBtn, out guide.levelUpEff, "WeaponGuide3", "WeaponGuideBtn3");
        return Layer(
            guide.windowBG,
            Stack(0, 0, guide.Instructions1, guide.weaponBtn.Node, guide.weaponEff).At(Align.Center, 0, 40),
            Stack(0, 0, guide.Instructions2, guide.openUpWindowBtn.Node, guide.openUpWindowEff).At(Align.Center, 0, 40),
            Stack(0, 0, guide.Instructions3, guide.levelUpBtn.Node, guide.levelUpEff).At(Align.Center, 0, 40)
        );
    }

    private static void Step(out Node instructions, out Button button, out Node effect, string textId, string name)
    {
        instructions = Row(12, Icon("Info", 36), Body(textId).Wrapping().Width(440))
            .Pad(18)
            .Skinned(Theme.PanelSkin)
            .At(Align.Bottom, 0, 48)
            .Named("Instructions")
            .Node;
        // The glow rides on its button, so that it follows the button's shift away from the screen's edge.
        Image glow = Plate(Theme.SelectionSkin).Fill(-8).PassThrough().Named("GuideGlow");
        effect = glow.Node;
        button = PrimaryButton("WeaponGuideGo", "Play").AtLeast(220, 60).Holding(glow).Named(name);
    }
}
