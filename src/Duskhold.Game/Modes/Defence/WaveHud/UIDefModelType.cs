/*
 * Holds the panel's state, sets it up and takes in the fight's events. Init has to run before the
 * clocks mean anything: it loads the texts, sets the wave state and starts listening. After that
 * each frame steps the refill clock, and the wave clock too while isStart is set. Enemy events
 * keep a count that shortens the wait when it falls to zero. Tower messages and the repair widget
 * are driven by calls from outside and leave the wave clock alone.
 */
using System.Globalization;

namespace Duskhold.Game.Modes;

/// <summary>
/// The panel of an endless wave defence timed by the panel itself: the wave number and the seconds to the next,
/// gold per wave, the enemy-coming banner, an automatic ammunition refill, tower and supply messages and a
/// tower-repair widget. The defence fight keeps it hidden and uses only its music call.
/// </summary>
public sealed partial class UIDefModelType : Component
{
    public const int FirstWaveSeconds = 10;
    public const int CalmSeconds = 30;
    public const int MostLevelUps = 18;
    public const float RefillPause = 15;
    public const int EnemyComingSound = 103;
    public const int AmmoFullSound = 3;

    public List<Node> hideUI = [];
    public List<Label> texts = [];
    public Component? enemyFactoryManger;
    /// <summary>
    /// Enemies alive, raised and lowered only by the two enemy events once Init has zeroed it.
    /// </summary>
    public int currentEnemy;
    public int wave;
    public Label? waveText;
    /// <summary>
    /// Whole seconds until the next wave; KillAllEnemy may cut it short.
    /// </summary>
    public int waveTime;
    public Label? timeText;
    /// <summary>
    /// Time gathered towards the next one-second step of waveTime.
    /// </summary>
    public float time;
    public float reloadTime;
    /// <summary>
    /// True during the pause after a refill, false while the wait for the next one runs.
    /// </summary>
    public bool startReload;
    public Vector3 offect = new(0, 5, 0);
    public DefTower? tower;
    public float repTowerTime;
    public Node? repUI;
    public Image? repCD;
    public Node? repTower;
    public float getAmmoAndSupplyTime;
    /// <summary>
    /// Level-ups announced so far; CountDown stops sending the event at MostLevelUps.
    /// </summary>
    public int lv;
    public Color startColor = Color.Hex(0xE5484D);
    public Color endColor = Color.Hex(0xE5484D, 0);
    public Color startColor2 = Color.Hex(0xF5A623);
    public Color endColor2 = Color.Hex(0xF5A623, 0);
    public Label? enemyCommingText;
    public string enemyComing = "";
    public string eTower = "";
    public string sTower = "";
    public string wTower = "";
    public string aTower = "";
    public string aSupply = "";
    public AutoMatBuyButton? ambb;
    public List<Label> towerTexts = [];
    public int wavetemp;
    public int[] waveEnemy = [];
    /// <summary>
    /// Waves paid out. It trails wave by one until the ten-second warning, then catches up.
    /// </summary>
    public int realWave;
    public LevelOptions? levelOptions;
    /// <summary>
    /// Sum of the gold of the waves paid out, while currentGold is what the running wave will add.
    /// </summary>
    public int goldNumber;
    public Label? goldNumberText;
    public int currentGold;
    public Node? NetWaveText;
    public Node? NetWave;
    public bool hasEvent;

    private static HxEventCenter Bus => HxEventCenter.Instance;
    private static GameArgs Args => DataCenter.Instance.m_GameArgs;

    public void Init()
    {
        // Init may run again to reset the panel; the flag keeps the listeners from being
        // registered twice.
        if (!hasEvent)
        {
            hasEvent = true;
            this.Listen(Define.EvtId_AddOneDefEnemy, OnEnemyAdded);
            this.Listen<int>(Define.EvtId_KillOneDefEnemy, OnEnemyKilled);
        }
        foreach (Node hidden in hideUI)
            hidden.SetActive(false);
        // Each label's node name is its text id, so renaming a node changes the text it looks up.
        foreach (Label text in texts)
            text.Text = Language.Instance.GetText(text.Node.Name);
        currentGold = 100;
        goldNumberText?.Text = "x100";
        enemyComing = Language.Instance.GetText("EnemyCommingText");
        eTower = Language.Instance.GetText("eTowerText");
        sTower = Language.Instance.GetText("sTowerText");
        wTower = Language.Instance.GetText("wTowerText");
        aTower = Language.Instance.GetText("aTowerText");
        aSupply = Language.Instance.GetText("aSupplyFull");
        wave = 0;
        waveText?.Text = "0";
        wavetemp = 0;
        realWave = 0;
        waveTime = FirstWaveSeconds;
        timeText?.Text = Seconds(waveTime);
        time = 0;
        currentEnemy = 0;
        startReload = false;
        offect = new Vector3(0, 5, 0);
        getAmmoAndSupplyTime = 5;
        lv = 0;
        repTowerTime = 10;
        goldNumber = 0;
    }

    /// <summary>Removes the listeners; listening through the panel also ends with its destruction.</summary>
    public void onDestroy()
    {
        if (!hasEvent)
            return;
        hasEvent = false;
        Bus.RemoveListener(Define.EvtId_AddOneDefEnemy, OnEnemyAdded);
        Bus.RemoveListener<int>(Define.EvtId_KillOneDefEnemy, OnEnemyKilled);
    }

    protected override void OnDestroy() => onDestroy();

    private void OnEnemyAdded() => currentEnemy++;

    /// <summary>
    /// The parameter is there to match the event's int argument; only the count matters. The test
    /// is for exactly zero, so the wait is cut at the moment the last enemy falls.
    /// </summary>
    private void OnEnemyKilled(int hp)
    {
        currentEnemy--;
        if (currentEnemy == 0)
            KillAllEnemy();
    }

    /// <summary>
    /// Only ever shortens the wait: 75 seconds become 30, while 12 stay 12. The label follows at
    /// the next one-second step.
    /// </summary>
    public void KillAllEnemy() => waveTime = Math.Min(waveTime, CalmSeconds);

    /// <summary>Fades the fight's day and night music in.</summary>
    public void OpenMisic()
    {
        // Looked up once and kept. Without a UILevel above this node the call does nothing.
        levelOptions ??= Node.GetInParent<UILevel>()?.levelOptions;
        levelOptions?.OpenMusic(0.3f, 10);
    }

    /// <summary>
    /// The levels set absolute values rather than adding up, so the last call wins.
    /// </summary>
    public void GetAmmoTimeLv1() => getAmmoAndSupplyTime = 13;

    public void GetAmmoTimeLv2() => getAmmoAndSupplyTime = 11;

    public void GetAmmoTimeLv3() => getAmmoAndSupplyTime = 9;

    public void RepTowerTimeLv1() => repTowerTime = 9;

    public void RepTowerTimeLv2() => repTowerTime = 7;

    public void RepTowerTimeLv3() => repTowerTime = 6;

    /// <summary>
    /// Gives the waves paid out, not the number on the label: during wave 3 it is 2 until the
    /// ten-second warning.
    /// </summary>
    public int GetWave() => realWave;

    public int GetRewardGold() => goldNumber;

    public void SetEnemyFactoryManger(Component? manager) => enemyFactoryManger = manager;

    public void SupplyOpening() { }

    public void StopSupplyOpen() { }

    protected override void OnUpdate()
    {
        if (Args.isStart)
            CountDown(Time.Delta);
        // Outside the isStart test, so ammunition refills even while the wave clock stands still.
        Refill(Time.Delta);
    }

    /// <summary>Shows a tower or supply message on the first free line; each line serves once.</summary>
    public void ShowTowerMessage(int index)
    {
        Label? line = null;
        foreach (Label text in towerTexts)
        {
            if (!text.Node.ActiveSelf)
            {
                line = text;
                break;
            }
        }
        // With every line taken, the message is dropped rather than queued.
        if (line is null)
            return;
        line.Color = startColor2;
        string? message = index switch
        {
            0 => wTower,
            1 => sTower,
            2 => eTower,
            10 => aTower,
            11 => aSupply,
            _ => null,
        };
        // An unknown index types the line's present text again.
        line.TypeOut(message ?? line.Text, 1);
        line.Node.SetActive(true);
        // Typing takes the first second; the fade runs from second 2 to 4, and only then is the
        // text emptied, so it does not vanish half faded.
        Tween.Delay(line, 2, () => line.ColorTo(endColor2, 2));
        Tween.Delay(line, 4, () => line.Text = "");
    }

    /// <summary>
    /// The widget is placed once, offect above the tower, before it is shown; nothing here moves it
    /// afterwards.
    /// </summary>
    public void StartRepTower(DefTower repaired)
    {
        repTower?.PlaceOver(repaired.Node.Position + offect);
        repUI?.SetActive(true);
        tower = repaired;
    }

    public void StopRepTower()
    {
        tower = null;
        repUI?.SetActive(false);
    }

    private static string Seconds(int seconds) => seconds.ToString(CultureInfo.InvariantCulture);
}
