namespace Duskhold.Engine;

/// <summary>One frame of the simulation, in order. It needs no window; a host draws between steps if it wishes.</summary>
public static class FrameLoop
{
    /// <param name="elapsed">Real seconds since the previous step.</param>
    public static void Step(float elapsed)
    {
        Time.Advance(elapsed);
        SceneLoader.FinishPendingLoad();
        MainThread.RunPosted();
        Lifecycle.RunStarts();

        // Input: pointers and keys reach their controls before the rules look at them.
        Overlay.Clear();
        Canvas.RefreshAll();
        Keyboard.BeginFrame();
        Pointers.BeginFrame();

        Lifecycle.RunUpdates();
        RoutineRunner.Resume();
        TweenRunner.Advance();

        // Movement: agents walk, then triggers are judged.
        Crowd.Step(Time.Delta);
        Triggers.Step();

        // Animation: states advance and keyed calls fire.
        Animator.AdvanceAll();

        Lifecycle.RunLateUpdates();
        Lifecycle.DestroyDoomed();

        // Presentation: layout, effects and sound catch up with what the frame did.
        Canvas.RefreshAll();
        SoundSystem.Advance();
        VisualEffects.Advance();
    }
}
