namespace Duskhold.Game.Framework;

/// <summary>Plays a group of preset movements together: the battle's controls coming in and going out.</summary>
public sealed class UIAnimator : Component
{
    public TweenPreset[] UIList = [];

    /// <summary>Hidden while the movements play forward.</summary>
    public Node[] uiGo = [];

    /// <summary>Whether playing backwards shows <see cref="uiGo"/> again.</summary>
    public bool isOpenObject;

    /// <summary>
    /// Shown only while the controls are in: the names and numbers floating over the world, which would otherwise
    /// float over the window or the message that put the controls away. They fade out rather than switch off, so that
    /// a bar or a number made meanwhile is set up and keeps its time.
    /// </summary>
    public Node[] withControls = [];

    private readonly List<TweenPreset> TweenList = [];

    public void Add(TweenPreset animation) => TweenList.Add(animation);

    public void PlayFoward()
    {
        foreach (Node node in uiGo)
            node.SetActive(false);
        foreach (Node node in withControls)
            Show(node, true);
        foreach (TweenPreset animation in UIList)
            animation.PlayForward();
        foreach (TweenPreset animation in TweenList)
            animation.PlayForward();
    }

    public void PlayBack()
    {
        HideOverWorld();
        foreach (TweenPreset animation in TweenList)
            animation.PlayBackwards();
        foreach (TweenPreset animation in UIList)
            animation.PlayBackwards();
        if (isOpenObject)
            StartRoutine(IE_ShowAgain());
    }

    /// <summary>Puts the labels over the world away while the controls stay, as under the fight's closing message.</summary>
    public void HideOverWorld()
    {
        foreach (Node node in withControls)
            Show(node, false);
    }

    private static void Show(Node node, bool shown) => node.GetOrAdd<FadeGroup>().Alpha = shown ? 1 : 0;

    private IEnumerator<Wait> IE_ShowAgain()
    {
        yield return Wait.Seconds(1);
        foreach (Node node in uiGo)
            node.SetActive(true);
    }
}
