using System.Globalization;

namespace Duskhold.Game.Hub;

/// <summary>
/// The enemy catalogue: an entry for each monster of the list, its model on the stand in the safehouse, and a
/// description that stays "???" until the player has killed one.
/// </summary>
public sealed class EnemyTitle : BaseUI
{
    public const string EntryPath = @"Textures\UI\Prefabs\EnemyToggle";
    private const string Unknown = "???";

    public Label enemyName = null!;
    public Label enemyType = null!;
    public Label score = null!;
    public Label killNumText = null!;
    public Label killYouNumber = null!;
    public Label address = null!;
    public ShowImage hpLV = null!;
    public ShowImage powerLV = null!;
    public ShowImage speedLV = null!;
    public Node enemyGround = null!;

    public Node? point;
    public ObjectRotate? ort;
    public Node? lightEnemy;
    public List<EnemyBase> enemys = [];
    public List<EnemyToggle> enemybtns = [];
    public int currectIndex = -1;
    public EnemyToggle? currectToggle;
    public MonsterArgs? currMonsterArgs;

    private static Language Lang => Language.Instance;

    /// <summary>Shows the catalogue from its first entry.</summary>
    public void OpenUI()
    {
        AppLoggerAgent.Instance.OnSubStart(AppLoggerKey.UI_Monster);
        if (enemybtns.Count > 0)
            enemybtns[0].Open();
    }

    public void CloseUI()
    {
        currectToggle?.Close();
        currectToggle = null;
        currectIndex = -1;
        foreach (EnemyBase enemy in enemys)
            enemy.Node.SetActive(false);
        ort?.RestStartAngle();
    }

    public void SetCurrect(EnemyToggle entry, int index)
    {
        if (currectToggle is not null && currectToggle != entry)
        {
            currectToggle.Close();
            if (currectIndex >= 0 && currectIndex < enemys.Count)
                enemys[currectIndex].Node.SetActive(false);
        }
        if (index >= 0 && index < enemys.Count)
            enemys[index].Node.SetActive(true);
        currectToggle = entry;
        currectIndex = index;
        ort?.RestStartAngle();
    }

    public void UpdateEnemyInfo(MonsterArgs args, bool isRefText)
    {
        currMonsterArgs = args;
        int index = DataCenter.Instance.GetMonsterConfig(args.Name)?.GDKIndex ?? args.GDKIndex;
        RecorderCenter record = RecorderCenter.Instance;
        killYouNumber.Text = LabelText.Of("CatalogueDeaths", Number(record.GetKilledByMonsterNum(index)));
        killNumText.Text = LabelText.Of("CatalogueKills", Number(record.GetKillMonsterNum(index)));
        bool known = record.GetKillMonsterNum(index) > 0;
        lightEnemy?.SetActive(known);
        if (!known)
        {
            enemyName.Text = LabelText.Of("CatalogueName", Unknown);
            enemyType.Text = LabelText.Of("CatalogueKind", Unknown);
            hpLV.UpdateUI(0);
            powerLV.UpdateUI(0);
            speedLV.UpdateUI(0);
            score.Text = LabelText.Of("CatalogueScore", Unknown);
            address.Text = LabelText.Of("CatalogueWhere", Unknown);
            return;
        }
        enemyName.Text = LabelText.Of("CatalogueName", Lang.GetText("Name" + args.Name));
        string kind = string.Format(
            CultureInfo.InvariantCulture,
            "enemyType{0}",
            Math.Max(args.EnemyType, 0) == 0 ? 1 : args.EnemyType
        );
        enemyType.Text = LabelText.Of("CatalogueKind", Lang.GetText(kind));
        hpLV.UpdateUI(EnemyGrades.HpLevel(args.Hp));
        powerLV.UpdateUI(EnemyGrades.PowerLevel(args.Power));
        speedLV.UpdateUI(EnemyGrades.SpeedLevel(args.MoveSpeed));
        score.Text = LabelText.Of("CatalogueScore", Number(EnemyGrades.Score(args.Level)));
        string[] places = Cell.Parts(args.Address);
        for (int i = 0; i < places.Length; i++)
            places[i] = Lang.GetText("Name" + places[i]);
        address.Text = LabelText.Of("CatalogueWhere", string.Join(ListSeparator(Lang.LanguageStr), places));
        if (!isRefText && point?.Find(args.Name + "(Copy)") is { } model)
            model.Get<EnemyBase>()?.PlayVoxSound();
    }

    protected override void bindUIListener()
    {
        point = Scene.FindByTag(Tags.MainCityEnemyPoint);
        ort = point?.Get<ObjectRotate>();
        lightEnemy = Scene.FindByTag(Tags.MainCityEnemyLight);
        if (point is null)
        {
            Log.Error("图鉴找不到模型展台：" + Tags.MainCityEnemyPoint);
            return;
        }
        foreach (string name in DataCenter.Instance.GetEnemyList())
        {
            if (Resources.Load<Template>(@"Enemy\Prefabs\" + name) is null)
                continue;
            Node model = Resources.Instantiate(@"Enemy\Prefabs\" + name, point);
            model.Name = name + "(Copy)";
            model.LocalPosition = Vector3.Zero;
            model.LocalRotation = Quaternion.Identity;
            if (model.Get<EnemyBase>() is not { } enemy)
            {
                model.Destroy();
                continue;
            }
            enemy.InitEnemy(name);
            model.LocalScale = new Vector3(enemy.GetMonsterArgs().ScaleValueTitle);
            model.SetActive(false);
            enemys.Add(enemy);
            Node entry = Resources.Instantiate(EntryPath, enemyGround);
            EnemyToggle toggle = entry.Require<EnemyToggle>();
            toggle.Init(enemy, this, enemys.Count - 1);
            enemybtns.Add(toggle);
        }
    }

    protected override void setText()
    {
        base.setText();
        if (currMonsterArgs is not null)
            UpdateEnemyInfo(currMonsterArgs, true);
    }

    /// <summary>
    /// Chinese and Japanese list names with the enumeration comma; the others with a comma and a space, which a
    /// table cell cannot hold, so it lives here.
    /// </summary>
    public static string ListSeparator(string language) =>
        language switch
        {
            nameof(LangugeType.Chinese) or nameof(LangugeType.HongKong) or nameof(LangugeType.Japanese) => "、",
            _ => ", ",
        };

    private static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);
}
