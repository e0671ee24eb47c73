namespace Duskhold.Engine.Graphics;

/// <summary>One corner of a triangle.</summary>
/// <param name="Glow">Self-illumination: above 0 always, below 0 only at night (windows, lamps).</param>
/// <param name="Bone">The one bone that carries this corner in a skinned mesh.</param>
public readonly record struct Vertex(
    Vector3 Position,
    Vector3 Normal,
    Color Color,
    float Glow = 0,
    int Bone = 0,
    Vector2 Uv = default
);
