namespace Duskhold.Engine.Desktop.Rendering;

/// <summary>
/// The line of sight from the eye to someone scenery must not hide, and the round of scenery cut away about it: what
/// lies nearer than them, above their waist and within the radius of the line, is not drawn.
/// </summary>
internal readonly struct SightCut
{
    /// <summary>The chest, which the line of sight ends at.</summary>
    public const float ChestHeight = 1;

    // What is nearer than the chest by this much is cut: the hands and what they hold stay whole.
    public const float Margin = 1;

    // Below this height over the feet nothing is cut, so the ground and the low walls round them stay.
    public const float Waist = 1.2f;

    // What stands no taller than this over the feet stays whole: a vending machine or a car beside someone hides
    // little of them from a camera above, and cut, it would break up into a stump under the glow it carries.
    public const float Whole = 3.2f;

    private SightCut(Vector3 eye, Vector3 chest, float radius, float floor, float whole)
    {
        (Eye, Chest, Radius, Floor, wholeBelow) = (eye, chest, radius, floor, whole);
        IsOn = radius > 0 && Vector3.DistanceSquared(eye, chest) > Margin * Margin;
    }

    public readonly Vector3 Eye;
    public readonly Vector3 Chest;
    public readonly float Radius;
    public readonly float Floor;
    public readonly bool IsOn;
    private readonly float wholeBelow;

    /// <summary>The cut for a camera looking out for someone; none if it looks out for nobody in the scene.</summary>
    public static SightCut For(Camera camera)
    {
        if (camera.SeeThrough is not { IsDestroyed: false, IsActive: true } someone || camera.OwnLight)
            return default;
        Vector3 feet = someone.Position;
        return new(
            camera.Node.Position,
            feet + Vector3.UnitY * ChestHeight,
            camera.SeeThroughRadius,
            feet.Y + Waist,
            feet.Y + Whole
        );
    }

    /// <summary>The shader's two rows: the eye and the floor, the chest and the radius.</summary>
    public void Write(Span<Vector4> rows)
    {
        rows[0] = new Vector4(Eye, Floor);
        rows[1] = new Vector4(Chest, Radius);
    }

    /// <summary>
    /// Whether the line of sight, widened by the radius, passes through the box above the floor, and the box stands
    /// tall enough to be cut.
    /// </summary>
    public bool Touches(in Box bounds)
    {
        if (!IsOn || bounds.Max.Y < wholeBelow)
            return false;
        Vector3 min = bounds.Min - new Vector3(Radius);
        Vector3 max = bounds.Max + new Vector3(Radius);
        Vector3 sight = Chest - Eye;
        float enter = 0;
        float leave = 1;
        for (int axis = 0; axis < 3; axis++)
        {
            float from = Eye[axis];
            float step = sight[axis];
            if (MathF.Abs(step) < 1e-6f)
            {
                if (from < min[axis] || from > max[axis])
                    return false;
                continue;
            }
            float a = (min[axis] - from) / step;
            float b = (max[axis] - from) / step;
            enter = MathF.Max(enter, MathF.Min(a, b));
            leave = MathF.Min(leave, MathF.Max(a, b));
            if (enter > leave)
                return false;
        }
        return true;
    }
}
