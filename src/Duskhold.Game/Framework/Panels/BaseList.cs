namespace Duskhold.Game.Framework;

/// <summary>A panel that fills itself when its owner says so.</summary>
public class BaseList : BaseUI
{
    public virtual void Init() { }
}
