using Duskhold.Content.Sounds;
using Duskhold.Content.Windows;
using static Duskhold.Content.Windows.Widgets;

namespace Duskhold.Content.Scenes;

/// <summary>What the full-screen pictures before the hub have in common.</summary>
public static class ScreenParts
{
    public const float ArtWidth = 1600,
        ArtHeight = 900;

    /// <summary>A box in the units of the key art that covers the screen whatever its shape.</summary>
    public static UiRect Artboard(params ReadOnlySpan<Piece> layers) =>
        Stack(ArtWidth, ArtHeight, layers).With(new CoverFitter()).Named("Artboard");

    public static Image Blackout(params ReadOnlySpan<Piece> children) =>
        Plate(Theme.Flat(Color.Black), children).Fill().Named("Blackout");

    public static Image Spinner(float size) => Icon("Spinner", size).With(new Spin());

    /// <summary>Starts a piece of music, unless the player has turned music off.</summary>
    public static void Music(string id, Node? parent = null)
    {
        if (RecorderCenter.Instance.GetSettingMusic() == 1)
            Resources.Instantiate(SoundBank.Music + id, parent).Require<SoundSource>().PlayWhenEnabled = true;
    }
}
