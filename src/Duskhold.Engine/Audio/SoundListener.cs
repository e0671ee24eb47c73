namespace Duskhold.Engine.Audio;

/// <summary>Where the player's ears are. A scene without one is heard from the ground that the main camera looks at.</summary>
public sealed class SoundListener : Component
{
    private const float FarthestFocus = 30;
    private static readonly Roster<SoundListener> All = new();

    /// <summary>Where sounds are heard from in this frame.</summary>
    public static Vector3 Position => Ears().Position;

    /// <summary>Left and right are always the screen's, whichever way the listener's node faces.</summary>
    internal static (Vector3 Position, Vector3 Right) Ears()
    {
        Node? camera = Camera.Main?.Node;
        Vector3 right = camera?.Right ?? Vector3.UnitX;
        if (All.Count > 0)
            return (All[0].Node.Position, right);
        if (camera is null)
            return (Vector3.Zero, right);
        float toGround = camera.Position.Y / -camera.Forward.Y;
        return (camera.Position + camera.Forward * (toGround is > 0 and < FarthestFocus ? toGround : 0), right);
    }

    protected override void OnEnable() => All.Add(this);

    protected override void OnDisable() => All.Remove(this);
}
