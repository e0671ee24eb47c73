namespace Duskhold.Game.Modes;

/// <summary>
/// The hub badge of the defence mode: a lock while the first defence map is still shut, its best score once open.
/// It reads the map's own row, so the badge works whatever level was played last.
/// </summary>
public sealed class DefRegion : BaseUI
{
    public string levelName = "2001001";
    public Node? LockText;
    public Node? ScorePos;
    public Label? ScoreNum;
    public SizeFitter? ContentSizeFitter_ScoreNum;

    protected override void bindUIListener()
    {
        int unlocked = DataCenter.Instance.FuBenDic.TryGetValue(levelName, out FuBen? map)
            ? RecorderCenter.Instance.GetFuBenLevel(map.GDKIndex)
            : 0;
        LockText?.SetActive(unlocked <= 0);
        ScorePos?.SetActive(unlocked > 0);
        RefNum();
    }

    public override void Open() { }

    public void RefNum() => ContentSizeFitter_ScoreNum?.LayOutNow();
}
