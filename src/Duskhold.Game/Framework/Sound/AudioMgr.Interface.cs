/*
 * Fills a dictionary with ready sound sources and plays or stops them by number.
 * eh_enterFightingScene calls MakeInterfaceSources, which turns the table's rows into sources
 * filed under their UISound numbers. PlayUISound and StopUISound only look a source up there, so
 * between fights, when eh_leaveFightingScene has emptied the dictionary, both do nothing. Playing
 * also needs MayPlay, while stopping works even with the sound setting at 0.
 */
namespace Duskhold.Game.Framework;

// The interface sounds: one source each, made when a fight begins.
public sealed partial class AudioMgr
{
    /// <summary>
    /// The numbers must differ, since a repeated one would replace the earlier source in the
    /// dictionary. Templates may repeat: openDead and onClickVido both use UI_Death_Into_pfb, yet
    /// each gets a source of its own.
    /// </summary>
    private static readonly (int Number, string Template)[] interfaceSounds =
    [
        (UISound.autoMatInto, "UI_Machine_Into_pfb"),
        (UISound.autoMatExit, "UI_Machine_Exit_pfb"),
        (UISound.ammoMax, "UI_Machine_Bullet_pfb"),
        (UISound.shopBuy, "UI_Machine_Buy_pfb"),
        (UISound.pushGameInto, "UI_Pause_Into_pfb"),
        (UISound.pushGameExit, "UI_Pause_Exit_pfb"),
        (UISound.openBigMap, "UI_Map_Into_pfb"),
        (UISound.closeBigMap, "UI_Map_Exit_pfb"),
        (UISound.openLevelUp, "UI_Award_Into_pfb"),
        (UISound.upGps, "UI_Award_GPS_pfb"),
        (UISound.upBattery, "UI_Award_Battery_pfb"),
        (UISound.upAutoShop, "UI_Award_Machine_pfb"),
        (UISound.upDefBuff, "UI_Award_Debuff_pfb"),
        (UISound.upOpenSupplyTime, "UI_Award_Supply_pfb"),
        (UISound.upGrenade, "UI_Award_Grenade_pfb"),
        (UISound.openDead, "UI_Death_Into_pfb"),
        (UISound.onClickVido, "UI_Death_Into_pfb"),
        (UISound.taskLast, "UI_Death_Last_pfb"),
        (UISound.clearAccounts, "UI_GameOver_Succeed_pfb"),
        (UISound.faildAccounts, "UI_GameOver_Defeated_pfb"),
        (UISound.socreAni, "UI_GameOver_Clearing_pfb"),
        (UISound.timeTaskBegin, "UI_TimeTask_Begin_pfb"),
        (UISound.timeTaskClear, "UI_TimeTask_Succeed_pfb"),
        (UISound.timeTaskFaild, "UI_TimeTask_Defeated_pfb"),
        (UISound.timeTaskTime, "UI_TimeTask_Last_pfb"),
        (UISound.newDate, "UI_GameOver_NewRecord_pfb"),
        (UISound.supplyBengin, "SFX_Battle_Supply_Renewal_pfb"),
        (UISound.useFood, "SFX_Item_FoodUse_pfb"),
        (UISound.useDrink, "SFX_Item_EnergyUse_pfb"),
        (UISound.usedrug, "SFX_Item_CureUse_pfb"),
        (UISound.openLight, "SFX_Item_LightUse_pfb"),
        (UISound.closeLight, "SFX_Item_LightClose_pfb"),
        (UISound.towerPowerUp, "tower_Attack_Up_pfb"),
        (UISound.towerSpeedUp, "tower_Speed_Up_pfb"),
        (UISound.towerRpeFinsh, "rep_Tower_Finsh_pfb"),
        (UISound.filmKill, "UI_Story_Kill_pfb"),
        (UISound.filmbox, "UI_Story_Box_pfb"),
        (UISound.filmRun, "UI_Story_Run_pfb"),
        (UISound.filmClear, "UI_Story_Achieve_pfb"),
        (UISound.faildAll, "UI_General_Restrict_pfb"),
        (UISound.onClickAll, "UI_General_Select_pfb"),
        (UISound.useGold, "UI_General_Coin_pfb"),
        (UISound.useGem, "UI_General_Gem_pfb"),
        (UISound.enemyComming, "SFX_EnemyComming_01_pfb"),
    ];

    private readonly Dictionary<int, SoundSource> interfaceSources = [];

    /// <param name="index">One of <see cref="UISound"/>; any other number plays nothing.</param>
    public void PlayUISound(int index, float deleyTime = 0)
    {
        if (MayPlay)
            interfaceSources.GetValueOrDefault(index)?.Play(deleyTime);
    }

    /// <param name="index">1 stops the revive countdown; no other sound can be stopped.</param>
    public void StopUISound(int index)
    {
        // This 1 is not a UISound number: there 1 is autoMatInto, whereas here it selects
        // taskLast, which is 18. Passing 18 stops nothing.
        if (index == 1)
            interfaceSources.GetValueOrDefault(UISound.taskLast)?.Stop();
    }

    /// <summary>
    /// Needs audioRootTr to be set already, because it becomes the parent of the sources that do
    /// not follow the player.
    /// </summary>
    private void MakeInterfaceSources(Node? player)
    {
        foreach ((int number, string template) in interfaceSounds)
        {
            // The prefix alone picks the folder: SFX_Item_FoodUse_pfb comes from
            // Audio/SFX/Prefab/, but tower_Attack_Up_pfb, having no SFX_ prefix, comes from
            // Audio/UI/Prefab/.
            string folder = template.StartsWith("SFX_") ? "Audio/SFX/Prefab/" : "Audio/UI/Prefab/";
            // These three hang on the player's node and keep the range their template gives them.
            bool followsPlayer = number is UISound.useFood or UISound.useDrink or UISound.usedrug;
            SoundSource source = Resources
                .Instantiate(folder + template, followsPlayer ? player : audioRootTr)
                .Require<SoundSource>();

            // The others stay at the map's origin, and must be heard from anywhere.
            if (!followsPlayer)
                source.Range = 0;
            interfaceSources[number] = source;
        }
    }
}
