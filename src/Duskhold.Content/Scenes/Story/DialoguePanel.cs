using Duskhold.Content.Windows;
using static Duskhold.Content.Windows.Widgets;

namespace Duskhold.Content.Scenes;

/// <summary>
/// The plot's dialogue over the battle: two portraits on name plates and a box of typed text along the bottom, a
/// full-screen tap to hurry a line, and a skip button.
/// </summary>
internal static class DialoguePanel
{
    private const float Portrait = 300;

    // The width the skip button takes beside the lines.
    private const float SkipRoom = 200;

    public static void Build(Node root)
    {
        var dialogue = new Plot_Dialogue();
        Canvas canvas = Surface(60, Layout(dialogue));
        canvas.Node.SetParent(root, keepWorldPose: false);
        canvas.Node.Add(dialogue);
    }

    private static UiRect Layout(Plot_Dialogue d)
    {
        d.BGBtn = Plate(Theme.Flat(Theme.Night.WithAlpha(0.35f))).Fill().Named("DialogueBG").Clickable(false);
        d.LeftHead = Picture(null, Portrait, Portrait).At(Align.BottomLeft, 40, 150).Named("LeftHead");
        d.RightHead = Picture(null, Portrait, Portrait).At(Align.BottomRight, -40, 150).Named("RightHead");
        // The skip stands in the box's corner, beside the lines rather than over the fight's coins and pause
        // button: Esc is the skip while a dialogue shows.
        d.Dialog = Body().Font(26).Aligned(Align.TopLeft).Fill(new Insets(32, 32 + SkipRoom, 24, 24));
        d.SkipBtn = SecondaryButton("FilmSkipText", "ArrowRight")
            .At(Align.TopRight, -28, -28)
            .Holding(KeyCap("Esc").At(Align.BottomRight, 8, -14))
            .With(new KeyHint { Key = Key.Escape });
        UiRect box = Stack(
                0,
                170,
                Plate(Theme.PanelSkin).Fill(),
                Plate(Theme.Flat(Theme.Amber, 2)).Across(Align.Top, 24, -2).Height(3),
                d.Dialog,
                d.SkipBtn
            )
            .Across(Align.Bottom, 24, 24)
            .Named("DialogueBox");
        d.TweenList =
        [
            box.Node.Add(
                new TweenPreset
                {
                    FromOffset = new(0, -240, 0),
                    Fades = true,
                    Duration = 0.45f,
                }
            ),
        ];
        UiRect body = Layer(
            d.BGBtn,
            d.LeftHead,
            d.RightHead,
            NamePlate(Align.BottomLeft, 56, out d.LeftBG, out d.LeftName),
            NamePlate(Align.BottomRight, -56, out d.RightBG, out d.RightName),
            box
        );
        d.UI = body.Node;
        return body.Hidden();
    }

    private static LineLayout NamePlate(Align corner, float x, out Node? plate, out Label? name)
    {
        Label label = Title().OneLine().Outlined(1.5f);
        name = label;
        LineLayout row = Row(label)
            .Pad(20, 6)
            .AtLeast(180, 48)
            .Skinned(Theme.Raised(Theme.Slate))
            .At(corner, x, 200)
            .Named("NamePlate")
            .Hidden();
        plate = row.Node;
        return row;
    }
}
