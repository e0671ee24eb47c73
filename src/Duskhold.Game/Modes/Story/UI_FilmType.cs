using System.Globalization;

namespace Duskhold.Game.Modes;

/// <summary>
/// Referees a story level: shows its objective and star tasks, spawns its timed waves and declares the outcome.
/// The player's death is not its business; the won flag only tells the HUD that nothing can be lost any more.
/// </summary>
public sealed partial class UI_FilmType : BaseUI
{
    public bool isFinsh;
    public FilmArgs filmArgs = null!;
    public FilmEnv? FilmEnv;
    public IFilmEnemySpawner? enemyFactoryManger;
    public List<Node> hideUI = [];
    public Node? filmType1;
    public Node? filmType2;
    public Node? filmType5;
    public Node? filmType6;
    public Node? filmType7;
    public Node? filmType8;
    public int number;
    public Label numberText = null!;
    public int showNumber;
    public Label? infoText;
    public Button? ShouqiBtn;
    public bool isAutoStow;
    public bool isShouqi;
    public Image tickImg = null!;
    public Node? tickFx;
    public Tween? doShouqiTween;
    public float ShouqiHeightMax = 200;
    public float ShouqiHeightMin = 60;
    public float ShouqiTimes = 0.1f;
    public List<FilmStartTask> mFilmStartTasks = [];
    public Color startColor = Color.Hex(0xF5A623);
    public bool isSizeAni;
    public int size = CounterSize;
    public int taskCurrNum;
    public int TowerRepairedNum;
    public int EscapeNum;
    public Node? EnemyEscapeTips;
    public int times;
    public Label? targetText;
    public float filmPlayerTimeDelta;
    public bool hasStartFilm;
    public List<int> hasNotCreateTimeList = [];
    public bool hasListener;
    public int killAllNum;
    public bool isgameover;
    public List<FilmMonsterBornItem> inCreatingList = [];
    public float tagetHPFill;

    /// <summary>The HUD's pause flag, found at set-up. Paused time counts no waves.</summary>
    public Func<bool> IsStop = notStopped;

    private const int CounterSize = 40;

    /// <summary>
    /// The first outcome stands: after a win, a loss by escapes or the death panel's "GoAccounts", no route may send
    /// another, or the results would run twice.
    /// </summary>
    private bool isDecided;

    public void SetEnemyFactoryManger(IFilmEnemySpawner spawner) => enemyFactoryManger = spawner;

    protected override void addEventListener()
    {
        this.Listen<string>(Define.EvtId_KillOneFilmEnemy, eh_KillOneEneny);
        this.Listen(Define.EvtId_UILevel_DoAccounts, DoAccounts);
        this.Listen(Define.EvtId_UI_FilmType_VictoryFilm, VictoryFilm);
        this.Listen(StoryEvents.UI_FilmType_AutoStow, AutoStow);
        this.Listen(Define.EvtId_UILevel_GoAccounts, () => isDecided = true);
        this.Listen(Define.EvtId_MinMap_BigMapOpened, PutAwayInfo);
    }

    public void Init()
    {
        if (ShouqiBtn is not null)
            ShouqiBtn.Clicked += Shouqi;
        FindHudPause();
        DataCenter data = DataCenter.Instance;
        filmArgs = data.GetFilmArge(data.m_UserArgs.levelXmlName)!;
        Node? root = Resources.Load<Template>("Environment/Film/" + data.m_UserArgs.levelXmlName)?.Instantiate();
        FilmEnv = root?.Get<FilmEnv>();
        hasNotCreateTimeList = [.. filmArgs.MonsterBornCtrlDic.Keys];
        foreach (Node hidden in hideUI)
            hidden.SetActive(false);
        SetUpObjective();
        SetUpStarTasks();
    }

    private void SetUpObjective()
    {
        int goal = filmArgs.AccountNum;
        switch (filmArgs.Type)
        {
            case 1:
                filmType1?.SetActive(true);
                number = showNumber = filmArgs.GetTotalMonsterNumber();
                numberText.Text = Num(showNumber);
                break;
            case 2:
                filmType2?.SetActive(true);
                numberText.Text = Pair(0, goal);
                this.Listen(Define.EvtId_UI_FilmType_OpenSupply, OpenSupply);
                break;
            case 3:
                filmType5?.SetActive(true);
                numberText.Text = Pair(0, goal);
                break;
            // The counter beside a goal counts that goal: the hours held, or nothing for a place to reach.
            case 4:
                filmType5?.SetActive(true);
                numberText.Text = Pair(0, goal);
                break;
            case 5:
                filmType5?.SetActive(true);
                numberText.Enabled = false;
                break;
            case 6:
                filmType6?.SetActive(true);
                numberText.Text = Pair(0, goal);
                this.Listen(Define.EvtId_UI_FilmType_TowerRepaired, TowerRepaired);
                break;
            case 7:
                filmType7?.SetActive(true);
                number = filmArgs.GetTotalMonsterNumber();
                numberText.Text = Pair(0, goal);
                this.Listen(Define.EvtId_EnemyEscape, EnemyEscape);
                this.Listen<bool>(Define.EvtId_SetEnemyEscapeTips, SetEscapeTips);
                break;
            case 8:
                filmType8?.SetActive(true);
                numberText.Text = Pair(0, goal);
                break;
            case 9:
                numberText.Enabled = false;
                tagetHPFill = goal / 100f;
                // Listened for the panel's life, so a boss bar in a later level cannot reach this one.
                this.Listen<float>(Define.EvtId_UI_FilmType_MonitorHP, MonitorHP);
                break;
        }

        if (targetText is not null)
        {
            string line = StarTaskText.ObjectiveLine(filmArgs.Type, goal);
            targetText.Text = LabelText.After("TargetText", line);
        }

        if (filmArgs.Type == 4)
        {
            this.Listen<int>(Define.EvtId_UpdateTime_0i, eh_UpdateTime);
            hasListener = true;
        }
    }

    private void SetUpStarTasks()
    {
        string[] kinds = filmArgs.TargetType.Split('#');
        string[] parameters = filmArgs.TargetList.Split('#');
        for (int i = 0; i < mFilmStartTasks.Count && i < kinds.Length; i++)
            mFilmStartTasks[i].Init(Cell.Int(kinds[i]), i < parameters.Length ? parameters[i] : "");
    }

    /// <summary>Starts the wave clock and puts the level's crates down.</summary>
    public void StartUpdateEnemy()
    {
        filmPlayerTimeDelta = 0;
        hasStartFilm = true;
        if (enemyFactoryManger is not null && hasNotCreateTimeList.Count > 0 && hasNotCreateTimeList[0] == 0)
            createOneWaveMonster(0);
        FilmEnv?.UpdateProp();
    }

    /// <summary>The hint of a level whose goal lies on the map: crates to open or a place to reach.</summary>
    public void ShowInfo()
    {
        string? id = filmArgs.Type switch
        {
            2 => "OpenMapText",
            5 => "OpenMapText1",
            _ => null,
        };
        if (id is null || infoText is null)
            return;
        infoText.Color = Color.White;
        infoText.TypeOut(Language.Instance.GetText(id), 1);
        AudioMgr.Instance.PlayUISound(27);
        infoText.ColorTo(new Color(0, 0, 0, 0), 1).Delayed(4);
    }

    /// <summary>The big map has opened: the hint that sent the player there would lie across it.</summary>
    private void PutAwayInfo()
    {
        if (infoText is { Color.A: > 0 })
            infoText.ColorTo(new Color(0, 0, 0, 0), 0.15f);
    }

    private static string Num(int value) => value.ToString(CultureInfo.InvariantCulture);

    private static string Pair(int done, int goal) => Num(done) + "/" + Num(goal);
}
