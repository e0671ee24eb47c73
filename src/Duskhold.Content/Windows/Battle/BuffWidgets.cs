using static Duskhold.Content.Windows.Widgets;

namespace Duskhold.Content.Windows;

/// <summary>The battle screen's debuff icons and the blots that blinding spreads over it.</summary>
public sealed class BuffWidgets : IContentPack
{
    public const string Icons = @"Textures\UI\Prefabs\Battle\BuffManager";
    public const string Blots = @"Textures\UI\Prefabs\Battle\GrowBlind";

    public void Register()
    {
        AddWidget(Icons, () => new BuffManager().Driving(BuildIcons));
        AddWidget(Blots, () => new GrowBlind().Driving(BuildBlots));
    }

    /// <summary>A row that grows from its left end; each icon starts hidden until its debuff starts.</summary>
    private static Component BuildIcons(BuffManager icons) =>
        Row(
                6,
                Icon("DebuffHunger", out icons.HungerBuff),
                Icon("DebuffPoison", out icons.poisoningBuff),
                Icon("DebuffChaos", out icons.chaosBuff),
                Icon("DebuffBlind", out icons.growBuff),
                Icon("DebuffSlow", out icons.shiHuaBuff),
                Icon("DebuffTendon", out icons.BrokenTendon)
            )
            .PassThrough();

    private static Image Icon(string sprite, out Node? node)
    {
        Image image = Widgets.Icon(sprite, 40).Named(sprite).Hidden().PassThrough();
        node = image.Node;
        return image;
    }

    /// <summary>Three blots across the middle of the screen, small and hidden until a blinding blow lands.</summary>
    private static Component BuildBlots(GrowBlind blind)
    {
        blind.images =
        [
            Blot(Align.Left, 150, 40, 560),
            Blot(Align.Center, 0, -30, 640),
            Blot(Align.Right, -150, 50, 580),
        ];
        blind.colorStart = Color.White;
        blind.colorEnd = Color.White.WithAlpha(0);
        return Layer([.. blind.images]).PassThrough();
    }

    private static Image Blot(Align side, float x, float y, float size)
    {
        Image blot = Picture("BlindBlot", size, size).CenteredAt(side, x, y).PassThrough().Named("Blot");
        blot.Node.LocalScale = Vector3.Zero;
        blot.Node.SetActive(false);
        return blot;
    }
}
