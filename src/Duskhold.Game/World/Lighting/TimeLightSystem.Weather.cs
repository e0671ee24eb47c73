/*
 * Moves the map from one lighting preset to the next by the hour and runs the rain that may begin
 * at such a change. ChangeEnvironmentLight takes the hour, settles whether rain starts or stops,
 * and only then calls ChangeTimeType, which picks its targets by isRain. The tweens there move
 * fields that OnUpdate writes to the scene through ApplyToScene. During rain OnUpdate also calls
 * LightningCheck whenever shanDianTime reaches shandianRate, as long as rainTemp is below
 * rainLength.
 */
namespace Duskhold.Game.World;

// The hourly move between presets, the rain and the lightning.
public sealed partial class TimeLightSystem
{
    public const int LongestRain = 5;
    public const int LightningChance = 30;
    public const int DeadlyStroke = 444;
    public const float RainSunFade = 15;
    public const float RainEndSoundSeconds = 15;

    /// <summary>What the sun falls to under rain clouds, and how hard its shadows stay.</summary>
    public float rainSunIntensity = 0.35f;
    public float rainShadowStrength = 0.5f;

    /// <summary>The peak of a lightning flash.</summary>
    public float flashIntensity = 6;

    /// <summary>
    /// Keeps the end sound to one per rain, since both the last hour and StopRain ask for it.
    /// </summary>
    private bool endSoundSent;

    public void ChangeEnvironmentLight(int i)
    {
        int old = timeTypeIndex;
        if (isgod)
            godTime += 1;
        int index = getTimeIndex(i);
        timeTypeIndex = index;
        if (index != old)
        {
            // The old rain still counts here, so a rain that ends at this change is not followed
            // by a new one in the same call.
            if (Rate(rainRate) && !isRain)
                NowRain();
            // Rain ends only at a preset change and so can outlast rainLength: a rain of 1 hour
            // begun at hour 2 goes on until hour 6, where preset 8 gives way to preset 0.
            if (isRain && rainTemp >= rainLength)
                StopRain();
            ChangeTimeType(index);
        }
        if (isRain)
        {
            if (rainLength - rainTemp == 1)
            {
                SendRainEndSound();
                Bus.SendEvent(Define.EvtId_RainQuickEnd);
            }
            rainTemp += 1;
        }
    }

    public void NowRain()
    {
        if (!CanRain)
            return;
        rainLength = Rng.Looks.Range(0, LongestRain + 1);
        rainTemp = 0;
        endSoundSent = false;
        rainEffect?.SetActive(true);
        isRain = true;
        // A length beyond the end of pars still rains, but switches on none of its nodes.
        if (rainLength < pars.Length)
            pars[rainLength].SetActive(true);
        Bus.SendEvent(Define.EvtId_Eax_StartRain_0f, (rainLength + 5) * 2f);
        RecorderCenter.Instance.IncreaseStatisticsValue(StatisticsKey.SK_BadWeatherTimes, 1);
        Bus.SendEvent(Define.EvtId_RainComing);
    }

    private void StopRain()
    {
        isRain = false;
        // A rain of no hours never reaches its last hour, so its sound is ended here.
        SendRainEndSound();
        Bus.SendEvent(Define.EvtId_RainEnd);
        foreach (Node strength in pars)
            strength.SetActive(false);
        rainEffect?.SetActive(false);
        // NowRain leaves the lightning timer alone, so this reset is what gives the next rain 20
        // to 29 seconds before its first check.
        shanDianTime = 0;
        shandianRate = Rng.Looks.Range(20, 30);
    }

    private void SendRainEndSound()
    {
        if (endSoundSent)
            return;
        endSoundSent = true;
        Bus.SendEvent(Define.EvtId_Eax_EndRain_0f, RainEndSoundSeconds);
    }

    public void ChangeTimeType(int index)
    {
        if (Preset(lightArgs, index) is not { } clear)
            return;
        // With hourTime 10 and a preset of 2 hours the move takes 20 seconds.
        float duration = hourTime * clear.hours;
        // Preset 7 (hours 23, 0 and 1) takes its angle at once; the others turn to theirs evenly.
        // The angle comes from the clear preset even in rain.
        if (index == 7)
            Node.LocalRotation = Maths.Euler(clear.lightAngle);
        else
            Node.RotateLocalTo(clear.lightAngle, duration).Eased(Ease.Linear);

        // Without a rain preset at this index the colours and fog stay those of clear weather,
        // though the sun is still dimmed below.
        LightArgs target = isRain && Preset(rainlightArgs, index) is { } wet ? wet : clear;
        if (m_Light is { } sun)
        {
            // Clouds dim the sun; they never brighten the moon.
            float intensity = isRain ? MathF.Min(rainSunIntensity, clear.lightIntensity) : clear.lightIntensity;
            float shadow = isRain ? rainShadowStrength : clear.shadowStrength;
            float fade = isRain ? RainSunFade : duration;
            Tween.To(sun, "intensity", () => sun.Intensity, v => sun.Intensity = v, intensity, fade).Eased(Ease.Linear);
            Tween
                .To(sun, "shadow", () => sun.ShadowStrength, v => sun.ShadowStrength = v, shadow, fade)
                .Eased(Ease.Linear);
            Tween.To(sun, "color", () => sun.Color, v => sun.Color = v, target.lightColor, duration).Eased(Ease.Linear);
        }
        Tween
            .To(this, "sky", () => ambientSkyColor, v => ambientSkyColor = v, target.ambientColor, duration)
            .Eased(Ease.Linear);
        Tween.To(this, "fog", () => fogColor, v => fogColor = v, target.fogColor, duration).Eased(Ease.Linear);
        Tween
            .To(this, "fogStart", () => startFogDic, v => startFogDic = v, target.fogStart, duration)
            .Eased(Ease.Linear);
        Tween.To(this, "fogEnd", () => endFogDic, v => endFogDic = v, target.fogEnd, duration).Eased(Ease.Linear);
        Tween.To(this, "night", () => nightGlow, v => nightGlow = v, target.night, duration).Eased(Ease.Linear);
    }

    private void LightningCheck()
    {
        // The lightning light rests at nothing between flashes, so a flash never starts over another.
        if (Rate(LightningChance) && sanDian is { Intensity: 0 } flash)
        {
            flash.Node.SetActive(true);
            Bus.SendEvent(Define.EvtId_Eax_SanDian);
            RecorderCenter.Instance.IncreaseStatisticsValue(StatisticsKey.SK_ShanDianTimes, 1);
            // One value out of 999,999, drawn only once a flash is already due.
            if (Rng.Looks.Range(1, 1_000_000) == DeadlyStroke && rainlightArgs.Length > 0)
                DeadlyFlash(flash);
            else if (rainlightArgs.Length > 0)
                flash.Node.LocalRotation = Maths.Euler(
                    rainlightArgs[Rng.Looks.Range(0, rainlightArgs.Length)].lightAngle
                );
            Tween
                .To(flash, "intensity", () => flash.Intensity, v => flash.Intensity = v, flashIntensity, 0.5f)
                .Eased(Ease.InOutBounce)
                .Then(() => SanDianComplete(flash));
        }
        // The timer restarts whether or not a flash came, and the next check follows in 1 to 19
        // seconds.
        shanDianTime = 0;
        shandianRate = Rng.Looks.Range(1, 20);
    }

    private void DeadlyFlash(Light flash)
    {
        flash.Node.LocalRotation = Maths.Euler(rainlightArgs[0].lightAngle);
        if (godEffect is not null && FightingObjectsManager.Instance.TheMainRole is { IsDestroyed: false } role)
        {
            godEffect.Position = role.Node.Position;
            godEffect.SetActive(true);
        }
        Bus.SendEvent(Define.EvtId_GodKillYou);
        Bus.SendEvent(Define.EvtId_Eax_GodKill_0V3, godEffect?.Position ?? Vector3.Zero);
        // From here ChangeEnvironmentLight adds one to godTime at each call.
        isgod = true;
        godTime = 0;
    }

    /// <summary>
    /// The fade must end at exactly 0, because LightningCheck takes only a light of intensity 0 for
    /// its next flash.
    /// </summary>
    private void SanDianComplete(Light flash) =>
        Tween
            .To(flash, "intensity", () => flash.Intensity, v => flash.Intensity = v, 0f, 0.2f)
            .Eased(Ease.Linear)
            .Then(() => CloseSanDian(flash));

    private static void CloseSanDian(Light flash) => flash.Node.SetActive(false);
}
