using System.Globalization;

namespace Duskhold.Game.Hub;

/// <summary>One stat bar: the kind's icon and name, a number that counts to its new value, and a fill against the kind's maximum.</summary>
public sealed class TypeFill : Component
{
    private const float CountTime = 0.3f;

    public Image Icon = null!;
    public Label Name = null!;
    public Label Num = null!;
    public Image MinFill = null!;
    public AdditionalTypeEnum myType;
    public int currNum;
    public float maxNum;

    public void Init(AdditionalTypeEnum kind, int value)
    {
        myType = kind;
        Icon.Sprite = SpriteMgr.Instance?.GetSprite(kind.ToString());
        Name.Text = DataCenter.Instance.Get_Bag_RoleType(kind);
        maxNum = DataCenter.Instance.Get_Bag_RoleType_MaxNum(kind);
        RefFill(value);
        if (kind == AdditionalTypeEnum.Weight)
            this.Listen(Define.EveId_Weapon_SetMainWeapon, RefFill_Weight);
    }

    public void RefFill(int value)
    {
        if (value == currNum)
            return;
        int previous = currNum;
        currNum = value;
        switch (myType)
        {
            case AdditionalTypeEnum.RunSpeed or AdditionalTypeEnum.MoveSpeed:
                Num.Text = (value / 100f).ToString(CultureInfo.InvariantCulture);
                break;
            case AdditionalTypeEnum.Weight:
                RefFill_Weight();
                break;
            case AdditionalTypeEnum.WeaponWeight:
                Count(previous, value, shown => string.Format(CultureInfo.InvariantCulture, "{0:0.0}KG", shown / 100));
                break;
            default:
                Count(previous, value, shown => ((int)MathF.Round(shown)).ToString(CultureInfo.InvariantCulture));
                break;
        }
        Num.Node.ScaleTo(1.5f, 0.2f).Then(() => Num.Node.ScaleTo(1, 0.1f));
        MinFill.FillTo(maxNum > 0 ? currNum / maxNum : 0, 0.2f);
    }

    /// <summary>Red, with a warning, while the main weapon weighs more than a sixth of what the role can carry.</summary>
    public void RefFill_Weight()
    {
        string weapon = RecorderCenter.Instance.GetStringVal(RecorderKey.SV_OneWeapon);
        WeaponStaticArgs? row = DataCenter.Instance.WeaponStaticArgsDic.GetValueOrDefault(weapon);
        string amount = currNum.ToString(CultureInfo.InvariantCulture);
        if (row is not null && row.weight > currNum / 6f)
        {
            Num.Text = string.Format(
                CultureInfo.InvariantCulture,
                "{0}<size=15>{1}</size>",
                amount,
                Language.Instance.GetText("WeaponsOverweightText")
            );
            Num.Color = Color.Hex(0xE5484D);
        }
        else
        {
            Num.Text = amount;
            Num.Color = Color.White;
        }
    }

    protected override void OnCreate() => this.Listen(Define.EveID_RefText, RefText);

    private void RefText()
    {
        Name.Text = DataCenter.Instance.Get_Bag_RoleType(myType);
        if (myType == AdditionalTypeEnum.Weight)
            RefFill_Weight();
    }

    private void Count(int from, int to, Func<float, string> format)
    {
        float shown = from;
        Tween.KillAll(Num, "count");
        Tween
            .To(
                Num,
                "count",
                () => shown,
                value =>
                {
                    shown = value;
                    Num.Text = format(value);
                },
                to,
                CountTime
            )
            .Eased(Ease.Linear);
    }
}
