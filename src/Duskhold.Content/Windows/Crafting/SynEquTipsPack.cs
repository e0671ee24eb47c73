using static Duskhold.Content.Windows.Widgets;

namespace Duskhold.Content.Windows;

/// <summary>
/// The synthesis guide over every hub window: a dimming sheet, and for each step a short instruction and a glowing
/// button that the guide lays over the real control.
/// </summary>
internal sealed class SynEquTipsPack : IContentPack
{
    private const float SpotSize = 140;

    public void Register() => HubInterface.Add(HubDepth.Guides, Build);

    private static Component Build() =>
        new SynEquTips().Driving(guide =>
        {
            guide.windowBG = Plate(Theme.Flat(Theme.Night.WithAlpha(0))).Fill().Named("SynGuideShade");
            guide.Instructions1 = Say("SynGuideBag");
            guide.bagBtn = Spot("SynGuideBagBtn", out guide.bagEff);
            guide.equBtn = Spot("SynGuidePieceBtn", out _);
            guide.openSynBtn = Spot("SynGuideOpenBtn", out _);
            guide.Instructions4 = Say("SynGuideFirst");
            guide.seleEqu1Btn = Spot("SynGuideFirstBtn", out guide.seleEqu1Eff);
            guide.Instructions5 = Say("SynGuideSecond");
            guide.seleEqu2Btn = Spot("SynGuideSecondBtn", out guide.seleEqu2Eff);
            guide.Instructions6 = Say("SynGuideMake");
            guide.synBtn = Spot("SynGuideMakeBtn", out guide.synEff);
            guide.Instructions7 = Say("SynGuideDone");
            guide.closeBtn = Spot("SynGuideCloseBtn", out guide.colseEff);
            return Layer(
                guide.windowBG,
                Layer(guide.bagBtn).Named("SynGuideBagLayer"),
                Layer(guide.equBtn).Named("SynGuidePieceLayer"),
                Layer(guide.openSynBtn).Named("SynGuideOpenLayer"),
                Layer(guide.seleEqu1Btn, guide.seleEqu2Btn, guide.synBtn, guide.closeBtn).Named("SynGuideWindowLayer"),
                guide.Instructions1,
                guide.Instructions4,
                guide.Instructions5,
                guide.Instructions6,
                guide.Instructions7
            );
        });

    // The instructions sit at the top, clear of the windows they point into.
    private static Node Say(string textId) =>
        Row(12, Icon("Info", 36).Tinted(Theme.Amber), Body(textId).Wrapping().Width(560))
            .Pad(new Insets(20, 20, 14, 14))
            .Skinned(Theme.CardSkin)
            .CenteredAt(Align.Top, 0, -56)
            .PassThrough()
            .Named(textId + "Say")
            .Node;

    // Centred until the guide finds the control it stands for.
    private static Button Spot(string name, out Node glow)
    {
        Image ring = Icon("Glow", SpotSize * 1.5f)
            .Tinted(Theme.Amber.WithAlpha(0.45f))
            .CenteredAt(Align.Center)
            .PassThrough();
        glow = ring.Node;
        return Plate(Theme.SelectionSkin, ring)
            .Size(SpotSize, SpotSize)
            .CenteredAt(Align.Center)
            .Named(name)
            .Clickable();
    }
}
