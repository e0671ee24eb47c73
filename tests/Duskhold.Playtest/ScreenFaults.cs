using System.Text.RegularExpressions;

namespace Duskhold.Playtest;

/// <summary>
/// What a player would see is wrong with the screen as it stands: a text that is missing or unfilled, a character the
/// faces cannot draw, a sprite that did not load, a label whose text spills out of its box or has shrunk past reading,
/// a label cut off by the edge of the screen or sticking out of the face it sits on, two texts on one face that
/// run into each other, a text that another panel drawn over it hides in part, marks a tag lies across, and a
/// guide's lit spot that shows through a window opened over it.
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

    // A plate at least this opaque hides what lies under it; a dim or a glass card lets it be read through.
    private const float Opaque = 0.5f;

    // A plate across the screen at least this opaque is a backdrop, which nothing reads through.
    private const float Backdrop = 0.9f;

    // How far letters reach above and below their baseline, as fractions of the font size.
    private const float Cap = 0.75f;
    private const float Descent = 0.2f;

    /// <summary>One line per fault, naming the node by its path and the text it shows.</summary>
    public static List<string> Find()
    {
        var faults = new List<string>();
        var screen = new UiBounds(Vector2.Zero, Screen.Size);
        List<Drawn> drawn = [];
        HashSet<Node> faces = [];
        for (int i = 0; i < Canvas.Shown.Count; i++)
        {
            List<Placed> texts = [];
            Walk(Canvas.Shown[i].Node, screen, clipped: false, opacity: 1, faults, texts, drawn);
            Collisions(texts, faults);
            foreach (Placed text in texts)
            {
                if (text.Face is not null)
                    faces.Add(text.Face);
            }
        }
        Covered(drawn, screen, faults);
        Overlaid(drawn, faces, screen, faults);
        MarksUnderTags(faults);
        SpotsThroughWindows(screen, faults);
        return faults;
    }

    /// <summary>
    /// The texts left standing under the frontmost dim across the whole screen, which a player still reads through
    /// it: a screen that opens a window over itself puts its own words away first.
    /// </summary>
    public static List<string> UnderTheDim()
    {
        var screen = new UiBounds(Vector2.Zero, Screen.Size);
        List<Drawn> drawn = [];
        for (int i = 0; i < Canvas.Shown.Count; i++)
            Walk(Canvas.Shown[i].Node, screen, clipped: false, opacity: 1, [], [], drawn);
        int dim = drawn.FindLastIndex(plate => plate.Dims(screen));
        List<string> under = [];
        for (int i = 0; i < dim; i++)
        {
            if (drawn[i].Text is { } where && !PutAway(drawn, i, dim))
                under.Add(where);
        }
        return under;
    }

    /// <summary>
    /// The names and numbers shown over things in the world, which must be put away while a window or a closing
    /// message stands over the fight, or they would float over its words.
    /// </summary>
    public static List<string> OverTheWorld()
    {
        List<string> shown = [];
        for (int i = 0; i < Canvas.Shown.Count; i++)
            Floating(Canvas.Shown[i].Node, under: false, shown);
        return shown;
    }

    private static void Floating(Node node, bool under, List<string> shown)
    {
        if (!node.IsActive || node.Get<FadeGroup>() is { Alpha: < 0.05f })
            return;
        under |= node.Name == WorldLayer;
        if (under && node.Get<Label>() is { Enabled: true, Alpha: > 0.05f, Text.Length: > 0 } label)
            shown.Add($"{node.Path} \"{Shorten(label.Text)}\"");
        foreach (Node child in node.Children)
            Floating(child, under, shown);
    }

    // Hidden whole by a plate before the dim, as a window under a window.
    private static bool PutAway(List<Drawn> drawn, int text, int dim)
    {
        for (int j = text + 1; j < dim; j++)
        {
            if (drawn[j].Text is null && drawn[j].Blocks && Within(drawn[text].Bounds, drawn[j].Bounds))
                return true;
        }
        return false;
    }

    /// <summary>
    /// Texts that a plate drawn after them, on their own surface or on one in front, hides in part. What a window, its
    /// dim or a backdrop holds whole is put away behind it; a plate the pointer passes through is a glow, a see-through
    /// card or a dim around a guide's button, and hides nothing.
    /// </summary>
    private static void Covered(List<Drawn> drawn, UiBounds screen, List<string> faults)
    {
        for (int i = 0; i < drawn.Count; i++)
        {
            if (drawn[i].Text is not { } where)
                continue;
            UiBounds ink = drawn[i].Bounds;
            Drawn? over = null;
            for (int j = i + 1; j < drawn.Count; j++)
            {
                Drawn plate = drawn[j];
                if (plate.Text is not null)
                    continue;
                if (Within(screen, plate.Bounds) || plate.Blocks && Within(ink, plate.Bounds))
                {
                    over = null;
                    break;
                }
                UiBounds both = ink.Intersect(plate.Bounds);
                if (over is null && plate.Hides && both.Size.X > Overlap && both.Size.Y > Overlap)
                    over = plate;
            }
            if (over is { } covering)
                faults.Add($"{where}: half hidden under {covering.Node.Path}");
        }
    }

    /// <summary>
    /// Words over a dim that run into words the dim leaves readable under it, with no plate of their own between: an
    /// announcement's lines over the hub's cards.
    /// </summary>
    public static List<string> ThroughTheDim()
    {
        var screen = new UiBounds(Vector2.Zero, Screen.Size);
        List<Drawn> drawn = [];
        for (int i = 0; i < Canvas.Shown.Count; i++)
            Walk(Canvas.Shown[i].Node, screen, clipped: false, opacity: 1, [], [], drawn);
        List<string> faults = [];
        for (int dim = 0; dim < drawn.Count; dim++)
        {
            if (!drawn[dim].Dims(screen))
                continue;
            for (int over = dim + 1; over < drawn.Count; over++)
            {
                if (drawn[over].Text is not { } words)
                    continue;
                for (int under = 0; under < dim; under++)
                {
                    if (drawn[under].Text is not { } read || PutAway(drawn, under, dim))
                        continue;
                    UiBounds both = drawn[under].Bounds.Intersect(drawn[over].Bounds);
                    if (both.Size.X > Overlap && both.Size.Y > Overlap && !Backed(drawn, dim, over, both))
                        faults.Add($"{words}: runs into {read} read through the dim");
                }
            }
        }
        return faults;
    }

    // A plate drawn between the dim and the words that hides where they meet.
    private static bool Backed(List<Drawn> drawn, int dim, int words, UiBounds meeting)
    {
        for (int k = dim + 1; k < words; k++)
        {
            if (drawn[k].Text is null && drawn[k].Opacity >= Opaque && Within(meeting, drawn[k].Bounds))
                return true;
        }
        return false;
    }

    /// <summary>
    /// Cards and buttons with words on them that a plate drawn over a dim across them lies across, though the plate is
    /// neither theirs nor holds them: what stands over a dim belongs to what dimmed the screen, as a guide's bubble,
    /// and must leave the dimmed cards whole.
    /// </summary>
    private static void Overlaid(List<Drawn> drawn, HashSet<Node> faces, UiBounds screen, List<string> faults)
    {
        for (int i = 0; i < drawn.Count; i++)
        {
            if (drawn[i].Text is not null || !faces.Contains(drawn[i].Node))
                continue;
            UiBounds face = drawn[i].Bounds;
            bool dimmed = false;
            for (int j = i + 1; j < drawn.Count; j++)
            {
                Drawn plate = drawn[j];
                if (plate.Text is not null)
                    continue;
                if (Within(screen, plate.Bounds) || plate.Blocks && Within(face, plate.Bounds))
                    break;
                UiBounds both = face.Intersect(plate.Bounds);
                // A dim lets the pointer through to what it darkens.
                if (!plate.Blocks && !both.IsEmpty && !Holds(drawn[i].Node, plate.Node))
                    dimmed = true;
                if (
                    !dimmed
                    || !plate.Hides
                    || both.Size.X <= Overlap
                    || both.Size.Y <= Overlap
                    || Within(plate.Bounds, face)
                    || Holds(drawn[i].Node, plate.Node)
                )
                    continue;
                faults.Add($"{drawn[i].Node.Path}: lies half under {plate.Node.Path}");
                break;
            }
        }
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
        List<Placed> texts,
        List<Drawn> drawn
    )
    {
        if (!node.IsActive)
            return;
        opacity *= node.Get<FadeGroup>()?.Alpha ?? 1;
        if (opacity < 0.05f)
            return;
        UiBounds bounds = node.Rect.ScreenBounds;
        if (node.Get<Label>() is { Enabled: true, Alpha: > 0.05f } label && Shown(bounds, view))
            Check(label, view, clipped, faults, texts, drawn);
        else if (
            !clipped
            && node.Get<Image>() is { Enabled: true, Sprite: null, NeedsSprite: false, Shape.Hollow: false } plate
            && plate.Color.A * plate.Alpha * opacity > 0.05f
            && Shown(bounds, view)
        )
        {
            drawn.Add(
                new Drawn(
                    bounds.Intersect(view),
                    node,
                    null,
                    plate.BlocksPointer,
                    plate.Color.A * plate.Alpha * opacity
                )
            );
        }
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
            Walk(child, view, clipped, opacity, faults, texts, drawn);
    }

    private static void Check(
        Label label,
        UiBounds view,
        bool clipped,
        List<string> faults,
        List<Placed> texts,
        List<Drawn> drawn
    )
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
        // What is scrolled or floats over the world passes under the panels in its way.
        if (!clipped)
            drawn.Add(new Drawn(ink.Intersect(view), label.Node, where, Blocks: false, Opacity: 1));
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

    private static bool Holds(Node parent, Node node)
    {
        for (Node? up = node.Parent; up is not null; up = up.Parent)
        {
            if (up == parent)
                return true;
        }
        return false;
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

    /// <summary>A text's letters or a plate, in the order they are drawn; a plate has no text.</summary>
    private readonly record struct Drawn(UiBounds Bounds, Node Node, string? Text, bool Blocks, float Opacity)
    {
        /// <summary>A plate that hides what it lies on; the pointer passes through a glow or a guide's dim.</summary>
        public bool Hides => Text is null && Blocks && Opacity >= Opaque;

        /// <summary>A plate across the whole screen that darkens what is behind it.</summary>
        public bool Dims(UiBounds screen) => Text is null && Opacity < Backdrop && Within(screen, Bounds);
    }
}
