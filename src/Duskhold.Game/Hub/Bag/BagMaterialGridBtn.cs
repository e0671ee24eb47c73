/*
 * Shows one material stack and keeps its count current through events named after the item's guid.
 * Init fills the cell and subscribes, and removeEventListener drops those subscriptions. Pressing
 * the cell reports it to the list through the base class, then sends the item either to the
 * synthesis window or to the detail panel, closing the other.
 */
using System.Globalization;

namespace Duskhold.Game.Hub;

/// <summary>A cell of one material stack with its count. Weapon cores open their own synthesis window.</summary>
public sealed class BagMaterialGridBtn : BagWindowGrid
{
    public override void Init(BagItem item)
    {
        // RefData reads this field, so it is set before the first call.
        myBagItem = item;
        ShowQuality(item.myItemCfg);
        Icon.Sprite = SpriteMgr.Instance?.GetSprite(item.myItemCfg.IconKey);
        RefData();
        string guid = item.Guid.ToString(CultureInfo.InvariantCulture);
        Bus.AddListener("EveId_Equ_Ref" + guid, RefData);
        Bus.AddListener("EveId_Equ_Remove" + guid, Remove);
    }

    public override void RefData()
    {
        if (myBagItem is not null)
            NumTxt.Text = myBagItem.NumPrame.ToString(CultureInfo.InvariantCulture);
    }

    public override void Sele()
    {
        base.Sele();
        if (myBagItem is null)
            return;
        if (ItemIds.IsWeaponCore(myBagItem.ItemId))
        {
            Bus.SendEvent(BagWindow_EquList.EvtId_EquDataClose);
            Bus.SendEvent("SynthesisMatWindow_Open", myBagItem.ItemId);
        }
        else
        {
            Bus.SendEvent(BagWindow_EquList.EvtId_EquDataSeleGrid, myBagItem);
            Bus.SendEvent("SynthesisMatWindow_Close");
        }
    }

    protected override void removeEventListener()
    {
        if (myBagItem is null)
            return;
        // These names must match the ones built in Init, so the item's guid may not change while
        // the cell listens.
        string guid = myBagItem.Guid.ToString(CultureInfo.InvariantCulture);
        Bus.RemoveListener("EveId_Equ_Ref" + guid, RefData);
        Bus.RemoveListener("EveId_Equ_Remove" + guid, Remove);
    }
}
