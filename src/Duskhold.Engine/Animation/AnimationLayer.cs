namespace Duskhold.Engine.Animation;

/// <summary>A state machine whose pose covers the layers below it. It starts in its first state; declare states before transitions.</summary>
public sealed class AnimationLayer
{
    private const float UsualFade = 0.12f;
    private readonly AnimationGraph graph;
    private readonly Predicate<string>? mask;

    internal AnimationLayer(AnimationGraph graph, float weight, Predicate<string>? mask)
    {
        this.graph = graph;
        this.mask = mask;
        Weight = weight;
    }

    internal float Weight { get; }
    internal List<AnimationState> States { get; } = [];
    internal List<Transition> FromAnyState { get; } = [];

    /// <summary>A state without a clip moves nothing. <paramref name="speed"/> names a float that scales its time.</summary>
    public AnimationLayer State(string name, Clip? clip = null, string? speed = null)
    {
        States.Add(new AnimationState(name, [Bind(0, clip ?? new Clip(1))], -1, SpeedParameter(speed)));
        return this;
    }

    /// <summary>Clips with the same tracks, in ascending order along a float. The one with the most weight makes the calls.</summary>
    public AnimationLayer Blend(string name, string parameter, (float At, Clip Clip)[] clips, string? speed = null)
    {
        Motion[] motions = Array.ConvertAll(clips, entry => Bind(entry.At, entry.Clip));
        if (motions.Any(motion => !motion.Slots.SequenceEqual(motions[0].Slots)))
            throw new ArgumentException($"The clips of \"{name}\" do not have the same tracks.", nameof(clips));
        States.Add(new AnimationState(name, motions, graph.Parameter(parameter), SpeedParameter(speed)));
        return this;
    }

    public Transition Go(string from, string to, float fade = UsualFade) => Add(Require(from).Exits, to, fade);

    /// <summary>Outranks the current state's own transitions. Only one with a trigger re-enters its own target.</summary>
    public Transition GoFromAny(string to, float fade = UsualFade) => Add(FromAnyState, to, fade);

    internal AnimationState? Find(string name)
    {
        foreach (AnimationState state in States)
            if (state.Name == name)
                return state;
        return null;
    }

    private AnimationState Require(string name) =>
        Find(name) ?? throw new ArgumentException($"No state \"{name}\".", nameof(name));

    private int SpeedParameter(string? name) => name is null ? -1 : graph.Parameter(name, initial: 1);

    private Transition Add(List<Transition> list, string to, float fade)
    {
        list.Add(new Transition(graph, Require(to), fade));
        return list[^1];
    }

    private Motion Bind(float at, Clip clip)
    {
        Track[] tracks = [.. clip.Tracks.Where(track => mask?.Invoke(track.Path) ?? true)];
        return new Motion(at, clip, tracks, Array.ConvertAll(tracks, graph.SlotOf));
    }
}
