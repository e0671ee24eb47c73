/*
 * Turns one random-buff row into a cell that can be bought, and carries out the purchase. Init
 * fills the cell and settles whether the price can be paid. A click runs AddType, which takes gold
 * at once or requests a gem payment answered in OnPaid. Both ways end in AddType2, which gives the
 * buff and closes the shop.
 */
namespace Duskhold.Game.Combat;

/// <summary>One offer of the in-level buff shop.</summary>
public sealed class AddBuffGrid : Component
{
    public static readonly Color CannotPay = Color.Hex(0xE5484D);

    public Image BuffIcon = null!;
    public Label Title = null!;
    public Image Icon = null!;
    public Label NumTxt = null!;
    public Button btn = null!;
    public RandomBuff? myRB;
    public AddBuffUI? shop;

    private bool affordable;

    public void Init(RandomBuff row)
    {
        myRB = row;
        (int kind, int value) = Split(row.PropId);
        // Kind 0 is a stat bonus, any other an immunity: "1#3" uses the text Immune3 and the
        // sprite Buff2003, "0#3" the sprite Buff1003.
        if (kind != 0)
        {
            Title.Text = Language.Instance.GetText("Immune" + value);
            BuffIcon.Sprite = Sprite.Find("Buff" + (value + 2000));
        }
        else
        {
            string name = DataCenter.Instance.Get_Bag_RoleType((AdditionalTypeEnum)value);
            Title.Text = $"{name}+{row.Num}" + (value == (int)AdditionalTypeEnum.CritDPS ? "%" : "");
            BuffIcon.Sprite = Sprite.Find("Buff" + (value + 1000));
        }
        Icon.Sprite = Sprite.Find((row.Type + 9000).ToString(System.Globalization.CultureInfo.InvariantCulture));
        NumTxt.Text = row.UseNum.ToString(System.Globalization.CultureInfo.InvariantCulture);
        RecorderCenter record = RecorderCenter.Instance;
        affordable = row.Type == 1 ? record.GetGold() >= row.UseNum : record.GetGem() >= row.UseNum;
        NumTxt.Color = affordable ? Color.White : CannotPay;
        btn.Interactable = affordable;
        btn.Wired = AddType;
    }

    public void AddType()
    {
        // Clicks are dropped while a gem payment is pending and once the shop has closed; a null
        // shop passes both tests.
        if (myRB is not { } row || !affordable || shop is { IsPaying: true } or { IsOpen: false })
            return;
        if (row.Type == 1)
        {
            RecorderCenter.Instance.SubGold(row.UseNum);
            AddType2();
            return;
        }
        // Set before the request, so that even an immediate reply clears it; left set, it would
        // block every cell until the shop reopens.
        shop?.IsPaying = true;
        RecorderCenter.Instance.DoIDRC(row.Id, false, OnPaid, () => shop?.IsPaying = false);
    }

    /// <summary>
    /// Neither checks nor takes the price: callers come here only once it is paid.
    /// </summary>
    public void AddType2()
    {
        if (myRB is not { } row)
            return;
        HxEventCenter.Instance.SendEvent(Define.EvtId_MainCity_PlaySound_0i, 28);
        (int kind, int value) = Split(row.PropId);
        if (FightingObjectsManager.Instance.TheMainRole is { } role)
        {
            if (kind != 0)
                role.SetImmune((ImmuneDeBuff)value);
            else
                role.SetAdditional((AdditionalTypeEnum)value, row.Num);
        }
        HxEventCenter.Instance.SendEvent(
            Define.EvtId_ShowMessage2_0o,
            new MessagInfoParams
            {
                transform = FightingObjectsManager.Instance.TheMainRole?.Node,
                temp = Title.Text,
                showTime = 1.5f,
                showColor = new Color(0, 1, 0, 1),
                type = 1,
            }
        );
        HxEventCenter.Instance.SendEvent(Define.EvtId_AddBuffUI_Close);
    }

    /// <summary>
    /// Needs two whole numbers joined by '#', so "0#5" gives (0, 5); a missing or non-numeric part
    /// throws.
    /// </summary>
    public static (int Kind, int Value) Split(string propId)
    {
        string[] parts = propId.Split('#');
        return (
            int.Parse(parts[0], System.Globalization.CultureInfo.InvariantCulture),
            int.Parse(parts[1], System.Globalization.CultureInfo.InvariantCulture)
        );
    }

    /// <summary>
    /// Only "0" grants the buff; any other code shows its message and leaves the shop open for
    /// another try.
    /// </summary>
    private void OnPaid(string code)
    {
        shop?.IsPaying = false;
        if (code == "0")
        {
            AddType2();
            return;
        }
        HxEventCenter.Instance.SendEvent(
            Define.TipsMgr_OpenTips,
            TipsType.Custom,
            Language.Instance.GetText("SvrOptCode" + code)
        );
    }
}
