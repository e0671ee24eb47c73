namespace Duskhold.Game.Enemies.Decisions;

/// <summary>Always holds.</summary>
public sealed class PreconditionNone : Precondition;
