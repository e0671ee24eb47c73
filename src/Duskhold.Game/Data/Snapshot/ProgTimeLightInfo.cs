namespace Duskhold.Game.Data;

/// <summary>The clock hour, the hours survived and the main light of a saved run.</summary>
public sealed class ProgTimeLightInfo
{
    public int Hour;
    public int Time;
    public double ColorR;
    public double ColorG;
    public double ColorB;
    public double ColorA;
    public double LightIntensity;
    public double ShadowStrength;
}
