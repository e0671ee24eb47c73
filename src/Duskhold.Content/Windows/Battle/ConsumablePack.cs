using static Duskhold.Content.Windows.BattleHud;
using static Duskhold.Content.Windows.Widgets;

namespace Duskhold.Content.Windows;

/// <summary>
/// The consumables along the bottom edge, keys 1 to 3: medicine and food in one template, the drink in its own; and
/// the run button beside the move stick.
/// </summary>
internal sealed class ConsumablePack : IContentPack
{
    public void Register()
    {
        Add(nameof(DrugAndFoodUI), MedicineAndFood);
        Add(nameof(DrinkUI), Drink);
        Add(nameof(RunWalkUI), Run);
    }

    private static Component MedicineAndFood() =>
        Row(
                24,
                Consumable(new DrugAndFoodUI { IsDrug = true }, "Medkit", "1", ui => ui.UseDrugOnClick),
                Consumable(new DrugAndFoodUI { IsDrug = false }, "Food", "2", ui => ui.UseFoodOnClck)
            )
            .At(Align.BottomLeft, 512, 40);

    private static Component Drink() =>
        Consumable(new DrinkUI(), "Drink", "3", ui => ui.UseDrinkOnClick).At(Align.BottomLeft, 712, 40);

    private static T Consumable<T>(T ui, string icon, string key, Func<T, Action> tap)
        where T : ConsumableUI =>
        ui.Driving(_ =>
        {
            ui.btn = Round(icon, 76, key, out ui.cd).Calls(tap(ui)).Named(icon + "Btn");
            Label count = Count();
            if (ui is DrinkUI drink)
                drink.drinkNumber = count;
            else if (ui is DrugAndFoodUI prop)
                prop.propNumber = count;
            return Stack(76, 76, ui.btn, count.At(Align.Bottom, 0, -26)).With(Keyed(KeyOf(key)));
        });

    private static Component Run() =>
        new RunWalkUI().Driving(run =>
        {
            // Held rather than clicked, so the face takes the press itself instead of a button's.
            run.mask = Disc(80, Theme.Amber.WithAlpha(0.55f)).Hidden().Named("Pressed").Node;
            Image face = Plate(Glass, run.mask, Icon("Run", 46), KeyCap("Shift").At(Align.Bottom, 0, -14))
                .Size(80, 80)
                .CenteredAt(Align.BottomLeft, 410, 86);
            run.runUI = face.Node;
            return face.With(Keyed(Key.Shift));
        });

    private static Key KeyOf(string digit) => Key.Digit0 + (digit[0] - '0');
}
