namespace Duskhold.Game.Enemies;

/// <summary>A coin leaves the ground, picked up or vanished.</summary>
public delegate void OnRemoveGold(Gold gold);
