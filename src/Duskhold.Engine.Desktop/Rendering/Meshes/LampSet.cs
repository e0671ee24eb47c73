using System.Runtime.InteropServices;

namespace Duskhold.Engine.Desktop.Rendering;

/// <summary>The point and spot lights that reach into a view. Each mesh is lit by the few that touch it.</summary>
internal sealed class LampSet
{
    public const int MostPerDraw = 8;
    public const int ValuesPerLamp = 3;

    /// <summary>The lamp counts that have a shader variant. Each lamp is paid for on every pixel of a draw, so the steps are small.</summary>
    public static ReadOnlySpan<int> Variants => [1, 2, 3, 4, 6, 8];

    private readonly List<Lamp> lamps = [];

    public void Clear() => lamps.Clear();

    public void Gather(in View view)
    {
        lamps.Clear();
        Vector3 focus = view.Focus;
        foreach (Light light in Light.All)
        {
            if (light.Kind == LightKind.Sun || light.Brightness < 0.01f || light.Range <= 0)
                continue;
            var lamp = new Lamp(light, focus);
            if (view.Frustum.Touches(new Box(lamp.Centre, new Vector3(lamp.Radius))))
                lamps.Add(lamp);
        }
        CollectionsMarshal.AsSpan(lamps).Sort();
    }

    /// <summary>Writes the shader values of the lamps that light the box, padded to a count that has a shader variant.</summary>
    public int Select(in Box bounds, Span<Vector4> values)
    {
        int most = Detail.Level == DetailLevel.Low ? MostPerDraw / 2 : MostPerDraw;
        int count = 0;
        foreach (ref readonly Lamp lamp in CollectionsMarshal.AsSpan(lamps))
        {
            if (bounds.DistanceSquared(lamp.Centre) > lamp.Radius * lamp.Radius)
                continue;
            int at = count * ValuesPerLamp;
            (values[at], values[at + 1], values[at + 2]) = (lamp.Place, lamp.Shine, lamp.Axis);
            if (++count == most)
                break;
        }
        int padded = Padded(count);
        values[(count * ValuesPerLamp)..(padded * ValuesPerLamp)].Clear();
        return padded;
    }

    private static int Padded(int count)
    {
        foreach (int variant in Variants)
        {
            if (variant >= count)
                return count == 0 ? 0 : variant;
        }
        return MostPerDraw;
    }

    private readonly struct Lamp : IComparable<Lamp>
    {
        public readonly Vector4 Place;
        public readonly Vector4 Shine;
        public readonly Vector4 Axis;
        public readonly Vector3 Centre;
        public readonly float Radius;
        private readonly float remoteness;

        public Lamp(Light light, Vector3 focus)
        {
            (Centre, Radius) = (light.Node.Position, light.Range);
            Place = new(Centre, 1 / (Radius * Radius));
            Shine = new(light.Color.Linear() * light.Brightness, 1);
            if (light.Kind == LightKind.Spot)
            {
                float edge = MathF.Cos(Math.Clamp(light.SpotAngle, 1, 179) / 2 * Maths.ToRadians);
                float sharpness = 1 / ((1 - edge) * 0.55f);
                Axis = new(-light.Node.Forward * sharpness, 0);
                Shine.W = -edge * sharpness;
                Centre += light.Node.Forward * (Radius / 2);
                Radius *= MathF.Sqrt(1.25f - edge);
            }
            remoteness = Vector3.Distance(Centre, focus) - Radius;
        }

        public int CompareTo(Lamp other) => remoteness.CompareTo(other.remoteness);
    }
}
