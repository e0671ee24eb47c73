/*
 * Drives the bag's gear and core screens through a played game, clicking the controls by name and
 * then checking the game's records. Both tests seed the same bag through one helper and differ in
 * the guide value they pass: done for the free run, due for the guided one. Each language gets its
 * own game, so the gold and items spent in one pass are back for the next. The free run opens the
 * bag itself and picks cells by item Guid, while the guided run clicks only what the guide's step
 * list names.
 */
using Duskhold.Playtest;

namespace Duskhold.Journeys;

/// <summary>Upgrading and combining gear, and making cores, from the bag; and the one-time guide to combining.</summary>
public sealed class Crafting
{
    /// <summary>
    /// NumPrame is read as a level on gear and as a count on stacked items: Guid 4 is upgraded from
    /// 5 to 6, while Guid 6 drops from 7 to 4 when a core is made. Guids 1 to 3 share ItemId 20001
    /// so that they can be combined, and the tests look items up by these Guids.
    /// </summary>
    private const string Bag = """
        {"BagItemList":[{"Guid":1,"ItemId":20001,"NumPrame":1},{"Guid":2,"ItemId":20001,"NumPrame":3},
        {"Guid":3,"ItemId":20001,"NumPrame":5},{"Guid":4,"ItemId":20003,"NumPrame":5},
        {"Guid":5,"ItemId":10003,"NumPrame":10},{"Guid":6,"ItemId":15101,"NumPrame":7}]}
        """;

    /// <summary>
    /// The Guid index of 6 equals the highest Guid in the bag; keep the two in step when adding
    /// items.
    /// </summary>
    private static PlayOptions Player(string language, int guide) =>
        Seeded.PastFirstLevel(
            new()
            {
                [(int)RecorderKey.IV_Gold] = 5000,
                [(int)RecorderKey.IV_BagGuidIndex] = 6,
                [(int)RecorderKey.SV_BagData] = Bag,
                [(int)RecorderKey.IV_Tips_EquSyn] = guide,
                [7000] = 1,
            },
            language
        );

    [Fact, Pictures("crafting")]
    public void GearIsUpgradedAndCombinedAndCoresAreMadeInEveryLanguage()
    {
        foreach (string language in (string[])["en", "zh"])
        {
            using var game = PlayedGame.InHub(Player(language, SynEquTips.Done));
            OpenBag(game);
            BagWindow_EquList list = Scene.FindFirst<BagWindow_EquList>()!;

            game.Click(list.EquGuidDic[4]);
            game.Wait(0.5f);
            game.Click("BagUpBtn");
            game.WaitFor("UpgradeWindow");
            game.Wait(0.5f);
            game.Picture(language + "-upgrade");
            // Read just before the click, so the check below measures the cost of this one
            // upgrade, 380.
            int gold = game.Gold;
            game.Click("UpgradeBtn");
            game.Wait(0.8f);
            Assert.Equal(6, BagMgr.Instance.GetItemByGuid(4)!.NumPrame);
            Assert.Equal(gold - 380, game.Gold);
            game.Picture(language + "-upgraded");
            game.Click("UpgradeWindow/CloseBtn");

            // The worn glove takes in its two other copies and keeps the highest level.
            game.Click(list.EquGuidDic[1]);
            game.Wait(0.5f);
            game.Click("BagSynBtn");
            game.WaitFor("SynthesisWindow");
            game.Wait(0.5f);
            game.Picture(language + "-synthesis");
            BagWidnow_SynthesisWindow_PropList copies = Scene.FindFirst<BagWidnow_SynthesisWindow_PropList>()!;
            Assert.False(game.Shows("SynthesisNoCopies"), "the copies read as none");
            // With Guid 1 as the base, Guids 2 and 3 are the two copies to be consumed.
            game.Click(copies.GridGuidDic[2]);
            game.Click(copies.GridGuidDic[3]);
            game.Wait(0.3f);
            game.Picture(language + "-synthesis-ready");
            game.Click("SynthesisBtn");
            game.Wait(1.3f);
            BagItem glove = BagMgr.Instance.GetItemByGuid(1)!;
            // The levels going in are 1, 3 and 5, so 5 must survive although the base glove had
            // only 1; the ItemId moves from 20001 to 21001.
            Assert.Equal((21001, 5), (glove.ItemId, glove.NumPrame));
            // The result keeps Guid 1, so the worn slot still points at it.
            Assert.Equal(1, game.Record.GetEquGuid((int)EquPosEnum.Glove));
            // The combined glove is the only one of its kind: its list says so rather than showing empty wells.
            Assert.True(game.Shows("SynthesisNoCopies"), "no words say that there are no copies");
            Assert.DoesNotContain(copies.NullGridList, well => well.Node.IsActive);
            game.Picture(language + "-synthesised");
            game.Click("SynthesisWindow/CloseBtn");
            game.Wait(0.5f);

            game.Click(list.EquGuidDic[6]);
            game.WaitFor("SynthesisMatWindow");
            game.Wait(0.5f);
            game.Picture(language + "-cores");
            game.Click("SynthesisMatMakeBtn");
            game.WaitFor("AddPropClose");
            game.Wait(0.5f);
            // One core uses three of the seven: 7 - 3 = 4.
            Assert.Equal(4, BagMgr.Instance.GetItemByMaterialID(15101)!.NumPrame);
            game.Picture(language + "-core-made");
            game.Click("RewardsBackground");
            game.Wait(0.5f);
            game.Click("SynthesisMatBG");
            game.WaitUntil(() => !game.Shows("SynthesisMatWindow"), what: "the core panel to close");
        }
    }

    [Fact, Pictures("synthesis-guide")]
    public void TheCombiningGuideLeadsThroughASynthesisOnce()
    {
        foreach (string language in (string[])["en", "zh"])
        {
            using var game = PlayedGame.InHub(Player(language, SynEquTips.Due));
            // The last step, which closes the guide, is looked at after it has finished.
            foreach (string step in GuideSteps.Synthesis[..^1])
            {
                game.WaitFor(step);
                game.Wait(1);
                game.Picture(language + "-" + step);
                game.Click(step);
            }
            // Checked before the closing button is clicked: the guide must already be recorded as
            // done by then.
            Assert.Equal(SynEquTips.Done, game.Record.GetIntVal(RecorderKey.IV_Tips_EquSyn));
            game.WaitFor("SynGuideCloseBtn");
            game.Wait(0.3f);
            game.Picture(language + "-done");
            game.Click("SynGuideCloseBtn");
            game.WaitUntil(() => !game.Shows("SynthesisWindow"), what: "the synthesis to close");
            // Shows that the guided clicks really combined the gloves, rather than only walking
            // through the windows.
            Assert.Equal(21001, BagMgr.Instance.GetItemByGuid(1)!.ItemId);

            // It never comes back.
            PlayedGame again = game.Restart();
            again.WaitFor("BagBtn");
            // Leaves the guide time to appear, since an immediate check could pass too early.
            again.Wait(1);
            Assert.False(again.Shows("SynGuideShade"));
        }
    }

    private static void OpenBag(PlayedGame game)
    {
        game.WaitFor("BagBtn");
        game.Click("BagBtn");
        // Until the list exists the comparison is null with true, which is false, so the wait goes
        // on; callers can then find the list and look up its cells.
        game.WaitUntil(() => Scene.FindFirst<BagWindow_EquList>()?.isInit == true, what: "the bag's cells");
        game.Wait(2);
    }
}
