/*
 * Shares the state and widgets of one cell of the vending panel with its subclasses: item type,
 * stock, labels and buy button. ShopUI hands itself over through Init and calls OpenShop at each
 * opening; a subclass must have its type and stock set before the helpers here derive name,
 * picture and button from them. A press arrives at BuyPropOnClick, wired in bindUIListener.
 */
using System.Globalization;

namespace Duskhold.Game.World;

/// <summary>One offer of the vending panel: an item, its stock, and whether the player can take it now, and why not.</summary>
public class AutoMatShopProp : BaseUI
{
    public static readonly Color Red = Color.Hex(0xE5484D);

    public string Name = "";
    public string Title = "";
    public Label? nameText;

    /// <summary>What the item does, under its name.</summary>
    public Label? titleText;
    public Image propImage = null!;
    public Label propNumberText = null!;
    public Node fullText = null!;
    public Button buyPropBtn = null!;
    public Node noBuyProp = null!;
    public string propName = "";
    public MaterialPropType currectPropType;
    public int canBuyNum;
    public ShopUI? shopUI;

    public virtual bool isCanBuy => canBuyNum > 0;

    protected static RoleBase? MainRole => FightingObjectsManager.Instance.TheMainRole;

    /// <summary>
    /// Without a main role the null compares as false, so the offer counts as having no room.
    /// </summary>
    protected bool HasRoom => MainRole?.isPropEnough(currectPropType) == true;

    protected override void bindUIListener() => buyPropBtn.Wired = BuyPropOnClick;

    public void Init(ShopUI owner) => shopUI = owner;

    public virtual void OpenShop(int Index) => Log.Info("子类没有实现OpenShop");

    /// <summary>The button shows exactly while the offer can be taken; a red stock marks it sold out.</summary>
    public virtual void RefCanBuy()
    {
        bool can = isCanBuy;
        fullText.SetActive(false);
        buyPropBtn.Node.SetActive(can);
        noBuyProp.SetActive(!can);
        // The colour follows the stock alone: with 4 left but the visit's turn used up, the button
        // hides and the number stays white.
        propNumberText.Color = canBuyNum > 0 ? Color.White : Red;
    }

    public virtual void BuyPropOnClick() => Log.Info("子类没有实现BuyPropOnClick");

    public virtual void dataRecord()
    {
        RecorderCenter.Instance.IncreaseStatisticsValue(StatisticOf(currectPropType), 1);
        AppLoggerAgent.Instance.OnExchange(
            string.Format(CultureInfo.InvariantCulture, "Exch_BuyProp_{0}", propName),
            1
        );
    }

    /// <summary>
    /// The enum member's name is the key: Battery reads the texts BatteryText and BatteryTitle, and
    /// also names the picture and the logged purchase, so renaming a member breaks those lookups.
    /// </summary>
    public void SetPropName()
    {
        propName = currectPropType.ToString();
        Name = Language.Instance.GetText(propName + "Text");
        Title = Language.Instance.GetText(propName + "Title");
        if (nameText is not null)
            nameText.Text = Name;
        if (titleText is not null)
            titleText.Text = Title;
    }

    protected void ShowStock() => propNumberText.Text = canBuyNum.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Needs SetPropName first, or it loads the picture of the previous item.
    /// </summary>
    protected void ShowPicture() => propImage.Sprite = Resources.Load<Sprite>(@"Prop\UI\" + propName);

    /// <summary>Gives one of the item to the player's character.</summary>
    protected void Give() => MainRole?.PickPropNumber(currectPropType);

    /// <summary>
    /// A type without its own arm is counted as an ammunition purchase.
    /// </summary>
    private static StatisticsKey StatisticOf(MaterialPropType type) =>
        type switch
        {
            MaterialPropType.Battery => StatisticsKey.SK_BuyBatteryTimes,
            MaterialPropType.Grenade => StatisticsKey.SK_BuyGrenadeTimes,
            MaterialPropType.Drug => StatisticsKey.SK_BuyDrugTimes,
            MaterialPropType.Food => StatisticsKey.SK_BuyFoodTimes,
            MaterialPropType.Drink => StatisticsKey.SK_BuyDrinkTimes,
            _ => StatisticsKey.SK_BuyAmmoTimes,
        };
}
