/*
 * Hands the command line to the command named by its first argument and returns that command's
 * result as the exit code.
 */
using Duskhold.Tools.Bench;
using Duskhold.Tools.Campaign;
using Duskhold.Tools.Gallery;
using Duskhold.Tools.Robust;
using Duskhold.Tools.Sounds;

// The single-benchmark and memory patterns match exact lengths, so an extra argument there ends in
// Usage.
return args switch
{
    ["gallery", .. var rest] => GalleryCommand.Run(rest),
    ["bench", .. var rest] => BenchCommand.Run(rest),
    [BenchCommand.One, var name] => BenchCommand.RunOne(name),
    [MemoryBenchmark.Command] => MemoryBenchmark.Play(),
    ["robust", .. var rest] => RobustCommand.Run(rest),
    ["campaign", .. var rest] => CampaignCommand.Run(rest),
    ["sounds", .. var rest] => SoundsCommand.Run(rest),
    _ => Usage(),
};

static int Usage()
{
    Console.Error.WriteLine("Run ./dev to see the commands.");
    return 2;
}
