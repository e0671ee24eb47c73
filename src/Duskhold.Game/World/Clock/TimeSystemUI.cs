/*
 * Keeps the time of a battle and starts the work due at each new hour. Init comes first: it clears
 * the counters, loads the lighting, takes the opening hour from it and lays a saved state over
 * that. InitFactorys must hand over the spawners before StartTime places the opening spawns,
 * because a spawner still null is simply skipped. StartTime2 then sets the clock going, and
 * OnUpdate feeds each frame's time to StoryStep or SurvivalStep, by game mode. Both gather it in
 * time until timeHourLength is reached, then move hour and sumTime on.
 */
namespace Duskhold.Game.World;

/// <summary>
/// The battle's clock and its little panel: game hours out of scaled time, the hour of the day, the hours survived
/// and the day count. Each new hour drives what happens by the hour, and tells the lighting where the day has got to.
/// </summary>
public sealed partial class TimeSystemUI : BaseUI
{
    public const int RevivePeriodHours = 48;
    public const int LevelUpEveryHours = 24;
    public const int MostLevelUps = 18;
    public const int ScorePerHour = 100;

    /// <summary>
    /// Game hours survived. Unlike hour, which wraps after 23, it keeps growing.
    /// </summary>
    public int sumTime;
    public Label? nowHour;
    public int hour;
    public Label? timeText;
    public int dayNumber;
    public Node? sunImage;
    public Node? moonImage;
    /// <summary>
    /// Real minutes in a game day, at normal time scale; Init derives timeHourLength from it.
    /// </summary>
    public float minuteDay = 4;
    public float timeHourLength = 10;
    public float time;
    /// <summary>
    /// Game hours until the next crate is tried; it stands still while one is out.
    /// </summary>
    public int sunAirdropTime;
    public bool isStart;
    public EnemyFactoryManager? enemyFactoryMgr;
    public PropFactoryManager? propFactoryMgr;
    public OilFactoryManager? oilFactoryMgr;
    public SupplyFactory? supplyFactoryMgr;
    public TrapFactoryManager? trapFactoryMgr;
    public int upLevelTime;
    public int level;
    public bool isStartC10022;
    public int hourC10022;
    public ReviveDead? reviveDead;

    /// <summary>The pause panel, whose music follows day and night; found in the HUD when not set.</summary>
    public LevelOptions? options;
    /// <summary>
    /// Failed crate drops since the last that succeeded.
    /// </summary>
    public int supplyTime;
    public bool netNextHour;
    public bool nearAirdropSuply;
    public bool hasEvent;

    /// <summary>The lighting of the map, made by <see cref="Init"/>; absent in the tutorial.</summary>
    public TimeLightSystem? lightSystem;

    private Action<ProgFunc_GetHourAndSumTime>? onSnapshot;

    private static DataCenter Data => DataCenter.Instance;
    private static GameArgs Args => DataCenter.Instance.m_GameArgs;
    private static HxEventCenter Bus => HxEventCenter.Instance;

    protected override void addEventListener()
    {
        this.Listen(Define.EvtId_TimeSystemUI_ResTime, ResTime);
        this.Listen(Define.EvtId_UILevel_DoAccounts, DoAccounts);
        this.Listen(Define.EvtId_GameOver, GameOver);
        this.Listen(Define.EvtId_ReviveCountdownStart, RevieTimeStartC10022);
    }

    protected override void removeEventListener()
    {
        // Init puts this listener straight on the bus, so it is taken off here by the delegate
        // kept in onSnapshot. hasEvent tells whether there is one to remove.
        if (hasEvent && onSnapshot is not null)
            Bus.RemoveListener(Define.EvtId_Call_Prog_GetHourAndSumTime, onSnapshot);
        hasEvent = false;
    }

    public void Init(int timeIndex)
    {
        supplyTime = 0;
        isStart = false;
        dayNumber = 0;
        Args.GameDay = 0;
        sumTime = 0;
        time = 0;
        // Seconds per game hour: 4 minutes a day gives 4 * 60 / 24 = 10.
        timeHourLength = minuteDay * 60 / 24;
        upLevelTime = 0;
        level = 0;
        // With -1 there is no lighting, no saved state is restored and no snapshot listener is
        // added; hour keeps the value it had.
        if (timeIndex == -1)
            return;

        Node? made = Resources
            .Load<Template>(Define.P_TimeLightFolder + timeIndex + Define.P_TimeLightKind)
            ?.Instantiate(Vector3.Zero, Quaternion.Identity);
        lightSystem = made?.GetInChildren<TimeLightSystem>(includeInactive: true);
        // A missing template is logged and the clock goes on without lighting, which is why later
        // uses of lightSystem allow for null.
        if (lightSystem is null)
            Log.Error($"没有灯光模板={timeIndex}");
        else
            hour = lightSystem.Init(timeHourLength);

        isStartC10022 = false;
        hourC10022 = 0;
        // Init may run again on the same clock; the flag keeps the listener from being added
        // twice, which would answer each snapshot request twice.
        if (!hasEvent)
        {
            hasEvent = true;
            onSnapshot = eh_ProgOnGetHourAndSumTimes;
            Bus.AddListener(Define.EvtId_Call_Prog_GetHourAndSumTime, onSnapshot);
        }
        // Comes last, so that the saved hour replaces the one the lighting has just given.
        if (Data.GetProgTimeLightInfo() is { } saved)
            Restore(saved);
    }

    private void Restore(ProgTimeLightInfo saved)
    {
        // Saved numbers are forced into range: an hour of 30 becomes 23, and negative hours
        // survived become 0.
        hour = Math.Clamp(saved.Hour, 0, 23);
        sumTime = Math.Max(saved.Time, 0);
        // Only the labels are written. UpdateTimeText would also change the lighting and, at hour
        // 7 or 20, send the day or night event.
        WriteTexts();
        if (lightSystem?.m_Light is { } sun)
        {
            sun.Color = new Color((float)saved.ColorR, (float)saved.ColorG, (float)saved.ColorB, (float)saved.ColorA);
            sun.Intensity = (float)saved.LightIntensity;
            sun.ShadowStrength = (float)saved.ShadowStrength;
        }
        lightSystem?.ResetEnvironmentLightByProg(hour);
    }

    public void InitFactorys(
        EnemyFactoryManager? enemies,
        PropFactoryManager? props,
        OilFactoryManager? oil,
        SupplyFactory? supplies,
        TrapFactoryManager? traps
    )
    {
        (enemyFactoryMgr, propFactoryMgr, oilFactoryMgr, supplyFactoryMgr, trapFactoryMgr) = (
            enemies,
            props,
            oil,
            supplies,
            traps
        );
    }

    /// <summary>
    /// Leaves supplyFactoryMgr as it was. If that is null, no crates come and the survival hours
    /// bring ordinary enemies.
    /// </summary>
    public void InitFactorys(
        EnemyFactoryManager? enemies,
        PropFactoryManager? props,
        OilFactoryManager? oil,
        TrapFactoryManager? traps
    )
    {
        (enemyFactoryMgr, propFactoryMgr, oilFactoryMgr, trapFactoryMgr) = (enemies, props, oil, traps);
    }

    public void InitFactorys(OilFactoryManager? oil, TrapFactoryManager? traps) =>
        (oilFactoryMgr, trapFactoryMgr) = (oil, traps);

    public void InitFactorys4FilmMode(TrapFactoryManager? traps) => trapFactoryMgr = traps;

    /// <summary>The opening schedule of the fight.</summary>
    public void StartTime()
    {
        GameMode mode = Args.Mode;
        if (mode is GameMode.Film or GameMode.Survival or GameMode.Defense)
            trapFactoryMgr?.StartCreatTrap();
        if (mode is not (GameMode.Film or GameMode.Defense))
        {
            for (int i = 0; i < 3; i++)
                enemyFactoryMgr?.CreateEnemy(5);
            propFactoryMgr?.CreateProp();
            oilFactoryMgr?.CreatOil();
            // With 1, the first survival hour brings the countdown to 0 and already tries a drop,
            // if no crate is out.
            sunAirdropTime = 1;
        }
        // UpdateTimeText changes sides only at exactly 20 and 7, so a fight that opens at 12, say,
        // needs its day or night set here.
        if (hour < 8 || hour > 19)
            Moon();
        else
            Sun();
    }

    /// <summary>The opening sequence is over: from now on the clock runs.</summary>
    public void StartTime2()
    {
        Args.isStart = true;
        isStart = true;
        UpdateTimeText();
    }

    /// <summary>
    /// Halts only this clock. Args.isStart stays set, so ResTime is enough to go on, and the part
    /// of the hour already gathered in time is kept.
    /// </summary>
    public void StopTime() => isStart = false;

    public void ResTime() => isStart = true;

    public int GetHours() => hour;

    /// <summary>
    /// Hands the hours survived to the user arguments when the accounts event arrives.
    /// </summary>
    public void DoAccounts() => Data.m_UserArgs.SumTime = sumTime;

    public void GameOver() => Node.Destroy();

    public void RevieTimeStartC10022() => isStartC10022 = true;

    protected override void OnUpdate()
    {
        // Both flags are needed: the shared one says that the fight has begun, the clock's own one
        // that it is not halted.
        if (!Args.isStart || !isStart)
            return;
        switch (Args.Mode)
        {
            case GameMode.Film:
                StoryStep(Time.Delta);
                break;
            case GameMode.Survival:
                SurvivalStep(Time.Delta);
                break;
            case GameMode.Defense:
                // Defense has no running hours, so the clock stands still and its label is hidden;
                // the check avoids switching it off again every frame.
                if (nowHour is { } shown && shown.Node.ActiveSelf)
                    shown.Node.SetActive(false);
                break;
        }
    }

    /// <summary>Story levels count hours for their objectives; there is no day count.</summary>
    public void StoryStep(float delta)
    {
        time += delta;
        if (time < timeHourLength)
            return;
        // Wraps from 23 to 0 without touching dayNumber.
        hour = hour >= 23 ? 0 : hour + 1;
        sumTime += 1;
        Bus.SendEvent(Define.EvtId_UpdateTime_0i, sumTime);
        UpdateTimeText();
        UpDateAngleCD();
        // Whatever went beyond the hour is dropped, so a long frame moves the clock by one hour at
        // most.
        time = 0;
        if (hour is 2 or 8 or 14 or 20)
            trapFactoryMgr?.StartCreatTrap();
    }

    /// <summary>Counts a game hour for the 48-hour revive, once it has been started.</summary>
    public void UpDateAngleCD()
    {
        if (!isStartC10022)
            return;
        // Counts hour changes, not elapsed time: started halfway through an hour, the revive comes
        // at the 48th change, after 47 and a half hours.
        hourC10022 += 1;
        if (hourC10022 < RevivePeriodHours)
            return;
        // Cleared before the revive, so another round needs a new start event and counts from
        // zero.
        hourC10022 = 0;
        isStartC10022 = false;
        (reviveDead ??= FindInHud<ReviveDead>())?.ReviveC10022();
    }

    /// <summary>
    /// Answers a snapshot request by filling in the hour, the hours survived and the sun's present
    /// look, the same values that Restore reads back. Without a light, the light fields keep their
    /// defaults.
    /// </summary>
    public void eh_ProgOnGetHourAndSumTimes(ProgFunc_GetHourAndSumTime callback)
    {
        var part = new ProgTimeLightInfo { Hour = hour, Time = sumTime };
        if (lightSystem?.m_Light is { } sun)
        {
            (part.ColorR, part.ColorG, part.ColorB, part.ColorA) = (sun.Color.R, sun.Color.G, sun.Color.B, sun.Color.A);
            part.LightIntensity = sun.Intensity;
            part.ShadowStrength = sun.ShadowStrength;
        }
        callback(part);
    }

    /// <summary>
    /// Searches from the root and includes inactive nodes, so a closed panel is found too; gives
    /// null when there is none.
    /// </summary>
    private T? FindInHud<T>()
        where T : Component => Node.Root.GetInChildren<T>(includeInactive: true);
}
