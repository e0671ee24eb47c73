/*
 * Builds the revive panel's widgets and hands them to a ReviveDead component, which Register adds
 * under that type's name. Build fills the component's fields first and then lays those same
 * objects out in a dialog, so a field has to be set before the layout that uses it. The dialog
 * sits in a dimmer that starts hidden, inside the layer returned as the root.
 */
using static Duskhold.Content.Windows.BattleHud;
using static Duskhold.Content.Windows.Widgets;

namespace Duskhold.Content.Windows;

/// <summary>The revive panel: the cause of death, a ten-second ring, revive or give up.</summary>
internal sealed class RevivePack : IContentPack
{
    public void Register() => Add(nameof(ReviveDead), Build);

    private static Component Build() =>
        new ReviveDead().Driving(panel =>
        {
            panel.reviveCd = Plate(new Skin(Theme.Amber, new() { Radius = 999, Shade = 0.2f }))
                .Fill()
                .PassThrough()
                .Filled(FillMode.Anticlockwise, 1)
                .Named("ReviveRing");
            panel.reveiNumber = Headline().Says("9").Font(64);
            panel.deadTypeText = Title().Says("").Font(24).Tinted(Theme.Danger).Outlined(2);
            panel.freeBtn = PrimaryButton("ReviveFree", "Heart")
                .AtLeast(260, 64)
                .Holding(KeyCap("Enter").At(Align.TopRight, 10, 10))
                .With(Keyed(Key.Enter));
            panel.ExitBtn = SecondaryButton("ReviveGiveUp", "Skull").AtLeast(200, 64);
            // The stack runs back to front: a 168 disc, the 150 ring, then a 124 disc over the
            // ring's middle, which leaves a band (150 - 124) / 2 = 13 wide around the number.
            LineLayout body = Dialog(
                    "ReviveTitle",
                    Row(12, Icon("Skull", 34), panel.deadTypeText),
                    Stack(
                        168,
                        168,
                        Disc(168, Theme.Night.WithAlpha(0.9f), 2, Theme.Line),
                        Stack(150, 150, panel.reviveCd),
                        Disc(124, Theme.Dark),
                        panel.reveiNumber
                    ),
                    Caption("ReviveHint").Width(420).Aligned(Align.Center),
                    Row(16, panel.ExitBtn, panel.freeBtn)
                )
                .Aligned(Align.Center)
                .Width(560);
            panel.Window = Dimmer(body.As(out Node dialog)).Named("Window").Hidden().Node;
            // As gave out the dialog's own node, so the tween and the fade group act on the dialog
            // and not on the dimmer around it.
            panel.doAni = dialog.Add(
                new TweenPreset
                {
                    FromScale = 0.6f,
                    FromOffset = new Vector3(0, -60, 0),
                    Fades = true,
                }
            );
            dialog.Add(new FadeGroup());
            return Layer(panel.Window);
        });
}
