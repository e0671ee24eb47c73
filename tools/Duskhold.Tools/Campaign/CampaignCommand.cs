using System.Diagnostics;
using System.Globalization;
using Duskhold.Playtest;

namespace Duskhold.Tools.Campaign;

/// <summary>
/// A new account played through the story: each level is tried until it is won, with what the game paid spent in the
/// hub between tries, and one line is printed per level. Stops at a level that is still lost after the tries allowed.
/// With <c>--human</c> the fights are played no better than by a player's hand: only what the screen shows is seen, a
/// reaction late, and aimed by the mouse a few degrees astray.
/// </summary>
internal static class CampaignCommand
{
    private const int FirstKey = 1000100;

    public static int Run(string[] args)
    {
        bool human = args.Contains("--human");
        args = [.. args.Where(arg => arg != "--human")];
        if (
            !TryRead(args, 0, 40, out int levels)
            || !TryRead(args, 1, 8, out int mostTries)
            || !TryRead(args, 2, 1, out int seed)
            || !TryRead(args, 3, 0, out int firstKey)
        )
        {
            Console.Error.WriteLine("./dev campaign [--human] [levels] [tries per level] [seed] [first level]");
            return 2;
        }
        var watch = Stopwatch.StartNew();
        // The account is seeded before the game has read its tables: the first level is taken by its number in the
        // story (31) or by its key (1000131, keys counting up from 1000101), and checked once the tables are in.
        int first = Math.Max(0, (firstKey > FirstKey ? firstKey - FirstKey : firstKey) - 1);
        PlayOptions options = first == 0 ? new PlayOptions { RandomSeed = seed } : HeadStart.Options(first, seed);
        using PlayedGame game = PlayedGame.InHub(options);
        game.Expect("Audio not config");
        List<FilmArgs> story = DataCenter.Instance.FilmArgsList;
        if (first >= story.Count || story[first].GDKIndex != first)
        {
            Console.Error.WriteLine($"campaign: no story level {firstKey}");
            return 2;
        }
        if (first > 0)
            Console.WriteLine($"campaign: from {story[first].FunctionUnlockID}, {Kit.Before(first)}");
        Random? hands = human ? new Random(seed) : null;
        if (human)
            Console.WriteLine("campaign: by a player's hand");
        Console.WriteLine(LevelTally.Header + "  gun in hand");
        int tries = 0;
        var chapter = new ChapterTally();
        try
        {
            for (int index = first; index < Math.Min(levels, story.Count); index++)
            {
                LevelTally tally = PlayLevel(game, story, story[index], mostTries, hands);
                tries += tally.Tries + tally.Replays;
                Console.WriteLine(tally.Line() + "  " + Armourer.Describe());
                chapter.Add(tally);
                if (tally.Won && (index + 1 == story.Count || story[index + 1].InnerIndex == 1))
                    Console.WriteLine(chapter.Close(ChapterOf(story, index)));
                if (tally.Won && story[index].HaveBoss == 1)
                    Console.WriteLine(HeadStart.Describe(game));
                if (!tally.Won)
                {
                    Console.WriteLine(
                        $"campaign: {tally.Level} is still lost after {mostTries} tries, {Outfitter.Worn(game)} pieces worn"
                    );
                    return 1;
                }
            }
        }
        catch (PlayException fault)
        {
            Console.Error.WriteLine(fault.Message);
            return 1;
        }
        Console.WriteLine(
            string.Create(
                CultureInfo.InvariantCulture,
                $"campaign: {Math.Min(levels, story.Count) - first} levels in {tries} tries, {Armourer.Describe()}, {Outfitter.Worn(game)} pieces worn, {watch.Elapsed.TotalSeconds:0} s"
            )
        );
        return 0;
    }

    /// <summary>
    /// Tries the level until it is won. After a second loss in a row, the level before it is played again between
    /// tries: a level cleared before pays its gold again, which goes on the gun.
    /// </summary>
    private static LevelTally PlayLevel(
        PlayedGame game,
        List<FilmArgs> story,
        FilmArgs level,
        int mostTries,
        Random? hands
    )
    {
        double seconds = 0;
        int replays = 0;
        for (int attempt = 1; attempt <= mostTries; attempt++)
        {
            if (attempt > 2 && level.GDKIndex > 0)
            {
                (_, double again) = StoryTry.Play(game, story[level.GDKIndex - 1], hands);
                seconds += again;
                replays++;
            }
            Quartermaster.Spend(game);
            int gold = game.Gold;
            (bool won, double played) = StoryTry.Play(game, level, hands);
            seconds += played;
            if (won)
            {
                int stars = Math.Max(0, game.Record.GetFilmLevel(level.GDKIndex) - 1);
                return new(level.FunctionUnlockID, attempt, replays, true, seconds, stars, game.Gold - gold, game.Gold);
            }
        }
        return new(level.FunctionUnlockID, mostTries, replays, false, seconds, 0, 0, game.Gold);
    }

    /// <summary>The chapter a level belongs to, counting the levels that open one up to it.</summary>
    private static int ChapterOf(List<FilmArgs> story, int index)
    {
        int chapter = 0;
        for (int i = 0; i <= index; i++)
        {
            if (story[i].InnerIndex == 1)
                chapter++;
        }
        return chapter;
    }

    private static bool TryRead(string[] args, int index, int fallback, out int value)
    {
        value = fallback;
        return args.Length <= index
            || int.TryParse(args[index], NumberStyles.None, CultureInfo.InvariantCulture, out value) && value > 0;
    }
}
