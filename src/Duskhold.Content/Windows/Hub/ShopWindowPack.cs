using static Duskhold.Content.Windows.Widgets;

namespace Duskhold.Content.Windows;

/// <summary>
/// The shop over the safehouse: the tabs down the left of one panel, and beside them the novice gift, the gift packs
/// and the material shop, of which one shows. The panel and its close button rest below the screen and rise as the
/// shop opens.
/// </summary>
internal sealed class ShopWindowPack : IContentPack
{
    public const float AreaWidth = 948;
    public const float AreaHeight = 508;

    private const float PanelWidth = 1180;
    private const float PanelHeight = 620;

    // Low enough to keep clear of the currencies, which stay in view over the shop.
    private const float PanelY = -40;
    private const float TabWidth = 168,
        TabHeight = 56;

    public void Register() =>
        HubInterface.AddWindow<ShopWindow>(
            MainCityWindowEnum.Shop,
            window =>
            {
                ShopWindow_TypeList tabs = Tabs();
                window.baseUIs.Add(tabs);
                window.BG = Plate(Theme.Flat(Theme.Night.WithAlpha(0.72f)))
                    .Fill()
                    .Set(image => image.Node.Rect.Pivot = new Vector2(0.5f))
                    .Named("ShopBG");
                UiRect panel = Dialog("ShopTitle", Row(16, tabs, Areas()).Aligned(Align.Top))
                    .Size(PanelWidth, PanelHeight)
                    .CenteredAt(Align.Center)
                    .Named("ShopPanel")
                    .Node.Rect;
                window.Area = panel.Node;
                window.CloseBtn = CloseButton().Named("ShopCloseBtn").Escapes().CenteredAt(Align.Center);
                return Layer(
                    window.BG,
                    Stack(0, 0, panel).At(Align.Center, 0, PanelY - 700),
                    Stack(0, 0, window.CloseBtn)
                        .At(Align.Center, PanelWidth / 2 - 34, PanelY + PanelHeight / 2 - 32 - 200)
                );
            },
            HubDepth.Shop
        );

    private static ShopWindow_TypeList Tabs() =>
        new ShopWindow_TypeList().Driving(list =>
        {
            list.TypeGrid = Tab();
            LineLayout column = Column(10).Named("ShopTabs");
            list.Content = column.Node;
            return Stack(
                TabWidth,
                AreaHeight,
                column.At(Align.Top),
                Stack(0, 0, list.TypeGrid).Hidden().Named("Templates")
            );
        });

    private static ShopTypeGrid Tab() =>
        new ShopTypeGrid().Driving(tab =>
        {
            Label caption = Strong().Font(19).OneLine().Width(TabWidth - 20).Aligned(Align.Center);
            tab.TextList.Add(caption);
            tab.SeleGo = Plate(Theme.Raised(Theme.Amber)).Fill().PassThrough().Hidden().Named("SeleGo").Node;
            return Plate(Theme.CardSkin, tab.SeleGo, caption.Outlined(1.5f).CenteredAt(Align.Center))
                .Size(TabWidth, TabHeight)
                .Named("ShopTypeTab")
                .Set(plate => plate.Clickable());
        });

    // In the order the area list expects: the novice gift, the packs that all pack kinds share, the material shop.
    private static ShopAreaList Areas() =>
        new ShopAreaList { isShop = true }.Driving(list =>
            Stack(
                AreaWidth,
                AreaHeight,
                ShopNovicePack.Area().Hidden(),
                ShopGiftPacks.Area().Hidden(),
                ShopMaterials.Area().Hidden()
            )
        );
}
