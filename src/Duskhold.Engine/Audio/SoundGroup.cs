namespace Duskhold.Engine.Audio;

/// <summary>Sources that a mixer turns up and down together. A group also follows its parent.</summary>
public sealed class SoundGroup(string name, SoundGroup? parent)
{
    private GroupSetting from = new(1),
        to = new(1);
    private double blendStart;
    private float blendSeconds;

    public string Name => name;

    /// <summary>What the group's sources get in this frame.</summary>
    public GroupSetting Current
    {
        get
        {
            GroupSetting own = Own,
                above = parent?.Current ?? new(1);
            return new(own.Volume * above.Volume, MathF.Max(own.Muffle, above.Muffle));
        }
    }

    private GroupSetting Own
    {
        get
        {
            float progress = blendSeconds > 0 ? (float)(Time.UnscaledNow - blendStart) / blendSeconds : 1;
            return new(Maths.Lerp(from.Volume, to.Volume, progress), Maths.Lerp(from.Muffle, to.Muffle, progress));
        }
    }

    internal void BlendTo(GroupSetting setting, float seconds) =>
        (from, to, blendStart, blendSeconds) = (Own, setting, Time.UnscaledNow, seconds);
}
