using static Duskhold.Content.Windows.Widgets;

namespace Duskhold.Content.Windows;

/// <summary>
/// The main menu's way into the shop, in a column of its own beside the left list, with the novice gift's button
/// under it; and the small shop button that any window can hold.
/// </summary>
internal sealed class MainMenuShop : IContentPack
{
    /// <summary>A small button that opens the shop over whatever window holds it.</summary>
    public const string ShopButtonPath = "Textures\\UI\\Prefabs\\ShopBtn";

    public void Register() => AddWidget(ShopButtonPath, ShopButton);

    public static MainWindow_LeftBtnList List() =>
        new MainWindow_LeftBtnList().Driving(list =>
        {
            var shop = new MainWindow_LeftBtnGrid { windowType = MainCityWindowEnum.Shop }.Driving(grid =>
            {
                Image face = MainMenuParts.IconFace(MainCityWindowEnum.Shop, "ShopCart", out grid.TitleTxt);
                grid.Icon = face.Filled(FillMode.FromBottom, 1);
                face.Holding(grid.Point = RedDot().At(Align.TopRight, 6, 6).Hidden());
                return Stack(MainMenuParts.FaceWidth, MainMenuParts.FaceHeight, face);
            });
            list.BtnGridList.Add(shop);
            // The novice gift's button goes under it and moves with the list, which keeps clear of the safe area.
            return Column(16, shop, NoviceButton()).At(Align.TopLeft);
        });

    private static UiRect NoviceButton()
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
        // A panel of its own keeps its title, which it takes away when the gift is claimed, out of the list's texts.
        return Stack(MainMenuParts.FaceWidth, MainMenuParts.FaceHeight, face)
            .Named("Shop_Main_NovGiftBtn")
            .With(new BaseUI())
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
