namespace Duskhold.Game.Hub.Gifts;

/// <summary>
/// The gift chest on the main screen: it glows and rocks while a box is ready and the menu shows, and opens and
/// closes its lid for the gift window.
/// </summary>
public sealed class Case : Component
{
    public Animator? CaseAni;
    public Node? Tips;
    public Node? GoldEff;
    public bool isCanOpen;
    public bool isActive;
    public float waitTimes = 0.2f;

    private bool Ready => isActive && isCanOpen;

    // The lid stays up for the gift window; a change of state meanwhile must not cut its clips.
    private bool isOpened;

    /// <summary>Called by the opening clip when the lid is up.</summary>
    public void AniEve_Open() => HxEventCenter.Instance.SendEvent("Case_Eve_Open");

    /// <summary>Called by the closing clip when the lid is down.</summary>
    public void CloseCase()
    {
        isOpened = false;
        CaseAni?.Play(Ready ? "CanOpen" : "Idle");
    }

    protected override void OnCreate()
    {
        CaseAni ??= Get<Animator>();
        this.Listen<bool>("Case_Eve_SetCanOpen", SetCanOpen);
        this.Listen<bool>("Case_Eve_SetTips", SetTips);
        this.Listen("Case_Eve_PlayOpen", PlayOpen);
        this.Listen("Case_Eve_PlayClose", () => CaseAni?.Play("guanxiang"));
        GoldEff?.SetActive(false);
    }

    private void PlayOpen()
    {
        isOpened = true;
        CaseAni?.Play("kaixiang");
    }

    private void SetCanOpen(bool canOpen)
    {
        isCanOpen = canOpen;
        Refresh();
    }

    private void SetTips(bool menuShows)
    {
        isActive = menuShows;
        Refresh();
    }

    private void Refresh()
    {
        GoldEff?.SetActive(Ready);
        if (Ready && !isOpened)
            CaseAni?.Play("CanOpen");
    }
}
