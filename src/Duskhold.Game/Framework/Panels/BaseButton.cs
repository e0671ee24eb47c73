namespace Duskhold.Game.Framework;

/// <summary>A panel that is one button.</summary>
public class BaseButton : BaseUI
{
    /// <summary>Leave it unset in the template: a button given in advance gets no click bound.</summary>
    public Button myBtn = null!;

    public virtual void Sele() => Log.Info("点击按钮事件还没配置");

    protected override void bindUIListener()
    {
        if (myBtn is not null)
            return;
        myBtn = Require<Button>();
        myBtn.Clicked += Sele;
    }
}
