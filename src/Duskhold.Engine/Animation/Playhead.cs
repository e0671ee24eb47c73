/*
 * Keeps one layer's current state, its progress and what remains of its cross-fade. Choose finds
 * an open transition but does not take it; Enter makes the change. Advance moves progress and fade
 * on, then raises the keyed calls passed over, any of which may lead back into Enter. PoseMixer
 * fills FadeFrom and reads the rest to mix the pose.
 */
namespace Duskhold.Engine.Animation;

/// <summary>Where one animator stands in one layer.</summary>
internal sealed class Playhead(AnimationLayer layer, int slots)
{
    public AnimationLayer Layer { get; } = layer;
    public AnimationState State { get; private set; } = layer.States[0];
    public float Weight { get; set; } = layer.Weight;

    /// <summary>Passes played: the whole part counts loops.</summary>
    public double Progress { get; private set; }

    /// <summary>The pose on show when the state was entered, which the cross-fade leaves from.</summary>
    public Vector4[] FadeFrom { get; } = new Vector4[slots];

    private float fadeLength;
    private float fadeLeft;
    private bool justEntered = true;

    public float FadeShare
    {
        get
        {
            float left = fadeLeft > 0 ? fadeLeft / fadeLength : 0;
            // Smoothstep eases both ends of the fade: with 0.1 s left of 0.4 s, 0.25 becomes about
            // 0.16.
            return left * left * (3 - 2 * left);
        }
    }

    public void Enter(AnimationState state, float fade, float progress = 0)
    {
        State = state;
        Progress = progress;
        fadeLength = fadeLeft = fade;
        justEntered = true;
    }

    /// <summary>The first open transition; among those with triggers, the one whose trigger has waited longest.</summary>
    public Transition? Choose(float[] parameters) =>
        Choose(Layer.FromAnyState, parameters) ?? Choose(State.Exits, parameters);

    public void Advance(float seconds, float[] parameters, Animator owner)
    {
        var (low, high, amount) = State.Blend(parameters);
        double from = Progress;
        bool includeStart = justEntered;
        // Cleared before any call is raised, so finding it set after Raise means that Enter ran
        // meanwhile.
        justEntered = false;
        fadeLeft -= seconds;
        Progress += seconds * State.Speed(parameters) / float.Lerp(low.Clip.Length, high.Clip.Length, amount);

        Clip clip = (amount < 0.5f ? low : high).Clip;
        if (clip.Calls.Count == 0)
            return;
        int lastPass = clip.Loops ? (int)Progress : 0;
        for (int pass = clip.Loops ? (int)from : 0; pass <= lastPass; pass++)
        {
            foreach (KeyedCall call in clip.Calls)
            {
                double moment = pass + (double)call.Progress;
                // The span excludes from, except just after Enter, and includes Progress, so a
                // call on the edge between two frames fires once. Going from 1.9 to 2.1 in a loop,
                // a call at 0.95 fires in pass 1 and one at 0.05 in pass 2.
                if (moment > Progress || moment < from || (moment == from && !includeStart))
                    continue;
                owner.Raise(call);
                // The method called may have cut the clip.
                if (justEntered || !owner.IsRunning)
                    return;
            }
        }
    }

    private Transition? Choose(List<Transition> transitions, float[] parameters)
    {
        Transition? chosen = null;
        foreach (Transition transition in transitions)
        {
            bool triggered = transition.Trigger >= 0;
            // With no trigger to use up, a transition into the current state could restart it for
            // as long as its conditions held.
            if (!transition.IsOpen(parameters, (float)Progress) || (!triggered && transition.Target == State))
                continue;
            // A transition without a trigger wins if it comes before any open one with a trigger;
            // after that it is passed over.
            if (chosen is null && !triggered)
                return transition;
            if (chosen is null || (triggered && parameters[transition.Trigger] < parameters[chosen.Trigger]))
                chosen = transition;
        }
        return chosen;
    }
}
