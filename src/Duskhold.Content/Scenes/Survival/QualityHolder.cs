namespace Duskhold.Content.Scenes;

/// <summary>
/// A map's graphics preset holder, which the pause panel loads by the map's name and hands the quality setting. The
/// behaviour is the game's "Quality"; it is looked up by name, so a build without it still makes the holder.
/// </summary>
internal static class QualityHolder
{
    private static readonly Lazy<Type?> behaviour = new(() =>
        Array.Find(
            typeof(LevelOptions).Assembly.GetTypes(),
            type => type.Name == "Quality" && typeof(Component).IsAssignableFrom(type) && !type.IsAbstract
        )
    );

    public static void Build(Node node)
    {
        if (behaviour.Value is { } type && Activator.CreateInstance(type) is Component quality)
            node.Add(quality);
    }
}
