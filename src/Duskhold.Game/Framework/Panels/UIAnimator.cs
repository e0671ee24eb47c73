namespace Duskhold.Game.Framework;

/// <summary>Plays a group of preset movements together: the battle's controls coming in and going out.</summary>
public sealed class UIAnimator : Component
{
    public TweenPreset[] UIList = [];

    /// <summary>Hidden while the movements play forward.</summary>
    public Node[] uiGo = [];

    /// <summary>Whether playing backwards shows <see cref="uiGo"/> again.</summary>
    public bool isOpenObject;

    private readonly List<TweenPreset> TweenList = [];

    public void Add(TweenPreset animation) => TweenList.Add(animation);

    public void PlayFoward()
    {
        foreach (Node node in uiGo)
            node.SetActive(false);
        foreach (TweenPreset animation in UIList.Concat(TweenList))
            animation.PlayForward();
    }

    public void PlayBack()
    {
        foreach (TweenPreset animation in TweenList.Concat(UIList))
            animation.PlayBackwards();
        if (isOpenObject)
            StartRoutine(IE_ShowAgain());
    }

    private IEnumerator<Wait> IE_ShowAgain()
    {
        yield return Wait.Seconds(1);
        foreach (Node node in uiGo)
            node.SetActive(true);
    }
}
