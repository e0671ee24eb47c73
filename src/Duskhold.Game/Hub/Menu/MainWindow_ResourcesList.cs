namespace Duskhold.Game.Hub;

/// <summary>The bar of gold, gems and energy at the top of the hub. It slides away only behind a few windows.</summary>
public sealed class MainWindow_ResourcesList : BaseUI
{
    /// <summary>Where the bar shows; its holder's origin lies above the screen.</summary>
    public const float ShownY = -115;

    /// <summary>Whether the bar slides with the main menu; the router sets it before each window opens.</summary>
    public bool isTween = true;

    public override void Open()
    {
        if (isTween)
            Node.MoveLocalY(ShownY, MoveTime).Eased(Ease.InOutElastic);
    }

    public override void Close()
    {
        if (isTween)
            Node.MoveLocalY(0, MoveTime).Eased(Ease.InOutElastic);
    }

    protected override void addEventListener() =>
        this.Listen<bool>("MainWindow_ResourcesList_SetIsTween", tween => isTween = tween);

    protected override void bindUIListener()
    {
        // The story window opens first after a won level, and the bar belongs over it.
        if (UIMgr.Instance.isFilmWin)
            Node.LocalPosition = Node.LocalPosition with { Y = ShownY };
    }
}
