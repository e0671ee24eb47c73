/*
 * Keeps the first instance created as the shared one and fills its dictionary from the holders
 * over several frames. Until that routine ends, a lookup can miss a sprite that is still to be
 * added.
 */
namespace Duskhold.Game.Framework;

/// <summary>The persistent cache from which panels take icons by name. Its children are groups of holders.</summary>
public sealed class SpriteMgr : Component
{
    private readonly Dictionary<string, Sprite> SpriteDic = [];

    static SpriteMgr() => ProcessState.OnReset(() => Instance = null!);

    public static SpriteMgr Instance { get; private set; } = null!;

    public bool HasSprite(string? key) => key is not null && SpriteDic.ContainsKey(key);

    public Sprite? GetSprite(string? key) => key is null ? null : SpriteDic.GetValueOrDefault(key);

    protected override void OnCreate()
    {
        // A later copy stops here, so it is neither made persistent nor filled.
        if (Instance is not null)
            return;
        Node.Persistent = true;
        Instance = this;
        StartRoutine(IE_Fill());
    }

    private IEnumerator<Wait> IE_Fill()
    {
        foreach (Node group in Node.Children)
        {
            for (int i = 0; i < group.Children.Count; i++)
            {
                Node holder = group.Children[i];
                // The first holder of a name wins, across all groups.
                SpriteDic.TryAdd(holder.Name, holder.Require<SpriteHolder>().sprite);
                // Pauses after indexes 0, 10, 20 in each group, so 25 holders take three pauses.
                if (i % 10 == 0)
                    yield return Wait.Frame;
            }
        }
    }
}
