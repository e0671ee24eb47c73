/*
 * Registers a builder for the LevelUp picker, which makes every card up front: six in btns1 from
 * the survival table and six in btns2 from the defence table. Ability turns each table row into a
 * card whose click runs the action that row picks from the same picker. The arrays keep the order
 * of the tables, so moving a row moves its card's index too. The whole tree comes back hidden.
 */
using static Duskhold.Content.Windows.BattleHud;
using static Duskhold.Content.Windows.Widgets;

namespace Duskhold.Content.Windows;

/// <summary>The level-up picker: two ability cards out of six, each with its next level's description.</summary>
internal sealed class LevelUpPack : IContentPack
{
    // Name, icon and text id stem of each ability, by position in its set.
    private static readonly (string Name, string Icon, Func<LevelUp, Action> Pick)[] survival =
    [
        ("Gps", "Map", ui => ui.AddGps),
        ("Battery", "Battery", ui => ui.AddBattery),
        ("ShopTime", "Vending", ui => ui.AddShopTime),
        ("Hunger", "Antidote", ui => ui.AddHunger),
        ("GrenadePower", "Grenade", ui => ui.AddGreadePower),
        ("OpenSpeed", "Crate", ui => ui.AddOpenSpeed),
    ];

    /// <summary>
    /// Battery, Hunger and GrenadePower stand in both tables, so their cards share text ids, node
    /// names and actions across the two sets; only the array tells such a pair apart.
    /// </summary>
    private static readonly (string Name, string Icon, Func<LevelUp, Action> Pick)[] defence =
    [
        ("DefTower", "Turret", ui => ui.AddDefTower),
        ("Battery", "Battery", ui => ui.AddBattery),
        ("AmmoTime", "Ammo", ui => ui.AddAmmoTime),
        ("Hunger", "Antidote", ui => ui.AddHunger),
        ("GrenadePower", "Grenade", ui => ui.AddGreadePower),
        ("RepairTowerSpeed", "Wrench", ui => ui.AddRepairTowerSpeed),
    ];

    public void Register() => Add(nameof(LevelUp), Build);

    private static Component Build() =>
        new LevelUp().Driving(picker =>
        {
            picker.btns1 = Array.ConvertAll(survival, ability => Ability(picker, ability));
            picker.btns2 = Array.ConvertAll(defence, ability => Ability(picker, ability));
            picker.textR = Caption().Says("").Aligned(Align.Center);
            LineLayout panel = Panel(
                    Row(12, Icon("Upgrade", 44), Headline("LevelUpTitle").Font(36)),
                    picker.textR,
                    Row(24, picker.btns1).Named("Survival"),
                    Row(24, picker.btns2).Named("Defence")
                )
                .Aligned(Align.Center);
            // This is the panel's own node, not that of the Dimmer wrapped round it below.
            picker.bg = panel.Node;
            // Hidden until offered; the picker is set up and shown by the HUD root.
            return Dimmer(panel).Hidden();
        });

    /// <summary>
    /// The row's name is the stem of several ids: "Battery" gives the InfoId and node name
    /// "LevelupBattery" and the title text "LevelupNameBattery". Pick runs once, while the card is
    /// built, and the Action it returns is what a click calls.
    /// </summary>
    private static LevelupBtn Ability(LevelUp picker, (string Name, string Icon, Func<LevelUp, Action> Pick) ability) =>
        new LevelupBtn { InfoId = "Levelup" + ability.Name }
            .Driving(cell =>
            {
                // At 236 wide in a card of 276, the description keeps 20 clear on each side.
                cell.info = Body().Says("").Width(236).Aligned(Align.Center);
                cell.lvText = Strong().Says("LV.1").Tinted(Theme.Amber);
                // Made before the card, because Holding(cell.no) below needs the node to exist.
                cell.no = Badge(Strong("LevelMax"), Theme.Steel).At(Align.TopRight, -10, -10).Hidden().Node;
                // The content stands in the middle of the card, whose height is set by the longest description.
                cell.btn = Card(
                        Spacer(),
                        Icon(ability.Icon, 96),
                        Title("LevelupName" + ability.Name).Font(24),
                        cell.lvText,
                        cell.info,
                        Spacer()
                    )
                    .Aligned(Align.Center)
                    .Size(276, 330)
                    .Holding(cell.no)
                    .Clickable()
                    .Calls(ability.Pick(picker));
                return cell.btn;
            })
            .Named("Levelup" + ability.Name);
}
