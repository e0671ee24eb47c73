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
            // A player past the first level, whom the story's first guide no longer leads.
            using var game = PlayedGame.InHub(Seeded.PastFirstLevel(language: language));
            BagMgr bag = BagMgr.Instance;
            foreach (int id in (int[])[20001, 21001, 22003, 20002, 23004, 24005, 20005, 20001])
                bag.AddItem(new BagItem { ItemId = id, NumPrame = 3 });
            foreach (int id in (int[])[10001, 11002, 15101, 15104])
                bag.AddItem(new BagItem { ItemId = id, NumPrame = 12 });
            int worn = bag.GetPropIDList((int)EquPosEnum.Belt)[0].Guid;
            bag.AddEqu(worn);
            game.Record.SetEquGuid((int)EquPosEnum.Belt, worn);

            game.WaitFor("BagBtn");
            // A box is ready: the safehouse's chest glows behind the menu.
            HxEventCenter.Instance.SendEvent("Case_Eve_SetCanOpen", true);
            game.Wait(1);
            game.Picture(language + "-chest");
            HxEventCenter.Instance.SendEvent("OpenCase3");
            game.Wait(0.5f);
            game.Picture(language + "-opened-chest");
            HxEventCenter.Instance.SendEvent("CloseCase3");
            game.Click("BagBtn");
            game.WaitUntil(() => Scene.FindFirst<BagWindow_EquList>()?.isInit == true, what: "the bag's cells");
            game.Wait(3);
            BagWindow_EquList list = Scene.FindFirst<BagWindow_EquList>()!;
            Assert.Equal(12, list.EquGuidDic.Count);
            Assert.True(((BagWindow_EquGrid)list.EquGuidDic[worn]).IsEqu.IsActive);
            game.Picture(language + "-all");

            // A helmet from the grid: its details rise, and equipping it raises the role's health.
            BagWindow_RoleData role = Scene.FindFirst<BagWindow_RoleData>()!;
            int health = role.TypeFillList[AdditionalTypeEnum.HP].currNum;
            BagItem hat = bag.GetPropIDList((int)EquPosEnum.Helmet)[0];
            game.Click(list.EquGuidDic[hat.Guid]);
            game.Wait(0.5f);
            Assert.True(game.Shows("BagEquBtn") && !game.Shows("BagRemoveBtn"));
            game.Picture(language + "-detail");
            game.Click("BagEquBtn");
            game.Wait(0.5f);
            Assert.Equal(hat.Guid, game.Record.GetEquGuid((int)EquPosEnum.Helmet));
            Assert.True(role.TypeFillList[AdditionalTypeEnum.HP].currNum > health);
            Assert.False(game.Shows("BagEquBtn"));
            game.Picture(language + "-worn");

            game.Click(list.TypeContent.Children[^1]);
            game.Wait(0.5f);
            Assert.Equal(
                4,
                list.PropGirdContent.Children.Count(child => child.IsActive && child.Get<BagWindowGrid>() is not null)
            );
            game.Picture(language + "-materials");

            // The item popup, over the bag, for a role and for a weapon.
            foreach (int id in (int[])[4000024, 5000012])
            {
                HxEventCenter.Instance.SendEvent("OpenPropType", DataCenter.Instance.ItemCfgDic[id], 1f);
                game.Wait(0.5f);
                Assert.True(game.Shows("PropTypeItem"));
                game.Picture(language + "-popup-" + id);
                game.Click("PropTypeBG");
            }

            game.Click("BagBackBtn");
            game.WaitUntil(() => !game.Shows("BagWindow_EquList"), what: "the bag to close");
        }
    }
}
