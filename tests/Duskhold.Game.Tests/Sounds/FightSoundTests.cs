/*
 * Checks which fight sounds get a voice when several compete for it. A small table with known
 * limits replaces the shipped one, and the tests read the result from the scene: which sources are
 * playing, how many exist and where they stand. Sounds start only after the event that says the
 * fight scene has loaded, so the tests send it first or show the silence without it.
 */
using Duskhold.Content;

namespace Duskhold.Game.Tests.Sounds;

public sealed class FightSoundTests
{
    private const string Reload = "SFX_Weapon_AWP_Reload_pfb";
    private const string Shot = "5000004";
    private const string Groan = "SFX_30001_Vox01_pfb";

    /// <summary>
    /// xUnit builds a new instance for each test, so each starts with a reset process and this
    /// table. The number in a row is how many copies of that sound may play at once.
    /// </summary>
    public FightSoundTests()
    {
        ProcessState.Reset();
        ContentCatalog.Register();
        AudioMgr.Instance.Init([
            Row(Reload, 2),
            Row("SFX_Weapon_AWP_Equip_pfb", 1),
            Row("AWP", 0),
            Row(Shot, 1),
            Row(Groan, 1),
        ]);
    }

    private static AudioMgr Sounds => AudioMgr.Instance;
    private static List<string> Playing =>
        [.. Scene.FindAll<SoundSource>().Where(source => source.IsPlaying).Select(source => source.Node.Name)];

    [Fact]
    public void ASoundAtItsLimitIsDroppedAndIdleSourcesAreReused()
    {
        HxEventCenter.Instance.SendEvent(Define.EvtId_OnFightingSceneLoadOver);
        Sounds.PlayAudio("AWP", default);
        // Three reloads are asked for and two play, the limit in the table.
        for (int i = 0; i < 3; i++)
            Sounds.PlayWeaponReloadSound("AWP", default);
        Assert.Equal([Reload, Reload], Playing);

        // Equipping silences the weapon's two reloads, which leaves their sources idle.
        Sounds.PlayWeaponEquipSound("AWP", default);
        Assert.Equal(["SFX_Weapon_AWP_Equip_pfb"], Playing);

        int made = Scene.FindAll<SoundSource>().Count;
        // The next reload takes an idle source and moves it to the new position, so the number of
        // sources does not grow.
        Sounds.PlayWeaponReloadSound("AWP", Vector3.One);
        Assert.Equal(made, Scene.FindAll<SoundSource>().Count);
        Assert.Equal(Vector3.One, Scene.Find(Reload)!.Position);
    }

    [Fact]
    public void AShotInItsFaintTailMakesWayAndTheNearerGroanTakesTheFarthersVoice()
    {
        HxEventCenter.Instance.SendEvent(Define.EvtId_OnFightingSceneLoadOver);
        new Node("Ears").Add<SoundListener>();
        SoundClip shot = Resources.Require<SoundClip>("Audio/Clips/" + Shot);
        Assert.InRange(shot.AudibleSeconds, 0.1f, shot.Seconds * 0.7f);

        Sounds.PlayAudio(Shot, Vector3.UnitZ);
        Step(shot.AudibleSeconds * 0.5f);
        // The first shot is halfway through its audible part and holds the only voice, so this one
        // is dropped and the source stays at UnitZ.
        Sounds.PlayAudio(Shot, Vector3.UnitX);
        Assert.Equal(Vector3.UnitZ, Scene.Find(Shot)!.Position);
        // Together the steps pass 1.1 times the audible length: the clip still runs, but only in
        // its faint tail, so the next shot may take over.
        Step(shot.AudibleSeconds * 0.6f + 0.06f);
        Assert.True(Scene.Find(Shot)!.Get<SoundSource>()!.IsPlaying);
        Sounds.PlayAudio(Shot, Vector3.UnitX);
        Assert.Equal(Vector3.UnitX, Scene.Find(Shot)!.Position);

        Vector3 far = new(15, 0, 0),
            near = new(2.5f, 0, 0);
        Sounds.PlayAudio(Groan, far);
        Sounds.PlayAudio(Groan, near);
        Assert.Equal(near, Scene.Find(Groan)!.Position);
        Sounds.PlayAudio(Groan, far);
        // 2 m against 2.5 m is nearer, but not by enough to cut off a groan already playing.
        Sounds.PlayAudio(Groan, new(2, 0, 0));
        Assert.Equal(
            [near],
            Scene.FindAll<SoundSource>().Where(s => s.Node.Name == Groan).Select(s => s.Node.Position)
        );
    }

    [Fact]
    public void InterfaceSoundsPlayOnlyInAFightAndWithSoundOn()
    {
        // No fight has been loaded yet, so neither call may even create a node.
        Sounds.PlayUISound(UISound.taskLast);
        Sounds.PlayAudio(Reload, default);
        Assert.Empty(Scene.Roots);

        HxEventCenter.Instance.SendEvent(Define.EvtId_OnFightingSceneLoadOver);
        // The range runs past the numbers that have a sound; 44 of the 110 play and the rest must
        // do nothing.
        foreach (int number in Enumerable.Range(0, 110))
            Sounds.PlayUISound(number);
        Assert.Equal(44, Playing.Count);
        Sounds.StopUISound(1);
        Assert.DoesNotContain("UI_Death_Last_pfb", Playing);

        RecorderCenter.Instance.initSetting();
        RecorderCenter.Instance.SetSettingSound(0);
        Sounds.PlayUISound(UISound.taskLast);
        // Turning sound off blocks new interface sounds but leaves the 43 already playing alone.
        Assert.Equal(43, Playing.Count);
    }

    /// <summary>
    /// Rounds up to whole frames, so at least the asked time passes: 0.11 s is 6.6 frames and runs
    /// as 7.
    /// </summary>
    private static void Step(float seconds)
    {
        for (int frame = 0; frame < MathF.Ceiling(seconds * 60); frame++)
            FrameLoop.Step(1 / 60f);
    }

    private static AudioCfg Row(string id, int limit) =>
        new()
        {
            Id = id,
            Path = "Audio/SFX/Prefab/",
            MaxNum = limit,
        };
}
