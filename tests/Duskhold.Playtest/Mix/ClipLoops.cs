/*
 * Copies each template under the Audio path onto one inactive node, reads the sound sources found
 * there into a map keyed by clip name, then destroys the node with its copies.
 */
namespace Duskhold.Playtest;

/// <summary>Whether each clip is played round, as the templates that play it set up their sources.</summary>
public static class ClipLoops
{
    public static Dictionary<string, bool> Read()
    {
        var shelf = new Node();
        shelf.SetActive(false);
        var loops = new Dictionary<string, bool>();
        foreach (
            string path in Resources
                .PathsOf<Template>()
                .Where(path => path.StartsWith("Audio", StringComparison.Ordinal))
                .ToList()
        )
        {
            foreach (
                var source in Resources.Instantiate(path, shelf).GetAllInChildren<SoundSource>(includeInactive: true)
            )
            {
                // Sources without a clip are skipped; for a shared clip name one looping source
                // decides, so false then true gives true, and a later false keeps it.
                if (source.Clip is { } clip)
                    loops[clip.Name] = loops.GetValueOrDefault(clip.Name) || source.Loop;
            }
        }
        shelf.Destroy();
        return loops;
    }
}
