using Duskhold.Journeys.Yard;
using Duskhold.Playtest;

namespace Duskhold.Journeys;

public sealed class Defence
{
    [Fact, Pictures("defence")]
    public void TheDefenceWindowShowsTheMapItsDropsAndItsDifficulties()
    {
        using var game = PlayedGame.InHub();
        // Two maps given here, the first opened to its second difficulty.
        DataCenter.Instance.FuBenList.AddRange([
            new FuBen
            {
                FunctionUnlockID = "2001001",
                ID = "F1",
                GDKIndex = 0,
                Icon = "KeyArtDocks",
                TipsText = "DefWindowTitle",
                DropList = "Defense1",
            },
            new FuBen
            {
                FunctionUnlockID = "2001002",
                ID = "F2",
                GDKIndex = 1,
                Icon = "KeyArtDocks",
                TipsText = "DefWindowTitle",
                DropList = "Defense2",
            },
        ]);
        game.Record.SetIntVal(RecorderKey.IV_DefMapsUnlock1, 2);
        game.WaitFor("DefBtn");
        game.Click("DefBtn");
        game.WaitUntil(() => !UIMgr.Instance.IsMainUITween, what: "the window to open");
        game.Wait(1);
        game.Picture("selection");
        Assert.Equal(1, DataCenter.Instance.m_GameArgs.FuBenDifficulty);

        game.Click("ArrowRightBtn");
        game.Wait(0.5f);
        game.Picture("locked");
        Assert.Equal(0, DataCenter.Instance.m_GameArgs.FuBenDifficulty);
    }

    [Fact, Pictures("defence")]
    public void TheDefencePanelCountsTheScoreTowardsEachThreshold()
    {
        using var battle = new TestBattle();
        using var game = PlayedGame.InHub();
        TestBattle.Enter("2001001");
        game.WaitFor("PauseBtn", seconds: 15);
        var panel = Scene.FindFirst<Def_UI>()!;
        Assert.True(panel.UI.ActiveSelf);

        foreach (int hp in (int[])[60, 80])
            HxEventCenter.Instance.SendEvent(Define.EvtId_KillOneDefEnemy, hp);
        game.Wait(1);
        game.Picture("panel");
        Assert.Equal(("140/300", "x1"), (panel.Txt_Score.Text, panel.CaseNum.Text));
    }
}
