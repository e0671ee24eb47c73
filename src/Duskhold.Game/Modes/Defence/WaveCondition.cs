using System.Globalization;

namespace Duskhold.Game.Modes;

/// <summary>
/// A wave's start condition, read once from its text: groups split at "|" of which one must hold, each a list of
/// items split at "&amp;" that must all hold. An item k#v compares v with the time since the previous wave (0), the
/// time since the start (1), the kills since the previous wave (2) or all kills (3). Reaching a known key with no
/// readable number is a data error: from then on the condition never holds, so its wave never starts.
/// </summary>
public sealed class WaveCondition
{
    private static readonly WaveCondition always = new([]);

    private readonly Item[][] groups;
    private bool broken;

    private WaveCondition(Item[][] groups) => this.groups = groups;

    public static WaveCondition Parse(string? text)
    {
        if (string.IsNullOrEmpty(text))
            return always;
        string[] parts = text.Split('|');
        var groups = new Item[parts.Length][];
        for (int g = 0; g < parts.Length; g++)
        {
            string[] items = parts[g].Split('&');
            groups[g] = new Item[items.Length];
            for (int i = 0; i < items.Length; i++)
                groups[g][i] = Item.Parse(items[i]);
        }
        return new WaveCondition(groups);
    }

    /// <summary>Whether the condition holds for these seconds and kills.</summary>
    public bool Holds(float sinceWave, float sinceStart, int waveKills, int allKills)
    {
        if (broken)
            return false;
        for (int g = 0; g < groups.Length; g++)
        {
            if (GroupHolds(groups[g], sinceWave, sinceStart, waveKills, allKills))
                return true;
            if (broken)
                return false;
        }
        return groups.Length == 0;
    }

    // Items are tried in order and the first that fails ends the group, so a broken item counts only once reached.
    private bool GroupHolds(Item[] items, float sinceWave, float sinceStart, int waveKills, int allKills)
    {
        for (int i = 0; i < items.Length; i++)
        {
            if (items[i].Broken)
            {
                broken = true;
                Log.Error("A wave condition has an item with no number; its wave will not start.");
                return false;
            }
            if (!items[i].Holds(sinceWave, sinceStart, waveKills, allKills))
                return false;
        }
        return true;
    }

    private readonly struct Item(int key, float value, bool broken)
    {
        public bool Broken => broken;

        /// <summary>Keys outside 0 to 3 hold; a known key with no readable number never does.</summary>
        public static Item Parse(string text)
        {
            int hash = text.IndexOf('#');
            string key = hash < 0 ? text : text[..hash];
            if (key is not ("0" or "1" or "2" or "3"))
                return new Item(-1, 0, false);
            float parsed = 0;
            bool readable =
                hash >= 0
                && float.TryParse(text.AsSpan(hash + 1), NumberStyles.Float, CultureInfo.InvariantCulture, out parsed);
            return new Item(key[0] - '0', parsed, !readable);
        }

        public bool Holds(float sinceWave, float sinceStart, int waveKills, int allKills) =>
            key switch
            {
                0 => value <= sinceWave,
                1 => value <= sinceStart,
                2 => value <= waveKills,
                3 => value <= allKills,
                _ => true,
            };
    }
}
