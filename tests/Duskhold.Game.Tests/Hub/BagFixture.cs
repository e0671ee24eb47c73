/*
 * Empties, fills and opens the bag for the hub's tests; Open needs a running game and returns a
 * second after the list reports its cells ready.
 */
using Duskhold.Playtest;

namespace Duskhold.Game.Tests.Hub;

/// <summary>What the bag's tests do to the bag before they look at it.</summary>
internal static class BagFixture
{
    private static BagMgr Bag => BagMgr.Instance;

    public static void ClearBag()
    {
        // The keys are copied first, because removing items changes the dictionary being walked.
        foreach (int guid in Bag.UesrBagDic.Keys.ToList())
            Bag.RemoveItem(guid, int.MaxValue);
    }

    public static BagItem Give(int id, int num = 1)
    {
        var item = new BagItem { ItemId = id, NumPrame = num };
        Bag.AddItem(item);
        // A material can join a stack already in the bag, so the bag's own entry is preferred to
        // the new object.
        return Bag.GetItemByMaterialID(id) ?? item;
    }

    public static void Open(PlayedGame game)
    {
        HxEventCenter.Instance.SendEvent(MainCity.EvtId_OpenWindow, MainCityWindowEnum.Bag);
        game.WaitUntil(() => Scene.FindFirst<BagWindow_EquList>()?.isInit == true, what: "the bag's cells");
        game.Wait(1);
    }
}
