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
        if (ControlAt(point) is { } node)
            pressed.Add(NameOf(node));
    }

    /// <summary>The control a press at the point goes to, or null.</summary>
    public static Node? ControlAt(Vector2 point)
    {
        for (Node? node = HitTest.At(point); node is not null; node = node.Parent)
        {
            if (node.Get<Control>() is { Interactable: true })
                return node;
        }
        return null;
    }

    /// <summary>The names seen within reach and never pressed, in order.</summary>
    public List<string> NeverPressed()
    {
        List<string> left = [.. seen.Where(name => !pressed.Contains(name))];
        left.Sort(StringComparer.Ordinal);
        return left;
    }

    public int Seen => seen.Count;

    /// <summary>A control's name beside its parent's, which tells apart the close buttons of the windows.</summary>
    public static string NameOf(Node node) => $"{node.Parent?.Name}/{node.Name}";
}
