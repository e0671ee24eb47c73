namespace Duskhold.Game.Data;

/// <summary>An item's quality, from worst to best.</summary>
public enum ItemQualityEnum
{
    White,
    Green,
    Blue,
    Purple,
    Orange,
}
