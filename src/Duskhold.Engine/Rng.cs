namespace Duskhold.Engine;

/// <summary>A random source. Rules and looks draw from separate ones, so a seeded game ignores what is on screen.</summary>
public sealed class Rng(Random source)
{
    static Rng() => ProcessState.OnReset(() => (Rules, Looks) = (new(new Random()), new(new Random())));

    public Rng(int seed)
        : this(new Random(seed)) { }

    public static Rng Rules { get; set; } = new(new Random());
    public static Rng Looks { get; set; } = new(new Random());

    /// <summary>From 0 up to 1.</summary>
    public float Value => source.NextSingle();

    /// <summary>From <paramref name="min"/> up to but excluding <paramref name="max"/>; an empty range gives min.</summary>
    public int Range(int min, int max) => max <= min ? min : source.Next(min, max);

    public float Range(float min, float max) => min + (max - min) * Value;

    public bool Chance(float probability) => Value < probability;

    public T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    public Vector2 InCircle()
    {
        (float sin, float cos) = MathF.SinCos(Value * MathF.Tau);
        return new Vector2(cos, sin) * MathF.Sqrt(Value);
    }

    public Vector3 OnSphere()
    {
        float y = Range(-1f, 1f);
        float radius = MathF.Sqrt(1 - y * y);
        (float sin, float cos) = MathF.SinCos(Value * MathF.Tau);
        return new(cos * radius, y, sin * radius);
    }

    public Vector3 InSphere() => OnSphere() * MathF.Cbrt(Value);
}
