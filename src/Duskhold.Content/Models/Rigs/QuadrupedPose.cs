namespace Duskhold.Content.Models;

/// <summary>An animal's attitude: Euler angles for body and head (+x dips the nose), and each leg's forward swing.</summary>
public readonly record struct QuadrupedPose(
    Vector3 Shift,
    Vector3 Body,
    Vector3 Head,
    float Jaw,
    float Wag,
    Vector4 Legs
);
