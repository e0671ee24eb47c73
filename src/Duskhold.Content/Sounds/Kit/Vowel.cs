namespace Duskhold.Content.Sounds;

/// <summary>The three resonances of a mouth shape, in hertz.</summary>
public readonly record struct Vowel(float First, float Second, float Third)
{
    public static readonly Vowel Ah = new(730, 1090, 2440);
    public static readonly Vowel Eh = new(530, 1840, 2480);
    public static readonly Vowel Ee = new(300, 2200, 3000);
    public static readonly Vowel Oh = new(500, 840, 2410);
    public static readonly Vowel Oo = new(320, 800, 2240);
    public static readonly Vowel Uh = new(620, 1190, 2390);

    /// <summary>The same vowel from a throat <paramref name="size"/> times as large.</summary>
    public Vowel From(float size) => new(First / size, Second / size, Third / size);
}
