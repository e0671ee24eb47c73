/*
 * Takes a crate from opening to clearing. Open shuts the zone and starts OpenSupply, which spawns
 * the contents through ChooseContents, spreads them over the shuffled places and makes them
 * pickable a second later. At that point isOpen and durationTime are set, and on survival maps
 * OnUpdate uses them to return the leftovers and hide the crate. The props list links these steps,
 * and PickUpProp takes out what the player collects.
 */
namespace Duskhold.Game.World;

// Opening the crate, laying out its contents, and clearing what nobody took.
public sealed partial class Supply
{
    private readonly List<Collider> contentTriggers = [];

    public void Open()
    {
        // isOpen stays false until the contents are pickable, so the disabled collider is what
        // makes OnEntered refuse a new opening in between.
        m_Collider?.Enabled = false;
        RangeEff?.SetActive(false);
        TipsEff?.SetActive(false);
        ani?.SetTrigger("Open");
        lid?.RotateLocalTo(lidOpenAngles, 0.35f).Eased(Ease.OutBack);
        sluSound?.effect?.SetActive(false);
        Bus.SendEvent(Define.EvtId_SupplyCountChange, -1);
        props = [];
        Bus.SendEvent(Define.EvtId_Eax_OpenSupplySound_0Tr, Node);
        Bus.SendEvent(Define.EvtId_Eax_CloseUnlockSupply);
        StartRoutine(OpenSupply());
    }

    private IEnumerator<Wait> OpenSupply()
    {
        RoleBase? role = FightingObjectsManager.Instance.TheMainRole;
        // With no main role the counts are 0, which makes a grenade and food certain.
        ChooseContents(role?.GrenadeNum ?? 0, role?.DrugNum ?? 0, role?.FoodNum ?? 0);
        contentTriggers.Clear();
        for (int i = 0; i < props.Count; i++)
        {
            Node content = props[i];
            Collider? trigger = content.Get<Collider>();
            trigger?.Enabled = false;
            if (trigger is not null)
                contentTriggers.Add(trigger);
            // PropIndexList holds each place once, so contents do not overlap; any beyond its
            // length stay where they spawned, at the crate.
            if (i < PropIndexList.Count)
                content.Position = PropPosList[PropIndexList[i]].Position;
            content.SetActive(true);
        }
        yield return Wait.Seconds(1);
        foreach (Collider trigger in contentTriggers)
            trigger.Enabled = true;
        contentTriggers.Clear();
        isOpen = true;
        durationTime = Time.Now;
        RecorderCenter.Instance.IncreaseStatisticsValue(StatisticsKey.SK_OpenSupplyTimes, 1);
        switch (myModeType)
        {
            case GameMode.Wifi:
                Bus.SendEvent(Define.EvtId_TutorialSupplyOpened);
                break;
            case GameMode.Survival:
                // The point is freed here, once; clearing the crate later leaves it to whatever lands next.
                sbp?.Close();
                sbp = null;
                Bus.SendEvent(Define.EvtId_OnST_SupplyBoxOpend);
                break;
            case GameMode.Film:
                Bus.SendEvent(Define.EvtId_StorySupplyOpened);
                break;
        }
    }

    /// <summary>What a crate holds, given what the player carries; at most eight things.</summary>
    public void ChooseContents(int grenades, int drugs, int food)
    {
        UpdateMaterialProp(MaterialPropType.Battery);
        UpdateMaterialProp(MaterialPropType.Drink);
        UpdateMaterialProp(MaterialPropType.Ammo);
        if (Roll() <= 10)
            UpdateMaterialProp(MaterialPropType.Battery);
        // Below 3 grenades one is certain, from 3 to 5 the chance is 50 in 100, and from 6 up it
        // is 20.
        if (grenades < 3 || Roll() <= (grenades <= 5 ? 50 : 20))
            UpdateMaterialProp(MaterialPropType.Grenade);
        if (Roll() <= (drugs <= 1 ? 20 : 2))
            UpdateMaterialProp(MaterialPropType.Drug);
        // Food is certain at 0 or 1, has a 30 in 100 chance at 2 or 3, and is left out from 4 up.
        if (food <= 1 || (food <= 3 && Roll() <= 30))
            UpdateMaterialProp(MaterialPropType.Food);
        if (Roll() <= 10)
            UpdateMaterialProp(MaterialPropType.Drink);
    }

    /// <summary>
    /// The upper bound is exclusive, so rolls run from 1 to 100 and "&lt;= 10" means ten in a
    /// hundred.
    /// </summary>
    private static int Roll() => HxRandomUtil.Instance.Range(1, 101);

    protected override void OnUpdate()
    {
        // The age is tested once in 200 frames, so clearing can come that much later than
        // ClearAfterSeconds.
        if (!isOpen || myModeType != GameMode.Survival || Time.Frame % ClearCheckFrames != 0)
            return;
        if (Time.Now - durationTime <= ClearAfterSeconds)
            return;
        for (int i = props.Count - 1; i >= 0; i--)
        {
            Log.Info("道具被刷走");
            if (props[i].Get<PropBase>() is { } prop)
            {
                // Detached before the prop goes back to its pool, so that a later use of it does
                // not call this crate's PickUpProp.
                prop.Pickup -= onPickUp;
                prop.UnSpawn();
            }
        }
        props.Clear();
        isOpen = false;
        Node.SetActive(false);
    }
}
