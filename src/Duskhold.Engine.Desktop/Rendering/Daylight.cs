namespace Duskhold.Engine.Desktop.Rendering;

/// <summary>The light that reaches everything in a view, in linear colour, and its fog.</summary>
internal record struct Daylight
{
    public Vector3 ToSun;
    public Vector3 Sun;
    public float ShadowStrength;
    public Vector3 Sky;
    public Vector3 Ground;
    public float Night;

    /// <summary>In display colour, so that the distance matches the backdrop exactly.</summary>
    public Vector3 Fog;

    /// <summary>Dotted with a point, gives how deep in fog it is.</summary>
    public Vector4 FogPlane;

    /// <summary>What lights an unturned speck such as smoke, in display colour.</summary>
    public readonly Vector3 Overall =>
        Vector3.Min(Vector3.SquareRoot(Sky * 1.4f + Sun * 0.6f + new Vector3(0.03f)), Vector3.One);

    public static Daylight OfScene(in View view)
    {
        float density = 1 / MathF.Max(Atmosphere.FogEnd - Atmosphere.FogStart, 0.01f);
        var light = new Daylight
        {
            ToSun = Vector3.UnitY,
            Sky = Atmosphere.SkyLight.Linear(),
            Ground = Atmosphere.GroundLight.Linear(),
            Night = Maths.Clamp01(Atmosphere.Night),
            Fog = Atmosphere.FogColor.Rgb(),
            FogPlane = new Vector4(view.Forward, -Vector3.Dot(view.Forward, view.Eye) - Atmosphere.FogStart) * density,
        };

        // The brightest sun casts the shadows; any other, such as lightning, adds to the sky.
        Light? main = null;
        foreach (Light sun in Light.All)
        {
            if (sun.Kind == LightKind.Sun && sun.Brightness > (main?.Brightness ?? 0))
                main = sun;
        }
        foreach (Light sun in Light.All)
        {
            if (sun.Kind == LightKind.Sun && sun != main)
                light.Sky += sun.Color.Linear() * MathF.Max(sun.Brightness, 0) * 0.5f;
        }
        if (main is not null)
        {
            light.ToSun = -main.Node.Forward;
            light.Sun = main.Color.Linear() * main.Brightness;
            light.ShadowStrength = Maths.Clamp01(main.ShadowStrength);
        }
        return light;
    }

    /// <summary>A warm key light over the viewer's left shoulder, whatever the hour.</summary>
    public static Daylight Even(in View view) =>
        new()
        {
            ToSun = Vector3.Normalize(view.Up * 0.7f - view.Forward * 0.7f - view.Right * 0.5f),
            Sun = new Vector3(1, 0.92f, 0.8f),
            Sky = new Vector3(0.38f, 0.43f, 0.52f),
            Ground = new Vector3(0.24f, 0.22f, 0.22f),
        };
}
