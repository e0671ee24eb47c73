namespace Duskhold.Game.Combat;

/// <summary>A scrolling list of weapon cells that marks the carried and the chosen weapon and scrolls to a cell.</summary>
public sealed class SelectWeaponTouch : Component
{
    private const float CellWidth = 210;
    private const float CellHeight = 110;

    public readonly List<WeaponToggle> wts = [];
    public List<WeaponBase> weaponList = [];

    /// <summary>The list's content, parent of the cells.</summary>
    public UiRect pos = null!;
    public ScrollView? sr;

    public void Init(List<WeaponBase> weapons)
    {
        weaponList = weapons;
        pos.Size = new Vector2(CellWidth, CellHeight * weapons.Count);
        foreach (WeaponBase weapon in weapons)
        {
            Node cell = Resources.Instantiate(WeaponToggle.TemplatePath, pos.Node);
            cell.LocalScale = Vector3.One;
            var toggle = cell.Require<WeaponToggle>();
            toggle.Init(weapon);
            wts.Add(toggle);
        }
    }

    /// <param name="a">Not 0 for the first carried weapon, 0 for the second.</param>
    public void UpdateSelectPanel(int a, WeaponBase currectWP)
    {
        string eq = RecorderCenter.Instance.GetStringVal(a != 0 ? RecorderKey.SV_OneWeapon : RecorderKey.SV_TwoWeapon);
        // The record holds weapon ids and the cells are named after weapons' names, so compare by name.
        string carried = DataCenter.Instance.GetWeaponStaticInfo(eq)?.name ?? eq;
        foreach (WeaponToggle cell in wts)
            cell.UpdatePanel(carried, currectWP.staticInfo.name);
    }

    /// <summary>Scrolls so that the cell is in view: the first ones keep the list at its top.</summary>
    public void OpenAutoSelect(int index)
    {
        if (sr is null || weaponList.Count == 0)
            return;
        float x = index <= 0 ? 0 : (index + 1) / (float)weaponList.Count;
        sr.VerticalPosition = 1 - x > 0.8f ? 1 : 1 - x;
    }

    public void UpdateAllWeaponLangue()
    {
        foreach (WeaponToggle cell in wts)
            cell.UpdateLangue();
    }

    protected override void OnCreate() => sr = Get<ScrollView>();
}
