/*
 * Walks through the shop's tabs and the three currency popups once in English and once in Chinese,
 * taking pictures and searching the shown text for the word Undefined. Each language gets its own
 * game, because the system language is given at the start. The steps depend on each other: the
 * shop must be closed before the counters are clicked, and each popup before the next.
 */
using Duskhold.Playtest;

namespace Duskhold.Journeys;

/// <summary>The shop and the currency popups, reached from the main menu, in the languages of the gallery.</summary>
public sealed class Shop
{
    [Fact, Pictures("shop")]
    public void TheShopsTabsAndTheCurrencyPopupsShowEveryOfferInEveryLanguage()
    {
        foreach (string language in (string[])["en", "zh"])
        {
            using var game = PlayedGame.InHub(new PlayOptions { SystemLanguage = language });
            game.WaitUntil(() => game.Shows("ShopBtn") && game.Shows("NovGiftBtn"), what: "the menu's shop buttons");
            game.Wait(1);
            game.Picture(language + "-menu");
            game.Click("ShopBtn");
            game.WaitFor("ShopGiftGrid");
            game.Wait(1);
            game.Picture(language + "-packs");
            Assert.DoesNotContain("Undefined", game.TextOf("ShopPanel"));

            foreach (ShopTypeGrid tab in Scene.FindFirst<ShopWindow_TypeList>()!.listTypeGrid)
            {
                game.Click(tab);
                game.Wait(0.3f);
                Assert.DoesNotContain("Undefined", game.TextOf("ShopPanel"));
                if (tab.MyType != ShopType.UpgradeGift)
                    continue;
                // Five packs: a page of four, then a page of one with the way back.
                game.Picture(language + "-upgrades");
                game.Click("ShopNextBtn");
                Assert.True(game.Shows("ShopPrevBtn"));
                Assert.False(game.Shows("ShopNextBtn"));
                game.Picture(language + "-upgrades-2");
            }
            // The loop leaves its last tab open, so this wait and picture rely on the tab with the
            // material grids coming last in listTypeGrid.
            game.WaitFor("ShopPropGrid");
            game.Picture(language + "-materials");

            game.Click("ShopCloseBtn");
            game.WaitUntil(() => !game.Shows("ShopPanel"), what: "the shop to close");
            foreach (string counter in (string[])["GoldCounter", "GemCounter", "EnergyCounter"])
            {
                game.Click(counter);
                game.WaitFor("BuyPopup");
                game.Picture(language + "-" + counter);
                Assert.DoesNotContain("Undefined", game.TextOf("BuyPopup"));
                // A click beside the popup closes it. The point is a share of the screen, so it
                // moves with the size: at 1920 by 1080 it is (1728, 864).
                game.ClickAt(new Vector2(Screen.Size.X * 0.9f, Screen.Size.Y * 0.8f));
                game.WaitUntil(() => !game.Shows("BuyPopup"), what: "the popup to close");
            }
        }
    }
}
