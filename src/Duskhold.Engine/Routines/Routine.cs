namespace Duskhold.Engine.Routines;

/// <summary>A sequence that waits across frames. It ends when its owner's node is deactivated or destroyed.</summary>
public sealed class Routine
{
    private readonly IEnumerator<Wait> steps;
    private readonly int spell;
    private int lastFrame;
    private bool ended;

    internal Routine(Component owner, IEnumerator<Wait> steps)
    {
        Owner = owner;
        this.steps = steps;
        spell = owner.Node.Spell;
    }

    public bool IsRunning => !ended && !Owner.IsDestroyed && Owner.Node.Spell == spell;

    internal Component Owner { get; }

    /// <summary>A step that is running now still finishes.</summary>
    public void Stop() => ended = true;

    internal void Step(bool first = false)
    {
        try
        {
            if (!first && (lastFrame == Time.Frame || !steps.Current.IsOver))
                return;
            lastFrame = Time.Frame;
            if (!steps.MoveNext())
                ended = true;
        }
        catch (Exception error)
        {
            ended = true;
            Log.Exception(error);
        }
    }
}
