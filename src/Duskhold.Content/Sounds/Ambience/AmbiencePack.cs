namespace Duskhold.Content.Sounds;

/// <summary>
/// The fight's ambience manager, and the fire sounds of a scene: a level lists its fire points by size with
/// <see cref="Fires"/>.
/// </summary>
public sealed class AmbiencePack : IContentPack
{
    public const string Eax = @"Environment\Eax";

    public void Register() =>
        Resources.AddTemplate(
            Eax,
            node =>
            {
                Node offOn = node.AddChild("OffOn");
                node.Add(new EaxManager { offOn = offOn });
            }
        );

    /// <summary>Registers "Environment\" + level + "EvnSound" with fire points at the given ground positions.</summary>
    public static void Fires(string level, Vector3[] small, Vector3[] middle, Vector3[] large) =>
        Resources.AddTemplate(@"Environment\" + level + "EvnSound", node => Build(node, small, middle, large));

    /// <summary>
    /// For scenes that share one level name: small fires wherever the loaded map's pieces burn, found when the sound
    /// set is made.
    /// </summary>
    public static void Fires(string level, Func<Vector3[]> small) =>
        Resources.AddTemplate(@"Environment\" + level + "EvnSound", node => Build(node, small(), [], []));

    private static void Build(Node node, Vector3[] small, Vector3[] middle, Vector3[] large)
    {
        var sound = new EnvironmentSound();
        Points(node, "Small", small, sound.smallFire);
        Points(node, "Middle", middle, sound.middleFire);
        Points(node, "Large", large, sound.largeFire);
        node.Add(sound);
    }

    private static void Points(Node node, string size, Vector3[] at, List<Node> into)
    {
        for (int i = 0; i < at.Length; i++)
            into.Add(node.AddChild(size + "Fire" + i, at[i]));
    }
}
