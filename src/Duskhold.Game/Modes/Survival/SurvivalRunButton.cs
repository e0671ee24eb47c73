namespace Duskhold.Game.Modes;

/// <summary>A button of the survival window that hands the shown map to the fighting stage.</summary>
public abstract class SurvivalRunButton : BaseButton
{
    public static readonly Color Disabled = Color.Hex(0x8A8F98);

    public Image btn = null!;
    public Node Lock = null!;
    public Label startTxt = null!;
    public LevelInfoArgs? myData;

    protected static HxEventCenter Bus => HxEventCenter.Instance;

    protected override void bindUIListener()
    {
        base.bindUIListener();
        List<LevelInfoArgs> maps = SurvivalMaps.Of(DataCenter.Instance.LevelInfoArgsList);
        SetData(maps.Count > 0 ? maps[0] : null);
    }

    protected override void addEventListener() => this.Listen<LevelInfoArgs>(SurvivalInfo.EvtId_SetData, SetData);

    /// <summary>Whether the button may be pressed for the map.</summary>
    protected abstract bool Allows(LevelInfoArgs map);

    public void SetData(LevelInfoArgs? map)
    {
        myData = map;
        bool enabled = map is not null && Allows(map);
        myBtn.Interactable = enabled;
        btn.Alpha = enabled ? 1 : 0.55f;
        Lock.SetActive(!enabled);
        startTxt.Color = enabled ? Color.White : Disabled;
    }

    /// <summary>Leaves the map's level in the run's arguments for the fighting stage.</summary>
    protected static void HandOver(LevelInfoArgs map)
    {
        UserArgs args = DataCenter.Instance.m_UserArgs;
        args.selcetLevelSceneID = map.SceneIndex;
        args.levelXmlName = map.FunctionUnlockID;
        Bus.SendEvent(Define.EvtId_MainCity_PlaySound_0i, 6);
    }
}
