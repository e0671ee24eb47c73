using static Duskhold.Content.Windows.Widgets;

namespace Duskhold.Content.Windows;

/// <summary>A level's cell: its picture, chapter number, title, stars and, on a chapter's last level, the boss mark.</summary>
internal static class FilmCell
{
    public const float Width = 380;
    public const float Height = 92;

    public static Component Build()
    {
        var cell = new FilmToogle();
        cell.UnLock = Picture(null, 136, 76).At(Align.Left, 8).Named("LevelPicture");
        cell.FilmIndex = Caption().OneLine();
        cell.FilmName = Strong().OneLine();
        LineLayout stars = Stars(3, 26);
        cell.StartList = [.. stars.Node.Children.Select(star => star.Require<Toggle>())];
        // Beside the stars, where no chapter name in any language reaches.
        cell.BOSS = Badge(Strong().Says("BOSS"), Theme.Danger).At(Align.BottomRight, -12, 12).Node;
        cell.BOSS.SetActive(false);
        cell.SeleUI = Selection();
        cell.SeleUI.Node.SetActive(false);
        return Plate(
                Theme.CardSkin,
                cell.UnLock,
                Column(2, cell.FilmIndex, cell.FilmName, stars).Aligned(Align.Left).At(Align.Left, 156),
                cell.BOSS,
                cell.SeleUI
            )
            .Size(Width, Height)
            .Named("FilmToogle")
            .Clickable()
            .Node.Add(cell);
    }
}
