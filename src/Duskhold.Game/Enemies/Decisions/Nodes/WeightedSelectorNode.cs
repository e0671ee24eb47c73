namespace Duskhold.Game.Enemies.Decisions;

/// <summary>A selector that makes no choice by itself; no configuration row yields one.</summary>
public class WeightedSelectorNode : SelectorNode;
