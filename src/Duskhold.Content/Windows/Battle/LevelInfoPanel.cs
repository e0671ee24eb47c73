using static Duskhold.Content.Windows.Widgets;

namespace Duskhold.Content.Windows;

/// <summary>The hour, the place and the goal, typed over the battle as a survival run begins.</summary>
internal static class LevelInfoPanel
{
    public static LevelInfo Build() =>
        new LevelInfo { endColor = Theme.Text.WithAlpha(0) }.Driving(info =>
            Column(
                    6,
                    info.timeText = Line(30),
                    info.addresText = Line(30),
                    info.targetText = Line(24).Tinted(Theme.Amber),
                    info.luckText = Line(22).Tinted(Theme.Muted)
                )
                .Aligned(Align.Left)
                .At(Align.Left, 64, 96)
                .Hidden()
        );

    private static Label Line(float size) =>
        Title().Font(size).OneLine().Outlined(2.5f).Aligned(Align.Left).AtLeast(640, 0);
}
