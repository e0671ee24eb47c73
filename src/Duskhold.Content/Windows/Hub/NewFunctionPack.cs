using static Duskhold.Content.Windows.Widgets;

namespace Duskhold.Content.Windows;

/// <summary>The announcement of something newly unlocked: its picture and name on a card over the hub.</summary>
internal sealed class NewFunctionPack : IContentPack
{
    // Over the reward popup, which a pack that unlocks something opens at the same moment.
    public void Register() =>
        HubInterface.Add(HubDepth.Rewards + 10, () => new FunctionUnlockingWindow().Driving(Build));

    private static UiRect Build(FunctionUnlockingWindow window)
    {
        Label tap = Caption("NewFunctionTap").OneLine();
        window.CloseBG = Plate(Theme.Flat(Theme.Night.WithAlpha(0.8f)))
            .Fill()
            .Named("NewFunctionBG")
            .Clickable(showsState: false)
            .Escapes(tap);
        window.newFuntionType = Title().Font(30).OneLine().Tinted(Theme.Amber).Outlined();
        window.newFuntionIcon = Icon(null, 180);
        window.newFuntionIconName = Headline().Font(40).OneLine();
        // A card of its own: through the dim alone the hub's words would read on under its lines.
        UiRect card = Stack(
                640,
                440,
                Plate(Theme.PanelSkin.Rounded(24)).Fill().PassThrough(),
                Picture("Rays", 640, 300).At(Align.Center, 0, 40).Tinted(Theme.Amber.WithAlpha(0.7f)),
                window.newFuntionType.At(Align.Top, 0, -10),
                Stack(220, 220, Plate(Theme.CardSkin.Rounded(24)).Fill().PassThrough(), window.newFuntionIcon)
                    .At(Align.Center, 0, 20),
                window.newFuntionIconName.Width(600).Aligned(Align.Center).At(Align.Bottom, 0, 60),
                TapAnywhere(tap).At(Align.Bottom, 0, 8)
            )
            .CenteredAt(Align.Center, 0, 10)
            .Named("NewFunctionCard");
        window.Panel = card.Node;
        return Layer(Layer(window.CloseBG, card).Named("NewFunctionBody").Hidden());
    }
}
