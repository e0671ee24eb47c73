/*
 * Pages through the packs of one shop kind. Ref reloads giftList and returns to the first page,
 * while Prev and Next move currIndex by a page. All three end in RefGrid, which redraws the arrows
 * and cells from those two values.
 */
namespace Duskhold.Game.Economy;

/// <summary>The gift packs of the chosen kind, four to a page.</summary>
public sealed class ShopArea_GiftShop : ShopArea
{
    public const int PageSize = 4;

    /// <summary>The page's cells, in order.</summary>
    public List<ShopGiftGrid> dicGiftGrid = [];
    public Button PrevBtn = null!,
        NextBtn = null!;

    /// <summary>
    /// Index in giftList of the page's first pack, not a page number: 0, 4, 8.
    /// </summary>
    public int currIndex { get; private set; }
    public List<Gift> giftList { get; } = [];

    public override void Ref(ShopType kind)
    {
        currIndex = 0;
        giftList.Clear();
        if (DataCenter.Instance.ShopGiftDic.TryGetValue((int)kind, out var packs))
            giftList.AddRange(packs.Values);
        RefGrid();
    }

    public void RefGrid()
    {
        PrevBtn.Node.SetActive(currIndex != 0);
        // With 9 packs, index 4 gives 8 < 9 and shows the arrow; index 8 gives 12 and hides it.
        NextBtn.Node.SetActive(currIndex + PageSize < giftList.Count);
        for (int i = 0; i < dicGiftGrid.Count; i++)
        {
            ShopGiftGrid cell = dicGiftGrid[i];
            // Shown cells form a run from the front, so the loop can stop at the first spare cell
            // already hidden.
            if (currIndex + i < giftList.Count)
            {
                cell.Node.SetActive(true);
                cell.Init(giftList[currIndex + i]);
            }
            else if (!cell.Node.ActiveSelf)
                break;
            else
                cell.Node.SetActive(false);
        }
    }

    public void Prev()
    {
        // Has no range check of its own: it relies on RefGrid hiding the button at index 0.
        currIndex -= PageSize;
        RefGrid();
    }

    public void Next()
    {
        currIndex += PageSize;
        RefGrid();
    }

    protected override void bindUIListener()
    {
        PrevBtn.Clicked += Prev;
        NextBtn.Clicked += Next;
    }
}
