namespace Duskhold.Engine.Animation;

/// <summary>A way into a state, taken when all of its conditions hold.</summary>
public sealed class Transition
{
    private readonly AnimationGraph graph;
    private (int Parameter, bool Value)[] flags = [];
    private float earliest;

    internal Transition(AnimationGraph graph, AnimationState target, float fade)
    {
        this.graph = graph;
        Target = target;
        Fade = fade;
    }

    internal AnimationState Target { get; }
    internal float Fade { get; }
    internal int Trigger { get; private set; } = -1;

    /// <summary>Needs the trigger, and uses it up.</summary>
    public Transition On(string trigger)
    {
        Trigger = graph.Parameter(trigger);
        return this;
    }

    public Transition When(string flag, bool value = true)
    {
        flags = [.. flags, (graph.Parameter(flag), value)];
        return this;
    }

    /// <summary>Waits until that share of the clip has played.</summary>
    public Transition AtEnd(float progress = 1)
    {
        earliest = progress;
        return this;
    }

    internal bool IsOpen(float[] parameters, float progress)
    {
        if (progress < earliest || (Trigger >= 0 && parameters[Trigger] == 0))
            return false;
        foreach (var (parameter, value) in flags)
            if (parameters[parameter] != 0 != value)
                return false;
        return true;
    }
}
