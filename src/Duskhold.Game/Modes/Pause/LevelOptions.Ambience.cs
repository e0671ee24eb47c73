/*
 * Keeps two controls apart: each loop's own volume, faded by `OpenMusic`, and the mixer's snapshot
 * weights, which choose between day and night. `InitAmbience` must run first, as it loads the
 * loops silent and fetches the snapshots that `Blend` needs.
 */
namespace Duskhold.Game.Modes;

// The level's day and night loops, cross-faded through the ambience mixer at sunrise and nightfall.
public sealed partial class LevelOptions
{
    public const string AmbienceMixer = "Audio/Amb";

    public SoundSource? dayMusic;
    public SoundSource? nightMusic;
    public SoundMixer? shopAudio;
    public MixerSnapshot[] snaphots = [];
    /// <summary>
    /// Index 0 is day and 1 is night, matching the order of `snaphots`.
    /// </summary>
    public float[] openAidioWeight = [0, 0];

    public void InitMusic()
    {
        if (DataCenter.Instance.m_UserArgs.levelXmlName == "9999999")
            return;
        // Any value other than `Sun` counts as night, giving weights 0 and 1 at once.
        bool night = DataCenter.Instance.m_GameArgs.dayOrNight != DayType.Sun;
        Blend(night ? 0 : 1, night ? 1 : 0, 0);
    }

    public void NightToDayMusic() => Blend(1, 0, 20);

    public void DayToNightMusic() => Blend(0, 1, 20);

    /// <summary>Fades both loops to the volume.</summary>
    public void OpenMusic(float valve, float time)
    {
        FadeTo(dayMusic, valve, time);
        FadeTo(nightMusic, valve, time);
    }

    private void InitAmbience(string levelName)
    {
        shopAudio = Resources.Load<SoundMixer>(AmbienceMixer);
        snaphots = shopAudio is null ? [] : [shopAudio.Snapshot("Day"), shopAudio.Snapshot("Night")];
        openAidioWeight = [0, 0];
        dayMusic = Loop(@"Audio\EAX\EAX_Amb_" + levelName + "Day_pfb");
        nightMusic = Loop(@"Audio\EAX\EAX_Amb_" + levelName + "Night_pfb");
    }

    private void Blend(float day, float night, float seconds)
    {
        openAidioWeight = [day, night];
        if (shopAudio is not null && snaphots.Length == 2)
            shopAudio.BlendTo(snaphots, openAidioWeight, seconds);
    }

    private SoundSource? Loop(string path)
    {
        // Parented to the root, not the panel, so hiding the panel does not switch the loops off.
        // A missing template gives null, which `FadeTo` skips.
        SoundSource? source = Instantiate(path, Node.Root)?.Get<SoundSource>();
        source?.Volume = 0;
        return source;
    }

    private static void FadeTo(SoundSource? source, float volume, float seconds)
    {
        if (source is not null)
            Tween.To(source, "volume", () => source.Volume, value => source.Volume = value, volume, seconds);
    }
}
