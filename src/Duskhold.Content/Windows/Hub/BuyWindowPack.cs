/*
 * Registers two parts with HubInterface, which calls their builders only when the canvas is built.
 * Build makes the popup and hands its pieces to BuyWindow through fields; Way makes one card,
 * which is kept hidden as the template while the row named Content starts empty. Flights is
 * separate from the popup and sits in a higher layer. The sizes assume three cards side by side,
 * so Ways, ButtonWidth and the gap of 16 have to change together.
 */
using static Duskhold.Content.Windows.Widgets;

namespace Duskhold.Content.Windows;

/// <summary>
/// The popup under the currencies that offers more of one, and the icons that fly to a counter when it grows.
/// </summary>
internal sealed class BuyWindowPack : IContentPack
{
    private const float ButtonWidth = 200,
        ButtonHeight = 228;
    private const int Ways = 3;

    public void Register()
    {
        HubInterface.Add(HubDepth.Dialogs, () => new BuyWindow().Driving(Build));
        // Depth 590 draws the flying icons over the dialogs at 500 and under the rewards at 600.
        HubInterface.Add(HubDepth.Rewards - 10, Flights);
    }

    private static UiRect Build(BuyWindow window)
    {
        window.BtnTemplate = Way();
        LineLayout row = Row(16).Named("BuyWays");
        // Three cards and two gaps give 3 * 200 + 2 * 16 = 632 units. The popup below adds 48 to
        // that, so it is 680 wide.
        row.Rect.Size = new Vector2(Ways * ButtonWidth + (Ways - 1) * 16, ButtonHeight);
        window.trContentSize = row.Require<SizeFitter>();
        // With the fitter off, the size set by hand above stands even though the row holds no
        // cards yet.
        window.trContentSize.Enabled = false;
        window.Content = row.Node;
        window.Title = Title();
        Label close = Caption("BuyClose").OneLine();
        Image popup = Plate(
                Theme.PanelSkin,
                window.Title.At(Align.Top, 0, -20),
                row.At(Align.Top, 0, -68),
                TapAnywhere(close).At(Align.Bottom, 0, 12)
            )
            .Size(Ways * ButtonWidth + (Ways - 1) * 16 + 48, ButtonHeight + 130)
            .At(Align.Top, 0, -104)
            .Named("BuyPopup");
        // The popup is a child of this full-screen shade, so showing or hiding the shade does the
        // same to the popup. It starts hidden.
        window.BGBtn = Plate(Theme.Flat(Theme.Night.WithAlpha(0.55f)), popup)
            .Fill()
            .Named("BuyWindowBG")
            .Hidden()
            .Clickable(showsState: false)
            .Escapes(close);
        // The template lies outside the shade under a hidden holder of its own, so it stays out of
        // view when the popup is shown.
        return Layer(window.BGBtn, Stack(0, 0, window.BtnTemplate).Hidden().Named("Templates"));
    }

    private static BuyBtn Way() =>
        new BuyBtn().Driving(way =>
        {
            // The order matters to code that picks by index: 0 is the video, 1 is sprite 9002, 2
            // is 9001 and 3 is the gift.
            way.IconList =
            [
                Resources.Require<Sprite>("Sprites/VideoIcon"),
                Resources.Require<Sprite>("Sprites/9002"),
                Resources.Require<Sprite>("Sprites/9001"),
                Resources.Require<Sprite>("Sprites/Gift"),
            ];
            way.iconImg = Icon("9001", 84);
            way.NumTxt = Title().Font(30).OneLine().Outlined(2);
            way.consumeIcon = Icon("9001", 30);
            way.consumeNumTxt = ButtonLabel().OneLine();
            way.myBtn = ColorButton(Theme.Good, way.consumeIcon, way.consumeNumTxt)
                .Size(ButtonWidth - 28, 52)
                .Named("BuyWayBtn");
            return Plate(
                    Theme.CardSkin,
                    Picture("Rays", 150, 120).Tinted(Theme.Amber.WithAlpha(0.25f)).At(Align.Top, 0, -4),
                    way.iconImg.At(Align.Top, 0, -18),
                    way.NumTxt.At(Align.Top, 0, -110),
                    way.myBtn.At(Align.Bottom, 0, 14)
                )
                .Size(ButtonWidth, ButtonHeight)
                .Named("BuyBtn");
        });

    // Child i is the icon of the currency whose counter kind is i.
    private static Component Flights() =>
        Layer(Icon("9001", 44).Hidden(), Icon("9002", 44).Hidden(), Icon("9003", 44).Hidden())
            .Named("AddResourcesMgr")
            .With(new AddResourcesMgr());
}
