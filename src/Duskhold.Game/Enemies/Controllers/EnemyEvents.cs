namespace Duskhold.Game.Enemies;

/// <summary>The names of the events that the controllers send.</summary>
internal static class EnemyEvents
{
    public const string OnEnemyDead = "EnemyMgr_OnEnemyDead";
    public const string Escaped = "EnemyEscape";
    public const string ShakeCamera = "ShakeCamera_0f_1f";

    /// <summary>The role whose gear shrugs off blasts: self-exploding blows hurt nobody playing it.</summary>
    public const string BlastproofRole = "C10010";
}
