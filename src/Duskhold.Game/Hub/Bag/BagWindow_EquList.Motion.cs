/*
 * Reacts to what happens to the built bag grid: choosing a tab, selecting, moving or removing a
 * cell, and opening or closing the window. CurrTypeGrid decides which lists in EquTypeDic are
 * visible, and CurrEquGrid holds the cell that carries the selection frame. Removal takes a cell
 * out of the indexes before the placeholders are recounted from them. The opening and closing
 * sweeps spread their work over frames and wait for isInit, since they walk the lists that InitEqu
 * fills.
 */
namespace Duskhold.Game.Hub;

// Tabs, selection, scrolling, removal, and the slide in and out.
public sealed partial class BagWindow_EquList
{
    public void SeleType(BagWindow_TypeGrid tab)
    {
        if (tab == CurrTypeGrid || CurrTypeGrid is null)
            return;
        EquPosEnum from = CurrTypeGrid.MyEquPosEnum;
        EquPosEnum to = tab.MyEquPosEnum;
        if (to == EquPosEnum.End)
        {
            // The tab being left already shows its cells, so only the other lists are switched on.
            foreach (var (position, cells) in EquTypeDic)
            {
                if (position != from)
                    ShowAll(cells, true);
            }
        }
        else if (from == EquPosEnum.End)
        {
            foreach (var (position, cells) in EquTypeDic)
            {
                if (position != to)
                    ShowAll(cells, false);
            }
        }
        else
        {
            ShowAll(EquTypeDic[from], false);
            ShowAll(EquTypeDic[to], true);
        }

        CurrTypeGrid.Close();
        // Set before the calls below, because SeleTypePropCount and MoveEquPos both read the
        // current tab.
        CurrTypeGrid = tab;
        SetNullGrid(SeleTypePropCount);
        Bus.SendEvent(EvtId_EquDataClose);
        if (to == EquPosEnum.End)
            MoveEquPos();
        else
            PropGirdContent.MoveLocalY(0, ScrollTime);
    }

    public void SeleGrid(BagWindowGrid? cell)
    {
        CurrEquGrid = cell;
        if (cell is null)
        {
            // The frame is a child of the selected cell. It moves back to the list's own node
            // here, or it would be destroyed together with a cell that is being removed.
            Sele.SetParent(Node, keepWorldPose: false);
            Sele.SetActive(false);
        }
        else
        {
            if (!Sele.ActiveSelf)
                Sele.SetActive(true);
            Sele.SetParent(cell.Node, keepWorldPose: false);
            Sele.LocalPosition = Vector3.Zero;
        }
        MoveEquPos();
    }

    /// <summary>Under the All tab, scrolls the selected cell's row into view.</summary>
    public void MoveEquPos()
    {
        // Sibling indexes also count the hidden cells of other tabs, so they give a usable row
        // only while All shows everything.
        if (!IsAllTab)
            return;
        int s = CurrEquGrid is null ? 0 : CurrEquGrid.Node.SiblingIndex;
        // The division rounds up: indexes 0 to 2 give 0, index 3 gives 5 / 3 = 1 row or 125, and
        // indexes 4 to 6 give 250.
        float y = s < Columns ? 0 : RowHeight * ((s + Columns - 1) / Columns);
        PropGirdContent.MoveLocalY(y, ScrollTime);
    }

    public void RemoveGrid(BagWindowGrid cell)
    {
        // Comes first, while the cell still exists: its Remove sends this event and only then
        // destroys the node.
        if (cell == CurrEquGrid)
            SeleGrid(null);
        if (cell.BagData is { } item)
        {
            EquPosEnum tab = TabOf(cell);
            if (EquTypeDic.TryGetValue(tab, out List<Node>? cells))
                cells.Remove(cell.Node);
            EquGuidDic.Remove(item.Guid);
        }
        addedCells.Remove(cell);
        if (synTipsGrid == cell)
            synTipsGrid = null;
        // The count comes from the indexes just trimmed. With 20 placeholders and 8 cells shown,
        // losing one raises the visible placeholders from 12 to 13.
        SetNullGrid(SeleTypePropCount);
    }

    public void SetEquPos()
    {
        if (CurrEquGrid?.BagData is not { } item)
            return;
        // A piece sorts within its row's Pos; a material cell, or a piece without a row, sorts
        // within the materials. PlaceBeforeNext asks the bag for the neighbour in that group.
        int indexType =
            CurrEquGrid is BagMaterialGridBtn ? BagMgr.Materials
            : DataCenter.Instance.ItemDataDic.TryGetValue(item.ItemId, out ItemData? row) ? row.Pos
            : BagMgr.Materials;
        PlaceBeforeNext(CurrEquGrid, indexType);
        MoveEquPos();
    }

    public void SeleRoleEqu(int guid)
    {
        if (EquGuidDic.TryGetValue(guid, out BagWindowGrid? cell))
            cell.Sele();
    }

    public override void Open()
    {
        Node.MoveLocalX(-movePos, MoveTime).Eased(Ease.InOutElastic);
        // Until isInit is set, InitEqu is still adding cells and the tab lists may be incomplete,
        // so only the panel moves.
        if (isInit)
            StartRoutine(IE_Open());
    }

    public override void Close()
    {
        base.Close();
        if (isInit)
            StartRoutine(IE_Close());
    }

    private IEnumerator<Wait> IE_Open()
    {
        if (IsAllTab)
        {
            foreach (var (_, cells) in EquTypeDic)
            {
                yield return Wait.Frame;
                // Indexed rather than enumerated, because a cell may be added or removed during a
                // pause, which would break an enumerator. Pauses follow indexes 0, 12, 24 and so
                // on.
                for (int i = 0; i < cells.Count; i++)
                {
                    cells[i].SetActive(true);
                    if (i % CellsPerFrame == 0)
                        yield return Wait.Frame;
                }
            }
        }
        else
        {
            List<Node> cells = EquTypeDic[CurrTypeGrid!.MyEquPosEnum];
            for (int i = 0; i < cells.Count; i++)
            {
                cells[i].SetActive(true);
                if (i % CellsPerFrame == 0)
                    yield return Wait.Frame;
            }
        }
    }

    private IEnumerator<Wait> IE_Close()
    {
        if (IsAllTab)
        {
            yield return Wait.Frame;
            for (int p = Positions.Length - 1; p >= 0; p--)
            {
                List<Node> cells = EquTypeDic[Positions[p]];
                for (int i = cells.Count - 1; i >= 0; i--)
                {
                    // Cells may have been removed during a pause. With 14 cells the sweep pauses
                    // after index 12; if three go meanwhile, index 11 no longer exists and is
                    // passed over.
                    if (i < cells.Count)
                        cells[i].SetActive(false);
                    if (i % CellsPerFrame == 0)
                        yield return Wait.Frame;
                }
                yield return Wait.Frame;
            }
            List<Node> materials = EquTypeDic[EquPosEnum.Material];
            for (int i = materials.Count - 1; i >= 0; i--)
            {
                if (i < materials.Count)
                    materials[i].SetActive(false);
                if (i % CellsPerFrame == 0)
                    yield return Wait.Frame;
            }
        }
        else
        {
            List<Node> cells = EquTypeDic[CurrTypeGrid!.MyEquPosEnum];
            for (int i = cells.Count - 1; i >= 0; i--)
            {
                if (i < cells.Count)
                    cells[i].SetActive(false);
                if (i % CellsPerFrame == 0)
                    yield return Wait.Frame;
            }
        }
    }

    /// <summary>Shows only the copies of the guide's piece, remembering the first.</summary>
    public void SynTips1()
    {
        // With no copy in the bag the list is empty and all the cells are hidden. A cell
        // remembered earlier is kept until RemoveGrid drops it.
        List<int> guids = Bag.GuidDic.GetValueOrDefault(SynthesisGuideItem) ?? [];
        foreach (BagWindowGrid cell in addedCells)
        {
            bool shown = cell.BagData is { } item && guids.Contains(item.Guid);
            cell.Node.SetActive(shown);
            if (shown && synTipsGrid is null && cell is BagWindow_EquGrid piece)
                synTipsGrid = piece;
        }
    }

    public void SynTips2() => synTipsGrid?.Sele();

    public void SynTips3()
    {
        // Brings back the cells that SynTips1 hid, going by the current tab's lists rather than by
        // addedCells.
        if (IsAllTab)
        {
            foreach (var (_, cells) in EquTypeDic)
                ShowAll(cells, true);
        }
        else
        {
            ShowAll(EquTypeDic[CurrTypeGrid!.MyEquPosEnum], true);
        }
    }

    private static void ShowAll(List<Node> cells, bool shown)
    {
        if (shown)
        {
            for (int i = 0; i < cells.Count; i++)
                cells[i].SetActive(true);
        }
        else
        {
            for (int i = cells.Count - 1; i >= 0; i--)
                cells[i].SetActive(false);
        }
    }

    /// <summary>
    /// Needs a cell that has its item. A piece must also have a row, or the lookup throws;
    /// AddEquGrid builds no cell for a piece without one.
    /// </summary>
    private static EquPosEnum TabOf(BagWindowGrid cell) =>
        cell.BagData!.myItemCfg.Kind == BagType.Material
            ? EquPosEnum.Material
            : (EquPosEnum)DataCenter.Instance.ItemDataDic[cell.BagData.ItemId].Pos;
}
