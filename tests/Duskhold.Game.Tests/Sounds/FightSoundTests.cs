using Duskhold.Content;

namespace Duskhold.Game.Tests.Sounds;

public sealed class FightSoundTests
{
    private const string Reload = "SFX_Weapon_AWP_Reload_pfb";

    public FightSoundTests()
    {
        ProcessState.Reset();
        ContentCatalog.Register();
        AudioMgr.Instance.Init([Row(Reload, 2), Row("SFX_Weapon_AWP_Equip_pfb", 1), Row("AWP", 0)]);
    }

    private static AudioMgr Sounds => AudioMgr.Instance;
    private static List<string> Playing =>
        [.. Scene.FindAll<SoundSource>().Where(source => source.IsPlaying).Select(source => source.Node.Name)];

    [Fact]
    public void ASoundAtItsLimitIsDroppedAndIdleSourcesAreReused()
    {
        HxEventCenter.Instance.SendEvent(Define.EvtId_OnFightingSceneLoadOver);
        Sounds.PlayAudio("AWP", default);
        for (int i = 0; i < 3; i++)
            Sounds.PlayWeaponReloadSound("AWP", default);
        Assert.Equal([Reload, Reload], Playing);

        Sounds.PlayWeaponEquipSound("AWP", default);
        Assert.Equal(["SFX_Weapon_AWP_Equip_pfb"], Playing);

        int made = Scene.FindAll<SoundSource>().Count;
        Sounds.PlayWeaponReloadSound("AWP", Vector3.One);
        Assert.Equal(made, Scene.FindAll<SoundSource>().Count);
        Assert.Equal(Vector3.One, Scene.Find(Reload)!.Position);
    }

    [Fact]
    public void InterfaceSoundsPlayOnlyInAFightAndWithSoundOn()
    {
        Sounds.PlayUISound(UISound.taskLast);
        Sounds.PlayAudio(Reload, default);
        Assert.Empty(Scene.Roots);

        HxEventCenter.Instance.SendEvent(Define.EvtId_OnFightingSceneLoadOver);
        foreach (int number in Enumerable.Range(0, 110))
            Sounds.PlayUISound(number);
        Assert.Equal(44, Playing.Count);
        Sounds.StopUISound(1);
        Assert.DoesNotContain("UI_Death_Last_pfb", Playing);

        RecorderCenter.Instance.initSetting();
        RecorderCenter.Instance.SetSettingSound(0);
        Sounds.PlayUISound(UISound.taskLast);
        Assert.Equal(43, Playing.Count);
    }

    private static AudioCfg Row(string id, int limit) =>
        new()
        {
            Id = id,
            Path = "Audio/SFX/Prefab/",
            MaxNum = limit,
        };
}
