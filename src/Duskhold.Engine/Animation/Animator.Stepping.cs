namespace Duskhold.Engine.Animation;

public sealed partial class Animator
{
    private static readonly Roster<Animator> running = new();

    // Keyed calls switch animators on and off, so a frame walks a copy of the roster.
    private static readonly List<Animator> due = [];

    // Bound on first use, when the template has built all the nodes that the clips name.
    private PoseMixer Mixer => mixer ??= new PoseMixer(Graph, Node);

    internal static void AdvanceAll()
    {
        foreach (Animator animator in running)
            due.Add(animator);
        foreach (Animator animator in due)
        {
            try
            {
                if (animator.IsRunning)
                    animator.Advance();
            }
            catch (Exception error)
            {
                Log.Exception(error);
            }
        }
        due.Clear();
    }

    internal void Raise(in KeyedCall call)
    {
        Pose();
        Node.Send(call.Method, call.Argument);
    }

    protected override void OnCreate() => Pose();

    protected override void OnEnable()
    {
        running.Add(this);
        Prepare();
    }

    protected override void OnDisable() => running.Remove(this);

    /// <summary>A disabled animator hears no hook when its node is pooled, so every entry checks for a deactivation.</summary>
    private void Prepare()
    {
        if (playheads.Length == 0)
        {
            playheads = [.. Graph.Layers.Select(StartOf)];
            parameters = [.. Graph.InitialValues];
            spell = Node.Spell;
        }
        else if (spell != Node.Spell)
            Rewind();
    }

    private Playhead StartOf(AnimationLayer layer) => new(layer, Graph.Slots.Count);

    private void Rewind()
    {
        spell = Node.Spell;
        triggersSet = 0;
        Graph.InitialValues.CopyTo(parameters);
        foreach (Playhead playhead in playheads)
        {
            playhead.Weight = playhead.Layer.Weight;
            playhead.Enter(playhead.Layer.States[0], fade: 0);
        }
        mixer?.Restore();
        mixer?.Apply(playheads, parameters);
    }

    private void Advance()
    {
        TakeTransitions();
        float seconds = (Unscaled ? Time.UnscaledDelta : Time.Delta) * Speed;
        foreach (Playhead playhead in playheads)
            if (IsRunning)
                playhead.Advance(seconds, parameters, this);
        if (IsRunning && (PosedWhenSeen is null || Time.Frame - PosedWhenSeen.LastSeenFrame <= 2))
            Mixer.Apply(playheads, parameters);
    }

    /// <summary>Triggers are used up only after every layer has chosen, so one trigger can move several layers.</summary>
    private void TakeTransitions()
    {
        Span<int> used = stackalloc int[playheads.Length];
        int count = 0;
        foreach (Playhead playhead in playheads)
        {
            if (playhead.Choose(parameters) is not { } transition)
                continue;
            Enter(playhead, transition.Target, transition.Fade, 0);
            if (transition.Trigger >= 0)
                used[count++] = transition.Trigger;
        }
        foreach (int trigger in used[..count])
            parameters[trigger] = 0;
    }

    private void Enter(Playhead playhead, AnimationState state, float fade, float progress)
    {
        playhead.Enter(state, fade, progress);
        if (fade > 0)
            Mixer.Capture(playhead);
    }
}
