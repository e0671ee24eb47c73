namespace Duskhold.Game.Data;

/// <summary>The timed states; a value is also the id of its table row.</summary>
public enum BuffType
{
    Revive = 1,
    SubSpeed = 2,
    GrowBlind = 3,
    Dizzy = 4,
    Poisoning = 5,
    ImmuSubSpeedOnRain = 6,
    StealMoney = 7,
    BrokenTendon = 8,
}
