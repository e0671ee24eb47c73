/*
 * Builds one tab per entry of a fixed list by copying a template, and keeps at most one tab
 * chosen. A press on a tab comes back here as an event, which swaps the chosen tab and tells the
 * shop's areas, also by event, which kind to hide and which to show. The list keeps the display
 * order and the dictionary finds a tab by kind, so both must change together.
 */
namespace Duskhold.Game.Economy;

/// <summary>The shop's tabs: four kinds of gift pack, then the material shop. Every opening starts on the first.</summary>
public sealed class ShopWindow_TypeList : BaseUI
{
    public const string EvtId_SeleType = "ShopWindow_TypeList_SeleType";
    public const string EvtId_RemoveTypeGrid = "ShopWindow_RemoveTypeGrid_0e";

    private static readonly ShopType[] Tabs =
    [
        ShopType.PersonageGift,
        ShopType.WeaponGift,
        ShopType.EnhancedGift,
        ShopType.UpgradeGift,
        ShopType.Material,
    ];

    /// <summary>The template of one tab.</summary>
    public ShopTypeGrid TypeGrid = null!;
    public Node Content = null!;

    public ShopTypeGrid? thisTypeGrid { get; private set; }
    public List<ShopTypeGrid> listTypeGrid { get; } = [];
    public Dictionary<ShopType, ShopTypeGrid> dicTypeGrid { get; } = [];

    private static HxEventCenter Bus => HxEventCenter.Instance;

    public override void Open()
    {
        // The tab from the last visit may still be marked, since Close hides only its area; both
        // are cleared before starting over.
        if (thisTypeGrid is { } shown)
        {
            SetArea(shown, false);
            shown.Close();
        }
        if (listTypeGrid.Count == 0)
            return;
        thisTypeGrid = listTypeGrid[0];
        // OpenSele only lights the marker. Sele would also play the sound, and SeleType would
        // return early because this tab is already chosen.
        thisTypeGrid.OpenSele();
        SetArea(thisTypeGrid, true);
    }

    public override void Close()
    {
        if (thisTypeGrid is { } shown)
            SetArea(shown, false);
    }

    /// <summary>
    /// Clears only the old tab's marker; a pressed tab lights its own in ShopTypeGrid.Sele.
    /// </summary>
    public void SeleType(ShopTypeGrid tab)
    {
        if (tab == thisTypeGrid)
            return;
        if (thisTypeGrid is { } shown)
        {
            SetArea(shown, false);
            shown.Close();
        }
        thisTypeGrid = tab;
        SetArea(tab, true);
    }

    public void RemoveTypeGrid_Type(ShopType kind)
    {
        // A kind without a tab, such as NovGift, stops here.
        if (!dicTypeGrid.Remove(kind, out ShopTypeGrid? tab))
            return;
        listTypeGrid.Remove(tab);
        if (tab == thisTypeGrid)
        {
            SetArea(tab, false);
            // With nothing chosen, the selection that follows does not hide this area and marker a
            // second time.
            thisTypeGrid = null;
            if (listTypeGrid.Count > 0)
                listTypeGrid[0].Sele();
        }
        tab.Node.Destroy();
    }

    protected override void bindUIListener()
    {
        foreach (ShopType kind in Tabs)
        {
            Node copy = TypeGrid.Node.Copy(Content);
            copy.SetActive(true);
            ShopTypeGrid tab = copy.Require<ShopTypeGrid>();
            tab.Init(kind);
            listTypeGrid.Add(tab);
            dicTypeGrid[kind] = tab;
        }
        thisTypeGrid = listTypeGrid.Count > 0 ? listTypeGrid[0] : null;
    }

    protected override void addEventListener()
    {
        this.Listen<ShopTypeGrid>(EvtId_SeleType, SeleType);
        this.Listen<ShopType>(EvtId_RemoveTypeGrid, RemoveTypeGrid_Type);
    }

    // Selecting the tab that is already chosen opens nothing, so the first opening's area comes from Open.
    protected override void OnStart() => thisTypeGrid?.Sele();

    private static void SetArea(ShopTypeGrid tab, bool open) =>
        Bus.SendEvent(ShopAreaList.EvtId_SetShopArea, tab.MyType, open);
}
