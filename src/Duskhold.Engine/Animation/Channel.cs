namespace Duskhold.Engine.Animation;

/// <summary>One animatable property of a node, carried as four floats. Keep custom ones in static fields.</summary>
public sealed class Channel(Func<Node, Vector4> read, Action<Node, Vector4> write)
{
    public static readonly Channel Position = new(
        node => new Vector4(node.LocalPosition, 0),
        (node, value) => node.LocalPosition = value.AsVector3()
    );

    public static readonly Channel Rotation = new(
        node => node.LocalRotation.AsVector4(),
        (node, value) => node.LocalRotation = Vector4.Normalize(value).AsQuaternion()
    );

    public static readonly Channel Scale = new(
        node => new Vector4(node.LocalScale, 0),
        (node, value) => node.LocalScale = value.AsVector3()
    );

    /// <summary>Shows the node while the value is at least one half.</summary>
    public static readonly Channel Active = Number(
        node => node.ActiveSelf ? 1 : 0,
        (node, value) => node.SetActive(value >= 0.5f)
    );

    internal Func<Node, Vector4> Read { get; } = read;
    internal Action<Node, Vector4> Write { get; } = write;

    /// <summary>A channel for a single number, such as an opacity or a field of view.</summary>
    public static Channel Number(Func<Node, float> read, Action<Node, float> write) =>
        new(node => new Vector4(read(node)), (node, value) => write(node, value.X));

    /// <summary>Rotations are mixed the short way round, and normalised only when written.</summary>
    internal Vector4 Mix(Vector4 from, Vector4 to, float amount) =>
        Vector4.Lerp(from, this == Rotation && Vector4.Dot(from, to) < 0 ? -to : to, amount);
}
