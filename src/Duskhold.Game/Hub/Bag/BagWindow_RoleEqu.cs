namespace Duskhold.Game.Hub;

/// <summary>The five equipment slots in two columns beside the role, a locked sixth, and the way to the role window.</summary>
public sealed class BagWindow_RoleEqu : BaseUI
{
    /// <summary>How far the panel rises as the window opens.</summary>
    public const float SlideIn = 650;

    public BagWindow_RoleEquGrid Prefabs_Grid = null!;
    public Node LeftEqu = null!;
    public Node RigthEqu = null!;
    public Button SeleRoleBtn = null!;

    public override void Open() => Node.MoveLocalY(SlideIn, MoveTime).Eased(Ease.InOutElastic);

    public void SeleRole()
    {
        // The way out waits, as every window button does, until the last move has finished.
        if (UIMgr.Instance.IsMainUITween)
            return;
        HxEventCenter.Instance.SendEvent(Define.EvtId_MainCity_PlaySound_0i, 10);
        HxEventCenter.Instance.SendEvent(MainCity.EvtId_JumpWindow, MainCityWindowEnum.Role);
    }

    protected override void bindUIListener()
    {
        Make(LeftEqu, EquPosEnum.Glove);
        Make(LeftEqu, EquPosEnum.Belt);
        Make(LeftEqu, EquPosEnum.End);
        Make(RigthEqu, EquPosEnum.Helmet);
        Make(RigthEqu, EquPosEnum.Armor);
        Make(RigthEqu, EquPosEnum.Shoes);
        SeleRoleBtn.Clicked += SeleRole;
    }

    private void Make(Node column, EquPosEnum slot)
    {
        Node copy = Prefabs_Grid.Node.Copy(column);
        copy.SetActive(true);
        copy.Require<BagWindow_RoleEquGrid>().Init(slot);
    }
}
