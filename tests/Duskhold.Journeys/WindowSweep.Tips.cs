/*
 * Drives two open windows into their refusal tips: each method finds its window's component in the
 * scene, clicks a button that cannot yet succeed, passes the tip to Look and closes it before
 * going on.
 */
namespace Duskhold.Journeys;

// The tips a newcomer's taps bring up: a role asked for with too little gold or too few gems, and a weapon's
// improvements before the story has opened them.
public sealed partial class WindowSweep
{
    private void RoleTips(PlayedGame game)
    {
        RoleWindow_Btn buttons = Scene.FindFirst<RoleWindow_Btn>()!;
        HashSet<EveType> seen = [];
        foreach (RoleWindow_RoleGrid cell in Scene.FindAll<RoleWindow_RoleGrid>())
        {
            if (Controls.AimAt(cell.myBtn.Node) is null)
                continue;
            game.Click(cell.myBtn);
            game.Wait(0.3f);
            int purse = buttons.eveType == EveType.Gold ? game.Gold : game.Gems;
            // Adding to the set comes last, so a currency counts only once a role is locked and
            // too dear: with 100 gold, a price of 100 is skipped and 101 brings the tip.
            if (!buttons.Btn_UnLock.Node.IsActive || purse >= buttons.price || !seen.Add(buttons.eveType))
                continue;
            game.Click(buttons.Btn_UnLock);
            game.WaitFor("TipsOkBtn");
            game.Wait(0.3f);
            Look(game, "roles-too-little-" + buttons.eveType.ToString().ToLowerInvariant());
            game.Click("TipsOkBtn");
            game.WaitUntil(() => !game.Shows("TipsOkBtn"), what: "the tip to close");
        }
        // Fails if no reachable role was too dear in one of the currencies, which would leave that
        // tip unseen.
        Assert.Superset(new HashSet<EveType> { EveType.Gold, EveType.Gem }, seen);
    }

    private void WeaponTip(PlayedGame game)
    {
        WeaponWindow_RoleWeapon weapon = Scene.FindFirst<WeaponWindow_RoleWeapon>()!;
        Assert.True(weapon.isLock, "a newcomer's weapon improvements are still shut");
        game.Click(weapon.UpgradeBtn);
        game.WaitFor("TipsOkBtn");
        game.Wait(0.3f);
        Look(game, "weapons-improvements-shut");
        game.Click("TipsOkBtn");
        game.WaitUntil(() => !game.Shows("TipsOkBtn"), what: "the tip to close");
    }
}
