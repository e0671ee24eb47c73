using Duskhold.Playtest;

namespace Duskhold.Journeys;

/// <summary>
/// The daily boxes behind the safehouse's television, the daily deal, the tasks, the welcome pack and the unlock
/// announcements.
/// </summary>
public sealed class Gifts
{
    private const int SecondLevelKey = 2002;

    [Fact, Pictures("gifts")]
    public void BoxesOpenFromTheTelevisionTheDealPaysAndTasksAndUnlocksShowInEveryLanguage()
    {
        foreach (string language in (string[])["en", "zh"])
        {
            using var game = PlayedGame.InHub(
                new PlayOptions
                {
                    SystemLanguage = language,
                    Record =
                    {
                        [SecondLevelKey - 1] = 3,
                        [SecondLevelKey] = 1,
                        [6001] = 3,
                        [6003] = 1,
                    },
                }
            );
            game.WaitFor("DailyDealBtn");
            game.Wait(1);
            game.Picture(language + "-menu");

            TapTelevision(game);
            game.WaitFor("GiftBoxes");
            game.Wait(0.5f);
            game.Picture(language + "-boxes");

            // The first box of a kind waits; a video ends the wait, and the box opens behind its popup.
            GiftGrid wooden = Scene.FindAll<GiftGrid>()[0];
            Assert.Equal(GiftType.Start, wooden.myGiftType);
            game.Click(wooden.VideoBtn);
            game.WaitUntil(() => wooden.myGiftType == GiftType.CanOpen, what: "the video to end the wait");
            int gold = game.Gold;
            game.Click(wooden.OpenGiftBtn);
            Assert.Equal(2, game.Record.GetGiftNum(0));
            Assert.Equal(GiftType.Start, wooden.myGiftType);
            game.WaitFor("AddPropClose");
            game.Wait(0.5f);
            game.Picture(language + "-opened");
            Assert.True(game.Gold > gold);
            game.Click("RewardsBackground");
            game.WaitUntil(() => !game.Shows("AddPropClose"));

            game.Click(wooden.btnRewardPreview);
            game.WaitFor("PreviewPanel");
            game.Wait(0.3f);
            game.Picture(language + "-preview");
            game.Click("PreviewBG");
            game.Click("GiftBoxes/CloseBtn");
            game.WaitUntil(() => !game.Shows("GiftBoxes"), what: "the boxes to close");

            game.Click("DailyDealBtn");
            game.WaitFor("PreviewPanel");
            game.Wait(0.3f);
            game.Picture(language + "-deal");
            game.Click("PreviewPanel/CloseBtn");

            game.Click("RenWuBtn");
            game.WaitFor("TaskItemUI");
            game.Wait(1);
            game.Picture(language + "-tasks");
            game.Click("TaskAchievementTab");
            game.Wait(0.5f);
            game.Picture(language + "-achievements");
            game.Click("TaskUI/CloseBtn");
            game.WaitFor("DailyDealBtn");

            // The welcome pack, as the shop's button opens it, pays once.
            HxEventCenter.Instance.SendEvent(NoviceWindow.EvtId_Open);
            game.WaitFor("NoviceClaimBtn");
            game.Picture(language + "-novice");
            gold = game.Gold;
            game.Click("NoviceClaimBtn");
            game.WaitFor("AddPropClose");
            Assert.Equal(gold + 600, game.Gold);
            Assert.Equal(1, game.Record.GetGiftRecord(NoviceWindow.NoviceGiftId));
            game.Click("RewardsBackground");
            game.WaitUntil(() => !game.Shows("AddPropClose"));

            // A won level that opens a map and a weapon announces both.
            HxEventCenter.Instance.SendEvent("FunctionUnlock", "1#1000115");
            HxEventCenter.Instance.SendEvent(FunctionUnlockingWindow.EvtId_Try);
            game.Wait(0.5f);
            game.Picture(language + "-unlock");
            game.Click("NewFunctionBG");
            game.Wait(0.8f);
            game.Click("NewFunctionBG");
            game.WaitUntil(() => !game.Shows("NewFunctionBG"), what: "the announcements to end");
        }
    }

    private static void TapTelevision(PlayedGame game)
    {
        Node tv = Scene.FindByTag(Tags.MainCityTv)!;
        Vector3 pixel = Camera.Main!.WorldToScreen(tv.Position + new Vector3(0, 0.75f, 0));
        game.ClickAt(new Vector2(pixel.X, pixel.Y));
    }
}
