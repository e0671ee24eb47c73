/*
 * Exercises the hour-driven lighting: which preset an hour selects, when rain begins and ends,
 * lightning, the death tint, and two components that alter single lights. The constructor
 * subscribes to the weather events and keeps their names in one list in order of arrival, which
 * the rain tests compare. Tests of the day cycle get their system from Lighting, which builds a
 * start hour's template and initialises it, then call ChangeEnvironmentLight hour by hour. Where a
 * change takes time, StepFor must run before the result is read.
 */
using Duskhold.Game.Tests.Enemies;

namespace Duskhold.Game.Tests.World;

public sealed class LightingTests : BattleTest
{
    /// <summary>
    /// Names of the weather events in the order they were sent. Tests compare the whole list, so an
    /// extra, missing or reordered event fails them.
    /// </summary>
    private readonly List<string> weather = [];

    public LightingTests()
    {
        foreach (string name in (string[])[Define.EvtId_RainComing, Define.EvtId_RainQuickEnd, Define.EvtId_RainEnd])
            Bus.AddListener(name, () => weather.Add(name));
        // The two sound events carry a float and so need the typed overload; the value is dropped
        // and only the name is recorded.
        Bus.AddListener<float>(Define.EvtId_Eax_StartRain_0f, _ => weather.Add(Define.EvtId_Eax_StartRain_0f));
        Bus.AddListener<float>(Define.EvtId_Eax_EndRain_0f, _ => weather.Add(Define.EvtId_Eax_EndRain_0f));
    }

    /// <summary>
    /// The rain rate is set before Init, so initialisation already sees the test's value. With a
    /// rate of 0 a test can be sure that rain comes only from fields it sets itself.
    /// </summary>
    private static TimeLightSystem Lighting(int startHour, int rainRate)
    {
        Node made = Resources
            .Require<Template>(Define.P_TimeLightFolder + startHour + Define.P_TimeLightKind)
            .Instantiate();
        TimeLightSystem lighting = made.Require<TimeLightSystem>();
        lighting.rainRate = rainRate;
        // Init must report the hour whose template was loaded, so each test that uses this helper
        // checks the pairing too.
        Assert.Equal(startHour, lighting.Init(10));
        return lighting;
    }

    [Fact]
    public void EveryStartHourHasItsTemplateWithNineClearAndNineRainPresetsStartingAtItsOwn()
    {
        for (int hour = 0; hour < 24; hour++)
        {
            TimeLightSystem lighting = Lighting(hour, 0);
            Assert.Equal((9, 9), (lighting.lightArgs.Length, lighting.rainlightArgs.Length));
            Assert.Equal(lighting.getTimeIndex(hour), lighting.timeTypeIndex);
            Assert.Equal(lighting.lightArgs[lighting.timeTypeIndex].ambientColor, Atmosphere.SkyLight);
            // The systems of earlier hours are not destroyed by this loop, so the newest one must
            // take the singleton over from a living predecessor.
            Assert.Same(lighting, TimeLightSystem.s_Singleton);
        }
    }

    [Fact]
    public void TheHoursSunReplacesTheOneTheMapBrought()
    {
        // Both lights stand before the lighting is made, as they would in a loaded map. Only the
        // one of kind Sun may be switched off; the lamp proves that other lights are spared.
        Light mapSun = new Node("Sun").Add(new Light { Kind = LightKind.Sun, Intensity = 1.1f });
        Light lamp = new Node("Lamp").Add(new Light { Kind = LightKind.Point });
        TimeLightSystem lighting = Lighting(23, 0);
        Assert.False(mapSun.Enabled);
        Assert.True(lamp.Enabled && lighting.m_Light!.Enabled);
    }

    /// <summary>
    /// The system starts at 8 in each case, so the result has to follow from the argument and not
    /// from the current hour. Hours 23 and 1 share preset 7 across midnight, 2 gives 8, and 24
    /// gives 0.
    /// </summary>
    [Theory]
    [InlineData(2, 8)]
    [InlineData(6, 0)]
    [InlineData(8, 1)]
    [InlineData(14, 2)]
    [InlineData(15, 3)]
    [InlineData(18, 4)]
    [InlineData(20, 5)]
    [InlineData(21, 6)]
    [InlineData(23, 7)]
    [InlineData(1, 7)]
    [InlineData(24, 0)]
    public void EachHourTakesItsPreset(int hour, int preset) => Assert.Equal(preset, Lighting(8, 0).getTimeIndex(hour));

    [Fact]
    public void WithoutRainTheHoursOnlyMoveTheLightAndNightsGlow()
    {
        TimeLightSystem lighting = Lighting(17, 0);
        for (int hour = 18; hour <= 23; hour++)
        {
            lighting.ChangeEnvironmentLight(hour);
            // Gives each blend time to finish before the next hour is asked for. The last hour,
            // 23, selects preset 7, which the assertions below read.
            StepFor(10);
        }
        StepFor(1);
        Assert.Empty(weather);
        Assert.True(Atmosphere.Night > 0.9f);
        Assert.Equal(lighting.lightArgs[7].ambientColor, Atmosphere.SkyLight);
        // The move into the last preset of the night is made at once.
        Assert.True(
            Quaternion.Dot(lighting.Node.LocalRotation, Maths.Euler(lighting.lightArgs[7].lightAngle)) > 0.9999f
        );
    }

    [Fact]
    public void RainStartsOnlyAtAChangeOfPresetAndOnlyWhereItCan()
    {
        // At a rate of 100 chance cannot excuse a missing rain. Hour 7 sends nothing, hour 8
        // enters preset 1 but is barred by CanRain, and hour 10 finally starts the rain and counts
        // one spell of bad weather.
        TimeLightSystem lighting = Lighting(6, 100);
        lighting.ChangeEnvironmentLight(7);
        Assert.Empty(weather);
        lighting.CanRain = false;
        lighting.ChangeEnvironmentLight(8);
        Assert.Empty(weather);
        lighting.CanRain = true;
        lighting.ChangeEnvironmentLight(10);
        Assert.Contains(Define.EvtId_RainComing, weather);
        Assert.Equal(1, Record.GetStatisticsValue(StatisticsKey.SK_BadWeatherTimes));
    }

    [Fact]
    public void ARainOfNoHoursEndsItsSoundInTheSameHour()
    {
        // The rain is set by hand after the move to 15, because a rate of 0 starts none. Length 0
        // means it is already over at the next call, which must send the end of the sound and the
        // end of the rain together, in that order.
        TimeLightSystem lighting = Lighting(14, 0);
        lighting.ChangeEnvironmentLight(15);
        (lighting.isRain, lighting.rainLength, lighting.rainTemp) = (true, 0, 0);
        lighting.ChangeEnvironmentLight(17);
        Assert.Equal([Define.EvtId_Eax_EndRain_0f, Define.EvtId_RainEnd], weather);
        Assert.False(lighting.isRain);
    }

    [Fact]
    public void ARainGoesOnUntilThePresetChangesAfterItsLastHour()
    {
        TimeLightSystem lighting = Lighting(14, 0);
        lighting.ChangeEnvironmentLight(15);
        // Three hours of rain that began at 15, whose first hour is already counted.
        (lighting.isRain, lighting.rainLength, lighting.rainTemp) = (true, 3, 1);
        // Hour 16 is the second of the three and passes silently. Hour 17 is the third: the sound
        // stops and the quick end is sent, yet isRain still holds at 18 and drops only at 19.
        lighting.ChangeEnvironmentLight(16);
        Assert.Empty(weather);
        lighting.ChangeEnvironmentLight(17);
        Assert.Equal([Define.EvtId_Eax_EndRain_0f, Define.EvtId_RainQuickEnd], weather);
        lighting.ChangeEnvironmentLight(18);
        Assert.True(lighting.isRain);
        lighting.ChangeEnvironmentLight(19);
        Assert.False(lighting.isRain);
        Assert.Equal(Define.EvtId_RainEnd, weather[^1]);
        // The sound was already ended at 17, so the final end of the rain must not send that event
        // a second time.
        Assert.Single(weather, Define.EvtId_Eax_EndRain_0f);
    }

    [Fact]
    public void LightningFlashesDuringRainAndFadesBackToDark()
    {
        TimeLightSystem lighting = Lighting(21, 0);
        (lighting.isRain, lighting.rainLength, lighting.rainTemp) = (true, 5, 1);
        lighting.shandianRate = 0.5f;
        Func<int> flashes = Counts(Define.EvtId_Eax_SanDian);
        // The moment of a flash is drawn at random, so the loop waits for the first one. The bound
        // of 200 turns a flash that never comes into a failed test and not an endless one.
        for (int i = 0; i < 200 && flashes() == 0; i++)
            StepFor(1);
        Assert.True(flashes() > 0);
        // The next flash may be drawn to come within a second; this one alone must fade back to dark.
        lighting.shandianRate = 1000;
        StepFor(1);
        Assert.Equal(0, lighting.sanDian!.Intensity);
        Assert.False(lighting.sanDian.Node.ActiveSelf);
        // Holds for however many flashes came, since the count of events and the saved statistic
        // must agree.
        Assert.Equal(flashes(), Record.GetStatisticsValue(StatisticsKey.SK_ShanDianTimes));
    }

    [Fact]
    public void ADeathTintGivesBackExactlyTheSkyItCovered()
    {
        TimeLightSystem lighting = Lighting(12, 0);
        Color before = Atmosphere.SkyLight;
        lighting.DeadRed();
        StepFor(0.5f);
        // Half a second is enough for the tint to arrive completely, and the same again for it to
        // leave. Both checks are exact, so a fade that stops just short fails.
        Assert.Equal(lighting.deadRedColor, Atmosphere.SkyLight);
        lighting.Revive();
        StepFor(0.5f);
        Assert.False(lighting.isDead);
        Assert.Equal(before, Atmosphere.SkyLight);
    }

    [Fact]
    public void NightsAreBlueTheDuskIsOrangeAndLightningNeverOutshinesNoon()
    {
        TimeLightSystem lighting = Lighting(12, 0);
        foreach (LightArgs[] presets in (LightArgs[][])[lighting.lightArgs, lighting.rainlightArgs])
        {
            foreach (LightArgs night in presets)
            {
                // Only presets that are fully night have to be blue; those with a lower night
                // value are passed over.
                if (night.night < 1)
                    continue;
                foreach (Color light in (Color[])[night.ambientColor, night.lightColor, night.fogColor])
                    Assert.True(light.B > light.G && light.G > light.R, $"a night light of {light} is not blue");
            }
        }
        Color dusk = lighting.lightArgs[lighting.getTimeIndex(19)].lightColor;
        Assert.True(dusk.R > dusk.G * 2 && dusk.G > dusk.B, $"the dusk sun of {dusk} is not orange");
        // The daylight compared with is the preset of hour 15, which is index 3.
        Assert.True(lighting.flashIntensity < lighting.lightArgs[lighting.getTimeIndex(15)].lightIntensity);
    }

    [Fact]
    public void TheFlashlightsBeamThickensInRainAndThinsAfter()
    {
        TimeLightSystem lighting = Lighting(23, 0);
        Light beam = new Node("Beam").Add(new Light { Kind = LightKind.Spot });
        // The haze is given its two limits but no reference to the lighting, so it has to find out
        // about the rain by itself.
        BeamHaze haze = beam.Node.Add(new BeamHaze { dry = 0.2f, wet = 0.4f });
        StepFor(4);
        Assert.Equal(haze.dry, beam.Haze, 2);
        lighting.isRain = true;
        StepFor(1);
        // One second in, the haze must be on its way, between 0.25 and 0.39, which rules out both
        // a jump and a standstill. The settled values are compared to two decimals because the
        // approach may leave a small remainder.
        Assert.InRange(beam.Haze, haze.dry + 0.05f, haze.wet - 0.01f);
        StepFor(4);
        Assert.Equal(haze.wet, beam.Haze, 2);
        lighting.isRain = false;
        StepFor(4);
        Assert.Equal(haze.dry, beam.Haze, 2);
    }

    [Fact]
    public void AFireLampPulsesOnItsOwnBeat()
    {
        var lamp = new Node("Lamp").Add(new Light { Intensity = 2 });
        var flicker = lamp.Node.Add(
            new LightFlicker
            {
                isFire = true,
                interval = 1,
                speed = 0.2f,
                value = 0.5f,
            }
        );
        // The beat is one second, so at 1.15 the lamp is inside its dip. By 1.65 it is back at its
        // own intensity of 2, and the target has returned there as well.
        StepFor(1.15f);
        Assert.True(lamp.Intensity < 2);
        StepFor(0.5f);
        Assert.Equal(2, lamp.Intensity, 2);
        Assert.Equal(2, flicker.target);
    }
}
