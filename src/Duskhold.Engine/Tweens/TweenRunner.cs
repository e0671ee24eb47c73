namespace Duskhold.Engine.Tweens;

/// <summary>Advances the playing tweens once a frame, oldest first, so the newest has the last word on a value.</summary>
internal static class TweenRunner
{
    private static readonly List<Tween> tweens = [];

    static TweenRunner() => ProcessState.OnReset(tweens.Clear);

    public static void Enlist(Tween tween)
    {
        if (tween.IsListed)
            return;
        tween.IsListed = true;
        tweens.Add(tween);
    }

    /// <summary>Ends the tweens on the same value that were started before this one.</summary>
    public static void Supersede(Tween newest)
    {
        if (newest.Target is null || newest.Channel is null)
            return;
        foreach (Tween older in tweens)
        {
            if (older == newest)
                return;
            if (older.Target == newest.Target && older.Channel == newest.Channel)
                older.Kill();
        }
    }

    public static void Kill(object target, string? channel)
    {
        foreach (Tween tween in tweens)
        {
            if (tween.Target == target && (channel is null || tween.Channel == channel))
                tween.Kill();
        }
    }

    public static void Advance()
    {
        // Tweens started by a callback wait for the next frame.
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            Tween tween = tweens[i];
            try
            {
                if (tween.IsPlaying)
                    tween.Advance();
            }
            catch (Exception error)
            {
                tween.Kill();
                Log.Exception(error);
            }
        }
        tweens.RemoveAll(static tween => !(tween.IsListed = tween.IsPlaying));
    }
}
