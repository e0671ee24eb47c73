namespace Duskhold.Content.Models;

/// <summary>The parts of a built weapon that the rules work: its muzzle, its visible ammunition and its own animator.</summary>
public sealed record WeaponModel(Node Muzzle, Node? Loaded, Animator? Animator);
