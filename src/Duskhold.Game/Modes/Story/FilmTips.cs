namespace Duskhold.Game.Modes;

/// <summary>
/// Leads a new player from the hub's story button to the first level's start, until the second level is open.
/// </summary>
public sealed class FilmTips : BaseUI
{
    public Image windowBG = null!;
    public Node? Instructions1;
    public Button? filmBtn;
    public Node? filmEff;
    public Node? Instructions2;
    public Button? startBtn;
    public Node? startEff;

    private const float Dim = 0.8f;

    private static float TweenTime => UIMgr.Instance.MainUITweenTimesX1;

    protected override void bindUIListener()
    {
        List<FilmArgs> levels = DataCenter.Instance.FilmArgsList;
        if (levels.Count < 2 || RecorderCenter.Instance.GetFilmLevel(levels[1].GDKIndex) != 0)
        {
            windowBG.Enabled = false;
            return;
        }
        if (filmBtn is not null)
            filmBtn.Clicked += OpenFilm;
        if (startBtn is not null)
            startBtn.Clicked += PlayGame;
        float inset = UIMgr.Instance.UIX;
        foreach (Node? piece in (Node?[])[filmBtn?.Node, Instructions1, startBtn?.Node, Instructions2])
        {
            if (piece is not null)
                piece.LocalPosition -= new Vector3(inset, 0, 0);
        }
        StartRoutine(ShowFirstHint());
    }

    private IEnumerator<Wait> ShowFirstHint()
    {
        yield return Wait.Seconds(TweenTime + 0.02f);
        Instructions1?.SetActive(true);
        filmBtn?.Node.SetActive(true);
        filmEff?.SetActive(true);
        windowBG.FadeTo(Dim, 0.1f).Then(() => SetInteractable(filmBtn));
    }

    public void OpenFilm()
    {
        if (UIMgr.Instance.IsMainUITween)
            return;
        windowBG.FadeTo(0, TweenTime);
        Instructions1?.SetActive(false);
        filmBtn?.Node.SetActive(false);
        HxEventCenter.Instance.SendEvent(MainCity.EvtId_OpenWindow, MainCityWindowEnum.Film);
        StartRoutine(ShowSecondHint());
    }

    private IEnumerator<Wait> ShowSecondHint()
    {
        yield return Wait.Seconds(TweenTime);
        Instructions2?.SetActive(true);
        startBtn?.Node.SetActive(true);
        startEff?.SetActive(true);
        windowBG.FadeTo(Dim, TweenTime).Then(() => SetInteractable(startBtn));
    }

    public void PlayGame()
    {
        List<FilmArgs> levels = DataCenter.Instance.FilmArgsList;
        if (levels.Count > 0)
            FilmHandOff.Start(levels[0]);
    }

    private static void SetInteractable(Button? button)
    {
        if (button is not null)
            button.Interactable = true;
    }
}
