namespace Duskhold.Game.Economy;

/// <summary>Sets up the box cells under it, one for each kind of box, in order.</summary>
public sealed class DailyBox : Component
{
    public int IDList = ItemIds.FirstBox;
    public Node Content = null!;

    protected override void OnCreate()
    {
        for (int i = 0; i < Content.Children.Count; i++)
        {
            if (Content.Children[i].Get<GiftGrid>() is { } cell)
                cell.Init(DataCenter.Instance.dailyGiftDic[IDList + i], i);
        }
    }
}
