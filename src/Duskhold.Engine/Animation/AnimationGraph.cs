namespace Duskhold.Engine.Animation;

/// <summary>The layers, states and parameters that any number of animators share. Finish it before one uses it.</summary>
public sealed class AnimationGraph
{
    private readonly Dictionary<string, int> parameters = [];

    internal List<AnimationLayer> Layers { get; } = [];
    internal List<float> InitialValues { get; } = [];

    /// <summary>Every property that some clip animates.</summary>
    internal List<(string Path, Channel Channel)> Slots { get; } = [];

    /// <summary>A graph that just plays one clip.</summary>
    public static AnimationGraph Of(Clip clip, string state = "Idle")
    {
        var graph = new AnimationGraph();
        graph.AddLayer().State(state, clip);
        return graph;
    }

    /// <summary><paramref name="mask"/> picks the paths that the layer may move.</summary>
    public AnimationLayer AddLayer(float weight = 1, Predicate<string>? mask = null)
    {
        Layers.Add(new AnimationLayer(this, weight, mask));
        return Layers[^1];
    }

    /// <summary>Declares a flag, float or trigger. States and transitions declare those they name.</summary>
    public int Parameter(string name, float initial = 0)
    {
        if (parameters.TryAdd(name, parameters.Count))
            InitialValues.Add(initial);
        return parameters[name];
    }

    internal bool TryFindParameter(string name, out int index) => parameters.TryGetValue(name, out index);

    internal int SlotOf(Track track)
    {
        int slot = Slots.IndexOf((track.Path, track.Channel));
        if (slot >= 0)
            return slot;
        Slots.Add((track.Path, track.Channel));
        return Slots.Count - 1;
    }
}
