namespace Duskhold.Game.Modes;

/// <summary>
/// The pause panel: graphics preset, music, sound and frame-rate switches, resume, leave to the results and, on
/// survival maps, save and leave. It also owns the level's day and night ambience.
/// </summary>
public sealed partial class LevelOptions : BaseUI
{
    public const string QualityFolder = @"Environment\Quality\";
    public const string SaveFailedText = "SaveRunFailed";
    public const string NotSavedTip = "SaveExitFailedTip";

    private static readonly Color NotSavedRed = Color.Hex(0xE5484D);

    public TweenPreset dta = null!;
    public Node SaveBtn = null!;
    public Component? sceneEffect;
    public Button[] qualityBtns = [];
    public Node[] selFlags = [];
    public int curIndex = -1;
    public Toggle musicToggle = null!;
    public Toggle soundToggle = null!;
    public Toggle fpsOptions = null!;
    public Button CloseBtn = null!;
    public Button LeaveBtn = null!;
    public Button SaveExitBtn = null!;
    public Label SaveTip = null!;
    public Component? evnEffectSound;

    // Set once a save and leave has begun: nothing on the panel may start another way out.
    private bool leaving;

    private static RecorderCenter Record => RecorderCenter.Instance;

    public void Init(string levelName)
    {
        sceneEffect = Peer.Find(Instantiate(QualityFolder + levelName + "Quality"), "Quality");
        for (int k = 0; k < qualityBtns.Length; k++)
            qualityBtns[k].Wired = Consts.HandlerClickEx(OnQualityHandler, k);
        OnQualityHandler(Record.GetSettingQuality());

        InitAmbience(levelName);
        evnEffectSound = Peer.Find(Instantiate(@"Environment\" + levelName + "EvnSound"), "EnvironmentSound");
        Peer.Call(evnEffectSound, "Init");

        musicToggle.SetSilently(Record.GetSettingMusic() != 0);
        soundToggle.SetSilently(Record.GetSettingSound() != 0);
        fpsOptions.SetSilently(Record.GetSettingLockFps() != 0);
        OnSoundClick();
        OnMusicClick();
        OnFpsSet();
        SaveBtn.SetActive(DataCenter.Instance.m_GameArgs.Mode == GameMode.Survival);
        // The tutorial has no results to end in: leaving it from here would leave the game standing still.
        LeaveBtn.Node.SetActive(DataCenter.Instance.m_GameArgs.Mode != GameMode.Wifi);
    }

    public override void Open()
    {
        HxEventCenter.Instance.SendEvent(Define.EvtId_HideBossWarning);
        Node.SetActive(true);
        dta.PlayForward();
    }

    public override void Close()
    {
        if (leaving)
            return;
        dta.PlayBackwards();
        HxEventCenter.Instance.SendEvent(Define.EvtId_UILevel_CloseOptions);
    }

    public void OnQualityHandler(int index)
    {
        OnClickSound();
        if (index == curIndex)
            return;
        curIndex = index;
        for (int i = 0; i < selFlags.Length; i++)
            selFlags[i].SetActive(i == index);
        Record.SetSettingQuality(index);
        ApplyQuality(index);
    }

    /// <summary>For the template's controls; stores and applies a preset that differs from the stored one.</summary>
    public void OnQualityOnClick(int level)
    {
        OnClickSound();
        if (level == Record.GetSettingQuality())
            return;
        Record.SetSettingQuality(level);
        ApplyQuality(level);
    }

    // The level's own preset object shades its scenery; without one the renderer's detail level still follows.
    private void ApplyQuality(int preset)
    {
        Detail.Level = Quality.DetailOf(preset);
        Peer.Call(sceneEffect, "UpdateLevelQuality");
    }

    public void OnSoundClick()
    {
        OnClickSound();
        bool on = soundToggle.IsOn;
        Record.SetSettingSound(on ? 1 : 0);
        evnEffectSound?.Node.SetActive(on);
        HxEventCenter.Instance.SendEvent(on ? Define.EvtId_Eax_OpenEaxSound : Define.EvtId_Eax_CloseEaxSound);
    }

    public void OnMusicClick()
    {
        OnClickSound();
        bool on = musicToggle.IsOn;
        Record.SetSettingMusic(on ? 1 : 0);
        dayMusic?.Node.SetActive(on);
        nightMusic?.Node.SetActive(on);
    }

    public void OnFpsSet()
    {
        OnClickSound();
        Options.LockFrameRate(fpsOptions.IsOn);
    }

    /// <summary>Heard only while the panel shows, so that the settings taking effect at set-up stay silent.</summary>
    public void OnClickSound()
    {
        if (Node.IsActive)
            AudioMgr.Instance.PlayUISound(UISound.onClickAll);
    }

    /// <summary>Ends the fight: the mode's results follow.</summary>
    public void GotoMainCity()
    {
        if (leaving)
            return;
        Node.SetActive(false);
        HxEventCenter.Instance.SendEvent(Define.EvtId_UILevel_GoAccounts);
    }

    /// <summary>
    /// Survival only: saves the run, to be continued later, and goes straight to the hub. A save that fails leaves the
    /// fight as it was, paused, and says so: the player may play on, try again or end the fight without saving.
    /// </summary>
    public void SetExit()
    {
        UILevel? hud = Node.GetInParent<UILevel>();
        if (leaving || hud is { IsOver: true })
            return;
        if (!TrySave())
            return;
        // Nothing may end the fight once it is saved: a death now would slow time in the hub.
        if (hud is not null && !hud.TryEnd())
            return;
        leaving = true;
        Time.Scale = 1;
        // The panel may be on its way out, pressed as it faded, and its routines stop when it hides; the HUD stays.
        ((Component?)hud ?? this).StartRoutine(GoHub());
    }

    private bool TrySave()
    {
        try
        {
            DataCenter.Instance.SaveProg();
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The run could not be saved: {e.Message}");
            SaveTip.Text = Language.Instance.GetText(NotSavedTip);
            SaveTip.Color = NotSavedRed;
            TipsMgr.Show(TipsType.Custom, Language.Instance.GetText(SaveFailedText));
            return false;
        }
    }

    protected override void bindUIListener()
    {
        musicToggle.Wired = _ => OnMusicClick();
        soundToggle.Wired = _ => OnSoundClick();
        fpsOptions.Wired = _ => OnFpsSet();
        CloseBtn.Wired = Close;
        LeaveBtn.Wired = GotoMainCity;
        SaveExitBtn.Wired = SetExit;
    }

    private IEnumerator<Wait> GoHub()
    {
        yield return Wait.RealSeconds(0.5f);
        Time.Scale = 1;
        HxEventCenter.Instance.SendEvent(Define.EvtId_ChangeScene_0i, Define.SceneId_MainCity);
    }

    private static Node? Instantiate(string path, Node? parent = null) =>
        Resources.Load<Template>(path)?.Instantiate(parent);
}
