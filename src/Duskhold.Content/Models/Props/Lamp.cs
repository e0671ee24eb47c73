namespace Duskhold.Content.Models;

/// <summary>A light that belongs to a piece of scenery and comes on at dusk.</summary>
public readonly record struct Lamp(Vector3 Position, Color Color, float Range);
