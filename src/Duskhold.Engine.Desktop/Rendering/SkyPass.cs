/*
 * Draws the sky as one full-screen pass after the solid meshes, leaving it out where the view
 * cannot show any.
 */
namespace Duskhold.Engine.Desktop.Rendering;

/// <summary>Fills what no mesh covered with a sky that deepens upwards from the fog's colour.</summary>
internal sealed unsafe class SkyPass
{
    /// <summary>
    /// Multiplies a mix of the fog's colour and up to 30% of the sky's; at Night 1 only the fog's
    /// is left to tint.
    /// </summary>
    private static readonly Vector3 zenithTint = new(0.48f, 0.68f, 0.98f);

    private ScreenPass? pass;

    public void Draw(in View view, in Daylight light)
    {
        // Tests both upper corners, since a rolled camera may lift just one above the horizon.
        bool seesAboveHorizon = view.Ray(-1, 1).Step.Y > 0 || view.Ray(1, 1).Step.Y > 0;
        if (view.IsOrthographic || !seesAboveHorizon)
            return;
        // ScreenPass leaves the depth test as it finds it, so it is set here to protect the
        // meshes.
        Gl.Enable(Gl.DepthTest);
        Gl.Disable(Gl.Blend);
        (pass ??= new ScreenPass("Sky.frag")).Draw([
            new(view.Forward, 0),
            new(view.Right * view.Spread.X, 0),
            new(view.Up * view.Spread.Y, 0),
            new(light.Fog, 0),
            new(Vector3.Lerp(light.Fog, Vector3.SquareRoot(light.Sky), 0.3f * (1 - light.Night)) * zenithTint, 0),
            new(light.ToSun, 0),
            new(Vector3.SquareRoot(light.Sun), 0),
        ]);
    }
}
