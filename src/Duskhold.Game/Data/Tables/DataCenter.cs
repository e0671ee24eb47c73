/*
 * Turns sealed text resources into the lists and dictionaries that the lookups use, or hands the
 * rows to the manager that needs them. Init runs LoadTables once; there, Read unseals a table and
 * has TableReader make its rows, which RowIndexes may then key or group. A missing resource or a
 * repeated key in a keyed index throws and stops the load, whereas a badly formatted cell is only
 * logged. The OnDataInited event tells listeners that the data is ready.
 */
using Duskhold.Protocol;

namespace Duskhold.Game.Data;

/// <summary>Loads every configuration table once and owns them, with the arguments of the current run.</summary>
public sealed partial class DataCenter : HxSingleton<DataCenter>
{
    private static readonly HxEncryption encryption = new();

    public bool IsDataInited { get; private set; }
    public UserArgs m_UserArgs { get; } = new();
    public GameArgs m_GameArgs { get; } = new();
    public List<LanguageCfg> languageList { get; private set; } = null!;
    public List<string?> LoadingTipsList { get; private set; } = null!;

    public override void Init()
    {
        Log.Info("加载系统数据");
        if (!IsDataInited)
        {
            LoadTables();
            // Set only after the whole load, so a load that throws leaves it false and sends no
            // event.
            IsDataInited = true;
        }
        Log.Info("加载系统数据完成");
        // Sent on each call that gets this far, even when the tables were already loaded.
        HxEventCenter.Instance.SendEvent("OnDataInited");
    }

    /// <summary>
    /// Appends to the given list without clearing it, and takes the full resource path, such as
    /// Configs/Role.
    /// </summary>
    public void parseFromTxtFile<T>(List<T> list, string path)
        where T : new() => TableReader.ReadRows(list, Unseal(path));

    public T createDataModule<T>(List<string> headLine, string[] data)
        where T : new() => TableReader.ReadRow<T>(headLine, data);

    // The order matters: later tables are checked against, or add to, earlier ones.
    private void LoadTables()
    {
        idrcCfgDic = Read<IDRCCfg>("IDRCCfg").KeyedBy(row => row.Id);
        AudioMgr.Instance.Init(Read<AudioCfg>("Audios"));
        languageList = Read<LanguageCfg>("Language");
        // Fills only the languages that LanguageInit has already set up; before that call it would
        // add no texts.
        Language.Instance.AddTexts(languageList);
        LoadRolesAndWeapons();
        LoadSurvivalMaps();
        LoadMonsters();
        LoadProps();
        LoadStory();
        EffectMgr.Instance.InitCommonEftData(Read<CommonEffect>("CommonEffects"));
        buffDataDic = Read<BuffCfg>("Buffs").ConvertAll(BuffData.Create).KeyedBy(buff => buff.Type);
        roleFeatureDataDic = Read<RoleFeatureCfg>("RoleFeatures")
            .ConvertAll(RoleFeatureData.Create)
            .KeyedBy(features => features.Name);
        monsterDropItemDic = Read<MonsterDropItem>("MonsterDrop").KeyedBy(row => row.Id);
        TaskMgr.Instance.InitCfgDic(Read<TaskCfg>("Task"));
        LoadShop();
        LoadDefence();
        LoadItems();
        LoadDrops();
        // Keyed by id and then by level, so an id may repeat as long as each of its levels
        // differs.
        GrenadeDataDic = Read<GrenadeData>("Grenade").KeyedBy(row => row.FunctionUnlockID, row => row.LV);
        SynthesisMatDataDic = Read<SynthesisMatData>("SynthesisMatData").GroupedBy(row => row.UseID);
        FunctionUnlockingDic = Read<FunctionUnlocking>("FunctionUnlocking").KeyedBy(row => row.ID);
        GameConfig.Dic = Read<GameConfig>("GameConfig").ToDictionary(row => row.eType);
        DailyConfigList = Read<DailyConfig>("DailyConfig");
        DailyConfigDic = DailyConfigList.KeyedBy(row => row.Id);
        PlotTypeDic = Read<PlotEven>("PlotEven").GroupedBy(row => row.ID);
        LoadingTipsList = TableReader.ReadEvenLines(Unseal("Configs/LoadingTipsTitle"));
        towerCfgDic = Read<TowerConfig>("Tower").KeyedBy(row => row.Id);
        SurviveTaskMgr.Instance.SetTaskList(Read<SurviveTaskConfig>("SurviveTask"));
        SurviveTaskMgr.Instance.SetTaskRewardList(Read<SurviveTaskReward>("SurviveTaskReward"));
        randomBuffList = Read<RandomBuff>("RandomBuff");
        RandomBuffDic = randomBuffList.KeyedBy(row => row.Id);
    }

    private List<T> Read<T>(string table)
        where T : new()
    {
        List<T> rows = [];
        parseFromTxtFile(rows, "Configs/" + table);
        return rows;
    }

    /// <summary>
    /// Throws for a missing resource, but passes on a null from the decryption, which TableReader
    /// treats as empty text.
    /// </summary>
    private static string? Unseal(string path) =>
        encryption.AesDecrypt(
            Resources.Load<string>(path) ?? throw new FileNotFoundException($"The table {path} is missing.")
        );
}
