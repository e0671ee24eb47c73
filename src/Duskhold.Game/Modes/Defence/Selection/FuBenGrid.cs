/*
 * Fills the card from the map row handed to Refresh. Prepare has to run first, as it loads the
 * entry cost and the red dot state that Refresh uses. A change of language runs WriteTexts again
 * on the row kept in myData.
 */
using System.Globalization;

namespace Duskhold.Game.Modes;

/// <summary>The card of the shown defence map: its name and picture, its lock and unlock condition, and the entry cost.</summary>
public sealed class FuBenGrid : BaseUI
{
    public Label Name = null!;
    public Image Icon = null!;
    public Node Lock = null!;
    public Label LockTips = null!;
    public Node NewImg = null!;
    public bool IsNew;
    public Label UseEney = null!;
    public IDRCCfg? cfg;
    public FuBen? myData;

    public FuBen? GetData => myData;

    protected override void addEventListener() => this.Listen(Define.EveID_RefText, WriteTexts);

    public void Prepare()
    {
        TestNew();
        cfg = DataCenter.Instance.GetIDRCCfg("energy_enterfuben");
    }

    private void TestNew()
    {
        IsNew = RedDotMgr.Instance.IsNew(RedDotOnce.FuBenMap);
        NewImg.SetActive(IsNew);
    }

    public void Refresh(FuBen row)
    {
        myData = row;
        bool locked = RecorderCenter.Instance.GetFuBenLevel(row.GDKIndex) <= 0;
        // Set before WriteTexts, which reads the lock's active state to decide whether to write
        // the unlock condition.
        Lock.SetActive(locked);
        WriteTexts();
        Icon.Sprite = SpriteMgr.Instance.GetSprite(row.Icon);
        // Only an open map counts as seen; the dot is then tested again, since it covers the maps
        // as a group.
        if (locked || !IsNew)
            return;
        RedDotMgr.Instance.SetOld(RedDotOnce.FuBenMap, row.FunctionUnlockID);
        TestNew();
    }

    private void WriteTexts()
    {
        // A language change can arrive before the first Refresh, when there is no row yet.
        if (myData is null)
            return;
        Name.Text = Language.Instance.GetText("Name" + myData.FunctionUnlockID);
        if (
            Lock.ActiveSelf
            && DataCenter.Instance.FunctionUnlockingDic.GetValueOrDefault(myData.FunctionUnlockID) is { } entry
        )
            LockTips.Text = FunctionUnlockingMgr.Instance.GetMapUnlockTitle(entry.UnlockTick);
        UseEney.Text = string.Format(
            CultureInfo.InvariantCulture,
            Language.Instance.GetText("UseEneyText"),
            Math.Abs(cfg?.Value ?? 0)
        );
    }
}
