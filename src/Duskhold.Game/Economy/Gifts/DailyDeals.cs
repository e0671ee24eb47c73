namespace Duskhold.Game.Economy;

/// <summary>
/// A row of deal cells, each set up as a box cell of its index. The cells therefore read and write the counts and
/// start times of the boxes of their index, which is why no window holds one.
/// </summary>
public sealed class DailyDeals : Component
{
    public int IDList = 1001;
    public Node Content = null!;
    public List<GiftGrid> GiftGridList = [];

    /// <summary>The cell after the one given starts its countdown.</summary>
    public void NextStart(int index)
    {
        if (index + 1 >= GiftGridList.Count)
            return;
        GiftGrid next = GiftGridList[index + 1];
        next.GetGiftType();
        next.SetType(GiftType.Start);
    }

    protected override void OnCreate()
    {
        this.Listen<int>("NextStart", NextStart);
        GiftGridList.Clear();
        for (int i = 0; i < Content.Children.Count; i++)
        {
            if (Content.Children[i].Get<GiftGrid>() is not { } cell)
                continue;
            cell.Init(DataCenter.Instance.dailyGiftDic[IDList + i], i);
            GiftGridList.Add(cell);
        }
    }
}
