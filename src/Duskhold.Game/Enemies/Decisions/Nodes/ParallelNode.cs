namespace Duskhold.Game.Enemies.Decisions;

/// <summary>Holds children without running them; no configuration row yields one.</summary>
public class ParallelNode : ControlNode;
