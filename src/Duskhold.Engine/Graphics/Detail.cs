namespace Duskhold.Engine.Graphics;

/// <summary>The detail level in force. Bloom and vignette are switched on each <see cref="Camera"/>.</summary>
public static class Detail
{
    static Detail() => ProcessState.OnReset(() => Level = DetailLevel.Default);

    public static DetailLevel Level { get; set; } = DetailLevel.Default;
}
