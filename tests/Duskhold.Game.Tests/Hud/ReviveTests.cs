/*
 * Tests the panel shown at the player's death, which offers one revive during a ten-second
 * countdown and otherwise sends the event that leads to the results. The constructor runs Init and
 * records that event in Told. Tests then call Dead with a cause and let time pass or click the
 * free button.
 */
namespace Duskhold.Game.Tests.Hud;

public sealed class ReviveTests : HudTest
{
    private readonly ReviveDead panel;

    public ReviveTests()
    {
        panel = Widget<ReviveDead>(nameof(ReviveDead));
        panel.Init();
        Hear(Define.EvtId_UILevel_GoAccounts);
    }

    [Fact]
    public void TheFirstDeathCountsDownTenSecondsWhileTheGamePausesAndTheSecondGoesToTheResults()
    {
        // With the scale at zero the countdown still has to run, so it cannot depend on scaled
        // time.
        Time.Scale = 0;
        panel.Dead(1);
        Assert.True(panel.Window.IsActive);
        // The text id is one above the cause: Dead(1) shows DeadType2 and Dead(3) shows DeadType4.
        Assert.Equal(Language.Instance.GetText("DeadType2"), panel.deadTypeText.Text);
        Assert.Equal("10", panel.reveiNumber.Text);
        Run(0.5f);
        Assert.Equal("9", panel.reveiNumber.Text);
        // The fill is the share of time left: 9.5 of 10 seconds is 0.95.
        Assert.Equal(0.95f, panel.reviveCd.FillAmount, 0.01f);
        Run(9);
        // Half a second remains, so the digit already reads 0 although the results have not been
        // called; that takes the next 0.6 seconds.
        Assert.Equal("0", panel.reveiNumber.Text);
        Assert.Empty(Told);
        Run(0.6f);
        Assert.Equal(["GoAccounts"], Told);
        Assert.False(panel.Window.IsActive);
    }

    [Fact]
    public void RevivingRestoresTheGamesSpeedFirstAndLeavesNoRevive()
    {
        Time.Scale = 0;
        panel.Dead(0);
        panel.freeBtn.Click();
        // Longer than the countdown, so a timer left running after the click would show up in
        // Told.
        Run(11);

        // The recorded call carries the time scale at that moment, which proves the pause ended
        // before the role revived.
        Assert.Equal(["Revive at scale 1"], Role.Calls);
        Assert.Empty(Told);
        Assert.Equal(1, RecorderCenter.Instance.GetStatisticsValue(StatisticsKey.SK_ReviveTimes));

        panel.Dead(0);
        Assert.Equal(["GoAccounts"], Told);
        Assert.False(panel.Window.IsActive);
    }

    [Fact]
    public void ADeathAfterTheStoryObjectiveGoesStraightToTheResults()
    {
        panel.uiFilm = new Node("Referee").Add(new UI_FilmType { isFinsh = true });
        panel.Dead(3);
        Assert.Equal(["GoAccounts"], Told);
        Assert.Equal(Language.Instance.GetText("DeadType4"), panel.deadTypeText.Text);
    }

    /// <summary>
    /// Fractions are dropped, so 10 shows only at the very start and the whole last second shows 0.
    /// </summary>
    [Theory]
    [InlineData(10, "10")]
    [InlineData(9.99f, "9")]
    [InlineData(9.4f, "9")]
    [InlineData(0.7f, "0")]
    [InlineData(0, "0")]
    public void TheDigitShowsTheWholeSecondsLeft(float seconds, string digit) =>
        Assert.Equal(digit, ReviveDead.CountdownDigit(seconds));

    [Theory]
    [InlineData("4000022", false, true)]
    [InlineData("4000001", false, false)]
    [InlineData("4000022", true, false)]
    public void OnlyTheSelfRevivingRoleStartsArmedAndAContinuedRunKeepsWhatWasSaved(
        string roleId,
        bool continuedSpent,
        bool armed
    )
    {
        RecorderCenter.Instance.SetStringVal((int)RecorderKey.SV_CurRole, roleId);
        if (continuedSpent)
            DataCenter.Instance.CurBattleProgress = new BattleProgress
            {
                RoleInfo = new ProgRoleInfo { isRevive = false },
            };
        // Repeats the constructor's Init, which ran before this role and progress were set.
        panel.Init();
        Assert.Equal(armed, Role.isRevive);
    }
}
