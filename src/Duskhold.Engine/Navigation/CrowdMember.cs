namespace Duskhold.Engine.Navigation;

/// <summary>A body that takes up room: a node with an agent, a mover or both.</summary>
internal sealed class CrowdMember
{
    public NavAgent? Agent { get; set; }
    public CharacterMover? Mover { get; set; }
    public bool IsListed { get; set; }

    public bool IsPresent => Agent is { IsRunning: true } || Mover is { IsPresent: true };
}
