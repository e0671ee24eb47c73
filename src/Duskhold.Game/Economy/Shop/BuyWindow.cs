using System.Globalization;

namespace Duskhold.Game.Economy;

/// <summary>The popup of a currency counter: the ways to get more of that currency, one button each.</summary>
public sealed class BuyWindow : BaseUI
{
    public const string EvtId_OpenWindow = "BuyWindow_OpenWindow";

    /// <summary>The template of one way.</summary>
    public BuyBtn BtnTemplate = null!;
    public Node Content = null!;

    /// <summary>The popup's full-screen background, which closes it.</summary>
    public Button BGBtn = null!;
    public SizeFitter trContentSize = null!;

    /// <summary>Names the currency on offer.</summary>
    public Label? Title;

    public List<BuyBtn> buyBtnList { get; } = [];
    public Vector2 v2Size { get; private set; }

    private RecorderKey shown = RecorderKey.IV_Gold;

    private static HxEventCenter Bus => HxEventCenter.Instance;

    public void OpenWindow(RecorderKey currency)
    {
        Open();
        shown = currency;
        WriteTitle();
        // Only the gem row fits its buttons; the others keep the row's own size.
        trContentSize.Enabled = currency == RecorderKey.IV_Gem;
        if (currency != RecorderKey.IV_Gem)
            Content.Rect.Size = v2Size;
        int used = 0;
        if (DataCenter.Instance.BuyResDataDic.TryGetValue(currency, out var ways))
        {
            foreach (var (_, rows) in ways)
            {
                if (used == buyBtnList.Count)
                    buyBtnList.Add(BtnTemplate.Node.Copy(Content).Require<BuyBtn>());
                BuyBtn button = buyBtnList[used++];
                button.Node.SetActive(true);
                button.SetData(currency, rows[0]);
            }
        }
        for (int i = used; i < buyBtnList.Count; i++)
            buyBtnList[i].Node.SetActive(false);
    }

    public override void Open()
    {
        Bus.SendEvent(Define.EveId_GiftWindow_SetCanOpen, false);
        BGBtn.Node.SetActive(true);
    }

    public override void Close()
    {
        Bus.SendEvent(Define.EveId_GiftWindow_SetCanOpen, true);
        BGBtn.Node.SetActive(false);
    }

    protected override void bindUIListener()
    {
        BGBtn.Clicked += Close;
        v2Size = Content.Rect.Size;
    }

    protected override void setText()
    {
        base.setText();
        WriteTitle();
    }

    protected override void addEventListener() => this.Listen<RecorderKey>(EvtId_OpenWindow, OpenWindow);

    private void WriteTitle() =>
        Title?.Text = Language.Instance.GetText("BuyTitle_" + ((int)shown).ToString(CultureInfo.InvariantCulture));
}
