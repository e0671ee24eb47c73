/*
 * Moves a crate from closed to opening by the time a player spends in its zone. StartWave switches
 * the zone on, the trigger calls set IsOpen and show the widget, and Advance adds up the time each
 * frame. Once it is full, the Opening routine draws an order of points, spawns what Contents chose
 * and scatters it. Init has to run first, as it fetches the components, builds the widget and sets
 * the pick-up handler. Props leave the list one by one through PickUpProp, or together through
 * Opened2.
 */
namespace Duskhold.Game.Modes;

/// <summary>
/// The wave defence's supply crate. A player who stands beside it long enough opens it once; it then scatters
/// consumables on its points, chosen by what the player is short of and by how many crates have opened before.
/// </summary>
public sealed class DefSupply : Component, ITriggerListener
{
    public const string Widget = "Textures/UI/Prefabs/SupplyUI";
    public const string WidgetHolder = "DefTypeUI";
    public const int OpeningsPerRound = 6;

    public Node? GuidanceTips;
    public Node? greenRnage;
    public List<Node> points = [];
    public Node? mySupplyUI;
    public Node? SupplyUIRect;
    public Image? supplyCdImage;
    public Vector3 offect = new(0, 5, 0);
    public Animator? ani;
    /// <summary>
    /// Props spawned and not yet picked up or taken back.
    /// </summary>
    public List<Node> props = [];
    /// <summary>
    /// Indexes into points in drawn order; prop i goes to the point at entry i.
    /// </summary>
    public List<int> randomIndex = [];
    /// <summary>
    /// Which opening of the round comes next, from 1 to OpeningsPerRound; Contents reads it.
    /// </summary>
    public int OpenTimes = 1;
    public SphereCollider? m_Collider;
    public float supplyOpenTime;
    public float MaxOpenTime = 10;
    /// <summary>
    /// True while a player is counted as standing in the zone, not that the crate is open;
    /// startOpen marks that.
    /// </summary>
    public bool IsOpen;
    public bool startOpen;
    public Node? broadcast;
    public float netOkOpenTime;

    private readonly List<int> shuffle = [];
    /// <summary>
    /// Reused by each call of Contents, which returns this very list, so a caller must not keep it
    /// past the next call.
    /// </summary>
    private readonly List<MaterialPropType> filling = [];
    private Action<MaterialPropType, Node, Node>? onPickUp;

    private static HxEventCenter Bus => HxEventCenter.Instance;

    public void Init()
    {
        ani = Get<Animator>();
        m_Collider = Get<SphereCollider>();
        // The zone stays off until StartWave, so nobody can begin opening the crate earlier.
        m_Collider?.Enabled = false;
        props = [];
        OpenTimes = 1;
        GuidanceTips?.SetActive(false);
        greenRnage?.SetActive(false);
        Node? hud = Scene.FindByTag(Tags.UILevel);
        // Without the named holder the widget hangs directly under the HUD.
        Node? holder = hud?.FindDeep(WidgetHolder) ?? hud;
        mySupplyUI = Resources.Load<Template>(Widget)?.Instantiate(holder);
        SupplyUIRect = mySupplyUI;
        supplyCdImage = mySupplyUI?.Find("Image/ImageAmo")?.Get<Image>();
        mySupplyUI?.SetActive(false);
        onPickUp = PickUpProp;
    }

    /// <summary>Opens the zone for a wave, unless it already stands open.</summary>
    public void StartWave()
    {
        // The tips double as the sign that the zone is already open and waiting for a player.
        if (GuidanceTips is { ActiveSelf: true })
            return;
        GuidanceTips?.SetActive(true);
        greenRnage?.SetActive(true);
        m_Collider?.Enabled = true;
        broadcast?.SetActive(true);
    }

    public void OnEntered(Collider other)
    {
        if (other.Tag != Tags.Player)
            return;
        GuidanceTips?.SetActive(false);
        Bus.SendEvent(Define.EvtId_Eax_UnlockSpully_0Tr, Node);
        PlaceWidget();
        IsOpen = true;
        mySupplyUI?.SetActive(true);
    }

    /// <summary>A player who dies in the zone leaves nothing behind: only a living one's leaving counts.</summary>
    public void OnLeft(Collider other)
    {
        if (other.Tag != Tags.Player || other.Node.GetInParent<RoleBase>() is not { isAcitiv: true })
            return;
        Bus.SendEvent(Define.EvtId_Eax_CloseUnlockSupply);
        IsOpen = false;
        mySupplyUI?.SetActive(false);
    }

    private void PlaceWidget() => SupplyUIRect?.PlaceOver(Node.Position + offect);

    protected override void OnUpdate() => Advance(Time.Delta);

    public void Advance(float delta)
    {
        // Once opened, the first update clears away widget, ring and zone; later ones return at
        // the widget test.
        if (startOpen)
        {
            if (mySupplyUI is not { ActiveSelf: true })
                return;
            mySupplyUI.SetActive(false);
            supplyCdImage?.FillAmount = 0;
            Bus.SendEvent(Define.EvtId_Eax_CloseUnlockSupply);
            greenRnage?.SetActive(false);
            m_Collider?.Enabled = false;
            return;
        }
        if (!IsOpen)
            return;
        // Placed anew each frame, so the widget stays over the crate as the view moves.
        PlaceWidget();
        // Leaving does not reset this, so visits add up: 4 seconds, a break and 6 more open a
        // crate with a MaxOpenTime of 10.
        supplyOpenTime += delta;
        supplyCdImage?.FillAmount = supplyOpenTime / MaxOpenTime;
        if (supplyOpenTime < MaxOpenTime)
            return;
        ani?.SetTrigger("Open");
        StartRoutine(Opening());
        Bus.SendEvent(Define.EvtId_Eax_OpenSupplySound_0Tr, Node);
        Log.Info("成功开启箱子,单人防守");
        supplyOpenTime = 0;
        startOpen = true;
        broadcast?.SetActive(false);
    }

    private IEnumerator<Wait> Opening()
    {
        // Holds the props back for half a second after the opening animation is triggered.
        yield return Wait.Seconds(0.5f);
        Shuffle();
        props.Clear();
        UpdateProp();
        // Advanced only after UpdateProp, whose contents depend on the current number; it runs 1
        // to 6 and then back to 1.
        OpenTimes = OpenTimes >= OpeningsPerRound ? 1 : OpenTimes + 1;
        // Stops at the shorter list: with 6 props and 5 points, the sixth is neither placed nor
        // shown.
        for (int i = 0; i < props.Count && i < randomIndex.Count; i++)
        {
            props[i].Position = points[randomIndex[i]].Position;
            // Colliders are off before the prop appears and come on a second later, so it cannot
            // be touched at once.
            Colliders(props[i], false);
            props[i].SetActive(true);
        }
        yield return Wait.Seconds(1);
        foreach (Node prop in props)
            Colliders(prop, true);
        yield return Wait.Seconds(2);
        ani?.SetTrigger("Close");
    }

    private static void Colliders(Node prop, bool enabled)
    {
        // Inactive children are included because the props are still switched off when this is
        // first called.
        foreach (Collider collider in prop.GetAllInChildren<Collider>(includeInactive: true))
            collider.Enabled = enabled;
    }

    /// <summary>A fresh order of the points, so that no two props share one.</summary>
    public void Shuffle()
    {
        randomIndex.Clear();
        shuffle.Clear();
        for (int i = 0; i < points.Count; i++)
            shuffle.Add(i);
        while (shuffle.Count > 0)
        {
            // Draws without putting back: each index leaves the list once taken, so it appears
            // exactly once in randomIndex.
            int at = Rng.Rules.Range(0, shuffle.Count);
            randomIndex.Add(shuffle[at]);
            shuffle.RemoveAt(at);
        }
    }

    /// <summary>Fills the crate from the pools, in the order the draws choose.</summary>
    public void UpdateProp()
    {
        foreach (MaterialPropType kind in Contents(FightingObjectsManager.Instance.TheMainRole))
        {
            // Pools go by the kind's name. A kind with no pool, or whose pool yields nothing, is
            // skipped and the crate holds one prop less.
            if (PoolBase.Instance.GetPool(kind.ToString())?.SpawnAt(null, Node.Position) is not { } made)
                continue;
            if (made.Get<PropBase>() is { } prop)
            {
                prop.CloseMinMap();
                prop.Pickup += onPickUp;
            }
            props.Add(made);
        }
    }

    /// <summary>
    /// What the crate holds for a player with this stock: ammunition always, food and medicine and grenades as the
    /// player is short of them, and the batteries and drinks of this opening. The coin is drawn first.
    /// </summary>
    public List<MaterialPropType> Contents(RoleBase? role)
    {
        // A missing role counts as having no stock. On opening 1 that gives Ammo, Food, Drug, two
        // Grenades and a Battery, six props in all.
        filling.Clear();
        // Drawn on each call though only openings 3, 4 and 6 use it, so the draws after it keep
        // their place in the sequence.
        int coin = Rng.Rules.Range(0, 2);
        filling.Add(MaterialPropType.Ammo);
        int food = role?.FoodNum ?? 0;
        // With one food or none the chance is not drawn at all; from two on it is 5 in 100.
        if (food <= 1 || Rate(5))
            filling.Add(MaterialPropType.Food);
        bool drug = (role?.DrugNum ?? 0) switch
        {
            0 => true,
            1 => Rate(60),
            2 => Rate(30),
            3 => Rate(15),
            4 => Rate(5),
            _ => false,
        };
        if (drug)
            filling.Add(MaterialPropType.Drug);
        int grenades = role?.GrenadeNum ?? 0;
        // None or one in stock brings two grenades; from 2 to 5 there is a 50 in 100 chance of
        // one, above that 10 in 100.
        if (grenades <= 1)
        {
            filling.Add(MaterialPropType.Grenade);
            filling.Add(MaterialPropType.Grenade);
        }
        else if (Rate(grenades <= 5 ? 50 : 10))
            filling.Add(MaterialPropType.Grenade);
        // The coin decides between battery and drink: on opening 3 for the second item, on 4 for
        // the only one, and on 6 for both, which are therefore alike.
        switch (OpenTimes)
        {
            case 1:
                filling.Add(MaterialPropType.Battery);
                break;
            case 2:
                filling.Add(MaterialPropType.Drink);
                break;
            case 3:
                filling.Add(MaterialPropType.Battery);
                filling.Add(coin == 1 ? MaterialPropType.Battery : MaterialPropType.Drink);
                break;
            case 4:
                filling.Add(coin == 1 ? MaterialPropType.Battery : MaterialPropType.Drink);
                break;
            case 5:
                filling.Add(MaterialPropType.Drink);
                filling.Add(MaterialPropType.Battery);
                break;
            case 6:
                filling.Add(coin == 1 ? MaterialPropType.Battery : MaterialPropType.Drink);
                filling.Add(coin == 1 ? MaterialPropType.Battery : MaterialPropType.Drink);
                break;
        }
        return filling;
    }

    public void PickUpProp(MaterialPropType kind, Node prop, Node position)
    {
        // Taken off the list before it returns to its pool, so that Opened2 does not return it a
        // second time.
        props.Remove(prop);
        PoolBase.Instance.SubUnSpawn(kind.ToString(), prop);
        // Of the kinds a crate can hold, only Ammo has no text here and so gets the AmmoMax
        // message below.
        string? text = kind switch
        {
            MaterialPropType.Battery => "BatteryText",
            MaterialPropType.Grenade => "GrenadeText",
            MaterialPropType.Drug => "DrugText",
            MaterialPropType.Food => "EatFoodText",
            MaterialPropType.Drink => "DrinkText",
            _ => null,
        };
        if (text is not null)
            Bus.SendEvent(
                Define.EvtId_ShowMessage2_0o,
                new MessagInfoParams
                {
                    transform = position,
                    txtId = text,
                    temp = " + 1",
                    showTime = 1.5f,
                    showColor = new Color(0, 1, 0, 1),
                    type = 1,
                }
            );
        else
            Bus.SendEvent(
                Define.EvtId_ShowMessage_0o,
                new MessagInfoParams
                {
                    transform = position,
                    txtId = "AmmoMax",
                    temp = "",
                    showTime = 2,
                    showColor = Color.White,
                    type = 1,
                }
            );
    }

    /// <summary>Takes the scattered props back and opens the zone again.</summary>
    public void Opened2()
    {
        // The pool's name comes from the prop's own type, or from the node's name when it has no
        // PropBase.
        foreach (Node prop in props)
            PoolBase.Instance.SubUnSpawn(prop.Get<PropBase>()?.type.ToString() ?? prop.Name, prop);
        props.Clear();
        greenRnage?.SetActive(true);
        m_Collider?.Enabled = true;
    }

    /// <summary>
    /// Range leaves out its upper bound, as the index draw in Shuffle needs, so the draw is 1 to
    /// 100 and Rate(5) holds for 5 values of 100.
    /// </summary>
    public static bool Rate(int percent) => Rng.Rules.Range(1, 101) <= percent;
}
