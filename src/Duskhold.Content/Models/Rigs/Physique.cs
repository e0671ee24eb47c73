namespace Duskhold.Content.Models;

/// <summary>A body's proportions, as multiples of the standard figure, who stands 2.3 m tall.</summary>
public sealed record Physique
{
    public static readonly Physique Standard = new();
    public static readonly Physique Slender = new()
    {
        Shoulders = 0.84f,
        Belly = 0.8f,
        Hips = 0.98f,
        ArmGirth = 0.8f,
        LegGirth = 0.9f,
        Head = 0.97f,
    };
    public static readonly Physique Broad = new()
    {
        Shoulders = 1.18f,
        Belly = 1.1f,
        Hips = 1.06f,
        ArmGirth = 1.22f,
        LegGirth = 1.12f,
    };
    public static readonly Physique Stout = new()
    {
        Shoulders = 1.06f,
        Belly = 1.5f,
        Hips = 1.22f,
        ArmGirth = 1.1f,
        LegGirth = 1.15f,
    };
    public static readonly Physique Gaunt = new()
    {
        Shoulders = 0.92f,
        Belly = 0.85f,
        Hips = 0.9f,
        Arms = 1.1f,
        ArmGirth = 0.85f,
        LegGirth = 0.85f,
    };

    /// <summary>Scales the finished figure; poses and parts are authored without it.</summary>
    public float Size { get; init; } = 1;
    public float Head { get; init; } = 1;

    /// <summary>Metres of neck beyond the standard.</summary>
    public float Neck { get; init; }
    public float Shoulders { get; init; } = 1;
    public float Belly { get; init; } = 1;
    public float Hips { get; init; } = 1;

    /// <summary>The trunk's length.</summary>
    public float Torso { get; init; } = 1;
    public float Arms { get; init; } = 1;
    public float ArmGirth { get; init; } = 1;
    public float Legs { get; init; } = 1;
    public float LegGirth { get; init; } = 1;
}
