using static Duskhold.Content.Windows.BattleHud;
using static Duskhold.Content.Windows.Widgets;

namespace Duskhold.Content.Windows;

/// <summary>The move stick over the left part of the screen; a touch anywhere there brings it under the finger.</summary>
internal sealed class MoveStickPack : IContentPack
{
    public void Register() => Add(nameof(MoveArea), Build);

    private static Component Build() =>
        new MoveArea().Driving(stick =>
        {
            stick.MoveBG2 = Disc(88, Theme.Text.WithAlpha(0.9f), 3, Theme.Amber).Named("MoveBG2");
            stick.MoveBG2.Holding(Icon("Move", 48));
            stick.MoveBG = Plate(Glass, Disc(150, Color.White.WithAlpha(0.06f)), stick.MoveBG2.CenteredAt(Align.Center))
                .Size(220, 220)
                .PassThrough()
                .CenteredAt(Align.BottomLeft, 190, 180)
                .Named("MoveBG");
            stick.MoveBG.Holding(KeyCap("WASD").At(Align.Top, 0, 14));
            // The touch area catches presses but shows nothing; its origin is its bottom-left corner.
            Image area = Plate(Theme.Flat(Color.Black.WithAlpha(0)), stick.MoveBG);
            area.Rect.SetAnchors(Vector2.Zero, new Vector2(0.38f, 1), Vector2.Zero);
            area.Rect.IgnoresLayout = true;
            area.Rect.Extent = Vector2.Zero;
            return area.With(Keyed(Key.W));
        });
}
