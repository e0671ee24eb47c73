namespace Duskhold.Game.Hub;

/// <summary>The bar in the top corner that holds the settings and help buttons.</summary>
public sealed class MainWindow_SetList : BaseUI
{
    public const float ShownY = -115;

    public LineLayout mHlg = null!;

    public override void Open() => Node.MoveLocalY(ShownY, MoveTime).Eased(Ease.InOutElastic);

    public override void Close() => Node.MoveLocalY(-ShownY, MoveTime).Eased(Ease.InOutElastic);

    protected override void bindUIListener()
    {
        // Only a padding narrower than the screen's unsafe edge needs it added.
        float uix = UIMgr.Instance.UIX;
        Insets padding = mHlg.Padding;
        if (uix > padding.Right)
            padding.Right += (int)uix;
        if (uix > padding.Left)
            padding.Left += (int)uix;
        mHlg.Padding = padding;
        Node.LocalPosition = Node.LocalPosition with { Y = -ShownY };
    }
}
