namespace Duskhold.Game.Modes;

/// <summary>The survival window of the hub: its background swells in as it opens and fades away as it closes.</summary>
public sealed class SurvivalWindow : BaseWindow
{
    private const float FadeTime = 0.1f;
    private const float AwayScale = 1.5f;

    public Image BG = null!;

    protected override void bindUIListener()
    {
        base.bindUIListener();
        BG.Node.LocalScale = new Vector3(AwayScale);
        MenuMotion.Fade(BG.Node, 0, 0);
    }

    public override void Open()
    {
        base.Open();
        BG.Node.ScaleTo(1, FadeTime).Eased(Ease.Linear);
        MenuMotion.Fade(BG.Node, 1, FadeTime);
    }

    protected override IEnumerator<Wait> IE_Close()
    {
        yield return Wait.Seconds(MathF.Max(0, MoveTime - FadeTime));
        BG.Node.ScaleTo(AwayScale, FadeTime).Eased(Ease.Linear);
        MenuMotion.Fade(BG.Node, 0, FadeTime);
        yield return Wait.Seconds(FadeTime);
        Window.SetActive(false);
    }
}
