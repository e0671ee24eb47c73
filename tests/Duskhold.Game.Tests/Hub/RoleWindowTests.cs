/*
 * Plays the hub's role window: buying a role with gold, buying one with gems through the server,
 * and winning one by a condition. A test seeds a player, calls Open, which waits for the cells and
 * stores the window's list in List, and then finds cells by role id with Cell. Open has to come
 * first, because List is null until then. Results are read from the saved record and from the list
 * itself, where SeleGird is the chosen cell and UseGird the one in use.
 */
using Duskhold.Playtest;

namespace Duskhold.Game.Tests.Hub;

public sealed class RoleWindowTests
{
    private const string GoldRole = "4000005",
        GemRole = "4000010",
        KillRole = "4000007",
        ConditionRole = "4000006",
        FirstRole = "4000001";

    private static HxEventCenter Bus => HxEventCenter.Instance;

    // Found while the window shows, and kept: a closed window's panels are out of the search.
    private RoleWindow_RoleList List = null!;

    /// <summary>
    /// Record entry 3 holds the gold and entry 4 the gems; a test that names neither starts with
    /// none.
    /// </summary>
    private static PlayOptions Player(int gold = 0, int gems = 0) =>
        Seeded.PastFirstLevel(new() { [3] = gold, [4] = gems });

    [Fact]
    public void AGoldRoleBoughtWithExactlyItsPriceMovesToTheOwnedRolesChosenAndUnmarked()
    {
        // Exactly the price, so the purchase must accept a balance equal to it and leave 0.
        using var game = PlayedGame.InHub(Player(gold: 8000));
        Open(game);
        RoleWindow_RoleGrid cell = Cell(GoldRole);
        Assert.Contains(cell, List.LockRoleList);
        Assert.Same(Cell(FirstRole), List.UseGird);

        game.Click(cell.myBtn);
        game.Click("RoleUnlockBtn");
        game.Step();

        Assert.Equal(0, game.Gold);
        // The record counts roles from 0, so role 4000005 has index 4, 4000006 has 5, 4000007 has
        // 6 and 4000010 has 9.
        Assert.Equal(1, game.Record.GetRoleLevel(4));
        // The same cell object is moved to the end of the owned roles and under their content
        // node; no second cell is made for it.
        Assert.Same(cell, List.HaveRoleList[^1]);
        Assert.Same(cell.Node.Parent, List.Content_UnlockRole.Node);
        Assert.Same(cell, List.SeleGird);
        Assert.False(cell.NewImg.ActiveSelf || cell.Lock.ActiveSelf);
        Assert.True(game.Shows("RoleUseBtn") && !game.Shows("RoleUnlockBtn"));
        // Buying chooses the role but does not put it to use. The record keeps the first role
        // until RoleUseBtn is pressed.
        Assert.Equal(FirstRole, game.Record.GetStringVal(RecorderKey.SV_CurRole));

        game.Click("RoleUseBtn");
        Assert.Equal(GoldRole, game.Record.GetStringVal(RecorderKey.SV_CurRole));
        Assert.Same(cell, List.UseGird);
        Assert.True(game.Shows("RoleEquBtn") && !game.Shows("RoleUseBtn"));
    }

    [Fact]
    public void ShortGoldTipsAndLeavingTheWindowReturnsToTheRoleInUse()
    {
        // One gold short of the 8000 price.
        using var game = PlayedGame.InHub(Player(gold: 7999));
        Open(game);
        List<string?> tips = [];
        Bus.AddListener<TipsType, string?>(Define.TipsMgr_OpenTips, (_, text) => tips.Add(text));
        string? shown = null;
        Bus.AddListener<string>(RoleWindow.EvtId_StandSeleRole, id => shown = id);

        game.Click(Cell(GoldRole).myBtn);
        game.Click("RoleUnlockBtn");
        // The tip names the full price and not the missing 1 gold, and Assert.Single also fails if
        // the press raised two tips.
        Assert.Equal(string.Format(Language.Instance.GetText("UITM_GoldNotEnough"), 8000), Assert.Single(tips));
        Assert.Equal((7999, 0), (game.Gold, game.Record.GetRoleLevel(4)));

        game.Click("TipsOkBtn");
        game.Click("RoleBackBtn");
        game.Wait(1);
        // The unbought role was still chosen when the window was left, so both the list and the
        // role on the stand have to return to the one in use.
        Assert.Same(Cell(FirstRole), List.SeleGird);
        Assert.Equal(FirstRole, shown);
    }

    [Fact]
    public void AGemReplyUnlocksTheRolePaidForEvenWhenAnotherIsChosenMeanwhile()
    {
        using var game = PlayedGame.InHub(Player(gems: 1000));
        Open(game);
        game.Click(Cell(GemRole).myBtn);
        game.Click("RoleUnlockBtn");
        // Chosen before the wait below lets the reply arrive, so a reply applied to the current
        // choice would unlock this role instead.
        Cell(KillRole).Sele();
        game.WaitUntil(() => game.Record.GetRoleLevel(9) > 0, what: "the gem unlock");
        game.Step();

        // The gem role costs 300 of the 1000, and it is charged once.
        Assert.Equal(700, game.Gems);
        Assert.Equal(0, game.Record.GetRoleLevel(6));
        Assert.Contains(Cell(GemRole), List.HaveRoleList);
        Assert.Contains(Cell(KillRole), List.LockRoleList);
    }

    [Fact]
    public void ARoleWhoseUnlockWasPaidButNeverAnsweredIsUnlockedByTheNextPress()
    {
        using var game = PlayedGame.InHub(Player(gems: 1000));
        // The server took the 300 gems, and the answer was lost with the game that asked.
        game.Record.DoIDRC("gem_unlock_C10010", false, null);
        game.WaitUntil(() => game.Gems == 700, what: "the lost unlock's charge");
        Open(game);
        game.Click(Cell(GemRole).myBtn);
        game.Click("RoleUnlockBtn");
        game.WaitUntil(() => game.Record.GetRoleLevel(9) > 0, what: "the role owed");
        // Still 700 after the press: the role already paid for is handed over without a second
        // charge of 300.
        Assert.Equal(700, game.Gems);
        Assert.Contains(Cell(GemRole), List.HaveRoleList);
    }

    [Fact]
    public void AConditionShowsItsProgressAndARoleGrantedElsewhereArrivesMarkedNew()
    {
        using var game = PlayedGame.InHub(Player());
        Open(game);
        // Kills are counted per monster in the record at 4001 plus the monster's index, so 40
        // there reads as "40/100" and fills 0.4 of the bar.
        int zombie = DataCenter.Instance.monsterConfigDic["30008"].GDKIndex;
        game.Record.SetIntVal(4001 + zombie, 40);
        Cell(KillRole).Sele();
        RoleWindow_Btn buttons = Scene.FindFirst<RoleWindow_Btn>()!;
        Assert.Equal("40/100", buttons.FillNum.Text);
        Assert.Equal(0.4f, buttons.FillImg.FillAmount, 3);
        Assert.False(game.Shows("RoleUnlockBtn"));

        // Every locked role says how it is won: a price on its button or a condition in words.
        foreach (RoleWindow_RoleGrid locked in List.LockRoleList)
        {
            locked.Sele();
            // A role with a price shows it on the unlock button; for the others that button is
            // hidden and the condition text is read instead.
            string told = game.Shows("RoleUnlockBtn") ? buttons.GemNum.Text : buttons.LockTypeTxt.Text;
            Assert.True(
                told.Length > 0 && !told.Contains("Undefined") && !told.Contains("#FF0000"),
                locked.myData!.FunctionUnlockID + ": " + told
            );
        }

        game.Click("RoleBackBtn");
        game.Wait(1);
        RoleWindow_RoleGrid granted = Cell(ConditionRole);
        // Index 5 is role 4000006. The record is changed first, then the new mark is set, and the
        // unlock event, whose name ends in the role's id, is sent last.
        game.Record.UnlockRole(5);
        Bus.SendEvent("RedDotOnce_0e_1s", RedDotOnce.Role, ConditionRole);
        Bus.SendEvent(RoleWindow.EvtId_UnlockRole + ConditionRole, false);
        // While closed, the window only notes in isUnlock that a role has arrived. Opening it
        // clears the flag, and the cell is then last among the owned roles.
        Assert.True(List.isUnlock);
        Open(game);
        Assert.False(List.isUnlock);
        Assert.Same(granted, List.HaveRoleList[^1]);
        Assert.True(granted.NewImg.ActiveSelf);
        game.Click(granted.myBtn);
        // Pressing the cell must clear both its own mark and the one kept by RedDotMgr, or the
        // role would still count as new.
        Assert.False(granted.NewImg.ActiveSelf);
        Assert.False(RedDotMgr.Instance.IsNew(RedDotOnce.Role, ConditionRole));
    }

    private void Open(PlayedGame game)
    {
        Bus.SendEvent(MainCity.EvtId_OpenWindow, MainCityWindowEnum.Role);
        // The list may not exist yet, in which case the comparison with true is simply false and
        // the wait goes on until the cells are built.
        game.WaitUntil(() => Scene.FindFirst<RoleWindow_RoleList>()?.isInit == true, what: "the role cells");
        List = Scene.FindFirst<RoleWindow_RoleList>()!;
        game.Wait(1);
    }

    /// <summary>
    /// Searches owned and locked roles together, so a role is found both before and after its
    /// unlock. First throws if the id is in neither.
    /// </summary>
    private RoleWindow_RoleGrid Cell(string id) =>
        List.HaveRoleList.Concat(List.LockRoleList).First(cell => cell.myData!.FunctionUnlockID == id);
}
