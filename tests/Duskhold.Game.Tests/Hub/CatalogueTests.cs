/*
 * Checks the hub's monster catalogue. The first tests hold the limits at which hit points, attack
 * and speed turn into grades from 1 to 10. The last one opens the catalogue with one monster
 * killed and the others not, then follows the selection, a language change and the closing through
 * the same scene objects.
 */
namespace Duskhold.Game.Tests.Hub;

public sealed class CatalogueTests
{
    private const string Shambler = "30001";

    // Its catalogue index in the monster table.
    private const int ShamblerIndex = 0;

    private static EnemyTitle Title => Scene.FindFirst<EnemyTitle>()!;

    /// <summary>
    /// The steps include their upper end: 100 is still grade 1 and 101 is grade 2, as 5000 is 9 and
    /// 5001 is 10.
    /// </summary>
    [Theory]
    [InlineData(100, 1)]
    [InlineData(101, 2)]
    [InlineData(5000, 9)]
    [InlineData(5001, 10)]
    public void HitPointsGradeByTheirSteps(int hp, int level) => Assert.Equal(level, EnemyGrades.HpLevel(hp));

    /// <summary>
    /// Grades stay within 1 and 10: 7 is not yet a full eight but gets 1, and 88 holds eleven
    /// eights but gets 10.
    /// </summary>
    [Theory]
    [InlineData(7, 1)]
    [InlineData(8, 1)]
    [InlineData(16, 2)]
    [InlineData(87, 10)]
    [InlineData(88, 10)]
    public void AttackGradesByEights(int power, int level) => Assert.Equal(level, EnemyGrades.PowerLevel(power));

    /// <summary>
    /// Only full tens count, so 11.5 stays at 1 whether it rounds to 11 or 12. Below ten the grade
    /// is still 1, and 150 would give 15 but stops at 10.
    /// </summary>
    [Theory]
    [InlineData(9.4f, 1)]
    [InlineData(10.5f, 1)]
    [InlineData(11.5f, 1)]
    [InlineData(20.5f, 2)]
    [InlineData(109, 10)]
    [InlineData(150, 10)]
    public void SpeedRoundsHalfToEvenThenGradesByTens(float speed, int level) =>
        Assert.Equal(level, EnemyGrades.SpeedLevel(speed));

    [Fact]
    public void AnUnkilledMonsterIsAnOutlineAndAKilledOneIsDescribedAndHeard()
    {
        const int index = ShamblerIndex;
        // Kills are stored from key 4001 and defeats by the monster from 5001, both offset by the
        // catalogue index. The 2 and the 1 come back in the texts below.
        using var game = PlayedGame.InHub(Seeded.PastFirstLevel(new() { [4001 + index] = 2, [5001 + index] = 1 }));
        HxEventCenter.Instance.SendEvent(MainCity.EvtId_OpenWindow, MainCityWindowEnum.Monstar);
        game.Wait(1.5f);

        EnemyTitle title = Title;
        Assert.Equal(DataCenter.Instance.GetEnemyList().Count, title.enemybtns.Count);
        EnemyToggle first = title.enemybtns[0];
        // The first monster is selected by opening the window; nothing has been clicked yet.
        Assert.Equal(Shambler, first.eb!.Name);
        Assert.True(first.On.ActiveSelf && title.enemys[0].Node.ActiveSelf);
        Assert.Equal("Name: Shambler", title.enemyName.Text);
        Assert.Equal("Threat: 4", title.score.Text);
        Assert.Equal("Killed by you: 2", title.killNumText.Text);
        Assert.Equal("Times it got you: 1", title.killYouNumber.Text);
        Assert.Contains("Seen in: Silent Suburb, Maple Heights", title.address.Text);
        Assert.True(title.lightEnemy!.ActiveSelf);
        // A model on show wakes with no fight around it, so it stays on its stand.
        game.Wait(4);
        Assert.True(title.enemys[0].Node.LocalPosition.Length() < 0.05f);

        // Another monster, never killed: an outline with no description, and the first one's model goes.
        EnemyToggle second = title.enemybtns[1];
        Assert.False(second.IsKnown);
        Assert.True(second.wenhao.ActiveSelf);
        game.Click(second.Node);
        // Buttons and models share their index, and only the selected monster's model may be
        // active.
        Assert.False(title.enemys[0].Node.ActiveSelf);
        Assert.True(title.enemys[1].Node.ActiveSelf);
        Assert.Equal("Name: ???", title.enemyName.Text);
        // Lit marks are the interactable ones, so none lit means that the grade is kept hidden
        // too.
        Assert.Equal(0, title.hpLV.objs.Count(mark => mark.Interactable));
        Assert.False(title.lightEnemy.ActiveSelf);

        // A language change rewrites the description of the one shown.
        game.Click(first.Node);
        RecorderCenter.Instance.SetSettingCurLanguage("Chinese");
        Assert.Equal("名称：蹒跚者", title.enemyName.Text);
        // The separator between places belongs to the language, so the list has to be joined again
        // and not only have its names translated.
        Assert.Contains("、", title.address.Text);
        Assert.DoesNotContain(",", title.address.Text);

        HxEventCenter.Instance.SendEvent("MainCity_CloseWindow");
        game.Wait(1);
        // The models have to be switched off by the closing itself, whichever was selected last.
        Assert.All(title.enemys, enemy => Assert.False(enemy.Node.ActiveSelf));
    }
}
