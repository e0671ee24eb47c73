/*
 * Keeps the start button in step with the level chosen in the pager and starts that level on a
 * press. bindUIListener picks a first level from saved progress, and later choices arrive through
 * the event into SetData, which sets the locked look. Sele checks the energy, then either hands
 * off to the fighting scene or shows a tip.
 */
using System.Globalization;

namespace Duskhold.Game.Modes;

/// <summary>The story window's start button: it follows the chosen level, and starts it when there is the energy.</summary>
public sealed class FilmStartBtn : BaseButton
{
    public Image? btn;
    public Image? Lock;
    public Label? startTxt;
    public FilmArgs? myFilmArgs;

    private static readonly Color LockedGrey = Color.Hex(0x7D8590);

    protected override void bindUIListener()
    {
        base.bindUIListener();
        List<FilmArgs> levels = DataCenter.Instance.FilmArgsList;
        // Saved progress counts from one. With three levels, a value of 0 gives position 0, 2
        // gives 1, and 5 is held to the last position, 2.
        int latest = Math.Max(RecorderCenter.Instance.GetBaseIntVal(RecorderKey.IV_FilmCurIndex) - 1, 0);
        if (levels.Count > 0)
            SetData(levels[Math.Min(latest, levels.Count - 1)]);
    }

    protected override void addEventListener() => this.Listen<FilmArgs>(Define.EvtId_FilmList_SetFilmArgs, SetData);

    public void SetData(FilmArgs level)
    {
        myFilmArgs = level;
        bool locked = RecorderCenter.Instance.GetFilmLevel(level.GDKIndex) <= 0;
        // Only the face goes: the face sits on the button's own node, whose lock mark and label must stay in view.
        if (btn is not null)
            btn.Enabled = !locked;
        myBtn.Interactable = !locked;
        Lock?.Node.SetActive(locked);
        if (startTxt is not null)
            startTxt.Color = locked ? LockedGrey : Color.White;
    }

    public override void Open() => Node.MoveLocalX(-200 - UIMgr.Instance.UIX, MoveTime).Eased(Ease.InOutElastic);

    public override void Sele()
    {
        // A press is ignored while the main interface slides or before a level is set.
        if (UIMgr.Instance.IsMainUITween || myFilmArgs is null)
            return;
        int cost = Math.Abs(DataCenter.Instance.GetIDRCCfg("energy_enterfilm")?.Value ?? 0);
        if (RecorderCenter.Instance.IsEnergyEnough(cost))
        {
            // This only records the spending in the statistics; the fighting stage takes the
            // energy itself.
            RecorderCenter.Instance.IncreaseStatisticsValue(StatisticsKey.SK_EnergyConsumption, cost);
            FilmHandOff.Start(myFilmArgs);
            return;
        }
        string tip = string.Format(
            CultureInfo.InvariantCulture,
            Language.Instance.GetText("UITM_EnergyNotEnough"),
            cost
        );
        HxEventCenter.Instance.SendEvent(Define.TipsMgr_OpenTips, TipsType.Custom, tip);
    }
}
