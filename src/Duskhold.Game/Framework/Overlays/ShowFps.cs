/*
 * Averages the frame rate over short stretches of real time and rewrites the label on every
 * update, even when the figure is unchanged.
 */
namespace Duskhold.Game.Framework;

/// <summary>A debug aid: writes the frame rate into a label.</summary>
public sealed class ShowFps : Component
{
    public float f_UpdateInterval = 0.01f;
    public Label uil = null!;
    private double f_lastIntrval;
    private int i_Frame;
    private double f_Fps;

    protected override void OnStart() => (f_lastIntrval, i_Frame) = (Time.RealNow, 0);

    protected override void OnUpdate()
    {
        i_Frame++;
        if (Time.RealNow > f_lastIntrval + f_UpdateInterval)
        {
            // Divides by the time really elapsed, not the nominal interval: 3 frames in 0.05
            // seconds give 60.
            f_Fps = i_Frame / (Time.RealNow - f_lastIntrval);
            (f_lastIntrval, i_Frame) = (Time.RealNow, 0);
        }
        uil.Text = "FPS:" + f_Fps.ToString("#,##.#0");
    }
}
