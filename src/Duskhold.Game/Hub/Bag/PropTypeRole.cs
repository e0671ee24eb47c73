using System.Globalization;

namespace Duskhold.Game.Hub;

/// <summary>A role's base stats in the item popup, with its favourite weapon and its special power.</summary>
public sealed class PropTypeRole : BaseUI
{
    private const string NoWeapon = "NO";

    public Node LayoutRoot = null!;
    public TypeFill Prefabs = null!;
    public Node Conten = null!;
    public OrderedDictionary<AdditionalTypeEnum, TypeFill> TypeFillList = [];
    public Label weapon = null!;
    public Label goodWeaponTips = null!;
    public Label superPower = null!;
    public RoleArgs? myData;

    public override void Open() { }

    public override void Close() { }

    public void SeleRole(RoleArgs? row)
    {
        myData = row;
        if (row is null)
        {
            Node.SetActive(false);
            return;
        }
        Node.SetActive(true);
        StartRoutine(IE_Text());
        foreach (var (kind, bar) in TypeFillList)
            bar.RefFill(kind == AdditionalTypeEnum.Weight ? row.Weight : DataCenter.Instance.GetRoleType(row, kind));
    }

    protected override void bindUIListener()
    {
        Node parent = Node.Parent ?? Node;
        parent.LocalPosition += new Vector3(UIMgr.Instance.UIX, 0, 0);
        StatBars.Lay(Prefabs, Conten, StatBars.RoleKinds, TypeFillList);
    }

    protected override void setText()
    {
        base.setText();
        if (myData is not null && Node.IsActive)
            StartRoutine(IE_Text());
    }

    private IEnumerator<Wait> IE_Text()
    {
        if (myData is not { } row)
            yield break;
        Language texts = Language.Instance;
        bool hasWeapon = row.Weapon != NoWeapon;
        weapon.Text = LabelText.Of(
            "GoodWaponText",
            // The name is kept whole, so that a line too narrow for both breaks after the colon.
            (hasWeapon ? texts.GetText("Name" + row.Weapon) : texts.GetText("NoText")).Replace(' ', '\u00A0')
        );
        goodWeaponTips.Text = texts.GetText("GoodWeaponTips");
        goodWeaponTips.Node.SetActive(hasWeapon);
        string power = row.Superpowers == 1 ? "SuperPower" + row.FunctionUnlockID : "SuperPower4000000";
        superPower.Text = UIMgr.Instance.SetStrReplace(texts.GetText(power));
        yield return Wait.Frame;
        LayoutRoot.Rect.LayOutNow();
    }
}
