using static Duskhold.Content.Windows.Widgets;

namespace Duskhold.Content.Windows;

/// <summary>The reward popup over the hub, and the reward cell that every list of items uses.</summary>
internal sealed class AddPropWindowPack : IContentPack
{
    /// <summary>The reward cell, for any list that shows items with their counts.</summary>
    public const string CellPath = "Textures\\UI\\Prefabs\\PropGrid";

    private const float CellSize = 104;
    private const float NameHeight = 60;

    // Five cells and four gaps fill the popup's width.
    private const float NameGap = 30;

    // Left bare between two names, so that long ones that fill their lines do not read as one.
    private const float NameSpace = 12;

    public void Register()
    {
        AddWidget(CellPath, () => Cell());
        HubInterface.AddWindow<AddPropWindow>(MainCityWindowEnum.AddPropWindow, Build, HubDepth.Rewards);
    }

    public static PropGrid Cell() => Cell(CellSize, icon: 72, count: 22);

    /// <summary>A reward cell of another size: its picture and its count, in the bottom right corner.</summary>
    public static PropGrid Cell(float size, float icon, float count) =>
        new PropGrid().Driving(cell =>
            ItemFrame(
                    size,
                    cell.Icon = Icon(null, icon).At(Align.Center, 0, size / 26),
                    cell.Txt_Num = Strong()
                        .Font(count)
                        .OneLine()
                        .Outlined(2)
                        .At(Align.BottomRight, -size / 10.4f, size / 17.3f)
                )
                .Set(frame => cell.Frame = frame)
                .Set(frame => frame.Clickable())
        );

    private static UiRect Build(AddPropWindow window)
    {
        Label closeCaption = Caption("AddPropClose").OneLine();
        window.CloseBGImg = Plate(Theme.Flat(Theme.Night)).Fill().Named("RewardsBackground");
        window.CloseBGBtn = window.CloseBGImg.Clickable(showsState: false).Escapes(closeCaption);
        window.Prefabs = Cell();
        // Up to three lines under the cell, as long names with their quality need, nearly as wide as the gap to the next
        // cell allows.
        window.PrefabsName = Stack(
                CellSize + NameGap - NameSpace,
                NameHeight,
                Caption().Tinted(Theme.Text).Wrapping().Aligned(Align.Top).Fill().Named("Name")
            )
            .At(Align.Bottom, 0, -NameHeight - 4)
            .Named("CellName")
            .Node;

        GridLayout content = Grid(5, CellSize, CellSize)
            .Set(grid => grid.Gap = new Vector2(NameGap, NameHeight + 8))
            .Pad(new Insets(0, 0, 0, NameHeight))
            .Aligned(Align.Top)
            .Named("Cells");
        window.Content = content.Node;
        window.DoubleBtn = VideoButton("AddPropDouble").AtLeast(240, 60);
        window.CloseText = TapAnywhere(closeCaption).Node;
        window.GetPropsText = Headline("AddPropTitle").Font(40);

        UiRect area = Column(
                20,
                Stack(
                    640,
                    96,
                    Picture("Rays", 520, 200).At(Align.Center, 0, -8).Tinted(Theme.Amber.WithAlpha(0.35f)),
                    window.GetPropsText.At(Align.Center)
                ),
                content,
                Stack(640, 64, window.DoubleBtn.At(Align.Center)),
                Stack(640, 32, window.CloseText.Rect.At(Align.Center))
            )
            .Aligned(Align.Top)
            .CenteredAt(Align.Center, 0, 24)
            .Named("Area")
            .Node.Rect;
        window.Area = area.Node;
        return Layer(
            window.CloseBGImg,
            area,
            Stack(0, 0, window.Prefabs.Node, window.PrefabsName).Hidden().Named("Templates")
        );
    }
}
