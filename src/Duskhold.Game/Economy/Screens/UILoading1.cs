namespace Duskhold.Game.Economy;

/// <summary>Shows a picture and a tip while the next scene loads behind it.</summary>
public sealed class UILoading1 : BaseUI
{
    private const float ReadingTime = 2;

    public Label loadingText = null!;
    public Label UILoadingTipsText = null!;
    public List<Node> mainCityImages = [];

    private SceneLoad? async;

    protected override void addEventListener() =>
        this.Listen<int>(Define.EvtId_LoadSceneSync_0i, scene => StartRoutine(IE_Load(scene)));

    protected override void OnStart()
    {
        // The list's last entry is never drawn.
        List<string?> tips = DataCenter.Instance.LoadingTipsList;
        UILoadingTipsText.Text = Language.Instance.GetText(tips[Rng.Looks.Range(0, tips.Count - 1)]);
        loadingText.Text = Language.Instance.GetText(loadingText.Node.Name);

        Node picture = Rng.Looks.Pick(mainCityImages);
        picture.Find("GameLogo")!.Require<Image>().Sprite = Resources.Load<Sprite>("Textures\\GameLogo");
        picture.SetActive(true);
    }

    private IEnumerator<Wait> IE_Load(int scene)
    {
        yield return Wait.Frame;
        if (!DataCenter.Instance.IsDataInited)
        {
            DataCenter.Instance.Init();
            yield return Wait.Frame;
        }

        async = SceneLoader.Load(scene);
        async.HeldBack = true;
        while ((int)(async.Progress * 100 * 1.12) != 100)
            yield return Wait.Frame;

        // In real time: a battle left from its pause panel may leave the time scale at 0.
        yield return Wait.RealSeconds(ReadingTime);
        async.HeldBack = false;
    }
}
