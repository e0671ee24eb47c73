using System.Text.RegularExpressions;

namespace Duskhold.Playtest;

/// <summary>
/// What a player would see is wrong with the screen as it stands: a text that is missing or unfilled, a character the
/// faces cannot draw, a sprite that did not load, a label whose text spills out of its box or has shrunk past reading,
/// a label cut off by the edge of the screen or sticking out of the face it sits on, and two texts on one face that
/// run into each other.
/// </summary>
public static partial class ScreenFaults
{
    /// <summary>The smallest size, in interface units, at which a line is still read without leaning in.</summary>
    public const float ReadableSize = 15;

    /// <summary>The battle's layer of labels that float over things in the world.</summary>
    public const string WorldLayer = "BattleFont";

    // A pixel of rounding, in screen pixels.
    private const float Slack = 1.5f;

    // Letters may touch across a few pixels, as the tails of one line reach the next.
    private const float Overlap = 3;

    // How far letters reach above and below their baseline, as fractions of the font size.
    private const float Cap = 0.75f;
    private const float Descent = 0.2f;

    /// <summary>One line per fault, naming the node by its path and the text it shows.</summary>
    public static List<string> Find()
    {
        var faults = new List<string>();
        var screen = new UiBounds(Vector2.Zero, Screen.Size);
        for (int i = 0; i < Canvas.Shown.Count; i++)
        {
            List<Placed> texts = [];
            Walk(Canvas.Shown[i].Node, screen, clipped: false, opacity: 1, faults, texts);
            Collisions(texts, faults);
        }
        return faults;
    }

    /// <summary>Texts on one face whose letters cover each other's.</summary>
    private static void Collisions(List<Placed> texts, List<string> faults)
    {
        for (int i = 0; i < texts.Count; i++)
        for (int j = i + 1; j < texts.Count; j++)
        {
            if (texts[i].Face != texts[j].Face)
                continue;
            UiBounds both = texts[i].Ink.Intersect(texts[j].Ink);
            if (both.Size.X > Overlap && both.Size.Y > Overlap)
                faults.Add($"{texts[i].Where}: runs into {texts[j].Where}");
        }
    }

    private static void Walk(
        Node node,
        UiBounds view,
        bool clipped,
        float opacity,
        List<string> faults,
        List<Placed> texts
    )
    {
        if (!node.IsActive)
            return;
        opacity *= node.Get<FadeGroup>()?.Alpha ?? 1;
        if (opacity < 0.05f)
            return;
        UiBounds bounds = node.Rect.ScreenBounds;
        if (node.Get<Label>() is { Enabled: true, Alpha: > 0.05f } label && Shown(bounds, view))
            Check(label, view, clipped, faults, texts);
        if (
            node.Get<Image>() is { Enabled: true, NeedsSprite: true, Sprite: null, Alpha: > 0.05f }
            && Shown(bounds, view)
        )
            faults.Add($"{node.Path}: no sprite");
        if (node.Get<ClipMask>() is { Enabled: true })
            (view, clipped) = (view.Intersect(bounds), true);
        // Names and numbers floating over things in the world leave the screen with the things they follow, and pass
        // over each other and over the player's messages as those things move.
        if (node.Name == WorldLayer)
            (clipped, texts) = (true, []);
        foreach (Node child in node.Children)
            Walk(child, view, clipped, opacity, faults, texts);
    }

    private static void Check(Label label, UiBounds view, bool clipped, List<string> faults, List<Placed> texts)
    {
        string text = label.Text;
        if (text.Length == 0)
            return;
        string where = $"{label.Node.Path} \"{Shorten(text)}\"";
        if (text.Contains(Language.Undefined, StringComparison.Ordinal) || Unfilled().IsMatch(text))
            faults.Add($"{where}: a text is missing or unfilled");

        ReadOnlySpan<Glyph> glyphs = label.GetGlyphs(out float scale);
        float smallest = float.MaxValue;
        var ink = new UiBounds(new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (Glyph glyph in glyphs)
        {
            if (glyph.CodePoint is ' ' or '\n')
                continue;
            float size = glyph.Size * scale;
            smallest = MathF.Min(smallest, size);
            ink = new UiBounds(
                Vector2.Min(ink.Min, glyph.Position - new Vector2(0, size * Descent)),
                Vector2.Max(ink.Max, glyph.Position + new Vector2(glyph.Advance * scale, size * Cap))
            );
            if (glyph.CodePoint == 0xFFFD || !Fonts.Metrics.Covers(glyph.CodePoint, glyph.Bold))
                faults.Add($"{where}: no face draws U+{glyph.CodePoint:X4} in {Fonts.Language}");
        }
        if (ink.IsEmpty)
            return;
        ink = ink.Transform(label.Node.Rect.ToScreen);
        if (label.Overflows)
            faults.Add($"{where}: spills out of its {label.Rect.Width:0}x{label.Rect.Height:0} box");
        else if (smallest < ReadableSize - 0.01f)
            faults.Add($"{where}: shrinks to {smallest:0.#}");

        // Inside a scroll view a half-hidden line is only scrolled away.
        if (!clipped && !Within(ink, view))
            faults.Add($"{where}: cut off by the edge of the screen at {ink.Min:0} {ink.Max:0}");
        // A caption set beside or under its plate on purpose is left alone: only text that starts on a face must
        // stay on it.
        Node? plate = Plate(label.Node);
        if (
            plate is not null
            && plate.Rect.ScreenBounds.Contains(label.Node.Rect.ScreenBounds.Center)
            && !Within(ink, plate.Rect.ScreenBounds)
        )
            faults.Add($"{where}: sticks out of {plate.Name}");
        texts.Add(new Placed(ink.Intersect(view), plate, where));
    }

    /// <summary>The nearest face drawn behind the label: a button's, a badge's, a panel's.</summary>
    private static Node? Plate(Node label)
    {
        for (Node? node = label.Parent; node is not null && node.Get<Canvas>() is null; node = node.Parent)
        {
            if (node.Get<Image>() is { Enabled: true, Alpha: > 0.05f })
                return node;
        }
        return null;
    }

    private static bool Shown(UiBounds bounds, UiBounds view) => !bounds.Intersect(view).IsEmpty;

    private static bool Within(UiBounds inner, UiBounds outer) =>
        inner.Min.X >= outer.Min.X - Slack
        && inner.Min.Y >= outer.Min.Y - Slack
        && inner.Max.X <= outer.Max.X + Slack
        && inner.Max.Y <= outer.Max.Y + Slack;

    private static string Shorten(string text) => text.Length > 40 ? text[..40] + "…" : text.Replace('\n', ' ');

    [GeneratedRegex(@"\{\d+\}|\bNull\b|\bnull\b")]
    private static partial Regex Unfilled();

    /// <summary>Where a label's letters landed, and the face under them.</summary>
    private readonly record struct Placed(UiBounds Ink, Node? Face, string Where);
}
