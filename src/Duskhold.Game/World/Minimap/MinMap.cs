namespace Duskhold.Game.World;

/// <summary>
/// The small map that follows the player and the big map of the whole level. Cameras looking down draw the map's
/// own layers into textures; in survival the map perk reveals further layers of detail.
/// </summary>
public sealed class MinMap : BaseUI
{
    public const string Folder = @"Environment\MinMap\";
    public const string Common = Folder + @"0_Common\";
    public const string MinMapTexture = Common + "MinMapTexture";
    public const string BigMapTexture = Common + "BigMapTexture";
    public const string BigMapMaskTexture = Common + "BigMapMaskTexture";
    public const string PlayerMap = Folder + "PlayerMap";

    public const int Plan = Layers.Map;
    public const int Machines = Layers.Map + 1;
    public const int Supplies = Layers.Map + 2;
    public const int Hazards = Layers.Map + 3;
    public const int Frame = Layers.Map + 4;
    public const int Marker = Layers.Map + 8;
    public const int Zones = Layers.Map + 9;

    public static readonly int SmallAtStart = Layers.Mask(Plan, Marker);
    public static readonly int BigAtStart = Layers.Mask(Plan, Frame, Marker);

    public Button OpenBigMpaBtn = null!;
    public Button CloseBigMpaBtn = null!;
    public Camera? minMapCamera;
    public Camera? bigMapCamera;
    public Camera? bigMapCameraMask;
    public Node? player;
    public Node bigMap = null!;
    public Image uiMinMap = null!;
    public Image uiBigMap = null!;
    public Image uiBigMapMask = null!;
    public Node OpenMapTips = null!;

    /// <summary>The legend's entries for marks that only some maps draw.</summary>
    public Node legendMachines = null!;

    public Node legendTurrets = null!;

    /// <summary>The legend's entries for the marks that the radar perk's second and third levels reveal.</summary>
    public Node legendCrates = null!;

    public Node legendHazards = null!;

    /// <summary>The legend's entry for the destination, which only the levels about reaching one have.</summary>
    public Node? legendDestination;

    protected override void addEventListener()
    {
        this.Listen(Define.EvtId_MinMap_OpenTips, () => OpenMapTips.SetActive(true));
        this.Listen(Define.EvtId_MinMap_CloseBigMap, () => CloseBigMap(sound: false));
    }

    protected override void bindUIListener()
    {
        bigMap.SetActive(false);
        CloseBigMpaBtn.Node.SetActive(false);
        OpenMapTips.SetActive(false);
    }

    /// <summary>A level without cameras of its own gets the common ones, which frame the ground round the origin.</summary>
    public void Init(string sceneName)
    {
        minMapCamera = MakeCamera(sceneName, "MinMapCamera");
        player = Scene.FindByTag(Tags.Player);
        uiMinMap.Sprite = Picture("MinMapUI", MinMapTexture);
        uiBigMap.Sprite = Picture("BigMapUI", BigMapTexture);
        uiBigMapMask.Sprite = Picture("BigMapMask", BigMapMaskTexture);
        if (player is not null && Resources.Load<Template>(PlayerMap) is { } marker)
        {
            Node made = marker.Instantiate(player);
            made.LocalPosition = Vector3.Zero;
            made.LocalRotation = Quaternion.Identity;
            if (DataCenter.Instance.m_GameArgs.Mode == GameMode.Defense)
                made.LocalScale = new Vector3(0.5f);
        }
        bigMapCamera = MakeCamera(sceneName, "BigMapCamera");
        bigMapCameraMask = bigMapCamera?.Node.Children.Count > 0 ? bigMapCamera.Node.Children[0].Get<Camera>() : null;
        Switch(bigMapCamera, false);
        Switch(bigMapCameraMask, false);
        minMapCamera?.CullingMask = SmallAtStart;
        bigMapCamera?.CullingMask = BigAtStart;
        // The map's layers belong to these cameras alone, whichever camera the scene gave the battle.
        Camera.Main?.CullingMask &= Layers.WorldMask;
        GameMode mode = DataCenter.Instance.m_GameArgs.Mode;
        // Until the machines' layer is shown, and where no turrets stand, the legend leaves them out.
        legendMachines.SetActive(false);
        legendCrates.SetActive(false);
        legendHazards.SetActive(false);
        legendTurrets.SetActive(mode is GameMode.Survival or GameMode.Defense);
        string? level = DataCenter.Instance.m_UserArgs.levelXmlName;
        int kind = mode == GameMode.Film && level is not null ? DataCenter.Instance.GetFilmArge(level)?.Type ?? 0 : 0;
        legendDestination?.SetActive(kind is 5 or 8);
        if (mode is GameMode.Film or GameMode.Defense)
        {
            LV1();
            LV2();
            LV3();
        }
        OpenBigMpaBtn.Wired = OpenBigMap;
        CloseBigMpaBtn.Wired = () => CloseBigMap(sound: true);
    }

    public void LV1()
    {
        Reveal(Layers.Mask(Machines), Layers.Mask(Machines));
        legendMachines.SetActive(true);
    }

    public void LV2()
    {
        Reveal(Layers.Mask(Supplies), Layers.Mask(Supplies));
        legendCrates.SetActive(true);
    }

    public void LV3()
    {
        Reveal(Layers.Mask(Hazards), Layers.Mask(Hazards, Zones));
        legendHazards.SetActive(true);
    }

    /// <summary>
    /// While time runs slow or stands still (a fall, the revive panel, a pause, the shop, the results) the map stays
    /// shut: its key would otherwise open it behind those panels, where it can no longer be closed.
    /// </summary>
    public void OpenBigMap()
    {
        if (Time.Scale < 1)
            return;
        AudioMgr.Instance.PlayUISound(7);
        CloseBigMpaBtn.Node.SetActive(true);
        OpenBigMpaBtn.Node.SetActive(false);
        Switch(minMapCamera, false);
        Switch(bigMapCamera, true);
        Switch(bigMapCameraMask, true);
        bigMap.SetActive(true);
        if (OpenMapTips.ActiveSelf)
            OpenMapTips.SetActive(false);
        HxEventCenter.Instance.SendEvent(Define.EvtId_MinMap_BigMapOpened);
    }

    /// <summary>Only a shown map closes: the tutorial never sets one up, and its HUD still asks.</summary>
    public void CloseBigMap(bool sound)
    {
        if (sound)
            AudioMgr.Instance.PlayUISound(8);
        if (!Node.IsActive)
            return;
        bigMap.SetActive(false);
        Switch(bigMapCamera, false);
        Switch(bigMapCameraMask, false);
        Switch(minMapCamera, true);
        OpenBigMpaBtn.Node.SetActive(true);
        CloseBigMpaBtn.Node.SetActive(false);
    }

    protected override void OnLateUpdate()
    {
        if (player is not { IsDestroyed: false } followed || minMapCamera is not { IsDestroyed: false } camera)
            return;
        Vector3 at = followed.Position;
        camera.Node.Position = new Vector3(at.X, camera.Node.Position.Y, at.Z);
    }

    private void Reveal(int small, int big)
    {
        minMapCamera?.CullingMask |= small;
        bigMapCamera?.CullingMask |= big;
    }

    private static Camera? MakeCamera(string sceneName, string kind)
    {
        Template? template =
            Resources.Load<Template>(Folder + sceneName + "\\" + sceneName + kind)
            ?? Resources.Load<Template>(Common + kind);
        return template?.Instantiate().Get<Camera>();
    }

    private static Sprite? Picture(string name, string texturePath) =>
        Resources.Load<CameraTexture>(texturePath) is { } texture ? new Sprite(name, texture) : null;

    private static void Switch(Camera? camera, bool on) => camera?.Node.SetActive(on);
}
