/*
 * Carries a pick from button to effect. A handler names a position in the current button set and a
 * sound; Pick locks the buttons, and Impl reads the button's level, tells the object that owns the
 * ability, and counts the level up. Impl is also what restoring a snapshot runs, once per saved
 * level, so it must work without sound or an open picker. The same position can mean different
 * abilities in the defence and ordinary sets.
 */
namespace Duskhold.Game.Combat;

// The abilities, by position in their set. Each handler plays its sound, raises its ability and closes the picker.
public sealed partial class LevelUp
{
    public void AddGps() => Pick(0, 10);

    public void AddDefTower() => Pick(0, 33);

    public void AddBattery() => Pick(1, 11);

    public void AddShopTime() => Pick(2, 12);

    public void AddAmmoTime() => Pick(2, 14);

    public void AddHunger() => Pick(3, 13);

    public void AddGreadePower() => Pick(4, 15);

    public void AddOpenSpeed() => Pick(5, 14);

    public void AddRepairTowerSpeed() => Pick(5, 34);

    private void Pick(int position, int sound)
    {
        AudioMgr.Instance.PlayUISound(sound);
        CloseAllBtn();
        // Runs after the buttons are locked and before the picker closes, so the new level is in
        // place when the level interface is told.
        Impl(position);
        CloseLevelUp();
    }

    /// <summary>Applies the effect of the ability's next level, then raises it.</summary>
    private void Impl(int position)
    {
        if (position >= btns.Length)
            return;
        LevelupBtn button = btns[position];
        int before = button.lv;
        // A full ability is left alone, which also caps a saved level above the maximum.
        if (before >= LevelupBtn.MaxLevel)
            return;
        bool defence = IsDefence || DataCenter.Instance.m_GameArgs.IsDefenseMode();
        switch (position)
        {
            case 0 when !defence:
                // The message names the level being reached: a button at level 1 sends "LV2".
                mimp?.Node.Send("LV" + (before + 1));
                break;
            case 1:
                // This event counts levels from zero, so the first pick sends 0 and the third 2,
                // while the supply event below sends 1 to 3.
                HxEventCenter.Instance.SendEvent(Define.EvtId_Flashligh_SetLevel, before);
                break;
            case 2 when defence:
                def?.Node.Send("GetAmmoTimeLv" + (before + 1));
                break;
            case 2:
                ambt?.Node.Send("LV" + (before + 1));
                break;
            case 3:
                RaiseResistance(before);
                break;
            case 4:
                RaiseGrenade(before);
                break;
            case 5 when defence:
                def?.Node.Send("RepTowerTimeLv" + (before + 1));
                break;
            case 5:
                HxEventCenter.Instance.SendEvent(Define.EvtId_SupplyUI_SetLevel, before + 1);
                break;
        }
        button.AddLv();
    }

    private void RaiseResistance(int before)
    {
        if (role == null)
            return;
        if (before == 0)
            role.LV1();
        else if (before == 1)
            role.LV2();
        else
            role.LV3();
    }

    private void RaiseGrenade(int before)
    {
        if (grenadeUI == null)
            return;
        if (before == 0)
            grenadeUI.LV1();
        else if (before == 1)
            grenadeUI.LV2();
        else
            grenadeUI.LV3();
    }
}
