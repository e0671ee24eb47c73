namespace Duskhold.Game.Combat;

/// <summary>The pet's name, floating over it on the battle's number layer.</summary>
public sealed class PetName : OverheadLabel;
