using Duskhold.Content.Models;
using Duskhold.Content.Windows;

namespace Duskhold.Content.Scenes;

/// <summary>
/// The armoury's weapon, in the room itself: it turns slowly in front of the camera, which keeps the main menu's pose,
/// with a light of its quality's colour on it. It floats where the armoury's window leaves a clear space.
/// </summary>
internal static class WeaponStand
{
    public const string Tag = "MainWeapon";

    /// <summary>Metres from the camera; near enough to read the weapon's details, far enough that none clips.</summary>
    public const float Distance = 2.2f;

    /// <summary>The clear space's centre on screen, in metres at that distance: left of and above the middle.</summary>
    private static readonly Vector2 offset = new(-0.56f, 0.22f);

    /// <summary>The longest a weapon is shown, so that a rocket launcher and a pistol both fill the space.</summary>
    public const float ShownLength = 0.72f;

    public static Node Place()
    {
        var (eye, at) = HubCamera.PoseOf("Main");
        Vector3 forward = Vector3.Normalize(at - eye);
        Vector3 right = Vector3.Normalize(Vector3.Cross(Vector3.UnitY, forward));
        Vector3 up = Vector3.Cross(forward, right);
        var root = new Node("WeaponStand") { Position = eye + forward * Distance + right * offset.X + up * offset.Y };
        // Only the weapon turns; its lights stay on the camera's side.
        Node turn = root.AddChild("Turn");
        turn.Tag = Tag;
        // Side on, muzzle to the right, is where each weapon starts its turn.
        turn.LocalEulerAngles = new(0, 90, 0);
        turn.Add(new ObjectRotate());
        MainWeaponPrefab stand = turn.Add(new MainWeaponPrefab());
        for (int quality = 0; quality < Theme.Qualities.Count; quality++)
        {
            Node glow = root.AddChild("Guang" + quality);
            // One light in front lights the weapon, one behind draws its quality's halo round it.
            glow.AddChild("Key", -forward * 0.7f + up * 0.5f - right * 0.3f)
                .Add(
                    new Light
                    {
                        Color = Color.Lerp(Color.White, Theme.Qualities[quality], 0.35f),
                        Range = 1.6f,
                        Intensity = 4.5f,
                    }
                );
            glow.AddChild("Halo", forward * 0.55f + up * 0.05f)
                .Add(
                    new Light
                    {
                        Color = Theme.Qualities[quality],
                        Range = 1.4f,
                        Intensity = 3,
                        Halo = 0.6f,
                    }
                );
            glow.SetActive(false);
            stand.Guang.Add(glow);
        }
        return root;
    }

    /// <summary>A weapon as the stand shows it: centred, and scaled so that its longest side fits the space.</summary>
    public static void BuildShown(Node node, string name)
    {
        var (min, max) = WeaponModels.BoundsOf(name);
        Vector3 size = max - min;
        float longest = MathF.Max(size.X, MathF.Max(size.Y, size.Z));
        Node scaled = node.AddChild("Shown");
        scaled.LocalScale = new(longest > 0 ? ShownLength / longest : 1);
        WeaponModels.BuildCentred(scaled, name);
    }
}
