/*
 * Plays the opening as one coroutine, IE_Show, begun in OnStart: two logos fade in and out, the
 * images of LogoList are coloured in one after another, the intro runs, and the login scene is
 * requested.
 */
namespace Duskhold.Game.Economy;

/// <summary>The first screen: the logos, the intro film, then on to the login.</summary>
public sealed class UILogo : ViewBase
{
    public Image makerLogo = null!;
    public Image publisherLogo = null!;
    public List<Image> LogoList = [];
    public Color endColor = Color.White;
    public float TweenTimes = 1;

    public override string Name => "UI_Logo";

    public override void HandleEvent(string eventName, object? data) { }

    protected override void OnStart() => StartRoutine(IE_Show());

    private IEnumerator<Wait> IE_Show()
    {
        FadeLogos(1);
        // The fade takes 2 of these 4 seconds, which leaves the logos standing for the other 2.
        yield return Wait.Seconds(4);
        FadeLogos(0);
        yield return Wait.Seconds(2);
        foreach (Image logo in LogoList)
        {
            logo.Enabled = true;
            logo.ColorTo(endColor, TweenTimes);
            yield return Wait.Seconds(TweenTimes);
        }

        Log.Info("The intro begins");
        Node film = Resources.Instantiate("Intro");
        // The film node must be destroyed when the intro ends; otherwise the login is never
        // reached.
        yield return Wait.Until(() => film.IsDestroyed);
        yield return Wait.Seconds(0.5f);
        HxEventCenter.Instance.SendEvent(Define.EvtId_ChangeScene_0i, Define.SceneId_Login);
    }

    private void FadeLogos(float alpha)
    {
        makerLogo.FadeTo(alpha, 2);
        publisherLogo.FadeTo(alpha, 2);
    }
}
