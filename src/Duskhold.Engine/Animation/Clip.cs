namespace Duskhold.Engine.Animation;

/// <summary>
/// Local transforms and other channels over time, with keyed calls. Paths start at the animator's node ("" is that
/// node), times are seconds, and motion eases from key to key. What a clip has no track for is left alone.
/// </summary>
public sealed class Clip(float length, bool loops = false)
{
    private const int SamplesPerSecond = 40;
    private const int FewestSteps = 12;

    public float Length { get; } = length > 0 ? length : throw new ArgumentOutOfRangeException(nameof(length));
    public bool Loops { get; } = loops;
    internal List<Track> Tracks { get; } = [];
    internal List<KeyedCall> Calls { get; } = [];

    public Clip Move(string path, params (float Time, Vector3 Position)[] keys) =>
        Move(path, time => Between(keys, time));

    public Clip Move(string path, Func<float, Vector3> position) =>
        Animate(path, Channel.Position, time => new Vector4(position(time), 0));

    /// <summary>Keys are Euler angles in degrees and are eased as numbers, so 0 to 360 is a full turn.</summary>
    public Clip Turn(string path, params (float Time, Vector3 Angles)[] keys) =>
        Turn(path, time => Between(keys, time));

    public Clip Turn(string path, Func<float, Vector3> angles) => Orient(path, time => Maths.Euler(angles(time)));

    public Clip Orient(string path, Func<float, Quaternion> rotation) =>
        Animate(path, Channel.Rotation, time => rotation(time).AsVector4());

    public Clip Scale(string path, params (float Time, float Scale)[] keys) => Animate(path, Channel.Scale, keys);

    public Clip Scale(string path, Func<float, Vector3> scale) =>
        Animate(path, Channel.Scale, time => new Vector4(scale(time), 0));

    public Clip Animate(string path, Channel channel, params (float Time, float Value)[] keys)
    {
        var spread = Array.ConvertAll(keys, key => (key.Time, new Vector3(key.Value)));
        return Animate(path, channel, time => new Vector4(Between(spread, time).X));
    }

    public Clip Animate(string path, Channel channel, Func<float, Vector4> value)
    {
        int steps = Math.Max(FewestSteps, (int)MathF.Ceiling(Length * SamplesPerSecond));
        Tracks.Add(new Track(path, channel, steps, progress => value(progress * Length)));
        return this;
    }

    /// <summary>Calls the method of that name on the components of the animator's node, once per pass.</summary>
    public Clip Call(float time, string method, object? argument = null)
    {
        var call = new KeyedCall(Math.Clamp(time / Length, 0, 1), method, argument);
        Calls.Insert(Calls.FindLastIndex(other => other.Progress <= call.Progress) + 1, call);
        return this;
    }

    private static Vector3 Between((float Time, Vector3 Value)[] keys, float time)
    {
        if (time <= keys[0].Time)
            return keys[0].Value;
        for (int i = 1; i < keys.Length; i++)
        {
            if (time >= keys[i].Time)
                continue;
            float amount = (time - keys[i - 1].Time) / (keys[i].Time - keys[i - 1].Time);
            return Vector3.Lerp(keys[i - 1].Value, keys[i].Value, amount * amount * (3 - 2 * amount));
        }
        return keys[^1].Value;
    }
}
