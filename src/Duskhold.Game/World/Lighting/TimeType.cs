/*
 * Labels the hour in getTimeIndex, where Dusk covers presets 5, 6 and 7.
 */
namespace Duskhold.Game.World;

public enum TimeType
{
    BeforeDawn,
    EarlyMorning,
    Morning,
    Noon,
    Afternoon,
    Dusk,
    Evening,
}
