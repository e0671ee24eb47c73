namespace Duskhold.Game.Data;

/// <summary>The flashlight and its timers in a saved run.</summary>
public sealed class ProgFlashLight
{
    public bool on_off;
    public double time;
    public double timehourLength;
    public double timePower;
    public int hours;
    public int batteryNumber;
}
