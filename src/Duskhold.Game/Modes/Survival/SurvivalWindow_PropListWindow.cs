namespace Duskhold.Game.Modes;

/// <summary>The rewards a survival map may pay, shown by the defence window's drop grid.</summary>
public sealed class SurvivalWindow_PropListWindow : BaseUI
{
    public FuBenWindowDropPropList PropList = null!;

    protected override void bindUIListener()
    {
        List<LevelInfoArgs> maps = SurvivalMaps.Of(DataCenter.Instance.LevelInfoArgsList);
        if (maps.Count > 0)
            Evn_Open(maps[0].DropList);
    }

    protected override void addEventListener() => this.Listen<string>(SurvivalInfo.EvtId_OpenPropList, Evn_Open);

    public override void Open() { }

    public override void Close() { }

    public void Evn_Open(string dropList) => PropList.InitGrid(dropList);
}
