namespace Duskhold.Content.Models;

/// <summary>How a kind of weapon is carried. Its name is the weapon table's <c>aniType</c>.</summary>
/// <param name="Grip">The right fist, in the figure's space.</param>
/// <param name="Support">The left fist, from the grip; none for a one-handed weapon.</param>
/// <param name="Kick">The recoil's strength, about 1 for a shotgun.</param>
public sealed record Hold(string Name, Vector3 Grip, Vector3? Support, float Kick, float ReloadSeconds)
{
    private static readonly Vector3 Outstretched = new(0.16f, 1.47f, 0.8f);
    private static readonly Vector3 Shouldered = new(0.17f, 1.46f, 0.46f);
    private static readonly Vector3 AtTheHip = new(0.2f, 1.36f, 0.34f);

    public static readonly Hold Smg = new("Smg", Outstretched, null, 0.25f, 1.1f);
    public static readonly Hold SawnOff = new("SawnOff", Outstretched, null, 1.2f, 1.2f);
    public static readonly Hold Revolver = new("Revolver", Outstretched, null, 1, 1.3f);
    public static readonly Hold Rifle = new("Rifle", Shouldered, new(-0.02f, 0.05f, 0.38f), 0.3f, 1.4f);
    public static readonly Hold Shotgun = new("Shotgun", Shouldered, new(-0.02f, 0.04f, 0.4f), 0.7f, 1.7f);
    public static readonly Hold Sniper = new("Sniper", Shouldered, new(-0.02f, 0.02f, 0.38f), 1.2f, 1.9f);
    public static readonly Hold Crossbow = new("Crossbow", Shouldered, new(-0.02f, 0.02f, 0.34f), 0.6f, 1.3f);
    public static readonly Hold Launcher = new(
        "Launcher",
        Shouldered with
        {
            Z = 0.42f,
        },
        new(-0.02f, -0.04f, 0.42f),
        1,
        1.8f
    );
    public static readonly Hold Saw = new("Saw", AtTheHip, new(-0.04f, 0.33f, 0.3f), 0.15f, 1.5f);
    public static readonly Hold Flamer = new("Flamer", AtTheHip, new(-0.02f, 0, 0.48f), 0.1f, 2);
    public static readonly Hold Minigun = new("Minigun", AtTheHip, new(-0.04f, 0.34f, 0.36f), 0.2f, 2.4f);
    public static readonly Hold Rocket = new("Rocket", new(0.35f, 1.5f, 0.3f), new(-0.02f, 0.02f, 0.27f), 1.2f, 1.9f);

    public static IReadOnlyList<Hold> All { get; } =
    [Smg, SawnOff, Revolver, Rifle, Shotgun, Sniper, Crossbow, Launcher, Saw, Flamer, Minigun, Rocket];

    /// <summary>Puts the hands on the weapon, moved from its aim by an offset and turned by Euler angles.</summary>
    public Pose Carry(Pose body, Vector3 offset = default, Vector3 angles = default)
    {
        Pose pose = body.RightHand(Grip + offset, angles);
        return Support is { } support
            ? pose.LeftHand(Grip + offset + Maths.Euler(angles).Rotate(support), angles)
            : pose;
    }
}
