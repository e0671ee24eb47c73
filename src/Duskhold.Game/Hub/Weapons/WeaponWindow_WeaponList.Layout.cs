namespace Duskhold.Game.Hub;

// Margins that let a short row start in the middle, and the scroll that brings the chosen cell there.
public sealed partial class WeaponWindow_WeaponList
{
    private const float ScrollTime = 0.2f;

    public bool isUnlock;
    public float safeAreaWidth;
    public float spareAreaWidth;
    public float cellWidth;
    public float gridWidth;
    public float UIWidth;
    public float minX;

    public void GetUI()
    {
        safeAreaWidth = Math.Max(50, MathF.Floor(UIMgr.Instance.UIX));
        AllLG.Padding = AllLG.Padding with { Right = MathF.Floor(safeAreaWidth) };
        cellWidth = WeaponGridPrefabs.Node.Rect.Width;
        gridWidth = cellWidth + AllLG.Gap;
        // The row spans the window, so the window's own width stands for the screen's as it is now.
        UIWidth = View.Width > 0 ? View.Width : UIMgr.Instance.UIWidth;
        minX = UIWidth * 0.5f - cellWidth * 0.5f;
        SetAreaX();
        StartRoutine(IE_Size());
    }

    public void SetAreaX()
    {
        int owned = UnlockWeaponContent.Node.Children.Count;
        spareAreaWidth =
            (UIWidth + cellWidth) * 0.5f < gridWidth * owned ? safeAreaWidth : Math.Max(minX, safeAreaWidth);
        AllLG.Padding = AllLG.Padding with { Left = MathF.Floor(spareAreaWidth) };
    }

    /// <summary>Where the row stands so that the chosen cell's left edge is at <see cref="minX"/>.</summary>
    public float TargetX()
    {
        if (CurrGrid is null)
            return 0;
        float x = gridWidth * CurrGrid.Node.SiblingIndex;
        if (CurrGrid.Node.Parent != UnlockWeaponContent.Node)
            x += gridWidth * UnlockWeaponContent.Node.Children.Count;
        if (safeAreaWidth == spareAreaWidth)
            x -= minX - spareAreaWidth;
        return -x;
    }

    public void MoveToPos() => AllContent.Node.MoveLocalX(TargetX(), ScrollTime);

    protected override void OnEnable()
    {
        if (!isUnlock)
            return;
        isUnlock = false;
        StartRoutine(IE_Size());
    }

    // The containers follow their cells on the next layout pass; the scroll waits for it.
    private IEnumerator<Wait> IE_Size()
    {
        yield return Wait.Frame;
        yield return Wait.Frame;
        MoveToPos();
    }
}
