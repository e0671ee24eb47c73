using Duskhold.Content;
using Duskhold.Playtest;

namespace Duskhold.Tools.Sounds;

/// <summary>
/// Renders every clip and the busy moments of a fight through the game's own mixer, with no sound device, into
/// artifacts/sounds as WAV files, and prints one "name: value" line for each figure a meter reads off them.
/// </summary>
internal static class SoundsCommand
{
    private const string Folder = "artifacts/sounds";

    public static int Run(string[] args)
    {
        if (args.Length > 0)
        {
            Console.Error.WriteLine("./dev sounds takes no arguments.");
            return 2;
        }
        var figures = new List<(string Name, double Value)>();
        figures.AddRange(EveryClip());
        figures.AddRange(MixReport.Blasts());
        figures.AddRange(MixReport.Burst(Folder));
        figures.AddRange(MixReport.HeldFire());
        figures.AddRange(MixReport.Horde(Folder));
        figures.AddRange(MixReport.Spitters(Folder));
        figures.AddRange(MixReport.Storm(Folder));
        figures.AddRange(MixReport.Battle(Folder));
        figures.AddRange(Totals(figures));
        foreach ((string name, double value) in figures)
            Console.WriteLine($"{name}: {value:0.###}");
        return 0;
    }

    private static List<(string, double)> EveryClip()
    {
        ProcessState.Reset();
        ContentCatalog.Register();
        DataCenter.Instance.Init();
        Dictionary<string, bool> loops = ClipLoops.Read();
        List<SoundClip> clips = [.. Resources.PathsOf<SoundClip>().Select(Resources.Require<SoundClip>)];
        // Synthesis is the slow part, and each clip's is its own, so it is done side by side before the mixing.
        Parallel.ForEach(clips, clip => clip.PrepareNow());
        var figures = new List<(string, double)> { ("clips", clips.Count) };
        foreach (SoundClip clip in clips)
            figures.AddRange(MixReport.Clip(clip, loops.GetValueOrDefault(clip.Name), Folder));
        return figures;
    }

    /// <summary>The worst of each figure over every clip and moment.</summary>
    private static IEnumerable<(string, double)> Totals(List<(string Name, double Value)> figures)
    {
        double Sum(string suffix) =>
            figures.Where(f => f.Name.EndsWith(suffix, StringComparison.Ordinal)).Sum(f => f.Value);
        double Max(string suffix) =>
            figures
                .Where(f => f.Name.EndsWith(suffix, StringComparison.Ordinal))
                .Select(f => f.Value)
                .DefaultIfEmpty()
                .Max();
        yield return ("clipped_samples", Sum(".clipped"));
        yield return ("peak_max", Max(".peak"));
        yield return ("seam_jump_max", Max(".seam_jump"));
        yield return ("held_fire_gap_over_interval_ms_max", HeldFireSlack(figures));
    }

    private static double HeldFireSlack(List<(string Name, double Value)> figures)
    {
        var byName = figures.ToDictionary(f => f.Name, f => f.Value);
        return figures
            .Where(f =>
                f.Name.StartsWith("held_fire.", StringComparison.Ordinal)
                && f.Name.EndsWith(".gap_ms", StringComparison.Ordinal)
            )
            .Select(f => f.Value - byName[f.Name.Replace(".gap_ms", ".interval_ms", StringComparison.Ordinal)])
            .DefaultIfEmpty()
            .Max();
    }
}
