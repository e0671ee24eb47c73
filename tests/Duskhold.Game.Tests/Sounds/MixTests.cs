namespace Duskhold.Game.Tests.Sounds;

/// <summary>The busy moments of a fight, rendered through the game's own mixer and read as a meter would.</summary>
public sealed class MixTests : IDisposable
{
    public void Dispose() => SoundSystem.Output = null;

    [Fact]
    public void BlastsAreTheLoudestThingInAFight()
    {
        var blasts = MixReport.Blasts().ToDictionary();

        Assert.True(blasts["blast_over_shot_db"] >= 8, Show(blasts));
        Assert.True(blasts["rocket_over_shot_db"] > blasts["blast_over_shot_db"], Show(blasts));
        Assert.True(blasts["boss_slam_over_shot_db"] > blasts["blast_over_shot_db"], Show(blasts));
    }

    [Fact]
    public void FastFireHasNoHolesAndNothingClips()
    {
        var burst = MixReport.Burst().ToDictionary();
        Assert.True(burst["fire_gap_ms"] <= burst["fire_interval_ms"] + 1, Show(burst));
        Assert.True(burst["burst.grenade_over_fire_db"] > 3, Show(burst));
        Assert.Equal(0, burst["rifle.clipped"] + burst["burst.clipped"]);

        // A held trigger starts a shot on the first frame after each interval, so no wait is longer than that.
        var held = MixReport.HeldFire().ToDictionary();
        foreach (var (name, gap) in held.Where(figure => figure.Key.EndsWith(".gap_ms", StringComparison.Ordinal)))
            Assert.True(gap <= held[name.Replace(".gap_ms", ".interval_ms")] + 1000 / 60f + 1, $"{name}: {gap}");
    }

    [Fact]
    public void AHordeMurmursAndTheWholeBattleStaysUnclipped()
    {
        var horde = MixReport.Horde().ToDictionary();
        Assert.InRange(horde["horde_onsets_per_frame_max"], 1, 2);
        Assert.True(horde["horde.onsets"] > 24, Show(horde));

        var battle = MixReport.Battle().ToDictionary();
        Assert.Equal(0, battle["battle.clipped"]);
        Assert.InRange(battle["battle.peak"], 0.3, 0.96);
    }

    [Fact]
    public void SpittersGroanOnBeatsOfTheirOwn()
    {
        // On one shared beat every 2.5 s a pack would groan on four frames in ten seconds, three voices at a time.
        var pack = MixReport.Spitters().ToDictionary();
        Assert.InRange(pack["spitters.onsets_per_frame_max"], 1, 2);
        Assert.True(pack["spitters.onset_frames"] >= 8, Show(pack));
    }

    private static string Show(Dictionary<string, double> figures) =>
        string.Join(", ", figures.Select(figure => $"{figure.Key} {figure.Value:0.##}"));
}
