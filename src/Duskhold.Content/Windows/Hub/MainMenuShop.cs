using static Duskhold.Content.Windows.Widgets;

namespace Duskhold.Content.Windows;

/// <summary>The novice gift's button under the main menu's left list, and the shop button that any window can hold.</summary>
internal sealed class MainMenuShop : IContentPack
{
    /// <summary>A small button that opens the shop over whatever window holds it.</summary>
    public const string ShopButtonPath = "Textures\\UI\\Prefabs\\ShopBtn";

    // Below the three buttons of the left list, which starts 150 below the top and 50 in from the edge.
    public const float NoviceX = 50;
    public const float NoviceY = -150 - 3 * MainMenuParts.FaceHeight - 3 * 16;

    public void Register() => AddWidget(ShopButtonPath, ShopButton);

    public static UiRect NoviceButton()
    {
        var button = new Shop_Main_NovGiftBtn();
        Label title = Strong("Main_Text_NovGift").Font(16).OneLine().Outlined(1.5f).Width(MainMenuParts.FaceWidth - 8);
        Image face = Plate(
                Theme.Raised(Color.Hex(0x8A2F36)).Bordered(Theme.Gold, 2),
                Icon("Gift", 52).At(Align.Top, 0, -8),
                title.At(Align.Bottom, 0, 6),
                Badge(Strong("FreeText").OneLine(), Theme.Good).At(Align.TopRight, 10, 10)
            )
            .Size(MainMenuParts.FaceWidth, MainMenuParts.FaceHeight)
            .Named("NovGiftBtn");
        button.mBtn = face.Clickable();
        return Stack(MainMenuParts.FaceWidth, MainMenuParts.FaceHeight, face)
            .Named("Shop_Main_NovGiftBtn")
            .With(button);
    }

    private static ShopBtn ShopButton() =>
        new ShopBtn().Driving(shop =>
            shop.Btn_OpenShop = Row(8, Icon("ShopCart", 30), ButtonLabel("Main_Text_Shop").Font(18))
                .Pad(new Insets(12, 14, 0, 3))
                .AtLeast(120, 44)
                .Skinned(Theme.Raised(Theme.Amber))
                .Named("ShopBtn")
                .Clickable()
        );
}
