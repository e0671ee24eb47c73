/*
 * Follows the map list through an event that hands over the shown row, and greys itself out while
 * that map is shut. Sele checks the energy, writes the map into the shared DataCenter arguments
 * and asks for the fighting scene. The difficulty is not written here, as the difficulty buttons
 * have already stored it.
 */
using System.Globalization;

namespace Duskhold.Game.Modes;

/// <summary>Starts the shown defence map at the selected difficulty, when it is open and the energy suffices.</summary>
public sealed class FuBenWindow_StartBtn : BaseButton
{
    public Image btn = null!;
    public Image Lock = null!;
    public Label startTxt = null!;
    public FuBen? myData;

    private static HxEventCenter Bus => HxEventCenter.Instance;

    protected override void bindUIListener()
    {
        base.bindUIListener();
        // Shows the first map at the start, the same one the list begins with; without maps myData
        // stays null and Sele does nothing.
        if (DataCenter.Instance.FuBenList is { Count: > 0 } maps)
            Show(maps[0]);
    }

    protected override void addEventListener() => this.Listen<FuBen>(Define.EvtId_FuBenWindow_StartBtn_Sele, Show);

    public override void Open() => Node.MoveLocalX(-230 - UIMgr.Instance.UIX, MoveTime).Eased(Ease.InOutElastic);

    private void Show(FuBen row)
    {
        myData = row;
        bool locked = RecorderCenter.Instance.GetFuBenLevel(row.GDKIndex) <= 0;
        btn.Enabled = !locked;
        myBtn.Interactable = !locked;
        Lock.Enabled = locked;
        startTxt.Color = locked ? Color.Hex(0x8A8A8A) : Color.White;
    }

    public override void Sele()
    {
        // Ignores presses while the main UI is still moving.
        if (UIMgr.Instance.IsMainUITween || myData is null)
            return;
        // The sign of the configured value is dropped, so -5 and 5 both cost 5; a missing entry
        // costs 0.
        int cost = Math.Abs(DataCenter.Instance.GetIDRCCfg("energy_enterfuben")?.Value ?? 0);
        if (!RecorderCenter.Instance.IsEnergyEnough(cost))
        {
            string text = string.Format(
                CultureInfo.InvariantCulture,
                Language.Instance.GetText("UITM_EnergyNotEnough"),
                cost
            );
            Bus.SendEvent<TipsType, string?>(Define.TipsMgr_OpenTips, TipsType.Custom, text);
            return;
        }
        AppLoggerAgent.Instance.OnEvent("PlayGame/Def" + myData.GDKIndex.ToString(CultureInfo.InvariantCulture));
        RecorderCenter.Instance.IncreaseStatisticsValue(StatisticsKey.SK_EnergyConsumption, cost);

        DataCenter data = DataCenter.Instance;
        // These arguments must be in place before the scene change, since the referee's Init looks
        // its map up by levelXmlName.
        data.m_UserArgs.selcetLevelSceneID = myData.SceneIndex;
        data.m_UserArgs.levelXmlName = myData.FunctionUnlockID;
        data.m_GameArgs.FuBenConfig = myData;
        Bus.SendEvent(Define.EvtId_MainCity_PlaySound_0i, 10);
        data.CurBattleProgress = null;
        Bus.SendEvent(Define.EvtId_ChangeScene_0i, Define.SceneId_Fighting);
    }
}
