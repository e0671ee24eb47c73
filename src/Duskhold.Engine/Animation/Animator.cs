namespace Duskhold.Engine.Animation;

/// <summary>
/// Plays a graph on its node. Disabling it freezes it; deactivating the node returns it to its first states and
/// clears its parameters. Parameters that the graph does not know are ignored.
/// </summary>
public sealed partial class Animator : Component
{
    private Playhead[] playheads = [];
    private float[] parameters = [];
    private PoseMixer? mixer;
    private int spell;
    private int triggersSet;

    public AnimationGraph Graph { get; set; } = null!;

    public float Speed { get; set; } = 1;

    /// <summary>Runs at time scale 0 too, for the interface.</summary>
    public bool Unscaled { get; set; }

    /// <summary>
    /// When set, nodes are posed only while a camera draws this, and before each keyed call. Leave it unset when
    /// rules read the animated nodes at other moments.
    /// </summary>
    public MeshRenderer? PosedWhenSeen { get; set; }

    public void SetBool(string name, bool value) => SetFloat(name, value ? 1 : 0);

    public bool GetBool(string name) => GetFloat(name) != 0;

    public void SetFloat(string name, float value)
    {
        Prepare();
        if (Graph.TryFindParameter(name, out int index))
            parameters[index] = value;
    }

    public float GetFloat(string name)
    {
        Prepare();
        return Graph.TryFindParameter(name, out int index) ? parameters[index] : 0;
    }

    /// <summary>Stays set until a transition takes it. Triggers that compete are taken in the order they were set.</summary>
    public void SetTrigger(string name)
    {
        Prepare();
        SetFloat(name, ++triggersSet);
    }

    public void SetLayerWeight(int layer, float weight) => Layer(layer).Weight = Maths.Clamp01(weight);

    public float GetLayerWeight(int layer) => Layer(layer).Weight;

    /// <summary>During a cross-fade this is already the state being entered.</summary>
    public string StateName(int layer = 0) => Layer(layer).State.Name;

    public bool IsPlaying(string state, int layer = 0) => StateName(layer) == state;

    /// <summary>Passes of the current state played so far: 1 at the end of the first.</summary>
    public float Progress(int layer = 0) => (float)Layer(layer).Progress;

    /// <summary>Starts the state at once, on the first layer that has it. The clip it cuts makes no more calls.</summary>
    public void Play(string state, float fade = 0, float progress = 0)
    {
        Prepare();
        foreach (Playhead playhead in playheads)
        {
            if (playhead.Layer.Find(state) is not { } found)
                continue;
            Enter(playhead, found, fade, progress);
            return;
        }
        Log.Error($"The animator of {Node.Path} has no state \"{state}\".");
    }

    /// <summary>Writes the current pose to the nodes now, seen or not.</summary>
    public void Pose()
    {
        Prepare();
        Mixer.Apply(playheads, parameters);
    }

    private Playhead Layer(int index)
    {
        Prepare();
        return playheads[index];
    }
}
