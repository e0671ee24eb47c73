/*
 * Finds toggles with an enabled image that a later sibling branch carrying an image and words lies
 * across, and adds a line per such pair to the caller's fault list. Marks first gathers the
 * toggles from each shown canvas; Plate then gives the face each one sits on, and that face's
 * direct children are searched for tags.
 */
namespace Duskhold.Playtest;

public static partial class ScreenFaults
{
    /// <summary>
    /// Marks such as an item's stars that a tag on the same face, as its "New", lies across: the two share the face,
    /// so the tag must take a corner the marks leave free.
    /// </summary>
    private static void MarksUnderTags(List<string> faults)
    {
        List<Node> marks = [];
        for (int i = 0; i < Canvas.Shown.Count; i++)
            Marks(Canvas.Shown[i].Node, marks);
        foreach (Node mark in marks)
        {
            if (Plate(mark) is not { } face)
                continue;
            UiBounds drawnAt = mark.Rect.ScreenBounds;
            bool after = false;
            foreach (Node tag in face.Children)
            {
                // Children are drawn in order, so only those past the branch holding the mark can
                // cover it: with children tag A, stars, tag B, only tag B is tested.
                if (Holds(tag, mark) || tag == mark)
                {
                    after = true;
                    continue;
                }
                if (!after || !tag.IsActive || tag.Get<Image>() is not { Enabled: true } || !HasText(tag))
                    continue;
                UiBounds both = drawnAt.Intersect(tag.Rect.ScreenBounds);
                if (!both.IsEmpty && both.Size.X > Overlap && both.Size.Y > Overlap)
                    faults.Add($"{mark.Path}: lies under the tag {tag.Path} \"{Shorten(TextIn(tag))}\"");
            }
        }
    }

    private static void Marks(Node node, List<Node> marks)
    {
        // An inactive or faded node ends the descent, so nothing beneath it counts as a mark.
        if (!node.IsActive || node.Get<FadeGroup>() is { Alpha: < 0.05f })
            return;
        if (node.Get<Toggle>() is not null && node.Get<Image>() is { Enabled: true })
            marks.Add(node);
        foreach (Node child in node.Children)
            Marks(child, marks);
    }

    private static bool HasText(Node node) => TextIn(node).Length > 0;

    private static string TextIn(Node node)
    {
        foreach (Label label in node.GetAllInChildren<Label>())
        {
            if (label.Node.IsActive && label.Text.Length > 0)
                return label.Text;
        }
        return "";
    }
}
