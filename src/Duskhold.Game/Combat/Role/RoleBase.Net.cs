namespace Duskhold.Game.Combat;

// A battle started from given weapons and hit points, as another player's role would be: full health, no saved run,
// and no carrying caps or interface events of its own.
public partial class RoleBase
{
    public void Net_InitFightProps(string currentWeapon, string otherWeapon, int currentLevel, int otherLevel)
    {
        SetMax();
        updateMoveSpeed();
        currectHP = MaxHp;
        currectVit = MaxVit;
        roleCode = roleArgs.Name[1..];
        PrepareBody();
        FreshCounts();
        InReloading = false;
        isInLevel = true;
        (isHunger, hungerNum, hungerRate, hungerTime, timeHpAdd) = (false, 100, roleArgs.Stomach / 100f, 0, 0);
        FindBones();
        currectWeaponIndex = 1;
        (isNovice1, IsGrenade, IsUseGrenade) = (false, false, false);
        net_initWeapon(currentWeapon, otherWeapon, currentLevel, otherLevel);
    }

    /// <summary>The given values go in as the weapons' quality; the weapons are keyed by their row names.</summary>
    public void net_initWeapon(string currentWeapon, string otherWeapon, int currentLevel, int otherLevel)
    {
        weaponDic.Clear();
        WeaponBase? first = null;
        foreach (
            (string id, int value) in (ReadOnlySpan<(string, int)>)
                [(currentWeapon, currentLevel), (otherWeapon, otherLevel)]
        )
        {
            if (Tables.GetWeaponStaticInfo(id) is not { } row)
                continue;
            Node model = Resources.Instantiate(Define.P_WeaponPrefab + row.name, null);
            WeaponBase weapon = model.Require<WeaponBase>();
            weapon.SetRole(this);
            weapon.Init(id, value);
            weaponQualities[id] = value;
            weapon.InitEffects(this);
            model.SetParent(showWeaponPoint, keepWorldPose: false);
            (model.LocalPosition, model.LocalEulerAngles) = (row.weaponPos, row.weaponRot);
            weaponDic[row.name] = weapon;
            model.SetActive(first is null);
            first ??= weapon;
        }
        (weapon1Name, weapon2Name) = (currentWeapon, otherWeapon);
        NeedReload = false;
        if (first is not null)
            setCurrectWeapon(first);
    }

    /// <summary>A hit whose outcome is already known: the hit points come given, and only a named monster's kill is counted.</summary>
    public void NetDoDamage(int nowHp, string enemyName, bool lucky, int hitEffectType, int attackType, int type)
    {
        // It skips the invincibility, but a fallen role still falls only once.
        if (!isAcitiv)
            return;
        if (type == 0 && lucky)
            ShowMessage2(Define.Tip_Dodge);
        // An immune role reads "Immune" here too: "Poisoning" over a role that takes no poison told the player the opposite.
        ApplyDebuff(attackType, enemyName, useImmuneList: false);
        PlayEffectAndSound(hitEffectType);
        currectHP = nowHp;
        Bus.SendEvent(Define.EvtId_UILevel_UpdateHp_0f, HPScale);
        Bus.SendEvent(Define.EvtId_UILevel_ShowDodamageAni);
        if (currectHP > 0)
            return;
        Fall(type);
        if (
            enemyName.Length > 0
            && Tables.m_GameArgs.Mode != GameMode.Defense
            && Tables.GetMonsterConfig(enemyName) is { } monster
        )
            Record.AddKillByMonsterNum(monster.GDKIndex, 1);
        GoDown();
    }
}
