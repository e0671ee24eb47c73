/*
 * Shows one bag entry and keeps up with it through events whose names end in the entry's guid, so
 * a message reaches only the cell of that piece. A click tells the list to move its selection here
 * and offers the piece to the synthesis window. A piece still marked as new also listens under its
 * item id until the mark is cleared. Init adds the listeners, and StopListening takes them off
 * when the cell is given another entry, removed or destroyed.
 */
using System.Globalization;

namespace Duskhold.Game.Hub;

/// <summary>One of the player's pieces in the synthesis window's list, which the player clicks to use it up.</summary>
public sealed class FactoryWindow_PropGrid : Component
{
    public Image Quality = null!;
    public Image Icon = null!;
    public Label Level = null!;
    public Node IsSele = null!;
    public Node IsEqu = null!;
    public Button myBtn = null!;
    public BagItem? myBagItem;

    // The listeners of the shown piece, under the names they were added with.
    private string? guidText;
    /// <summary>
    /// Set only while the cell waits for its new mark to be cleared; null means there is no such
    /// listener to remove.
    /// </summary>
    private string? escNewEvent;

    private static HxEventCenter Bus => HxEventCenter.Instance;

    public int ItemID => myBagItem?.ItemId ?? 0;

    public void Init(BagItem entry)
    {
        myBtn = Require<Button>();
        // Removing the handler first keeps a second Init from making each click count twice.
        myBtn.Clicked -= Sele;
        myBtn.Clicked += Sele;
        // Must come before guidText is replaced, since the old listeners can only be found under
        // the old guid.
        StopListening();
        myBagItem = entry;
        Icon.Sprite = SpriteMgr.Instance?.GetSprite(entry.myItemCfg.IconKey);
        IsSele.SetActive(false);
        IsEqu.SetActive(false);
        RefData();
        guidText = entry.Guid.ToString(CultureInfo.InvariantCulture);
        Bus.AddListener("EveId_Equ_Ref" + guidText, RefData);
        Bus.AddListener("EveId_Equ_Remove" + guidText, Remove);
        Bus.AddListener<bool>("EveId_Equ_SetIsEqu" + guidText, SetIsEqu);
        Bus.AddListener<bool>("FactoryWindow_PropGrid_SetIsSele" + guidText, SetIsSele);
        string id = entry.ItemId.ToString(CultureInfo.InvariantCulture);
        // The mark belongs to the item id and not to the single piece, so clearing it through one
        // copy reaches the other cells listening under that id.
        if (RedDotMgr.Instance.IsNew(RedDotOnce.Equip, id))
        {
            escNewEvent = BagWindow_EquGrid.EvtId_EscNew + id;
            Bus.AddListener(escNewEvent, EscNewEve);
            myBtn.Clicked += EscNew;
        }
    }

    /// <summary>Follows the piece through upgrades and syntheses, which change its level, frame and picture.</summary>
    public void RefData()
    {
        if (myBagItem is null)
            return;
        ItemCfg row = myBagItem.myItemCfg;
        Quality.Sprite = SpriteMgr.Instance?.GetSprite("Quality" + row.Quality.ToString(CultureInfo.InvariantCulture));
        Icon.Sprite = SpriteMgr.Instance?.GetSprite(row.IconKey);
        // Equipment shows its number as a level, materials and currency as a plain number; other
        // kinds keep the text they had.
        Level.Text = row.Kind switch
        {
            BagType.Equipment => string.Format(CultureInfo.InvariantCulture, "LV.{0}", myBagItem.NumPrame),
            BagType.Material or BagType.Currency => myBagItem.NumPrame.ToString(CultureInfo.InvariantCulture),
            _ => Level.Text,
        };
    }

    public void Sele()
    {
        if (myBagItem is null)
            return;
        Bus.SendEvent(Define.EvtId_MainCity_PlaySound_0i, 42);
        Bus.SendEvent(BagWidnow_SynthesisWindow_PropList.EvtId_SeleGrid, myBagItem.Guid);
        Bus.SendEvent(BagWidnow_SynthesisWindow.EvtId_SeleProp, myBagItem);
        // The list makes its selection node a child of the chosen cell, so the worn mark is put
        // back in last place after that event.
        if (IsEqu.ActiveSelf)
            IsEqu.SiblingIndex = Node.Children.Count - 1;
    }

    public void EscNew()
    {
        if (myBagItem is null)
            return;
        string id = myBagItem.ItemId.ToString(CultureInfo.InvariantCulture);
        RedDotMgr.Instance.SetOld(RedDotOnce.Equip, id);
        Bus.SendEvent(BagWindow_EquGrid.EvtId_EscNew + id);
    }

    /// <summary>
    /// Drops both the listener and the click handler, so later clicks on this cell no longer try to
    /// clear the mark.
    /// </summary>
    public void EscNewEve()
    {
        if (escNewEvent is not null)
            Bus.RemoveListener(escNewEvent, EscNewEve);
        escNewEvent = null;
        myBtn.Clicked -= EscNew;
    }

    public void SetIsEqu(bool worn)
    {
        IsEqu.SetActive(worn);
        if (worn)
            IsEqu.SiblingIndex = Node.Children.Count - 1;
    }

    public void SetIsSele(bool chosen) => IsSele.SetActive(chosen);

    public void Remove()
    {
        // Sent before the node goes, so that the list can forget the cell and take its selection
        // node back out of it.
        if (myBagItem is not null)
            Bus.SendEvent(BagWidnow_SynthesisWindow_PropList.EvtId_RemoveProp, myBagItem.Guid);
        StopListening();
        Node.Destroy();
    }

    protected override void OnDestroy() => StopListening();

    /// <summary>
    /// Can be called repeatedly: both names are set to null once used, so the call from OnDestroy
    /// after Remove finds nothing left to do.
    /// </summary>
    private void StopListening()
    {
        if (guidText is not null)
        {
            Bus.RemoveListener("EveId_Equ_Ref" + guidText, RefData);
            Bus.RemoveListener("EveId_Equ_Remove" + guidText, Remove);
            Bus.RemoveListener<bool>("EveId_Equ_SetIsEqu" + guidText, SetIsEqu);
            Bus.RemoveListener<bool>("FactoryWindow_PropGrid_SetIsSele" + guidText, SetIsSele);
            guidText = null;
        }
        // Kept under the name it was added with: a synthesis may since have changed the item id.
        if (escNewEvent is not null)
            Bus.RemoveListener(escNewEvent, EscNewEve);
        escNewEvent = null;
    }
}
