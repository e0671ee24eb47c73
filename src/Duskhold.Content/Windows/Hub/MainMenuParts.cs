using static Duskhold.Content.Windows.Widgets;

namespace Duskhold.Content.Windows;

/// <summary>The pieces that the main menu's side buttons share.</summary>
internal static class MainMenuParts
{
    public const float FaceWidth = 96;
    public const float FaceHeight = 92;

    /// <summary>A square card with a picture over its name; the whole card is the button, named after its window.</summary>
    public static Image IconFace(MainCityWindowEnum id, string icon, out Label title)
    {
        title = Strong().Font(18).OneLine().Outlined(1.5f).Aligned(Align.Center);
        return Plate(
                Theme.GlassSkin.Bordered(Color.White.WithAlpha(0.18f)),
                Icon(icon, 52).At(Align.Top, 0, -8),
                title.Width(FaceWidth - 8).At(Align.Bottom, 0, 6)
            )
            .Size(FaceWidth, FaceHeight)
            .Named(id + "Btn")
            .Set(face => face.Clickable())
            .CenteredAt(Align.Center);
    }
}
