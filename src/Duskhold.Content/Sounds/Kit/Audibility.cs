namespace Duskhold.Content.Sounds;

/// <summary>
/// How long a sound stays loud enough to be heard in a fight, worked out from its layers without rendering them: the
/// voice that plays it is free again once every layer, and the room after them, has fallen 30 dB below its loudest.
/// </summary>
internal static class Audibility
{
    private const float Faint = 0.0316f;

    public static float Seconds(IEnumerable<SoundLayer> layers, float roomMix, float roomSeconds)
    {
        var list = layers.ToList();
        float loudest = list.Max(layer => layer.Level);
        float end = 0;
        foreach (var layer in list)
            end = MathF.Max(end, layer.Start + Heard(layer, Faint * loudest / layer.Level));

        // The room answers at about a third of its mix and dies away by 60 dB over its time.
        float echo = roomMix * 0.35f / Faint;
        return end + (echo > 1 ? roomSeconds * 20 * MathF.Log10(echo) / 60 : 0);
    }

    /// <summary>Seconds until the layer's envelope falls below <paramref name="share"/> of its peak for good.</summary>
    private static float Heard(SoundLayer layer, float share)
    {
        if (share >= 1)
            return 0;
        // The decay is exp(-3.5 f)(1 - f) over f from 0 to 1, which only falls, so halving finds the point.
        float low = 0,
            high = 1;
        for (int i = 0; i < 20; i++)
        {
            float f = (low + high) / 2;
            if (MathF.Exp(-3.5f * f) * (1 - f) > share)
                low = f;
            else
                high = f;
        }
        return layer.Attack + layer.Hold + layer.Decay * high;
    }
}
