/*
 * Adds the painted substitutes for lighting to a QuadBatch, which draws them when flushed.
 * AddGlows walks the lights and gives visible ones a halo, a cone or both, as additive quads and
 * triangles. AddBlobShadows lays a dark soft sprite on the ground under skinned figures that cast
 * shadows. Both treat the ground as the plane Y = 0.
 */
using Corner = Duskhold.Engine.Desktop.Rendering.QuadBatch.Corner;

namespace Duskhold.Engine.Desktop.Rendering;

/// <summary>Light and shade that are painted on instead of computed: halos, hazy cones and blob shadows.</summary>
internal static class LightQuads
{
    /// <summary>
    /// Height above Y = 0 that keeps shadows and cone ends from fighting the ground for depth.
    /// </summary>
    private const float GroundClearance = 0.09f;

    public static void AddGlows(this QuadBatch batch, in View view)
    {
        foreach (Light light in Light.All)
        {
            float strength = MathF.Min(light.Brightness, 1);
            if (strength <= 0 || light is { Halo: 0, Haze: 0 } || !view.Shows(light.Node))
                continue;
            if (!view.Frustum.Touches(new Box(light.Node.Position, new Vector3(light.Range))))
                continue;
            if (light.Halo > 0)
                AddHalo(batch, light, strength, view);
            if (light is { Haze: > 0, Kind: LightKind.Spot })
                AddCone(batch, light, strength, view);
        }
    }

    public static void AddBlobShadows(this QuadBatch batch, ReadOnlySpan<DrawItem> items)
    {
        uint paint = QuadBatch.Paint(new Color(0.02f, 0.03f, 0.07f, 0.6f), additive: false);
        foreach (ref readonly DrawItem item in items)
        {
            if (item.Renderer is not SkinnedRenderer { CastsShadow: true } figure)
                continue;
            Vector3 size = (figure.Mesh!.Max - figure.Mesh.Min) * figure.Node.Scale;
            // Half the mean of width and depth, plus a share of the height: a figure 0.6 by 1.8 by
            // 0.4 gets 0.25 + 0.36 = 0.61.
            float radius = (size.X + size.Z) * 0.25f + size.Y * 0.2f;
            Vector3 centre = figure.Node.Position with { Y = GroundClearance };
            batch.AddSprite(centre, Vector3.UnitX * radius, Vector3.UnitZ * radius, EffectLook.Soft, paint);
        }
    }

    private static void AddHalo(QuadBatch batch, Light light, float strength, in View view)
    {
        float radius = light.Halo / 2;
        (Vector3 centre, Vector3 right, Vector3 up) = (light.Node.Position, view.Right * radius, view.Up * radius);
        // Moved towards the eye by its own radius, so that surfaces around the lamp do not cut the
        // halo.
        ParticleQuads.Lift(ref centre, ref right, ref up, radius, view);
        batch.AddSprite(
            centre,
            right,
            up,
            EffectLook.Soft,
            QuadBatch.Paint(light.Color.WithAlpha(strength * 0.3f), true)
        );
        // A core a third as wide adds to the faint outer glow, since both are additive.
        batch.AddSprite(
            centre,
            right / 3,
            up / 3,
            EffectLook.Soft,
            QuadBatch.Paint(light.Color.WithAlpha(strength * 0.7f), true)
        );
    }

    /// <summary>A fan that fades towards its sides and its end: level for a flashlight, else turned to the camera.</summary>
    private static void AddCone(QuadBatch batch, Light light, float strength, in View view)
    {
        const int Blades = 24;
        (Vector3 apex, Vector3 axis) = (light.Node.Position, light.Node.Forward);
        float length = light.Range * 0.8f;
        // A beam pointing down ends where its axis meets Y = 0: from height 2 with axis.Y = -0.5
        // that is 4 units. The minimum of 1 keeps a light at or below the ground from losing its
        // cone.
        if (axis.Y < 0)
            length = MathF.Min(length, MathF.Max(apex.Y / -axis.Y, 1));
        // For an axis within about 24 degrees of level the fan spreads horizontally; a steeper one
        // spreads square to the line to the eye, so it is not seen edge-on.
        Vector3 across = Vector3.Cross(axis, MathF.Abs(axis.Y) < 0.4f ? Vector3.UnitY : view.Eye - apex).Normalized();
        (float bottom, float top) = EffectAtlas.Rows(EffectLook.Band);
        // The middle of Band is fully opaque, so the cone's shape comes from its corner colours
        // alone.
        var solid = new Vector2(0.5f, (bottom + top) / 2);

        Vector3 previous = default;
        for (int i = 0; i <= Blades; i++)
        {
            (float sin, float cos) = MathF.SinCos((i / (float)Blades - 0.5f) * light.SpotAngle * Maths.ToRadians);
            Vector3 tip = apex + (axis * cos + across * sin) * length;
            tip.Y = MathF.Max(tip.Y, GroundClearance);
            // Middle of the blade ending at i, from -1 to 1 across the fan. The squared falloff
            // gives the first of 24 blades about 0.08 of full strength and the middle ones nearly
            // 1.
            float offCentre = (i - 0.5f) / Blades * 2 - 1;
            uint paint = QuadBatch.Paint(
                light.Color.WithAlpha(strength * light.Haze * 2 * (1 - offCentre * offCentre)),
                true
            );
            // The first pass only sets the starting edge. Paint 0 at the outer corners makes each
            // blade fade to nothing at its end.
            if (i > 0)
                batch.AddTriangle(new Corner(apex, solid, paint), new(previous, solid, 0), new(tip, solid, 0));
            previous = tip;
        }
    }
}
