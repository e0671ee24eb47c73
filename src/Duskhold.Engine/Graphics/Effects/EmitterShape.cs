namespace Duskhold.Engine.Graphics;

/// <summary>Where an emitter's particles are born and which way they leave, in its node's space.</summary>
public readonly record struct EmitterShape
{
    private enum Form
    {
        Sphere,
        Dome,
        Cone,
        Circle,
        Box,
    }

    private readonly Form form;
    private readonly Vector3 size;
    private readonly Vector3 axis;
    private readonly float spread;

    private EmitterShape(Form form, Vector3 size, Vector3 axis = default, float spread = 0) =>
        (this.form, this.size, this.axis, this.spread) = (form, size, axis, spread);

    /// <summary>Outwards in every direction.</summary>
    public static EmitterShape Sphere(float radius = 0) => new(Form.Sphere, new(radius));

    /// <summary>Outwards and never down.</summary>
    public static EmitterShape Dome(float radius = 0) => new(Form.Dome, new(radius));

    /// <summary>Forwards, straying by up to <paramref name="degrees"/>.</summary>
    public static EmitterShape Cone(float degrees, float radius = 0) =>
        new(Form.Cone, new(radius), Vector3.UnitZ, degrees);

    /// <summary>Upwards from a level disc, straying by up to <paramref name="degrees"/>.</summary>
    public static EmitterShape Fountain(float degrees, float radius = 0) =>
        new(Form.Cone, new(radius), Vector3.UnitY, degrees);

    /// <summary>Outwards from the rim of a level circle.</summary>
    public static EmitterShape Circle(float radius = 0) => new(Form.Circle, new(radius));

    /// <summary>From anywhere in a box, all one way.</summary>
    public static EmitterShape Box(Vector3 size, Vector3 direction) =>
        new(Form.Box, size / 2, Vector3.Normalize(direction));

    internal (Vector3 Point, Vector3 Direction) Draw()
    {
        Rng rng = Rng.Looks;
        Vector2 spot = rng.InCircle();
        Vector3 aside = axis == Vector3.UnitZ ? new(spot, 0) : new(spot.X, 0, spot.Y);
        switch (form)
        {
            case Form.Circle:
                return (aside.Normalized() * size, aside.Normalized());
            case Form.Box:
                return (size * new Vector3(rng.Range(-1f, 1f), rng.Range(-1f, 1f), rng.Range(-1f, 1f)), axis);
            case Form.Cone:
                (float sin, float cos) = MathF.SinCos(spread * Maths.ToRadians * spot.Length());
                return (aside * size, axis * cos + aside.Normalized() * sin);
            default:
                Vector3 point = rng.InSphere();
                if (form == Form.Dome)
                    point.Y = MathF.Abs(point.Y);
                return (point * size, point.Normalized());
        }
    }
}
