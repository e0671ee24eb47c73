/*
 * Drives the drink, medicine, food and run controls through bus events, clicks and pointer
 * presses, and reads the result from their labels, their buttons and Role.Calls. Counts reach the
 * widgets only as events, so a test plays the character's part and sends the new count itself
 * after a use.
 */
namespace Duskhold.Game.Tests.Hud;

public sealed class ConsumableTests : HudTest
{
    [Fact]
    public void TheLastOneIsUsedTheCountTurnsRedAndTheButtonRestsFiveSeconds()
    {
        var drink = Widget<DrinkUI>(nameof(DrinkUI));
        Bus.SendEvent(Define.EvtId_UpdateDrinkNum_0iMax, 3);
        Bus.SendEvent(Define.EvtId_UpdateDrinkNum_0i, 1);
        Assert.Equal("1/3", drink.drinkNumber.Text);

        drink.btn.Click();
        Bus.SendEvent(Define.EvtId_UpdateDrinkNum_0i, 0);
        Assert.Equal(["UseDrink"], Role.Calls);
        Assert.Equal(("0/3", drink.redColor), (drink.drinkNumber.Text, drink.drinkNumber.Color));
        Assert.False(drink.btn.Interactable);

        // Fresh stock during the rest must not end it early: the button is still off after 4.9 s
        // and back on just past 5 s.
        Bus.SendEvent(Define.EvtId_UpdateDrinkNum_0i, 2);
        Run(4.9f);
        Assert.False(drink.btn.Interactable);
        Run(0.15f);
        Assert.True(drink.btn.Interactable);
        drink.btn.Click();
        Assert.Equal(2, Role.Calls.Count);
    }

    [Fact]
    public void MedicineAndFoodHearTheirOwnCountsAndCoolDownApart()
    {
        Node pair = Widget<UiRect>(nameof(DrugAndFoodUI)).Node;
        // Both halves are the same component in one template, so IsDrug is what tells them apart.
        DrugAndFoodUI medicine = pair.GetAllInChildren<DrugAndFoodUI>().Single(ui => ui.IsDrug);
        DrugAndFoodUI food = pair.GetAllInChildren<DrugAndFoodUI>().Single(ui => !ui.IsDrug);
        Bus.SendEvent(Define.EvtId_UpdateDrugNum_0iMax, 4);
        Bus.SendEvent(Define.EvtId_UpdateFoodNum_0i, 2);
        Bus.SendEvent(Define.EvtId_UpdateDrugNum_0i, 1);

        // A new maximum shows with the next count, not before.
        Assert.Equal(("1/4", "2/0"), (medicine.propNumber.Text, food.propNumber.Text));
        medicine.btn.Click();
        food.btn.Click();
        Assert.Equal(["UseDrug", "UseFood"], Role.Calls);
        Assert.False(medicine.btn.Interactable || food.btn.Interactable);
    }

    [Fact]
    public void RunningNeedsTheFireStickFreeAtThePressAndLastsUntilTheRelease()
    {
        var run = Widget<RunWalkUI>(nameof(RunWalkUI));
        run.Init();
        Vector2 at = CentreOf(run.Node);

        Role.isShot = true;
        Press(1, at);
        // Freeing the fire stick while the finger is still down must not start the run, since only
        // the moment of the press counts.
        Role.isShot = false;
        Assert.False(run.IsRun);
        Release(1);

        Press(1, at);
        Role.isShot = true;
        Step(3);
        Assert.True(run.IsRun && run.mask.IsActive);
        Release(1);
        Assert.Equal(["Run True", "Run False"], Role.Calls);
        Assert.False(run.IsRun);
    }
}
