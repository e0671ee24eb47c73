/*
 * Registers two unrelated-looking pieces of aiming: the fire stick, a screen control whose parts
 * Build stores in a ShotUI, and the auto-aim marker, a mesh that Marker builds for the world. The
 * stick goes in through Add, while the marker is put in Resources under its own path.
 */
using Duskhold.Content.Models;
using static Duskhold.Content.Windows.BattleHud;
using static Duskhold.Content.Windows.Widgets;

namespace Duskhold.Content.Windows;

/// <summary>The fire stick in the bottom-right corner, and the marker that auto-aim puts under its target.</summary>
internal sealed class FireStickPack : IContentPack
{
    public void Register()
    {
        Add(nameof(ShotUI), Build);
        Resources.Add("Prefabs/AutoEmitSelected", () => new Template("AutoEmitSelected", Marker));
    }

    private static Component Build() =>
        new ShotUI().Driving(stick =>
        {
            // The amber and grey faces have the same size and place, so showing one and hiding the
            // other changes the stick's look without moving anything.
            stick.redImage = Disc(108, Theme.Amber, 3, Color.White.WithAlpha(0.7f)).Named("Red").Node;
            stick.gruyImage = Disc(108, Theme.Steel, 3, Color.White.WithAlpha(0.3f)).Hidden().Named("Grey").Node;
            stick.cdImage = Cooldown().Named("CoolDown");
            // The plate itself is fully transparent; it groups the faces, the icon and the
            // cooldown so that they move as one. The cooldown comes last and so covers the icon.
            stick.thumb = Plate(Theme.Flat(Color.White.WithAlpha(0), 999))
                .Size(108, 108)
                .PassThrough()
                .CenteredAt(Align.Center)
                .Holding(stick.redImage, stick.gruyImage, Icon("Target", 60), stick.cdImage)
                .Named("Thumb");
            stick.EscAutoDisImg = Disc(140, Color.White.WithAlpha(0), 2, Color.White.WithAlpha(0.16f))
                .CenteredAt(Align.Center)
                .Named("AutoAimCircle");
            stick.bgImage = Plate(Glass, stick.EscAutoDisImg, stick.thumb)
                .Size(230, 230)
                .CenteredAt(Align.Center)
                .Named("ShotBG");
            return Stack(
                    230,
                    230,
                    stick.bgImage,
                    Row(4, KeyCap("LMB"), KeyCap("RMB"), KeyCap("Space")).At(Align.Top, 0, 26)
                )
                .CenteredAt(Align.BottomRight, -200, 190)
                .With(Keyed(Key.MouseLeft, Key.Space));
        });

    // A glowing red ring round the target's feet, with four ticks pointing in.
    private static Node Marker()
    {
        var red = Color.Hex(0xFF4D4D);
        // The ring runs from radius 0.95 to 1.15 and is lifted 0.03, so that it does not sink into
        // flat ground.
        var builder = new MeshBuilder().Paint(red).Tube(new Vector3(0, 0.03f, 0), 1.15f, 0.95f, 0.04f, 24);
        for (int i = 0; i < 4; i++)
        {
            // Quarter turns: i = 0 points along +X, 1 along +Z, 2 along -X and 3 along -Z.
            float angle = i * MathF.PI / 2;
            var along = new Vector3(MathF.Cos(angle), 0, MathF.Sin(angle));
            // Each tick runs from 0.62 out to 0.95, where it meets the ring's inner edge.
            builder.Beam(
                along * 0.62f + new Vector3(0, 0.05f, 0),
                along * 0.95f + new Vector3(0, 0.05f, 0),
                0.1f,
                0.04f
            );
        }
        var node = new Node("AutoEmitSelected");
        node.Add(
            new MeshRenderer
            {
                Mesh = builder.Build(),
                Material = Material.Unlit,
                CastsShadow = false,
            }
        );
        return node;
    }
}
