using Duskhold.Content.Models;
using static Duskhold.Content.Windows.BattleHud;
using static Duskhold.Content.Windows.Widgets;

namespace Duskhold.Content.Windows;

/// <summary>The grenade stick beside the fire stick, its cancel zone above it, and the aim marker on the ground.</summary>
internal sealed class GrenadeStickPack : IContentPack
{
    public void Register()
    {
        Add(nameof(GrenadeUI), Build);
        Resources.Add(GrenadeUI.AimPath, () => new Template("GrenadeAimUI", AimMarker));
    }

    private static Component Build() =>
        // The knob travels 90 units at most (the opened circle's radius); at 1/8 m a unit a grenade reaches 11.25 m.
        new GrenadeUI { FanWeiNum = 0.125f }.Driving(stick =>
        {
            stick.red = Disc(92, Color.Hex(0x3E7A3A).WithAlpha(0.9f), 2, Color.White.WithAlpha(0.6f)).Named("Red").Node;
            stick.gruy = Disc(92, Theme.Steel.WithAlpha(0.85f), 2, Color.White.WithAlpha(0.3f))
                .Hidden()
                .Named("Grey")
                .Node;
            stick.cDImage = Cooldown().Named("CoolDown");
            stick.grenadeNumber = Count();
            // Clear but solid: the knob is what a press lands on.
            stick.thumb = Plate(Theme.Flat(Color.White.WithAlpha(0), 999))
                .Size(92, 92)
                .CenteredAt(Align.Center)
                .Holding(stick.red, stick.gruy, Icon("Grenade", 56), stick.cDImage)
                .Named("Thumb");
            // Drawn white; the stick tints it red while the pointer is over the cancel zone.
            stick.FanWei = Plate(
                    new Skin(
                        Color.White,
                        new()
                        {
                            Radius = 999,
                            Hollow = true,
                            BorderWidth = 4,
                            BorderColor = Color.White,
                        }
                    )
                )
                // Sized so that the opened circle stays on screen above the bottom edge.
                .Size(120, 120)
                .PassThrough()
                .CenteredAt(Align.Center)
                .Hidden()
                .Named("FanWei");
            var zone = new NoGrenade { greande = stick };
            stick.NoGrende = Row(10, Icon("Close", 32), Strong("CancelThrowZone").Tinted(Theme.Dark))
                .Pad(16, 0)
                .AtLeast(220, 56)
                .Skinned(Theme.Raised(Color.White).Rounded())
                // Above the stick, where a finger drags off to, under the weapon panel and clear of both the panel
                // and the fire stick, which would otherwise take the release; it widens for a longer text leftwards
                // of the fire stick.
                .CenteredAt(Align.Center, -30, 190)
                .Hidden()
                .Named("NoGrenade")
                .Node;
            zone.bg = stick.NoGrende.Require<Image>();
            stick.NoGrende.Add(zone);
            return Stack(
                    96,
                    96,
                    stick.FanWei,
                    stick.thumb,
                    stick.grenadeNumber.At(Align.Bottom, 0, -24),
                    KeyCap("G").At(Align.TopRight, 8, 8),
                    stick.NoGrende
                )
                .CenteredAt(Align.BottomRight, -420, 100)
                .With(Keyed(Key.G));
        });

    // Two looks on the ground: an amber throw ring with a cross, and a red one struck through for a cancel.
    private static Node AimMarker()
    {
        var root = new Node("GrenadeAimUI");
        root.AddChild("A").Add(Ring(Theme.Amber, cross: false));
        root.AddChild("B").Add(Ring(Theme.Danger, cross: true));
        return root;
    }

    private static MeshRenderer Ring(Color color, bool cross)
    {
        float radius = GrenadeUI.AimMarkerRadius;
        var builder = new MeshBuilder()
            .Paint(color)
            .Tube(new Vector3(0, 0.03f, 0), radius + 0.1f, radius - 0.1f, 0.04f, 32);
        float reach = cross ? 1.5f : 0.6f;
        Vector3 lift = new(0, 0.05f, 0);
        if (cross)
        {
            builder.Beam(
                new Vector3(-reach, 0, -reach) * 0.7f + lift,
                new Vector3(reach, 0, reach) * 0.7f + lift,
                0.16f,
                0.04f
            );
            builder.Beam(
                new Vector3(-reach, 0, reach) * 0.7f + lift,
                new Vector3(reach, 0, -reach) * 0.7f + lift,
                0.16f,
                0.04f
            );
        }
        else
        {
            builder.Beam(new Vector3(-reach, 0, 0) + lift, new Vector3(reach, 0, 0) + lift, 0.1f, 0.04f);
            builder.Beam(new Vector3(0, 0, -reach) + lift, new Vector3(0, 0, reach) + lift, 0.1f, 0.04f);
        }
        return new MeshRenderer
        {
            Mesh = builder.Build(),
            Material = Material.Unlit,
            CastsShadow = false,
        };
    }
}
