using static Duskhold.Content.Windows.Widgets;

namespace Duskhold.Content.Windows;

/// <summary>The sign-in calendar: a fortnight of daily rewards, signed one day at a time.</summary>
internal sealed class SignWindowPack : IContentPack
{
    private const int Days = 12;
    private const float CellWidth = 136,
        CellHeight = 160;

    // The body stays active so that the calendar is ready as the hub wakes; the panel rests off to the right and
    // slides to the centre as the window opens.
    public void Register() =>
        HubInterface.Add(
            HubDepth.Windows,
            () =>
                new SignWindow { windowType = MainCityWindowEnum.Sign }.Driving(window =>
                {
                    var panel = new SignWindow_Sign();
                    window.baseUIs.Add(panel);
                    return Layer(Layer(panel.Driving(Build).CenteredAt(Align.Center, Screen.ReferenceWidth * 2)));
                })
        );

    private static LineLayout Build(SignWindow_Sign panel)
    {
        for (int day = 0; day < Days; day++)
            panel.SignGridList.Add(new SignGrid { Day = day + 1 });
        // The glow starts on the first day; the panel moves it to today's cell as it wakes.
        Image today = Plate(Theme.SelectionSkin).Fill(-3).PassThrough().Named("Today").As(out panel.CurrDayEff);
        return Dialog(
                "SignTitle",
                Caption("SignHint").Aligned(Align.Left),
                Grid(
                        6,
                        CellWidth,
                        CellHeight,
                        [
                            .. panel.SignGridList.Select(grid =>
                                (Piece)grid.Driving(cell => Cell(cell, cell.Day == 1 ? today : null))
                            ),
                        ]
                    )
                    .Gap(12),
                Row(
                        16,
                        panel.SignBtn = PrimaryButton("SignText", "Tick").AtLeast(240, 64),
                        panel.DoubleSignBtn = VideoButton("DoubleText").AtLeast(240, 64),
                        Strong("SignTips").Tinted(Theme.Muted).As(out panel.SignTips)
                    )
                    .Height(72)
            )
            .Closable(out Button close)
            .Set(_ => close.Clicked += () => HxEventCenter.Instance.SendEvent(MainCity.EvtId_CloseWindow));
    }

    private static Button Cell(SignGrid grid, Image? today) =>
        Plate(
                Theme.CardSkin,
                Caption().OneLine().At(Align.Top, 0, -8).As(out grid.DayLabel),
                grid.QualityBG = ItemFrame(
                        88,
                        grid.Icon = Icon(null, 60).At(Align.Center, 0, 4),
                        grid.Num = Strong().Font(18).Outlined().At(Align.BottomRight, -8, 4)
                    )
                    .At(Align.Center, 0, -6),
                grid.NormalBG = Plate(Theme.Flat(Theme.Night.WithAlpha(0.55f), 10)).Fill().PassThrough(),
                grid.IsSginImg = Icon("Tick", 56).Tinted(Theme.Good).At(Align.Center, 0, -6).PassThrough(),
                today
            )
            .Size(CellWidth, CellHeight)
            .Named("SignGrid")
            .Clickable();
}
