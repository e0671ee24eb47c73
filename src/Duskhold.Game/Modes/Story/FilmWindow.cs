namespace Duskhold.Game.Modes;

/// <summary>The hub's story window: the chapter pages, the level details and the start button.</summary>
public sealed class FilmWindow : BaseWindow
{
    public Image? BG;

    private const float FadeTime = 0.1f;

    public override void Open()
    {
        base.Open();
        if (BG is null)
            return;
        BG.Node.ScaleTo(1, FadeTime).Eased(Ease.Linear);
        BG.FadeTo(1, FadeTime).Eased(Ease.Linear);
    }

    protected override void bindUIListener()
    {
        base.bindUIListener();
        if (UIMgr.Instance.isFilmWin)
            FilmWinOpen();
    }

    /// <summary>Back from a won level, the window is simply there: no tweens.</summary>
    private void FilmWinOpen()
    {
        base.Open();
        if (BG is null)
            return;
        BG.Node.LocalScale = Vector3.One;
        BG.Alpha = 1;
    }

    protected override void removeEventListener() => UIMgr.Instance.isFilmWin = false;

    protected override IEnumerator<Wait> IE_Close()
    {
        yield return Wait.Seconds(MoveTime - FadeTime);
        if (BG is not null)
        {
            BG.Node.ScaleTo(1.5f, FadeTime).Eased(Ease.Linear);
            BG.FadeTo(0, FadeTime).Eased(Ease.Linear);
        }
        yield return Wait.Seconds(FadeTime);
        Window.SetActive(false);
    }
}
