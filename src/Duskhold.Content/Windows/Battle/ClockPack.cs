/*
 * Registers one template that holds two components: the clock panel of TimeSystemUI and, in the
 * same layer, the SupplyUI with the crate's ring and two announcements. Build makes the clock and
 * calls Supplies for the rest. Each component receives its labels, images and nodes through its
 * fields, in their starting state.
 */
using static Duskhold.Content.Windows.BattleHud;
using static Duskhold.Content.Windows.Widgets;

namespace Duskhold.Content.Windows;

/// <summary>
/// The clock at the top of the battle: the sun or the moon, the time of day and the hours survived. The crate's ring
/// and the air-drop and new-zone announcements ride in the same template, since they live and die with the fight's
/// clock.
/// </summary>
internal sealed class ClockPack : IContentPack
{
    private static readonly Skin Panel = new(
        Theme.Dark.WithAlpha(0.78f),
        new()
        {
            Radius = 20,
            BorderWidth = 2,
            BorderColor = Color.White.WithAlpha(0.3f),
        }
    );

    public void Register() => Add(nameof(TimeSystemUI), Build);

    private static Component Build() =>
        new TimeSystemUI().Driving(clock =>
        {
            clock.Texts = [];
            // Both icons share one 40 by 40 stack, so only one should show at a time; the sun
            // starts visible, in keeping with the 08:00 a.m. text.
            Image sun = Icon("Sun", 40).Named("Sun");
            Image moon = Icon("Moon", 40).Named("Moon").Hidden();
            clock.sunImage = sun.Node;
            clock.moonImage = moon.Node;
            clock.timeText = Strong().Says("08:00 a.m").Font(24).Outlined(2).OneLine().Named("TimeText");
            clock.nowHour = Strong()
                .Says("0H")
                .Font(18)
                .Tinted(Theme.Amber)
                .Outlined(2)
                .OneLine()
                .Named("HoursSurvived");
            // Starts 12 units below the top edge and is 68 high, so it ends at 80, within the
            // 96-unit band that FightingHud keeps free of floating text.
            Image panel = Plate(
                    Panel,
                    Row(12, Stack(40, 40, sun, moon), Column(0, clock.timeText, clock.nowHour)).CenteredAt(Align.Center)
                )
                .Size(216, 68)
                .At(Align.Top, 0, -12)
                .PassThrough()
                .Named("ClockPanel");
            return Layer(panel, Supplies());
        });

    private static Component Supplies() =>
        new SupplyUI().Driving(ui =>
        {
            ui.Texts = [];
            // A full disc whose anticlockwise fill starts at 0, so no amber shows until the fill
            // is raised.
            ui.cdImage = Plate(new Skin(Theme.Amber, new() { Radius = 999, Shade = 0.2f }))
                .Fill()
                .PassThrough()
                .Filled(FillMode.Anticlockwise, 0)
                .Named("OpenRing");
            // The order of the layers makes the ring: the 60-wide dark disc covers the middle of
            // the 76-wide fill and leaves a band of (76 - 60) / 2 = 8 units, with the crate drawn
            // on top.
            ui.Cd = Stack(
                    84,
                    84,
                    Disc(84, Theme.Night.WithAlpha(0.8f), 2, Theme.Line),
                    Stack(76, 76, ui.cdImage),
                    Disc(60, Theme.Dark),
                    Icon("Crate", 40)
                )
                .CenteredAt(Align.BottomLeft)
                .Named("OpenProgress")
                .Node;
            // The two lines sit 50 units apart, so at font size 30 both can show at once.
            ui.message = Announcement("AirdropMessage", -150);
            ui.AreaText = Announcement("AreaMessage", -200);
            return Layer(ui.Cd.Rect, ui.message, ui.AreaText);
        });

    private static Label Announcement(string name, float y) =>
        Title()
            .Says("")
            .Font(30)
            .Tinted(Theme.Amber)
            .Outlined(3)
            .OneLine()
            .At(Align.Top, 0, y)
            .PassThrough()
            .Named(name)
            .Hidden();
}
