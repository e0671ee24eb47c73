namespace Duskhold.Engine.Navigation;

/// <summary>A body that takes up room: a node with an agent, a mover or both.</summary>
internal sealed class CrowdMember
{
    private const float Patience = 0.5f;
    private const float CirclingDistance = 6;

    private bool passesRight;
    private float keepSideFor;

    public NavAgent? Agent { get; set; }
    public CharacterMover? Mover { get; set; }
    public bool IsListed { get; set; }

    public bool IsPresent => Agent is { IsRunning: true } || Mover is { IsPresent: true };

    /// <summary>Whether the agent is close enough to its goal to circle there for a gap.</summary>
    public static bool IsNearGoal(NavAgent agent) =>
        agent.RemainingDistance - agent.StoppingDistance < CirclingDistance;

    /// <summary>The turn in radians, positive to the right, that takes it round whoever is in its way.</summary>
    public float Detour(float leftTurn, float rightTurn, bool isNearGoal, float dt)
    {
        // Choosing afresh every frame would leave it dithering in the first gap, so it keeps to one side.
        if (keepSideFor <= 0)
            passesRight = rightTurn <= leftTurn;
        keepSideFor = MathF.Min(leftTurn, rightTurn) > 0.5f ? Patience : keepSideFor - dt;
        // Near its goal it circles to find a gap. On the way it presses on, or it would circle in front of a door.
        float sharpest = isNearGoal ? 1.8f : 1;
        return passesRight ? MathF.Min(rightTurn, sharpest) : -MathF.Min(leftTurn, sharpest);
    }
}
