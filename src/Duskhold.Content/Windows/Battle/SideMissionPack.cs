using static Duskhold.Content.Windows.BattleHud;
using static Duskhold.Content.Windows.Widgets;

namespace Duskhold.Content.Windows;

/// <summary>
/// The side-mission card under the player's bars: what to do, how far it is and how many hours remain, with what it
/// pays; and a banner across the top that announces a new or a failed mission.
/// </summary>
internal sealed class SideMissionPack : IContentPack
{
    // One icon per mission kind (kill, drums, crates, turrets) and per reward kind (gold, gems, score).
    private static readonly string[] TaskIcons = ["Skull", "OilDrum", "Crate", "Wrench"];
    private static readonly string[] RewardIcons = ["9001", "9002", "Trophy"];

    public void Register() => Add(nameof(SurviveTaskUI), Build);

    private static Component Build() =>
        new SurviveTaskUI().Driving(panel =>
        {
            panel.Content = Body().Font(18).Width(300).Aligned(Align.Left);
            panel.Prog = Strong().Says("0/0").Font(22).Outlined(2).OneLine();
            panel.LeftTime = Strong().Says("0").Font(22).Outlined(2).OneLine();
            panel.Reward = Strong().Says("0").Font(20).Tinted(Theme.Amber).OneLine();
            UiRect kinds = Stack(40, 40, [.. TaskIcons.Select(icon => (Piece)Icon(icon, 40))]);
            panel.TaskTypes = [.. kinds.Node.Children];
            UiRect pays = Stack(28, 28, [.. RewardIcons.Select(icon => (Piece)Icon(icon, 28))]);
            panel.RewardTypes = [.. pays.Node.Children];
            LineLayout card = Card(
                    Row(10, kinds, Strong("SurviveTaskTitle").Tinted(Theme.Amber).OneLine()).Aligned(Align.Left),
                    panel.Content,
                    Row(
                            14,
                            panel.Prog,
                            Spacer(),
                            Icon("Clock", 24),
                            panel.LeftTime,
                            Caption("SurviveTaskLeft").OneLine()
                        )
                        .Width(300),
                    Row(8, pays, panel.Reward).Aligned(Align.Left)
                )
                .Gap(6)
                .Pad(14, 10)
                .Skinned(Theme.GlassSkin)
                .PassThrough()
                .Named("SurviveTask")
                .At(Align.TopLeft, 16, -150);
            panel.TweenAnim = card.Node.Add(new TweenPreset { FromOffset = new Vector3(-420, 0, 0), Fades = true });
            card.Node.Add(new FadeGroup());
            panel.Wnd = Layer(card).Named("Wnd").PassThrough().Hidden().Node;
            panel.marqueeText = Title().Font(30).Tinted(Theme.Amber).Outlined(3).OneLine();
            panel.Marquee = Plate(Theme.Flat(Theme.Night.WithAlpha(0.6f)), panel.marqueeText)
                .Size(560, 64)
                .PassThrough()
                .Named("Marquee")
                .At(Align.Top, 0, -150)
                .Hidden()
                .Node;
            return Layer(panel.Wnd, panel.Marquee).PassThrough();
        });
}
