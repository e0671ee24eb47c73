/*
 * Builds two hub entries: the weapon improvement window and the popup that compares a weapon
 * before and after its quality rises. Build makes the side panels itself, takes the two bottom
 * parts from LevelPart and SynthesisPart, and places them all on one layer. Those helpers return
 * their layout and also fill fields of the window they are given, so the window is complete only
 * after both have run. Popup works the same way on UpWeaponArea, with Side for either half and
 * Rings for the glows. Texts, pictures and costs that depend on the weapon are left blank here.
 */
using static Duskhold.Content.Windows.Widgets;

namespace Duskhold.Content.Windows;

/// <summary>
/// The weapon's improvements over the armoury: the weapon at the right, its numbers at the left, the level-up and the
/// synthesis along the bottom; then the popup for a raised quality.
/// </summary>
internal sealed class WeaponUpWindowPack : IContentPack
{
    private const float SideWidth = 360;
    private const float SideTop = 96;

    public void Register()
    {
        // The popup goes one depth above the window, so that it covers it.
        HubInterface.Add(HubDepth.Windows + 10, () => new WeaponUpWindow().Driving(Build));
        HubInterface.Add(HubDepth.Windows + 11, () => new UpWeaponArea().Driving(Popup));
    }

    private static UiRect Build(WeaponUpWindow window)
    {
        // A template for the cost cells of both bottom parts, whose rows start empty. It waits in
        // the hidden Templates holder at the end of the layout.
        window.PropGridPrefabs = CraftingParts.CostCell("WeaponCostGrid");
        LineLayout stars = Stars(5, 26);
        window.StartContent = stars.Node;
        window.WeaponIcon = Picture(null, 210, 150);
        window.NameTxt = Title().OneLine().Outlined(2);
        window.LevelTxt = Strong().Font(22).OneLine();
        window.LeftBtn = IconButton("ArrowLeft", 52).Named("WeaponUpLeftBtn");
        window.RightBtn = IconButton("ArrowRight", 52).Named("WeaponUpRightBtn");
        LineLayout weapon = Column(
                10,
                Row(4, window.LeftBtn, window.WeaponIcon, window.RightBtn),
                window.NameTxt,
                window.LevelTxt,
                stars
            )
            .Pad(20)
            .Skinned(Theme.PanelSkin)
            .Width(SideWidth)
            .Named("WeaponArea");
        window.WeaponArea = weapon.Node;

        var data = new WeaponWindow_WeaponData();
        // Made outside the callback, as it serves twice: as the holder of the number lines and as
        // a piece of the panel's column.
        LineLayout lines = Column(2).Stretch().Named("Conten");
        data.Driving(panel =>
        {
            panel.Prefabs = BagRolePanels.Bar();
            panel.Conten = lines.Node;
            return Column(8, Heading("WeaponDataTitle"), lines, Stack(0, 0, panel.Prefabs).Hidden().Named("Templates"))
                .Pad(16)
                .Skinned(Theme.PanelSkin)
                .Width(SideWidth)
                .Named("DataArea");
        });
        // Read only after Driving has run, since that is where the panel gets the tree this node
        // belongs to.
        window.DataArea = data.Node;

        LineLayout levelPart = LevelPart(window);
        LineLayout synthesisPart = SynthesisPart(window);
        LineLayout buttons = Row(16, levelPart, synthesisPart).Named("BtnArea");
        window.BtnArea = buttons.Node;

        window.CloseBtn = CloseButton().Named("WeaponUpCloseBtn").Escapes();
        // The side panels hang centred from holders of no size, so a holder's offset is half the
        // panel's width plus the margin: 180 + 24 = 204 puts the outer edge 24 from the screen's
        // side. The In constants are taken off that, so a panel ends at this place once it has
        // moved by its constant. Change the constants and these offsets together.
        UiRect body = Layer(
                Dimmer(),
                // On a wide window the interface is only 750 high: the side panels hang from under the counters
                // and the two parts stand on the bottom edge, so that neither covers the other.
                Stack(0, 0, weapon.At(Align.Top))
                    .At(Align.TopRight, -SideWidth / 2 - 24 - WeaponUpWindow.WeaponAreaIn, -SideTop),
                Stack(0, 0, data.Node.Rect.At(Align.Top))
                    .At(Align.TopLeft, SideWidth / 2 + 24 - WeaponUpWindow.DataAreaIn, -SideTop),
                Stack(0, 0, buttons.At(Align.Bottom)).At(Align.Bottom, 0, 16),
                Stack(0, 0, window.CloseBtn).At(Align.TopRight, -44, -44 - WeaponUpWindow.CloseIn),
                Stack(0, 0, window.PropGridPrefabs).Hidden().Named("Templates")
            )
            .Named("WeaponUpWindow");
        // The window's node is the inner layer and not the root returned below, so hiding it
        // leaves the root active.
        window.Window = body.Node;
        return Layer(body);
    }

    /// <summary>
    /// Fills the window's level-up fields and returns the panel that holds them.
    /// </summary>
    private static LineLayout LevelPart(WeaponUpWindow window)
    {
        LineLayout cells = Row(10).Named("UpgradeContent");
        window.UpgradeContent = cells.Node;
        window.UpgradeUpText = Strong().Font(20).OneLine();
        window.UpgradeUpDataText = Body().Font(18).OneLine().Tinted(Theme.Good);
        // Reaches 4 beyond the button on all sides and hangs on it, so it moves and hides with the
        // button.
        window.UpgradeBtnEff = Plate(Theme.SelectionSkin).Fill(-4).PassThrough().Named("UpgradeBtnEff").Node;
        window.UpgradeBtn = PrimaryButton("WeaponLevelUpText", "Upgrade")
            .AtLeast(220, 60)
            .Holding(window.UpgradeBtnEff)
            .Named("WeaponLevelUpBtn");
        // Stands in the same row as the button and matches its least size, so that one can take
        // the other's place. The panel has 440 - 32 = 408 inside and the two together need 452, so
        // only one should show at a time.
        window.UpgradeBtnLock = Plate(Theme.Flat(Theme.Steel.WithAlpha(0.5f), 12), Icon("Lock", 30))
            .Size(220, 60)
            .Named("UpgradeBtnLock")
            .Node;
        window.UpWeaponEff = Badge(Caption("WeaponLevelUpDone").OneLine().Tinted(Theme.Text), Theme.Good)
            .Named("UpWeaponEff")
            .Node;
        return Column(
                8,
                Heading("WeaponLevelUpTitle"),
                window.UpgradeUpText,
                window.UpgradeUpDataText,
                cells,
                Row(12, window.UpgradeBtn, window.UpgradeBtnLock, window.UpWeaponEff)
            )
            .Pad(16)
            .Skinned(Theme.PanelSkin)
            .Width(440)
            .Named("LevelPart");
    }

    private static LineLayout SynthesisPart(WeaponUpWindow window)
    {
        LineLayout cells = Row(10).Named("SynthesisContent");
        window.SynthesisContent = cells.Node;
        LineLayout stars = Stars(5, 22);
        window.SynthesisStartContent = stars.Node;
        // Hangs on the whole part and not on the row of stars, so that it is not counted as one of
        // the row's children.
        window.StartEff = Plate(Theme.SelectionSkin).Size(34, 34).PassThrough().Named("StartEff").Node;
        window.SynthesisUpDataText = Caption().Wrapping().Tinted(Theme.Good);
        // Starts empty and grows from the left as its fill is set.
        window.InitialProbabilityFill = Bar(Theme.Good, 220, 12).Filled(FillMode.FromLeft, 0);
        window.InitialProbabilityText = Strong().Font(17).OneLine();
        window.SynthesisBtnEff = Plate(Theme.SelectionSkin).Fill(-4).PassThrough().Named("SynthesisBtnEff").Node;
        window.SynthesisBtn = PrimaryButton("WeaponSynthesisText", "Upgrade")
            .AtLeast(200, 60)
            .Holding(window.SynthesisBtnEff)
            .Named("WeaponSynthesisBtn");
        // Takes the button's place as in the level-up part. With the material button beside them,
        // both would need 200 + 200 + 160 + 24 = 584 of the 448 inside.
        window.SynthesisBtnLock = Plate(Theme.Flat(Theme.Steel.WithAlpha(0.5f), 12), Icon("Lock", 30))
            .Size(200, 60)
            .Named("SynthesisBtnLock")
            .Node;
        window.OpenSynthesisMatWindowBtn = SecondaryButton("WeaponMaterialText", "Plus")
            .AtLeast(160, 60)
            .Named("WeaponMaterialBtn");
        LineLayout part = Column(
                8,
                Row(10, Heading("WeaponSynthesisTitle").Grow(), stars).Stretch(),
                Row(10, window.InitialProbabilityFill, window.InitialProbabilityText),
                window.SynthesisUpDataText.Stretch(),
                cells,
                Row(12, window.SynthesisBtn, window.SynthesisBtnLock, window.OpenSynthesisMatWindowBtn)
            )
            .Pad(16)
            .Skinned(Theme.PanelSkin)
            .Width(480)
            .Holding(window.StartEff)
            .Named("goSynthesis");
        // Covers the whole part, so the synthesis can be hidden while the level-up stays.
        window.goSynthesis = part.Node;
        return part;
    }

    private static Image Popup(UpWeaponArea popup)
    {
        // Made first because the dimmer's button needs it, and placed only later, at the foot of
        // the panel.
        Label tap = Caption("TapToClose").OneLine();
        Image dimmer = Dimmer().Named("UpWeaponAreaBG").Set(dim => popup.BGBtn = dim.Clickable(false).Escapes(tap));
        // Builds one half and appends its parts to the popup's lists. The row below calls it with
        // 0 and then 1, so index 0 in those lists is the weapon before and index 1 the weapon
        // after. Swapping the calls would swap the lists but not the names.
        UiRect Side(int index, Color tint)
        {
            var glow = new WeaponUpEff { isEven = index == 1 };
            // Fifteen groups of four rings make 60 plates for a half, all hidden at first.
            Node glows = glow.Driving(_ => Layer(Repeat(15, _ => Rings()))).Node;
            popup.WeaponUpEffList.Add(glow);
            Image icon = Picture(null, 220, 150);
            popup.IconList.Add(icon);
            // The toggles are gathered with the inactive ones included, so that the list does not
            // depend on which stars are active at this moment.
            LineLayout stars = Stars(5, 24);
            (index == 0 ? popup.StartList1 : popup.StartList2).AddRange(
                stars.Node.GetAllInChildren<Toggle>(includeInactive: true)
            );
            return Stack(260, 240, glows, icon.At(Align.Center, 0, 20), stars.At(Align.Bottom, 0, 8))
                .Set(stack => stack.Node.Name = index == 0 ? "Before" : "After")
                .Holding(Plate(Theme.Flat(tint.WithAlpha(0.12f), 16)).Fill().PassThrough());
        }
        // The panel lets presses through to the dimmer behind it, so a tap on the panel closes the
        // popup as well as one beside it.
        LineLayout area = Column(
                16,
                Title("WeaponQualityUpTitle").Outlined(2).OneLine(),
                Row(24, Side(0, Theme.Steel), Icon("ArrowRight", 48), Side(1, Theme.Amber)),
                TapAnywhere(tap)
            )
            .Pad(28)
            .Skinned(Theme.PanelSkin)
            .PassThrough()
            .Named("UpWeaponAreaPanel");
        popup.Area = area.Node;
        Image window = dimmer.Holding(area.CenteredAt(Align.Center));
        // The dimmer holds the panel, so this one node shows or hides both.
        popup.Window = window.Node;
        return window;
    }

    // Four glows, one for each lit part of a quality pattern.
    private static UiRect Rings() =>
        Layer(
            Repeat(
                4,
                i =>
                    Plate(
                            new Skin(
                                Theme.Qualities[i + 1].WithAlpha(0.35f),
                                new()
                                {
                                    Radius = 999,
                                    BorderWidth = 3,
                                    BorderColor = Theme.Qualities[i + 1],
                                }
                            )
                        )
                        .Size(120 + 30 * i, 120 + 30 * i)
                        .PassThrough()
                        .Hidden()
            )
        );
}
