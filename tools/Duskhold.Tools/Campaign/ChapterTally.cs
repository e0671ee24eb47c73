using System.Globalization;

namespace Duskhold.Tools.Campaign;

/// <summary>How a chapter went, summed over its levels as they were played: tries with replays, seconds, stars and gold.</summary>
internal sealed class ChapterTally
{
    private int levels;
    private int tries;
    private int mostTries;
    private double seconds;
    private int stars;
    private int gold;

    public void Add(LevelTally level)
    {
        levels++;
        tries += level.Tries + level.Replays;
        mostTries = Math.Max(mostTries, level.Tries);
        seconds += level.Seconds;
        stars += level.Stars;
        gold += level.GoldPaid;
    }

    /// <summary>The chapter's line, after which the tally starts again for the next chapter.</summary>
    public string Close(int chapter)
    {
        string line = string.Create(
            CultureInfo.InvariantCulture,
            $"chapter {chapter}: {levels} levels in {tries} tries (at most {mostTries} at one level), {seconds:0} s, {stars} stars, {gold} gold paid"
        );
        (levels, tries, mostTries, seconds, stars, gold) = (0, 0, 0, 0, 0, 0);
        return line;
    }
}
