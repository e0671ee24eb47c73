/*
 * Checks the buff shop's dealing, paying and closing against a purse of 1000 gold. Apart from the
 * closing test, each test fills the shared DataCenter table through Stock before OpenWindow,
 * because the cells take their rows from it. Cells are then found by row id and clicked, and the
 * outcome is read from Role.Calls, Told, the gold, the time scale and the window.
 */
namespace Duskhold.Game.Tests.Hud;

public sealed class BuffShopTests : HudTest
{
    private readonly AddBuffUI shop;
    private static List<RandomBuff> rows => DataCenter.Instance.randomBuffList;

    public BuffShopTests()
    {
        shop = Widget<AddBuffUI>(nameof(AddBuffUI));
        Hear(Define.EvtId_UILevel_AddBuffCallBack);
        Bus.AddListener<MessagInfoParams>(Define.EvtId_ShowMessage2_0o, message => Told.Add("message " + message.temp));
        RecorderCenter.Instance.AddGold(1000);
    }

    private static RandomBuff Row(string id, string prop, int type, int price, int amount = 0) =>
        new()
        {
            Id = id,
            PropId = prop,
            Type = type,
            UseNum = price,
            Num = amount,
        };

    private void Stock(params RandomBuff[] offers)
    {
        rows.Clear();
        rows.AddRange(offers);
    }

    /// <summary>
    /// Single throws when an id is missing or sits in two cells, so each lookup also proves that
    /// the row was dealt exactly once.
    /// </summary>
    private AddBuffGrid Cell(string id) => shop.addBuffGridList.Single(cell => cell.myRB?.Id == id);

    [Fact]
    public void WithAsManyRowsAsCellsEachRowIsOfferedOnceAndPricesAboveThePurseAreRed()
    {
        // The prices straddle the purse: 1000 equals the gold held and stays white, while 1001 is
        // one too many and turns red.
        Stock(Row("hp", "0#0", 1, 1000, 30), Row("crit", "0#25", 1, 1001, 20), Row("poison", "1#1", 2, 9999));
        shop.OpenWindow();

        Assert.Equal(["crit", "hp", "poison"], shop.addBuffGridList.Select(cell => cell.myRB!.Id).Order());
        Assert.Equal(Color.White, Cell("hp").NumTxt.Color);
        Assert.Equal(AddBuffGrid.CannotPay, Cell("crit").NumTxt.Color);
        Assert.EndsWith("+20%", Cell("crit").Title.Text);
        Assert.EndsWith("+30", Cell("hp").Title.Text);
        Assert.Equal(Language.Instance.GetText("Immune1"), Cell("poison").Title.Text);
        Assert.NotNull(Cell("poison").BuffIcon.Sprite);

        // Neither the button nor a direct AddType call may buy at 1001, so both routes are tried.
        Cell("crit").btn.Click();
        Cell("crit").AddType();
        Assert.Empty(Role.Calls);
        Assert.Equal("1000", shop.GoldNum.Text);
    }

    [Fact]
    public void ABuyPaysOnceGrantsTheBoostAndStartsTheLevelOnce()
    {
        Stock(Row("hp", "0#0", 1, 600, 30), Row("slow", "1#0", 1, 300), Row("dps", "0#1", 1, 100, 5));
        shop.OpenWindow();
        Run(0.3f);
        Assert.Equal(0, Time.Scale);

        AddBuffGrid hp = Cell("hp");
        hp.btn.Click();
        hp.btn.Click();
        // After the 600 is paid, 400 gold is left, enough for this row at 300. Only the finished
        // purchase can refuse it, not a lack of money.
        Cell("slow").AddType();

        Assert.Equal(400, RecorderCenter.Instance.GetGold());
        Assert.Equal(["Add HP 30"], Role.Calls);
        Assert.Equal(["message " + hp.Title.Text, Define.EvtId_UILevel_AddBuffCallBack], Told);
        Assert.Equal(1, Time.Scale);
        Assert.False(shop.Window.IsActive);
    }

    [Fact]
    public void ClosingDuringTheOpeningLeavesTheFightRunning()
    {
        shop.OpenWindow();
        Step(2);
        shop.CloseBtn.Click();
        // Runs past the 0.3 s after which an open shop has stopped time, so a pause that arrives
        // late would be caught.
        Run(0.5f);

        Assert.Equal(1, Time.Scale);
        Assert.Equal([Define.EvtId_UILevel_AddBuffCallBack], Told);
        Assert.Empty(Role.Calls);
    }

    [Fact]
    public void SpareCellsHideWhenTheTableIsShort()
    {
        Stock(Row("hp", "0#0", 1, 100, 30));
        shop.OpenWindow();
        Assert.Equal(1, shop.addBuffGridList.Count(cell => cell.Node.ActiveSelf));
    }

    [Fact]
    public void AGemBuyThatGetsNoAnswerGrantsNothingAndMayBeTriedAgain()
    {
        Network.ReachableOverride = false;
        Stock(Row("gems", "1#4", 2, 0), Row("hp", "0#0", 1, 100, 30));
        shop.OpenWindow();
        Cell("gems").btn.Click();

        Assert.False(shop.IsPaying);
        Assert.Empty(Role.Calls);
        Assert.True(shop.Window.IsActive);
        // Buying another row proves that the unanswered payment did not leave the shop locked.
        Cell("hp").btn.Click();
        Assert.Equal(["Add HP 30"], Role.Calls);
    }
}
