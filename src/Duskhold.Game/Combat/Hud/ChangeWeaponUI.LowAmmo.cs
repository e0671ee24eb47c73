namespace Duskhold.Game.Combat;

// The weapon in hand running low: its count turns amber, and once each time it runs down the player is told where
// more is to be had, before the gun clicks empty in the middle of a crowd.
public sealed partial class ChangeWeaponUI
{
    /// <summary>A weapon is low from this share of its full load (clip and reserve) down.</summary>
    public const float LowShare = 0.25f;

    public const string LowAmmoTip = "AmmoLowTip";
    public static readonly Color Low = Color.Hex(0xF5A623);

    /// <summary>The weapons told about since they were last filled above the mark.</summary>
    private readonly List<WeaponBase> warned = new(2);

    /// <summary>Some rounds left, but no more than the low share of a full load.</summary>
    public static bool IsLow(WeaponBase weapon)
    {
        int left = weapon.CurClip + weapon.CurAmmo;
        return left > 0 && left <= (weapon.MaxClip + weapon.MaxCapacity) * LowShare;
    }

    private void ShowInHand(WeaponBase weapon)
    {
        bool low = IsLow(weapon);
        ShowAmmo(currectWeaponClipText, weapon, low ? Low : Color.White);
        int left = weapon.CurClip + weapon.CurAmmo;
        if (!low)
        {
            // Emptied it stays told; refilled above the mark it may be told again when it next runs down.
            if (left > 0)
                warned.Remove(weapon);
            return;
        }
        if (warned.Contains(weapon))
            return;
        warned.Add(weapon);
        // The tutorial hands out a few rounds on purpose and teaches the reload itself.
        RoleBase? role = FightingObjectsManager.Instance.TheMainRole;
        if (DataCenter.Instance.m_GameArgs.Mode == GameMode.Wifi || role is null or { inWeaponNovice: true })
            return;
        HxEventCenter.Instance.SendEvent(
            Define.EvtId_ShowMessage_0o,
            new MessagInfoParams
            {
                transform = role.Node,
                txtId = LowAmmoTip,
                showTime = 3,
                showColor = Low,
                type = 1,
            }
        );
    }
}
