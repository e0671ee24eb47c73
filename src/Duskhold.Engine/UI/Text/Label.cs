using System.Diagnostics.CodeAnalysis;
using System.Runtime.InteropServices;

namespace Duskhold.Engine.UI;

/// <summary>Text in a rectangle, with &lt;color=#rrggbb&gt;, &lt;size=n&gt; and &lt;b&gt; tags.</summary>
public sealed class Label : Visual, IMeasurable
{
    private const float ShrinkStep = 0.5f;

    private readonly List<Glyph> glyphs = [];
    private string text = "";
    private bool parsed;
    private UiBounds? placedIn;
    private float shrink = 1;
    private bool overflows;

    public Label() => BlocksPointer = false;

    [AllowNull]
    public string Text
    {
        get => text;
        set
        {
            VisibleCharacters = int.MaxValue;
            Change(ref text, value ?? "");
        }
    }

    public float FontSize
    {
        get;
        set => Change(ref field, value);
    } = 20;

    /// <summary>Text that does not fit shrinks down to this size; 0 never shrinks.</summary>
    public float MinFontSize
    {
        get;
        set => Change(ref field, value);
    }

    public bool Bold
    {
        get;
        set => Change(ref field, value);
    }

    public bool Wraps
    {
        get;
        set => Change(ref field, value);
    } = true;

    /// <summary>Shows tags as they are written: for text that a player typed.</summary>
    public bool Plain
    {
        get;
        set => Change(ref field, value);
    }

    public Align Align
    {
        get;
        set => Change(ref field, value);
    } = Align.Center;

    public float OutlineWidth { get; set; }

    public Color OutlineColor { get; set; } = new(0, 0, 0, 0.85f);

    /// <summary>Shows only the first characters without moving them; setting the text shows all again.</summary>
    public int VisibleCharacters { get; set; } = int.MaxValue;

    public int CharacterCount => Parsed().Length;

    /// <summary>Whether the text spills out of its rectangle even at its smallest size.</summary>
    public bool Overflows
    {
        get
        {
            Place();
            return overflows;
        }
    }

    /// <summary>The visible glyphs, placed, and the factor their sizes were shrunk by.</summary>
    public ReadOnlySpan<Glyph> GetGlyphs(out float scale)
    {
        Place();
        scale = shrink;
        return Parsed()[..Math.Clamp(VisibleCharacters, 0, glyphs.Count)];
    }

    public float Measure(int axis)
    {
        Vector2 size = TextFlow.Measure(Parsed(), axis == 1 && Wraps ? Rect.Width : float.MaxValue);
        return axis == 0 ? size.X : MathF.Max(size.Y, FontSize * Fonts.LineHeight);
    }

    public float MeasureLeast(int axis) => MathF.Min(FontSize, Measure(axis));

    private void Change<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return;
        setting = value;
        parsed = false;
        placedIn = null;
        if (Node?.Get<SizeFitter>() != null)
            Rect.InvalidateWithParent();
    }

    private Span<Glyph> Parsed()
    {
        if (!parsed)
            RichText.Parse(text, FontSize, Bold, !Plain, glyphs);
        parsed = true;
        return CollectionsMarshal.AsSpan(glyphs);
    }

    private void Place()
    {
        UiBounds box = Rect.Bounds;
        if (placedIn == box)
            return;
        placedIn = box;

        float size = FontSize;
        while ((overflows = !Fits(box.Size * FontSize / size)) && MinFontSize > 0 && size > MinFontSize)
            size = MathF.Max(MinFontSize, size - ShrinkStep);
        shrink = size / FontSize;
        TextFlow.Place(Parsed(), Wraps ? box.Size.X / shrink : float.MaxValue, shrink, box, Align.Fraction());
    }

    private bool Fits(Vector2 room)
    {
        Vector2 needed = TextFlow.Measure(Parsed(), Wraps ? room.X : float.MaxValue);
        // The blank above the first line and below the last may stick out.
        float leading = FontSize * (Fonts.LineHeight - 1);
        return glyphs.Count == 0
            || (needed.X <= room.X + TextFlow.Slack && needed.Y - leading <= room.Y + TextFlow.Slack);
    }
}
