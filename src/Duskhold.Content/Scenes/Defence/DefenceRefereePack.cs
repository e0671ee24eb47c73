using Duskhold.Content.Windows;
using Duskhold.Game.Modes;
using static Duskhold.Content.Windows.Widgets;

namespace Duskhold.Content.Scenes;

/// <summary>
/// The defence fight's referee, which the fighting HUD makes under itself: the wave spawner it copies and the panel
/// of time, score and kills in the top-left corner, under the player's bars, where neither the clock nor a boss's bar
/// at the top of the screen covers it.
/// </summary>
internal sealed class DefenceRefereePack : IContentPack
{
    public const string Referee = @"Textures\UI\ModeMgr\ModeMgr_Def";
    private const float BarWidth = 240;

    public void Register() => AddWidget(Referee, Build);

    private static Component Build()
    {
        Def_UI panel = new Def_UI().Driving(ui =>
        {
            ui.Txt_CountTime = Title().Says("").Font(30).OneLine().Outlined(2.5f).Tinted(Theme.Amber);
            ui.Fill = Bar(Theme.Amber, BarWidth, 18).Filled(FillMode.FromLeft, 0).Named("Fill");
            ui.Txt_Score = Strong().Says("0/0").Font(18).OneLine().Outlined(2);
            ui.CaseNum = Strong().Says("x0").Font(20).OneLine().Outlined(2);
            ui.MaxEnemyNumTxt = Strong().Says("").Font(20).OneLine().Outlined(2).Tinted(Theme.Danger);
            Image glow = Plate(new Skin(Theme.Amber.WithAlpha(0.35f), new() { Radius = 999 }))
                .Size(72, 72)
                .PassThrough()
                .Named("Eff");
            Image flash = Plate(new Skin(Color.White.WithAlpha(0.25f), new() { Radius = 9 }))
                .Size(BarWidth + 12, 30)
                .PassThrough()
                .Named("FillMaxEff");
            ui.Eff = glow.Node;
            ui.FillMaxEff = flash.Node;
            Image chest = Icon("Crate", 52).Named("CaseImg");
            ui.CaseImg = chest.Node;
            LineLayout body = Panel(
                    ui.Txt_CountTime,
                    Row(
                        12,
                        Stack(BarWidth + 12, 30, flash, ui.Fill.Node.Rect, ui.Txt_Score),
                        Stack(72, 72, glow, chest, ui.CaseNum.At(Align.BottomRight))
                    ),
                    ui.MaxEnemyNumTxt
                )
                .Aligned(Align.Center)
                .Skinned(Theme.GlassSkin.Rounded(18).Bordered(Color.White.WithAlpha(0.3f), 2))
                .At(Align.TopLeft, 16, -140)
                .Named("UI");
            ui.UI = body.Node;
            ui.UI.SetActive(false);
            return Layer(body).PassThrough();
        });
        panel.Node.Add<ModeMgr_Def>().Prefabs = Spawner(panel.Node);
        return panel;
    }

    /// <summary>Asleep until copied, so that the template itself never counts or spawns.</summary>
    private static Node Spawner(Node referee)
    {
        Node spawner = referee.AddChild("Def_InitEnemy");
        spawner.Add<Def_InitEnemy>();
        spawner.SetActive(false);
        return spawner;
    }
}
