namespace Duskhold.Engine.Graphics;

/// <summary>A value drawn afresh for each particle. Write it as <c>2</c> or <c>(1, 3)</c>.</summary>
public readonly record struct Between(float Min, float Max)
{
    public static implicit operator Between(float value) => new(value, value);

    public static implicit operator Between((float Min, float Max) range) => new(range.Min, range.Max);

    internal float Draw() => Rng.Looks.Range(Min, Max);
}
