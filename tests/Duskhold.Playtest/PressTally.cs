namespace Duskhold.Playtest;

/// <summary>
/// The controls random play has seen within reach and those it pressed, by name, so that a long run can tell which
/// buttons it never tried: the place to widen it next.
/// </summary>
public sealed class PressTally
{
    private readonly HashSet<string> seen = [];
    private readonly HashSet<string> pressed = [];

    public void Saw(Node node) => seen.Add(NameOf(node));

    /// <summary>Counts the control under the point, if any, as pressed.</summary>
    public void PressedAt(Vector2 point)
    {
        for (Node? node = HitTest.At(point); node is not null; node = node.Parent)
        {
            if (node.Get<Control>() is { Interactable: true })
            {
                pressed.Add(NameOf(node));
                return;
            }
        }
    }

    /// <summary>The names seen within reach and never pressed, in order.</summary>
    public List<string> NeverPressed()
    {
        List<string> left = [.. seen.Where(name => !pressed.Contains(name))];
        left.Sort(StringComparer.Ordinal);
        return left;
    }

    public int Seen => seen.Count;

    private static string NameOf(Node node) => $"{node.Parent?.Name}/{node.Name}";
}
