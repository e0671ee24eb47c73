namespace Duskhold.Game.Hub;

/// <summary>The hub's interface sounds, played by number on four voices.</summary>
public sealed class MainCitySound : Component
{
    public SoundClip?[] sounds = [];
    public SoundSource audio1 = null!,
        audio2 = null!,
        audio3 = null!,
        audio4 = null!;

    protected override void OnCreate()
    {
        this.Listen<int>("MainCity_PlaySound_0i", PlaySound);
        this.Listen<MainCityWindowEnum, bool>("MainCitySound_PlaySoundOfWindow", PlaySoundOfWindow);
    }

    /// <summary>A one-shot on the first free voice; with all four busy the sound is dropped.</summary>
    public void PlaySound(int index)
    {
        if (RecorderCenter.Instance.GetSettingSound() == 0)
            return;
        SoundSource? voice =
            !audio1.IsPlaying ? audio1
            : !audio2.IsPlaying ? audio2
            : !audio3.IsPlaying ? audio3
            : !audio4.IsPlaying ? audio4
            : null;
        // A number with no clip is a button wired to a sound that was never made: say so rather than stay silent.
        if ((uint)index >= (uint)sounds.Length || sounds[index] is not { } clip)
            Log.Error($"The hub has no sound {index}");
        else
            voice?.PlayOnce(clip);
    }

    public void PlaySoundOfWindow(MainCityWindowEnum window, bool open)
    {
        if (RecorderCenter.Instance.GetSettingSound() != 0)
            PlaySound(SoundOfWindow(window, open));
    }

    /// <summary>For most windows the opening sound is the one after the closing sound.</summary>
    public static int SoundOfWindow(MainCityWindowEnum window, bool open)
    {
        (int closing, int opening) = window switch
        {
            MainCityWindowEnum.Start or MainCityWindowEnum.Main => (16, 17),
            MainCityWindowEnum.Set => (20, 21),
            MainCityWindowEnum.RenWu => (2, 3),
            MainCityWindowEnum.Sign
            or MainCityWindowEnum.Bag
            or MainCityWindowEnum.Film
            or MainCityWindowEnum.Def
            or MainCityWindowEnum.Survival
            or MainCityWindowEnum.WIFI
            or MainCityWindowEnum.Ranking => (4, 5),
            MainCityWindowEnum.Monstar => (4, 1),
            MainCityWindowEnum.Role => (18, 19),
            MainCityWindowEnum.Weapon => (25, 26),
            _ => (0, 0),
        };
        return open ? opening : closing;
    }
}
