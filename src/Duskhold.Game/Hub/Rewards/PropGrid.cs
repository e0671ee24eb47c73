using System.Globalization;

namespace Duskhold.Game.Hub;

/// <summary>
/// An item with its count on a frame of its quality: in reward popups, results, shops and crafting lists. It counts up
/// as a reward grows and can pay its reward a second time after a video.
/// </summary>
public sealed class PropGrid : BaseButton
{
    public Image Frame = null!;
    public Image Icon = null!;
    public Label Txt_Num = null!;

    /// <summary>The optional name under the cell, which its owner adds.</summary>
    public Label? myName;

    public ItemCfg? itemCfg { get; private set; }
    public int myNum { get; private set; }
    public string myGemKey { get; private set; } = "";

    // The reward lines the cell stands for. A double grants each again, so merged pieces keep their own levels.
    private readonly List<DropCfg> myLines = [];
    private double shownNum;

    private static HxEventCenter Bus => HxEventCenter.Instance;

    public void Init(int propID, int num, int type, string? gemKey)
    {
        itemCfg = DataCenter.Instance.ItemCfgDic.GetValueOrDefault(propID);
        if (itemCfg is null)
            Log.Error($"奖励格子找不到道具：{propID}");
        Icon.Sprite = SpriteMgr.Instance?.GetSprite(itemCfg?.IconKey);
        Frame.Sprite = SpriteMgr.Instance?.GetSprite("Quality" + (itemCfg?.Quality ?? 0));
        myNum = num;
        Tween.KillAll(Txt_Num);
        Txt_Num.Node.LocalScale = Vector3.One;
        Txt_Num.Color = Color.White;
        ShowNumber(num);
        Txt_Num.Node.SetActive(num > 0);
        if (type == 1)
            Play("Show");
        if (!string.IsNullOrEmpty(gemKey))
            myGemKey = gemKey;
        myLines.Clear();
    }

    /// <summary>Names a granted line that the cell shows, alone or merged with others of its item.</summary>
    public void AddLine(DropCfg line) => myLines.Add(line);

    public void AddMyName(Label label) => myName = label;

    /// <summary>Shows the item's name; under a narrow cell a long one wraps between its words.</summary>
    public void SetName()
    {
        if (myName is not null && itemCfg is not null)
            myName.Text = itemCfg.myName;
    }

    /// <summary>A count, or a range written "a#b", which reads "a-b".</summary>
    public void SetNumStr(string strNum)
    {
        Txt_Num.Text = Cell.Parts(strNum) is [var from, var to] ? $"{from}-{to}" : strNum;
        Txt_Num.Node.SetActive(true);
    }

    public void AddNum(int num)
    {
        double from = myNum;
        myNum += num;
        int to = myNum;
        float seconds = num >= 25 ? 0.5f : 0.02f * Math.Max(0, num);
        shownNum = from;
        Tween
            .To(Txt_Num, "count", () => shownNum, value => ShowNumber(shownNum = value), to, seconds, Blend)
            .Eased(Ease.Linear)
            .Unscaled()
            .Then(() => ShowNumber(to));
    }

    /// <summary>Grants the cell's line once more and shows the count doubled. Boxes are never doubled.</summary>
    public void Double()
    {
        if (itemCfg is null || itemCfg.Kind == BagType.Case)
            return;
        if (myLines.Count == 0)
            DoubleLine(myNum, myGemKey);
        foreach (DropCfg line in myLines)
            DoubleLine(line.myNum, line.gemKey is { Length: > 0 } key ? key : myGemKey);
    }

    public void SetActive_0b(bool shown) => Node.SetActive(shown);

    public override void Sele()
    {
        Bus.SendEvent(Define.EvtId_MainCity_PlaySound_0i, 42);
        if (itemCfg is not null)
            Bus.SendEvent("OpenPropType", itemCfg, 1f);
    }

    private static double Blend(double from, double to, float t) => from + (to - from) * t;

    private void DoubleLine(int amount, string gemKey)
    {
        switch (itemCfg!.Id)
        {
            case ItemIds.Energy:
                RecorderCenter.Instance.AddEnergy(amount);
                break;
            case ItemIds.Gold:
                RecorderCenter.Instance.AddGold(amount);
                break;
            case ItemIds.Gem:
                DoubleGems(amount, gemKey);
                return;
            default:
                BagMgr.Instance.AddItem(new BagItem { ItemId = itemCfg.Id, NumPrame = amount });
                break;
        }
        ShowDoubled(amount);
    }

    private void DoubleGems(int amount, string key)
    {
        if (key.Length == 0)
        {
            Log.Error($"钻石奖励没有交易ID：{itemCfg?.Id}");
            return;
        }
        // Gems are the server's: the cell shows them doubled only once it has agreed.
        RecorderCenter.Instance.DoIDRC(
            key,
            false,
            optCode =>
            {
                if (optCode == Protocol.OptCode.Done && !IsDestroyed)
                    ShowDoubled(amount);
            }
        );
    }

    private void ShowDoubled(int amount)
    {
        AddNum(amount);
        Txt_Num.Color = Color.Hex(0x6BCB77);
        Txt_Num.Node.SetActive(true);
        Txt_Num.Node.ScaleTo(1.1f, 0.2f).Eased(Ease.InOutElastic);
        Play("Double");
    }

    private void ShowNumber(double value) =>
        Txt_Num.Text = Math.Round(value).ToString("0", CultureInfo.InvariantCulture);

    // The cell's two moves: popping in, and a swell when its reward doubles.
    private void Play(string clip)
    {
        Node face = Frame.Node;
        if (clip == "Show")
        {
            face.LocalScale = new Vector3(0.4f);
            face.ScaleTo(1, 0.28f).Eased(Ease.OutBack);
            MenuMotion.Fade(face, 0, 0);
            MenuMotion.Fade(face, 1, 0.16f);
        }
        else
        {
            face.LocalScale = new Vector3(1.22f);
            face.ScaleTo(1, 0.45f).Eased(Ease.OutElastic);
        }
    }
}
