using System.Globalization;

namespace Duskhold.Game.Hub;

/// <summary>One counter of the top bar. It counts to each new value, and flying rewards land on it.</summary>
public class MainWindow_ResourcesGrid : Component
{
    private const float CountTime = 0.3f;

    public Label Txt_Num = null!;

    /// <summary>The icon; for energy its fill shows how full the store is.</summary>
    public Image IconImg = null!;

    public RecorderKey myType;

    public int currNum { get; private set; }
    public int MaxNum { get; private set; }
    public MainCityPosEnum mcpEnum { get; private set; }

    private bool isKnown;
    private double shown;

    private static RecorderCenter Record => RecorderCenter.Instance;
    private static UserArgs Args => DataCenter.Instance.m_UserArgs;

    /// <summary>Counts from the value shown to the record's, when the reward flying to this counter lands.</summary>
    public virtual void PosRefNum() => refNum(currNum, Record.GetIntVal(myType));

    protected override void OnCreate()
    {
        Require<Button>().Clicked += seleBtn;
        MainCityPosEnum? kind = myType switch
        {
            RecorderKey.IV_Gold => MainCityPosEnum.Gold,
            RecorderKey.IV_Gem => MainCityPosEnum.Gem,
            RecorderKey.IV_Energy => MainCityPosEnum.Energy,
            _ => null,
        };
        if (kind is not { } known)
            return;
        (isKnown, mcpEnum) = (true, known);
        this.Listen("RefMainCityPosEnum" + mcpEnum, PosRefNum);
        this.Listen<int, int>(CurrencyEvent(mcpEnum), refNum);

        if (mcpEnum == MainCityPosEnum.Energy)
            MaxNum = GameConfig.Get(EGameConfig.MaxEnergy_i)?.GetIntData() ?? 0;
        // Rewards brought back from a battle fly in first, so the counter starts from the old value.
        int value = mcpEnum switch
        {
            MainCityPosEnum.Gold => Args.IsGold ? Args.OldGold : Record.GetGold(),
            MainCityPosEnum.Gem => Args.IsGem ? Args.OldGem : Record.GetGem(),
            _ => Args.IsEnergy ? Args.OldEnergy : Record.GetEnergy(),
        };
        // Stored now too, or a later battle's flight would count up from nothing.
        Remember(value);
        Show(currNum = value);
        if (mcpEnum == MainCityPosEnum.Energy)
            IconImg.FillAmount = Fraction(value);
    }

    protected override void OnStart()
    {
        if (isKnown)
            HxEventCenter.Instance.SendEvent("AddResourcesMgr_AddPos", mcpEnum, Node);
    }

    private static string CurrencyEvent(MainCityPosEnum kind) =>
        kind switch
        {
            MainCityPosEnum.Gold => Define.EvtId_UpdateGold_0i_1i,
            MainCityPosEnum.Gem => Define.EvtId_UpdateGem_0i_1i,
            _ => Define.EvtId_UpdateEnergy_0i_1i,
        };

    private void refNum(int before, int after)
    {
        currNum = after;
        Remember(after);
        shown = before;
        // Counted in doubles, which hold every whole number a counter reaches.
        Tween
            .To(Txt_Num, "count", () => shown, value => Show(shown = value), after, CountTime, Blend)
            .Eased(Ease.Linear)
            .Then(() => Show(after));
        if (mcpEnum == MainCityPosEnum.Energy)
            IconImg.FillTo(Fraction(after), CountTime).Eased(Ease.Linear);
    }

    private static double Blend(double from, double to, float t) => from + (to - from) * t;

    private void Remember(int value)
    {
        switch (mcpEnum)
        {
            case MainCityPosEnum.Gold:
                Args.OldGold = value;
                break;
            case MainCityPosEnum.Gem:
                Args.OldGem = value;
                break;
            default:
                Args.OldEnergy = value;
                break;
        }
    }

    private void Show(double value)
    {
        string number = Math.Round(value).ToString("0", CultureInfo.InvariantCulture);
        Txt_Num.Text =
            mcpEnum == MainCityPosEnum.Energy ? $"{number}/{MaxNum.ToString(CultureInfo.InvariantCulture)}" : number;
    }

    private float Fraction(int value) => MaxNum <= 0 ? 1 : Math.Clamp(value / (float)MaxNum, 0, 1);

    private void seleBtn() => HxEventCenter.Instance.SendEvent("BuyWindow_OpenWindow", myType);
}
