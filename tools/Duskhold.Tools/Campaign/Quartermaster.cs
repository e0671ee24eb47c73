using Duskhold.Playtest;

namespace Duskhold.Tools.Campaign;

/// <summary>
/// Spends what the game has paid as a careful player would, through the hub's windows: a better gun is taken up when
/// one is owned or affordable, the gun in hand is raised a level at a time while the gold and parts last, with the
/// parts bought in the shop first, and its quality whenever the cores for it are there.
/// </summary>
internal static class Quartermaster
{
    private const int MostLevelsAtOnce = 50;

    /// <summary>Returns how many levels the gun went up.</summary>
    public static int Spend(PlayedGame game)
    {
        HubChores.Settle(game);
        Armourer.Arm(game);
        HubChores.Settle(game);
        PartsShopper.Shop(game);
        game.WaitFor("WeaponBtn");
        game.Click("WeaponBtn");
        game.WaitUntil(() => Scene.FindFirst<WeaponWindow_WeaponList>()?.isInit == true, what: "the weapons");
        game.Wait(1);
        WeaponWindow_WeaponList list = Scene.FindFirst<WeaponWindow_WeaponList>()!;
        int raised = 0;
        // Upgrades stay locked, and say so with a padlock on the button, until the story has come far enough.
        if (list.MainGrid is { } gun && !game.Shows("WeaponWindow/LockUp"))
        {
            game.Click(gun.myBtn);
            game.Wait(0.5f);
            game.Click("WeaponUpBtn");
            game.WaitUntil(() => Scene.FindFirst<WeaponUpWindow>() is { IsOpen: true }, what: "the upgrade window");
            game.Wait(1);
            for (; raised < MostLevelsAtOnce && game.Shows("WeaponLevelUpBtn"); raised++)
            {
                game.Click("WeaponLevelUpBtn");
                game.Wait(1.2f);
            }
            RaiseQuality(game);
            game.Click("WeaponUpCloseBtn");
            game.Wait(0.5f);
        }
        game.Click("WeaponBackBtn");
        game.Wait(1.5f);
        HubChores.Settle(game);
        // What the gun leaves over goes on the role's pieces.
        Outfitter.Dress(game);
        HubChores.Settle(game);
        return raised;
    }

    /// <summary>A synthesis may fail; the cores are tried while they last, and a success is shown off and touched away.</summary>
    private static void RaiseQuality(PlayedGame game)
    {
        for (int tries = 0; tries < 10 && game.Shows("WeaponSynthesisBtn"); tries++)
        {
            game.Click("WeaponSynthesisBtn");
            // A success is shown off on a panel of its own, which takes a moment to come up.
            game.Wait(2);
            if (game.Shows("UpWeaponAreaPanel"))
            {
                game.Wait(0.5f);
                game.Click(Scene.FindFirst<UpWeaponArea>()!.BGBtn);
                game.Wait(0.5f);
            }
        }
    }
}
