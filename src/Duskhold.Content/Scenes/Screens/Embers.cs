/*
 * Drifts a fixed set of amber glows up the art in endless loops. Each spark's place and opacity
 * come from the clock and its index alone, so nothing is stored between frames.
 */
using Duskhold.Content.Windows;
using static Duskhold.Content.Windows.Widgets;

namespace Duskhold.Content.Scenes;

/// <summary>Sparks that drift up over the key art.</summary>
internal sealed class Embers : Component
{
    private const int Count = 28;

    private Image[] sparks = [];

    /// <summary>
    /// Sizes cycle through 10, 15, 20 and 25.
    /// </summary>
    public static Embers Build() =>
        new Embers().Driving(embers =>
            Layer(embers.sparks = Repeat(Count, i => Icon("Glow", 10 + i % 4 * 5).Tinted(Theme.Amber)))
        );

    protected override void OnUpdate()
    {
        for (int i = 0; i < sparks.Length; i++)
        {
            // Golden-ratio steps spread the sparks evenly without any pattern showing.
            float life = (float)((Time.UnscaledNow / (7 + i % 5) + i * 0.618) % 1);
            // Starts between -0.6 and 0.4 of the art's width, then drifts right by 0.18 with a
            // slight sway.
            float across = i * 0.377f % 1 - 0.6f + life * 0.18f + 0.012f * MathF.Sin(life * 11 + i);
            sparks[i].Rect.AnchoredPosition = new(
                across * ScreenParts.ArtWidth,
                (life * 0.75f - 0.5f) * ScreenParts.ArtHeight
            );
            // Zero at both ends of a life, which hides the jump back to the bottom.
            sparks[i].Alpha = MathF.Sin(life * MathF.PI);
        }
    }
}
