namespace Duskhold.Game.Framework;

/// <summary>Moves the game between its stages on "ChangeScene_0i".</summary>
public sealed class HxStageMgr : HxSingleton<HxStageMgr>
{
    private readonly Dictionary<int, HxBaseStage> stageDic = [];
    private readonly HxLoadingStage loadingStage = new();

    public HxBaseStage? CurStage { get; private set; }

    /// <summary>The stage being left, until its scene has been unloaded.</summary>
    public HxBaseStage? PrevStage { get; private set; }

    public StageArgs Args { get; private set; } = new();

    public override void Init()
    {
        Log.Info("-----场景管理器初始化-----");
        SceneLoader.Loaded += onSceneLoaded;
        SceneLoader.Unloaded += onSceneUnloaded;
        HxEventCenter.Instance.AddListener<int>(Define.EvtId_ChangeScene_0i, eh_changeScene);
        HxBaseStage[] stages = [new HxLogoStage(), new HxLoginStage(), new HxMainCityStage(), new HxFightingStage()];
        foreach (HxBaseStage stage in stages)
            stageDic[stage.Id] = stage;
        Args = new StageArgs();
        HxProcessor.Instance.RegisterUpdate(tick => CurStage?.Update(tick));
    }

    /// <param name="isAsync">Goes through the loading scene to <see cref="StageArgs.EnterSceneId"/>, which the caller has set.</param>
    public void LoadScene(int sceneId, bool isAsync)
    {
        Args.IsAsynchronous = isAsync;
        if (isAsync)
        {
            loadingStage.Enter(null);
            return;
        }
        Args.EnterSceneId = sceneId;
        SceneLoader.Load(sceneId);
        CurStage?.StartLoadScene(null);
    }

    private void eh_changeScene(int stageId)
    {
        if (stageDic.TryGetValue(stageId, out HxBaseStage? stage))
            changeStage(stage);
    }

    private void changeStage(HxBaseStage stage)
    {
        // A second request in the same frame replaces the first, and the stage on screen must still get its exit.
        PrevStage ??= CurStage;
        CurStage = stage;
        stage.Enter(null);
    }

    private void onSceneLoaded(int scene)
    {
        // Judged by the scene itself: a creation hook of the one just loaded may already have asked for the next move.
        if (scene == loadingStage.Id)
        {
            loadingStage.OnLoadOver(scene);
            Args.IsAsynchronous = false;
        }
        else if (!Args.IsAsynchronous)
        {
            CurStage?.OnLoadOver(scene);
        }
    }

    private void onSceneUnloaded(int scene)
    {
        HxBaseStage? left = PrevStage;
        PrevStage = null;
        left?.Exit(scene);
    }
}
