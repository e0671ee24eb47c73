namespace Duskhold.Game.Hub;

/// <summary>The chosen role's name, favourite weapon, talent, story and six stat bars.</summary>
public sealed class RoleWindow_RoleType : BaseUI
{
    /// <summary>How far the panel slides in from where it rests, and the name drops from above.</summary>
    public const float SlideIn = 440,
        NameDrop = 330;

    private const string NoWeapon = "NO";

    public TypeFill Prefabs = null!;
    public Node Conten = null!;
    public Label roleName = null!;
    public Node roleNameTr = null!;
    public Label weapon = null!;
    public Label goodWeaponTips = null!;
    public Label superPower = null!;
    public Label Info = null!;

    public readonly OrderedDictionary<AdditionalTypeEnum, TypeFill> TypeFillList = [];
    public RoleArgs? myData;
    public bool isRef;

    public override void Open()
    {
        Node.MoveLocalX(-SlideIn - UIMgr.Instance.UIX, MoveTime).Eased(Ease.InOutElastic);
        roleNameTr.MoveLocalY(-NameDrop, MoveTime).Eased(Ease.InOutElastic);
    }

    public override void Close()
    {
        roleNameTr.MoveLocalY(0, MoveTime).Eased(Ease.InOutElastic);
        base.Close();
    }

    public void SeleRole(RoleArgs row)
    {
        myData = row;
        RefText();
        UpdateInfo();
    }

    public void UpdateInfo()
    {
        if (myData is null)
            return;
        foreach (var (kind, bar) in TypeFillList)
            bar.RefFill(DataCenter.Instance.GetRoleType(myData, kind));
    }

    public void RefText()
    {
        if (myData is not { } row)
            return;
        Language texts = Language.Instance;
        roleName.Text = texts.GetText("Name" + row.FunctionUnlockID);
        bool hasWeapon = row.Weapon != NoWeapon;
        weapon.Text = LabelText.Of(
            "GoodWaponText",
            hasWeapon ? texts.GetText("Name" + FavouriteWeaponId(row.Weapon)) : texts.GetText("NoText")
        );
        goodWeaponTips.Text = texts.GetText("GoodWeaponTips");
        goodWeaponTips.Node.SetActive(hasWeapon);
        string talent = row.Superpowers == 1 ? "SuperPower" + row.FunctionUnlockID : "SuperPower4000000";
        // Spaces stay breakable: the text wraps between words, and kept together they would break inside them.
        superPower.Text = texts.GetText(talent);
        Info.Text = texts.GetText("Introduce" + row.FunctionUnlockID);
    }

    /// <summary>
    /// The table names a favourite weapon by the name its shots compare against, which for a few weapons is not
    /// their id; the id is what names the text.
    /// </summary>
    public static string FavouriteWeaponId(string weaponName)
    {
        if (DataCenter.Instance.WeaponStaticArgsDic.ContainsKey(weaponName))
            return weaponName;
        foreach (WeaponStaticArgs row in DataCenter.Instance.WeaponStaticArgsList)
        {
            if (row.name == weaponName)
                return row.FunctionUnlockID;
        }
        return weaponName;
    }

    protected override void addEventListener() => this.Listen<RoleArgs>(RoleWindow.EvtId_TypeSeleRole, SeleRole);

    protected override void bindUIListener()
    {
        StatBars.Lay(Prefabs, Conten, StatBars.RoleKinds, TypeFillList);
        if (RoleWindow.CurrentRole() is { } current)
            SeleRole(current);
    }

    protected override void setText()
    {
        base.setText();
        if (Node.IsActive)
            RefText();
        else
            isRef = true;
    }

    protected override void OnEnable()
    {
        if (!isRef)
            return;
        isRef = false;
        RefText();
    }
}
