/*
 * Fills the stat bars and the name of the role currently recorded as chosen. RefData looks the
 * role up and then refreshes both, while RefAllType and RefText redo one half each when their own
 * event arrives. Both read roleData, and both leave the display as it was when it is null.
 */
namespace Duskhold.Game.Hub;

/// <summary>The current role's name and stat bars, each its base value with what the worn pieces add.</summary>
public sealed class BagWindow_RoleData : BaseUI
{
    /// <summary>How far the panel slides in from where it rests.</summary>
    public const float SlideIn = 400;

    /// <summary>
    /// A kind added here also needs a case in Shown, unless its equipment total is simply added to
    /// the base.
    /// </summary>
    private static readonly AdditionalTypeEnum[] Kinds =
    [
        AdditionalTypeEnum.HP,
        AdditionalTypeEnum.Vit,
        AdditionalTypeEnum.Starved,
        AdditionalTypeEnum.MoveSpeed,
        AdditionalTypeEnum.Dodge,
        AdditionalTypeEnum.VitRecovery,
        AdditionalTypeEnum.RunSpeed,
    ];

    public TypeFill Prefabs = null!;
    public Node Conten = null!;
    public OrderedDictionary<AdditionalTypeEnum, TypeFill> TypeFillList = [];
    /// <summary>
    /// Null until RefData has run, and again whenever the recorded role has no entry.
    /// </summary>
    public RoleArgs? roleData;
    public Label RoleName = null!;

    /// <summary>The value a bar shows: the base with the worn pieces' total applied as the kind requires.</summary>
    public static int Shown(AdditionalTypeEnum kind, int baseValue, int equipment) =>
        kind switch
        {
            AdditionalTypeEnum.Vit => (int)MathF.Floor(baseValue * (1 + equipment / 1000f)),
            AdditionalTypeEnum.VitRecovery => (int)MathF.Floor(baseValue * (1 + equipment / 100f)),
            AdditionalTypeEnum.MoveSpeed or AdditionalTypeEnum.RunSpeed => (int)
                MathF.Floor(baseValue + equipment / 10f),
            _ => baseValue + equipment,
        };

    public override void Open() => Node.MoveLocalX(UIMgr.Instance.UIX + SlideIn, MoveTime).Eased(Ease.InOutElastic);

    public void RefData()
    {
        string role = RecorderCenter.Instance.GetStringVal(RecorderKey.SV_CurRole);
        roleData = DataCenter.Instance.RoleArgsDic.GetValueOrDefault(role);
        // An unknown role is only logged; the two calls below then return early, so the previous
        // bars and name stay.
        if (roleData is null)
            Log.Error($"背包找不到当前角色：{role}");
        RefAllType();
        RefText();
    }

    public void RefAllType()
    {
        if (roleData is null)
            return;
        // Shown scales by kind and rounds down: Vit with base 200 and 250 from equipment gives 200
        // * 1.25 = 250, and MoveSpeed with 30 and 25 gives 32.5, shown as 32.
        foreach (var (kind, bar) in TypeFillList)
            bar.RefFill(
                Shown(kind, DataCenter.Instance.GetRoleType(roleData, kind), BagMgr.Instance.GetEquTypeNum((int)kind))
            );
    }

    protected override void addEventListener()
    {
        this.Listen("EveId_Observe_UseRole", RefData);
        this.Listen("BagWindow_RoleData_RefAllType", RefAllType);
        this.Listen(Define.EveID_RefText, RefText);
    }

    protected override void bindUIListener()
    {
        // The bars are laid first because RefData fills the ones held in TypeFillList.
        StatBars.Lay(Prefabs, Conten, Kinds, TypeFillList);
        RefData();
    }

    private void RefText()
    {
        if (roleData is not null)
            RoleName.Text = Language.Instance.GetText("Name" + roleData.FunctionUnlockID);
    }
}
