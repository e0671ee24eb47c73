namespace Duskhold.Game.Hub;

/// <summary>The root of the hub's interface.</summary>
public sealed class UIMainCity : BaseUI
{
    private const float standard_width = Screen.ReferenceWidth,
        standard_height = Screen.ReferenceHeight;

    public Color[] fogClolor = [];

    private Animator? mainCityCameraAnimator;
    private float device_width,
        device_height;

    /// <summary>How much narrower than the design the screen is; 0 when it is not.</summary>
    public float adjustor { get; private set; }

    public void Init()
    {
        Log.Info("进入游戏");
        ReportAbandonedFilm();
        FitCanvas();
        Atmosphere.FogColor = Rng.Looks.Pick(fogClolor);

        // Coming back from a battle skips the camera's opening move.
        mainCityCameraAnimator = Scene.FindByTag(Camera.MainTag)?.Get<Animator>();
        if (DataCenter.Instance.m_UserArgs.playTimes != 0)
            mainCityCameraAnimator?.SetTrigger("Idle");
    }

    /// <summary>The names of the roles that the player owns, in table order.</summary>
    public List<string> FindUserRole() =>
        [
            .. DataCenter
                .Instance.RoleArgsList.Where(role => RecorderCenter.Instance.GetRoleLevel(role.GDKIndex) > 0)
                .Select(role => role.Name),
        ];

    protected override void OnUpdate()
    {
        if (Screen.Width != device_width || Screen.Height != device_height)
            FitCanvas();
    }

    private static void ReportAbandonedFilm()
    {
        int film = LocalStorage.GetInt(AppLoggerKey.RunningFilm, 0);
        if (film <= 0)
            return;
        AppLoggerAgent.Instance.OnPassFail(false);
        AppLoggerAgent.Instance.OnSubEnd(film.ToString());
        LocalStorage.DeleteKey(AppLoggerKey.RunningFilm);
    }

    private void FitCanvas()
    {
        (device_width, device_height) = (Screen.Width, Screen.Height);
        float narrowing = standard_width / standard_height / (device_width / device_height);
        adjustor = narrowing > 1 ? narrowing : 0;
        Require<Canvas>().Match = adjustor != 0 ? 0 : 1;
    }
}
