namespace Duskhold.Engine.Graphics;

/// <summary>Moves particles and trails on, once the frame has placed their nodes.</summary>
public static class VisualEffects
{
    /// <summary>Set by a host that draws. Otherwise effects only keep time, which costs nothing.</summary>
    public static bool Simulated { get; set; }

    internal static void Advance()
    {
        if (!Simulated || Time.Delta <= 0)
            return;
        foreach (ParticleEmitter emitter in ParticleEmitter.All)
            emitter.Advance(Time.Delta);
        foreach (TrailRenderer trail in TrailRenderer.All)
            trail.Advance();
    }
}
