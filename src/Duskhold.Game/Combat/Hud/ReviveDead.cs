using System.Globalization;

namespace Duskhold.Game.Combat;

/// <summary>
/// The revive panel: names the cause of death and offers the battle's one revive for ten seconds. Giving up, or
/// letting the countdown run out, goes to the results.
/// </summary>
public sealed class ReviveDead : BaseUI
{
    public const float ReviveSeconds = 10;
    public const string SelfReviveRole = "4000022";

    public int revieNumber;
    public TweenPreset doAni = null!;
    public Image reviveCd = null!;
    public Label reveiNumber = null!;
    public float reveTime;
    public Label deadTypeText = null!;
    public readonly List<string> deadTextList = [];
    public Button freeBtn = null!;
    public Button ExitBtn = null!;
    public UI_FilmType? uiFilm;
    public bool isTime;
    public RoleBase? role;

    /// <summary>The panel's body, hidden except while the countdown runs.</summary>
    public Node Window = null!;

    private Tween? countdown;

    public void Init()
    {
        freeBtn.Wired = FreeRevive;
        ExitBtn.Wired = ExitToBalance;
        isTime = false;
        revieNumber = 1;
        deadTextList.Clear();
        for (int i = 1; i <= 6; i++)
            deadTextList.Add(Language.Instance.GetText("DeadType" + i));
        role = FightingObjectsManager.Instance.TheMainRole;
        uiFilm ??= Scene.FindFirst<UI_FilmType>();
        // A continued run keeps the self-revive as it was saved, so one spent before the save stays spent.
        role?.isRevive = DataCenter.Instance.GetProgRoleInfo() is { } saved
            ? saved.isRevive
            : RecorderCenter.Instance.GetStringVal(RecorderKey.SV_CurRole) == SelfReviveRole;
    }

    public void Dead(int cause)
    {
        Node.SiblingIndex = int.MaxValue;
        Log.Info("角色死亡");
        HxEventCenter.Instance.SendEvent(Define.EvtId_HideBossWarning);
        if (cause >= 0 && cause < deadTextList.Count)
            deadTypeText.Text = deadTextList[cause];
        if (revieNumber <= 0 || uiFilm is { isFinsh: true })
        {
            ExitToBalance();
            return;
        }
        AudioMgr.Instance.PlayUISound(UISound.taskLast);
        reveTime = ReviveSeconds;
        countdown?.Kill();
        countdown = Tween
            .To(this, "countdown", () => reveTime, value => reveTime = value, 0, ReviveSeconds)
            .Eased(Ease.Linear)
            .Unscaled()
            .Then(ExitToBalance);
        isTime = true;
        Window.SetActive(true);
        doAni.PlayForward();
        freeBtn.Node.SetActive(true);
        ShowCountdown();
    }

    public void FreeRevive()
    {
        AudioMgr.Instance.PlayUISound(UISound.timeTaskClear);
        AudioMgr.Instance.StopUISound(1);
        countdown?.Kill();
        Revie();
    }

    public void ExitToBalance()
    {
        countdown?.Kill();
        AudioMgr.Instance.StopUISound(1);
        isTime = false;
        Window.SetActive(false);
        HxEventCenter.Instance.SendEvent(Define.EvtId_UILevel_GoAccounts);
    }

    public void ReviveC10022() => role?.isRevive = true;

    /// <summary>
    /// The whole seconds left: the full ten reads 10 as the panel opens, then 9 for the first second and 0 for the last.
    /// The number is written whole rather than cut to its first character, which would read 1 at ten.
    /// </summary>
    public static string CountdownDigit(float seconds) =>
        ((int)Math.Clamp(seconds, 0, ReviveSeconds)).ToString(CultureInfo.InvariantCulture);

    protected override void OnUpdate()
    {
        if (isTime)
            ShowCountdown();
    }

    private void Revie()
    {
        Time.Scale = 1;
        revieNumber--;
        isTime = false;
        doAni.PlayBackwards();
        Window.SetActive(false);
        RecorderCenter.Instance.IncreaseStatisticsValue(StatisticsKey.SK_ReviveTimes, 1);
        HxEventCenter.Instance.SendEvent(Define.EvtId_FunctionUnlock_Eve, EveType.Revive);
        role?.Revive();
    }

    private void ShowCountdown()
    {
        reveiNumber.Text = CountdownDigit(reveTime);
        reviveCd.FillAmount = reveTime / ReviveSeconds;
    }
}
