using Duskhold.Playtest;

namespace Duskhold.Journeys;

/// <summary>The bag window from the main menu: the player's pieces and materials, worn and new.</summary>
public sealed class Bag
{
    [Fact, Pictures("bag")]
    public void TheBagListsWhatThePlayerOwnsUnderItsTabsInEveryLanguage()
    {
        foreach (string language in (string[])["en", "zh"])
        {
            using var game = PlayedGame.InHub(new PlayOptions { SystemLanguage = language });
            BagMgr bag = BagMgr.Instance;
            foreach (int id in (int[])[20001, 21001, 22003, 20002, 23004, 24005, 20005, 20001])
                bag.AddItem(new BagItem { ItemId = id, NumPrame = 3 });
            foreach (int id in (int[])[10001, 11002, 15101, 15104])
                bag.AddItem(new BagItem { ItemId = id, NumPrame = 12 });
            int worn = bag.GetPropIDList((int)EquPosEnum.Belt)[0].Guid;
            bag.AddEqu(worn);
            game.Record.SetEquGuid((int)EquPosEnum.Belt, worn);

            game.WaitFor("BagBtn");
            game.Click("BagBtn");
            game.WaitUntil(() => Scene.FindFirst<BagWindow_EquList>()?.isInit == true, what: "the bag's cells");
            game.Wait(3);
            BagWindow_EquList list = Scene.FindFirst<BagWindow_EquList>()!;
            Assert.Equal(12, list.EquGuidDic.Count);
            Assert.True(((BagWindow_EquGrid)list.EquGuidDic[worn]).IsEqu.IsActive);
            game.Picture(language + "-all");

            game.Click(list.TypeContent.Children[^1]);
            game.Wait(0.5f);
            Assert.Equal(
                4,
                list.PropGirdContent.Children.Count(child => child.IsActive && child.Get<BagWindowGrid>() is not null)
            );
            game.Picture(language + "-materials");

            game.Click("BagBackBtn");
            game.WaitUntil(() => !game.Shows("BagWindow_EquList"), what: "the bag to close");
        }
    }
}
