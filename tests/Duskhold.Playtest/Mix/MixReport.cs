using Duskhold.Content;
using Duskhold.Content.Sounds;

namespace Duskhold.Playtest;

/// <summary>
/// Renders clips and the busy moments of a fight through the game's own mixer and reads them as a meter would. Each
/// method gives "name: value" figures and, given a folder, leaves its recordings there as WAV files.
/// </summary>
public static class MixReport
{
    /// <summary>One clip, alone at the listener: its peak, clipped samples, loudest tenth of a second and loop seam.</summary>
    public static IEnumerable<(string, double)> Clip(SoundClip clip, bool loops, string? folder = null)
    {
        using var tape = new MixTape();
        var source = new Node(clip.Name).Add(new SoundSource { Clip = clip, Loop = loops });
        source.Play();
        // A loop is heard across its seam; a one-shot to its end.
        tape.Run(clip.Seconds + (loops ? 0.25f : 0.1f));
        source.Node.Destroy();
        Save(folder, "clips/" + clip.Name, tape);
        string name = "clip." + clip.Name;
        yield return ($"{name}.peak", MixFigures.Peak(tape.Samples));
        yield return ($"{name}.clipped", MixFigures.Clipped(tape.Samples));
        yield return ($"{name}.loudest_100ms_db", MixFigures.Loudest(tape.Samples));
        if (loops)
            yield return ($"{name}.seam_jump", MixFigures.SeamJump(tape.Samples, Seam(clip)));
    }

    /// <summary>How much louder each blast's loudest tenth of a second is than a rifle shot's.</summary>
    public static IEnumerable<(string, double)> Blasts()
    {
        ContentCatalog.Register();
        float Loudest(string id)
        {
            using var tape = new MixTape();
            var clip = Resources.Require<SoundClip>(SoundBank.Clips + id);
            new Node(id).Add(new SoundSource { Clip = clip }).Play();
            tape.Run(clip.Seconds);
            return MixFigures.Loudest(tape.Samples);
        }
        float shot = Loudest(MixMoments.Rifle);
        yield return ("blast_over_shot_db", Loudest(MixMoments.Grenade) - shot);
        yield return ("rocket_over_shot_db", Loudest(MixMoments.Rocket) - shot);
        yield return ("boss_slam_over_shot_db", Loudest(MixMoments.BossSlam) - shot);
    }

    /// <summary>
    /// Twenty rifle shots in a second: the longest wait for a new shot to begin; then the same with a grenade among
    /// them, and how much the blast stands out of the fire.
    /// </summary>
    public static IEnumerable<(string, double)> Burst(string? folder = null)
    {
        int lastShot = (MixMoments.BurstShots - 1) * MixMoments.BurstEvery + 1;
        var (tape, player) = MixMoments.Fight();
        using (tape)
        {
            tape.Run(2, MixMoments.RifleBurst(player, grenade: false));
            Save(folder, "rifle", tape);
            yield return ("fire_interval_ms", MixMoments.BurstEvery * MixTape.Tick * 1000);
            yield return ("fire_gap_ms", MixFigures.LongestGapMs(tape.Starts, 0, lastShot));
            yield return ("rifle.peak", MixFigures.Peak(tape.Samples));
            yield return ("rifle.clipped", MixFigures.Clipped(tape.Samples));
        }

        (tape, player) = MixMoments.Fight();
        using (tape)
        {
            tape.Run(2.5f, MixMoments.RifleBurst(player, grenade: true));
            Save(folder, "burst", tape);
            int frame = MixTape.FrameSamples,
                blast = MixMoments.GrenadeFrame * frame;
            float fire = MixFigures.Loudest(tape.Samples, 0, blast);
            yield return ("burst.fire_loudest_100ms_db", fire);
            yield return (
                "burst.grenade_over_fire_db",
                MixFigures.Loudest(tape.Samples, blast, blast + 12 * frame) - fire
            );
            yield return ("burst.peak", MixFigures.Peak(tape.Samples));
            yield return ("burst.clipped", MixFigures.Clipped(tape.Samples));
        }
    }

    /// <summary>Every weapon's trigger held for two seconds at its own rate: the longest wait for a new shot, against that rate.</summary>
    public static IEnumerable<(string, double)> HeldFire()
    {
        ContentCatalog.Register();
        DataCenter.Instance.Init();
        var weapons = DataCenter.Instance.WeaponStaticArgsList.Select(weapon => (weapon.name, weapon.speed)).ToList();
        foreach (var (name, interval) in weapons)
        {
            var (tape, player) = MixMoments.Fight();
            using (tape)
            {
                tape.Run(2.2f, MixMoments.HeldFire(player, name, interval, 2));
                yield return ($"held_fire.{name}.interval_ms", interval * 1000);
                yield return (
                    $"held_fire.{name}.gap_ms",
                    MixFigures.LongestGapMs(tape.Starts, 0, (int)(2 / MixTape.Tick))
                );
            }
        }
    }

    /// <summary>A horde of 24 zombies chasing the player: how many groans begin together, and how many in all.</summary>
    public static IEnumerable<(string, double)> Horde(string? folder = null)
    {
        var (tape, player) = MixMoments.Fight();
        using (tape)
        {
            tape.Run(10, MixMoments.Horde(player));
            Save(folder, "horde", tape);
            yield return ("horde_onsets_per_frame_max", MixFigures.MostStartsInAFrame(tape.Starts));
            yield return ("horde.onsets", tape.Starts.Sum());
            yield return ("horde.peak", MixFigures.Peak(tape.Samples));
            yield return ("horde.clipped", MixFigures.Clipped(tape.Samples));
        }
    }

    /// <summary>
    /// A pack of twelve spitters, whose groans all fall due on one shared beat: how many begin together, and on how many
    /// frames of ten seconds groans begin.
    /// </summary>
    public static IEnumerable<(string, double)> Spitters(string? folder = null)
    {
        var (tape, player) = MixMoments.Fight();
        using (tape)
        {
            tape.Run(10, MixMoments.Horde(player, 12, [MixMoments.Spitter]));
            Save(folder, "spitters", tape);
            yield return ("spitters.onsets_per_frame_max", MixFigures.MostStartsInAFrame(tape.Starts));
            yield return ("spitters.onset_frames", tape.Starts.Count(starts => starts > 0));
        }
    }

    public static IEnumerable<(string, double)> Storm(string? folder = null)
    {
        var (tape, _) = MixMoments.Fight();
        using (tape)
        {
            tape.Run(8, MixMoments.Storm());
            Save(folder, "storm", tape);
            yield return ("storm.peak", MixFigures.Peak(tape.Samples));
            yield return ("storm.clipped", MixFigures.Clipped(tape.Samples));
            yield return ("storm.loudest_100ms_db", MixFigures.Loudest(tape.Samples));
        }
    }

    /// <summary>The burst, the horde and the storm at once, under the battle music.</summary>
    public static IEnumerable<(string, double)> Battle(string? folder = null)
    {
        var (tape, player) = MixMoments.Fight();
        using (tape)
        {
            MixMoments.BattleMusic();
            Action<int> horde = MixMoments.Horde(player),
                storm = MixMoments.Storm(),
                burst = MixMoments.RifleBurst(player, grenade: true);
            tape.Run(
                10,
                frame =>
                {
                    horde(frame);
                    storm(frame);
                    if (frame >= 120)
                        burst(frame - 120);
                }
            );
            Save(folder, "battle", tape);
            yield return ("battle.peak", MixFigures.Peak(tape.Samples));
            yield return ("battle.clipped", MixFigures.Clipped(tape.Samples));
            yield return ("battle.loudest_100ms_db", MixFigures.Loudest(tape.Samples));
        }
    }

    // Played before the first frame, the clip starts as the recording does, but for the mixer's own delay, and comes
    // round after its length.
    private static int Seam(SoundClip clip) => SoftwareMixer.Latency + (int)(clip.Seconds * SoundClip.SampleRate);

    private static void Save(string? folder, string name, MixTape tape)
    {
        if (folder is not null)
            Wav.Write(Path.Combine(folder, name + ".wav"), tape.Samples);
    }
}
