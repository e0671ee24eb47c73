/*
 * Registers the SpriteMgr template, whose builder puts the manager on the root and the holders on
 * children of a group node named Sprites.
 */
namespace Duskhold.Content.Windows;

/// <summary>The template of the sprite cache: one holder for each declared sprite.</summary>
public sealed class SpriteCache : IContentPack
{
    private const string Folder = "Sprites/";

    public void Register()
    {
        Resources.AddTemplate(
            "SpriteMgr",
            node =>
            {
                node.Add<SpriteMgr>();
                Node group = node.AddChild("Sprites");
                // Each child is named by its path without the folder, so Sprites/RedDot becomes
                // RedDot; other paths are skipped.
                foreach (
                    string path in Resources
                        .PathsOf<Sprite>()
                        .Where(path => path.StartsWith(Folder, StringComparison.Ordinal))
                )
                    group
                        .AddChild(path[Folder.Length..])
                        .Add(new SpriteHolder { sprite = Resources.Require<Sprite>(path) });
            }
        );
    }
}
