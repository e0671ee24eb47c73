namespace Duskhold.Game.Economy;

/// <summary>A floating tip is idle, sliding in, holding or sliding out.</summary>
public enum TMIState
{
    None,
    Move1,
    HoldOn,
    Move2,
}
