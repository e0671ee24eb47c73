namespace Duskhold.Game.Data;

/// <summary>Day or night.</summary>
public enum DayType
{
    Sun,
    Moon,
}
