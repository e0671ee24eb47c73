/*
 * Fills the header and the recipe strip for one material, and keeps them current while it is on
 * show. Open builds the strip from the material's recipe rows, reusing earlier cells, and the
 * Ref15100 event then refreshes only the amount and each cell's button.
 */
using System.Globalization;

namespace Duskhold.Game.Hub;

/// <summary>The material on show, with how much of it the player has, over a strip of the recipes that use it.</summary>
public sealed class SynthesisMatArea : BaseUI
{
    public const string EvtId_Ref15100 = "Ref15100";

    public SynthesisMatGrid Prefabs_Grid = null!;
    public Node Content = null!;
    public LineLayout hlg = null!;
    public Image Quality = null!;
    public Image Icon = null!;
    public Label NumText = null!;
    public SizeFitter NumSize = null!;

    /// <summary>
    /// Grows to the longest strip shown so far; spare cells are hidden, not removed.
    /// </summary>
    public List<SynthesisMatGrid> SynMatGridList = [];
    /// <summary>
    /// Zero until the first Open, which Ref takes to mean that there is nothing to refresh.
    /// </summary>
    public int PropID;

    public void Open(int id)
    {
        // Already on show, it has kept itself current.
        if (id == PropID)
            return;
        PropID = id;
        ItemCfg row = DataCenter.Instance.ItemCfgDic[id];
        Quality.Sprite = SpriteMgr.Instance?.GetSprite("Quality" + row.Quality.ToString(CultureInfo.InvariantCulture));
        Icon.Sprite = SpriteMgr.Instance?.GetSprite(row.IconKey);
        RefHaveNum();

        List<SynthesisMatData> rows = DataCenter.Instance.GetSynMatDataList(id);
        for (int i = 0; i < rows.Count; i++)
        {
            // Copies a cell only when the list runs out: with three cells and five rows, rows 3
            // and 4 each add one.
            if (SynMatGridList.Count == i)
                SynMatGridList.Add(Prefabs_Grid.Node.Copy(Content).Require<SynthesisMatGrid>());
            SynMatGridList[i].Node.SetActive(true);
            SynMatGridList[i].Init(rows[i]);
        }
        // Going from five rows to two hides cells 2 to 4, which would otherwise still show the
        // last material's recipes.
        for (int i = rows.Count; i < SynMatGridList.Count; i++)
            SynMatGridList[i].Node.SetActive(false);
        Content.LocalPosition = Content.LocalPosition with { X = 0 };
    }

    public void RefHaveNum()
    {
        int have = BagMgr.Instance.GetItemByMaterialID(PropID)?.NumPrame ?? 0;
        // The row's layout is held off while the label takes its new width, then switched on to
        // arrange itself around it.
        hlg.Enabled = false;
        NumText.Text = string.Format(CultureInfo.InvariantCulture, "X {0}", have);
        NumSize.LayOutNow();
        hlg.Enabled = true;
    }

    protected override void addEventListener() => this.Listen(EvtId_Ref15100, Ref);

    protected override void bindUIListener() => SynMatGridList = [];

    protected override void OnEnable() => StartRoutine(Relayout());

    private void Ref()
    {
        if (PropID == 0)
            return;
        RefHaveNum();
        foreach (SynthesisMatGrid cell in SynMatGridList)
            cell.RefCanSyn();
    }

    // The strip lays itself out afresh once its cells have their sizes.
    private IEnumerator<Wait> Relayout()
    {
        hlg.Enabled = false;
        yield return Wait.Frame;
        hlg.Enabled = true;
    }
}
