namespace Duskhold.Game.Economy;

/// <summary>
/// The settings panel: the graphics preset, the frame-rate lock, the sound switches, the player's name and id, and the
/// way back to the login. It also owns the hub's music and fire ambience, which is why it applies every stored
/// setting as the hub loads, opened or not.
/// </summary>
public sealed partial class Options : BaseUI
{
    public const string MusicPath = @"Audio\Music\MainCityMusic";
    public const string AmbiencePath = @"Environment\MainCityEvnSound";

    /// <summary>The panel rests this far above its place and slides down to it.</summary>
    public const float ShownY = -775;

    public Button[] qualityBtns = [];
    public Node[] selFlags = [];
    public SetWindow_SetBtn fpsOptions = null!,
        musicToggle = null!,
        soundToggle = null!,
        bloodstainToggle = null!,
        bossHPToggle = null!;
    public Label nameID = null!;
    public Button SetNameBtn = null!;
    public Label UniqueID = null!;
    public Button CopyBtn = null!;
    public Button ReturnToLoginBtn = null!;

    public Node? mainCityMusic;
    public Node? envSound;
    public int curIndex = -1;

    private static RecorderCenter Record => RecorderCenter.Instance;

    public void Init()
    {
        mainCityMusic = Resources.Load<Template>(MusicPath)?.Instantiate();
        envSound = Resources.Load<Template>(AmbiencePath)?.Instantiate();
        envSound?.Get<EnvironmentSound>()?.Init();

        for (int i = 0; i < qualityBtns.Length; i++)
            qualityBtns[i].Wired = Consts.HandlerClickEx(OnQualityHandler, i);
        OnQualityHandler(Record.GetSettingQuality());

        fpsOptions.SetIsSele(Record.GetSettingLockFps() == 1);
        musicToggle.SetIsSele(Record.GetSettingMusic() == 1);
        soundToggle.SetIsSele(Record.GetSettingSound() == 1);
        bloodstainToggle.SetIsSele(Record.GetBloodstain() == 1);
        bossHPToggle.SetIsSele(Record.GetBOSSHP() == 1);
        fpsOptions.mAction = OnFpsSet;
        soundToggle.mAction = OnSoundClick;
        musicToggle.mAction = OnMusicClick;
        bloodstainToggle.mAction = OnBloodstainClick;
        bossHPToggle.mAction = OnBossHPClick;
        OnFpsSet();
        OnSoundClick();
        OnMusicClick();
        OnBloodstainClick();
        OnBossHPClick();

        RefName();
        UniqueID.Text = LocalStorage.UserId;
        CopyBtn.Wired = () => Clipboard.Text = UniqueID.Text;
        SetNameBtn.Wired = () => HxEventCenter.Instance.SendEvent(Define.EvtId_SetName_OpenPanel);
        ReturnToLoginBtn.Wired = () => HxEventCenter.Instance.SendEvent(PubSDKAgent3.EvtId_DoLogout);
    }

    public override void Open() => Node.MoveLocalY(ShownY, MoveTime).Eased(Ease.InOutElastic);

    public override void Close() => Node.MoveLocalY(0, MoveTime).Eased(Ease.InOutElastic);

    protected override void addEventListener() => this.Listen(Define.EvtId_SetWindow_RefNameID, RefName);

    public void OnQualityHandler(int index)
    {
        if (index == curIndex)
            return;
        curIndex = index;
        for (int i = 0; i < selFlags.Length; i++)
            selFlags[i].SetActive(i == index);
        Record.SetSettingQuality(index);
        HxEventCenter.Instance.SendEvent(Define.EvtId_Quality_UpdateMainCityQuality);
    }

    private void OnFpsSet() => LockFrameRate(fpsOptions.IsOn);

    private void OnSoundClick()
    {
        Record.SetSettingSound(soundToggle.IsOn ? 1 : 0);
        envSound?.SetActive(soundToggle.IsOn);
    }

    private void OnMusicClick()
    {
        Record.SetSettingMusic(musicToggle.IsOn ? 1 : 0);
        mainCityMusic?.SetActive(musicToggle.IsOn);
    }

    // Blood and the boss bar are read by the battle as it needs them.
    private void OnBloodstainClick() => Record.SetBloodstain(bloodstainToggle.IsOn ? 1 : 0);

    private void OnBossHPClick() => Record.SetBOSSHP(bossHPToggle.IsOn ? 1 : 0);

    private void RefName() => nameID.Text = UIMgr.Instance.uiNameStr;
}
