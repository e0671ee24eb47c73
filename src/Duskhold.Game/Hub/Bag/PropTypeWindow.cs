namespace Duskhold.Game.Hub;

/// <summary>The popup that a touch on any item cell of the hub opens: the item's block, and a role's or weapon's stats.</summary>
public sealed class PropTypeWindow : BaseUI
{
    public const string EvtId_Open = "OpenPropType";

    private const float StartScale = 0.9f;
    private const float ScaleTime = 0.1f;
    private const float BackgroundAlpha = 0.8f;

    public Node Window = null!;
    public Button CloseBG = null!;
    public PropData propData = null!;
    public PropTypeRole theRole = null!;
    public PropTypeWeapon theWeapon = null!;
    public Image bg = null!;

    public void OpenWindow(ItemCfg item, float bgFade)
    {
        Window.SetActive(true);
        propData.Node.LocalScale = new Vector3(StartScale);
        propData.OpenUI(item, 0);
        propData.Node.ScaleTo(1, ScaleTime).Eased(Ease.InOutElastic);
        bool hasParam = !string.IsNullOrEmpty(item.TypeParam);
        theRole.SeleRole(hasParam ? DataCenter.Instance.GetRoleInfo(item.TypeParam) : null);
        theWeapon.SetData(hasParam ? DataCenter.Instance.GetWeaponStaticInfo(item.TypeParam) : null);
        bg.FadeTo(bgFade * BackgroundAlpha, 0);
    }

    public void CloseWidnow() => Window.SetActive(false);

    protected override void addEventListener() => this.Listen<ItemCfg, float>(EvtId_Open, OpenWindow);

    protected override void bindUIListener()
    {
        Window = Node.Children[0];
        CloseBG.Clicked += CloseWidnow;
        propData.Init();
    }
}
