/*
 * Shows one weapon's level and quality, with the cost of raising each and the chance of a
 * synthesis. OpenWindow stores the weapon's row, then calls RefQualityUI before RefUpgradeUI,
 * because the first loads the item row that the second needs for the level cap. The record holds
 * the lasting values; myQuality, myLevel and probability are copies that the Ref methods read
 * again. RefGridList lays out costs in reusable cells, and AllCan asks the visible ones whether a
 * button or its lock is shown.
 */
using System.Globalization;

namespace Duskhold.Game.Hub;

/// <summary>
/// Where a weapon is improved: its level with gold and parts, and its quality by a synthesis that can fail but grows
/// likelier with every failure.
/// </summary>
public sealed partial class WeaponUpWindow : BaseUI
{
    public const string EvtId_OpenWindow = "WeaponUpWindow_OpenWindow";
    public const string EvtId_SwitchWeapon = "WeaponUpWindow_SwitchWeapon";
    public const string EvtId_Upgrade = "WeaponUpWindow_Upgrade";

    /// <summary>The highest quality; no synthesis goes past it.</summary>
    public const int TopQuality = 4;

    // Where the three parts rest while the window is closed, and where they stand when it is open.
    public const float WeaponAreaOut = 1000,
        WeaponAreaIn = 380,
        DataAreaOut = -1000,
        DataAreaIn = -400,
        BtnAreaOut = -700,
        CloseIn = 200;

    public Node Window = null!;
    public Image WeaponIcon = null!;
    public Label NameTxt = null!;
    public Label LevelTxt = null!;
    public Node StartContent = null!;
    public List<Toggle> StartList = [];

    public Node UpgradeContent = null!;
    public readonly List<FactoryWindow_UseGrid> UpgradeGridList = [];
    public Label UpgradeUpText = null!;
    public Label UpgradeUpDataText = null!;
    public Button UpgradeBtn = null!;
    public Node UpgradeBtnLock = null!;
    public Node UpWeaponEff = null!;
    public Node UpgradeBtnEff = null!;

    public Node goSynthesis = null!;
    public Node SynthesisContent = null!;
    public readonly List<FactoryWindow_UseGrid> SynthesisGridList = [];
    public Node SynthesisStartContent = null!;
    public List<Toggle> SynthesisStartList = [];
    public Label SynthesisUpDataText = null!;
    public Button SynthesisBtn = null!;
    public Node SynthesisBtnLock = null!;
    public Node StartEff = null!;
    public Node SynthesisBtnEff = null!;
    public Image InitialProbabilityFill = null!;
    public Label InitialProbabilityText = null!;
    /// <summary>
    /// In percent, and it may pass 100 after enough failures.
    /// </summary>
    public float probability;

    public FactoryWindow_UseGrid PropGridPrefabs = null!;
    public Node WeaponArea = null!;
    public Node DataArea = null!;
    public Node BtnArea = null!;
    public Button CloseBtn = null!;
    public Button LeftBtn = null!;
    public Button RightBtn = null!;
    public Button OpenSynthesisMatWindowBtn = null!;

    /// <summary>
    /// True while a level-up, a synthesis or the closing runs; OpenWindow and the button handlers
    /// return at once meanwhile.
    /// </summary>
    public bool isOnClick;
    public WeaponStaticArgs? myData;
    /// <summary>
    /// The row for this weapon at its current quality, so it changes with every synthesis won. It
    /// is null when the table has no such row, and the refreshing methods then stop early.
    /// </summary>
    public ItemData? myItemData;
    public int myQuality;
    public int myLevel;

    /// <summary>The synthesis roll, from 0 to 100 with both ends possible.</summary>
    public Func<float> Roll = () => HxRandomUtil.Instance.Range(0, 10001) / 100f;

    private static HxEventCenter Bus => HxEventCenter.Instance;
    private static RecorderCenter Record => RecorderCenter.Instance;
    private static float SlideTime => UIMgr.Instance.MainUITweenTimesX1 * 0.2f;

    /// <summary>
    /// Stays true during the closing slide, since the node is hidden only at its end.
    /// </summary>
    public bool IsOpen => Window.ActiveSelf;

    public void OpenWindow(WeaponStaticArgs row)
    {
        // A sequence works on the weapon it started with; another weapon waits until it is over.
        if (isOnClick)
            return;
        // Set before the refreshes below, which take the weapon from this field.
        myData = row;
        // Shown first: the data panel inside wakes, and starts to listen, at its first showing.
        Window.SetActive(true);
        // A switch to the next weapon is an opening too, and holds the hub's buttons just as briefly.
        UIMgr.Instance.SetIsMainUITween(0.1f);
        WeaponIcon.Sprite = SpriteMgr.Instance?.GetSprite(row.FunctionUnlockID);
        NameTxt.Text = Language.Instance.GetText("Name" + row.FunctionUnlockID);
        RefQualityUI();
        RefUpgradeUI();
        Bus.SendEvent(WeaponWindow.EvtId_RefData, row);
        WeaponArea.MoveLocalX(WeaponAreaIn, SlideTime);
        DataArea.MoveLocalX(DataAreaIn, SlideTime);
        BtnArea.MoveLocalY(0, SlideTime);
        CloseBtn.Node.MoveLocalY(CloseIn, SlideTime).Eased(Ease.InOutElastic);
    }

    public void RefQualityUI()
    {
        if (myData is not { } row)
            return;
        // The quality comes first, as it picks the item row and decides whether the synthesis part
        // is shown at all.
        myQuality = Record.GetWeaponQuality(row.GDKIndex);
        // Quality 2 enables the toggles 0, 1 and 2.
        for (int i = 0; i < StartList.Count; i++)
            StartList[i].Interactable = i <= myQuality;
        myItemData = DataCenter.Instance.ItemDataDic.GetValueOrDefault(row.ItemDataId(myQuality));
        goSynthesis.SetActive(myQuality < TopQuality);
        OpenSynthesisMatWindowBtn.Node.SetActive(myQuality < TopQuality);
        // At the top there is no next quality to price, and the synthesis part has just been
        // hidden.
        if (myQuality >= TopQuality || myItemData is null)
            return;
        // This row of stars previews the result, one more than the weapon has: quality 2 enables
        // four.
        for (int i = 0; i < SynthesisStartList.Count; i++)
            SynthesisStartList[i].Interactable = i <= myQuality + 1;
        RefProbability();
        RefSynthesisGrid();
        // Must follow the grid, because it asks the cells that were just filled.
        RefSynthesisIsCan();
    }

    public void RefProbability()
    {
        if (myItemData is null || myData is null)
            return;
        probability =
            myItemData.InitialProbability
            + myItemData.IncreaseProbability * Record.GetWeaponSynthesisNum(myData.GDKIndex);
        // The bar runs from 0 to 1, so 35 percent fills 0.35 of it; the clamp holds it at full
        // when the chance passes 100.
        InitialProbabilityFill.FillAmount = Math.Clamp(probability / 100, 0, 1);
        InitialProbabilityText.Text = string.Format(
            CultureInfo.InvariantCulture,
            Language.Instance.GetText("InitialProbabilityText"),
            probability
        );
    }

    public void RefSynthesisGrid()
    {
        if (myItemData is null || myData is null)
            return;
        // The item row names the material in Synthesis, and that material's own row holds the
        // recipe. If either is missing the formula is null, which leaves the grid empty.
        string? formula = DataCenter.Instance.ItemDataDic.GetValueOrDefault(myItemData.Synthesis)?.Formula;
        RefGridList(SynthesisGridList, SynthesisContent, Recipe(formula), up: false);
        SynthesisUpDataText.Text = GainText(
            DataCenter.Instance.GetItmeNextQualityAddData(myData.FunctionUnlockID, myQuality),
            dpsOnly: false
        );
    }

    /// <summary>
    /// Shows either the button or its lock, never both.
    /// </summary>
    public void RefSynthesisIsCan()
    {
        if (myItemData is null)
            return;
        bool can = AllCan(SynthesisGridList);
        SynthesisBtnLock.SetActive(!can);
        SynthesisBtn.Node.SetActive(can);
    }

    public void RefUpgradeUI()
    {
        if (myData is not { } row || myItemData is null)
            return;
        // A recorded level below 1 is shown and used as level 1.
        myLevel = Math.Max(1, Record.GetWeaponLevel(row.GDKIndex));
        AppLoggerAgent.Instance.OnEvent(string.Format(CultureInfo.InvariantCulture, "WeaponLevel/{0}", myLevel));
        LevelTxt.Text = string.Format(CultureInfo.InvariantCulture, "LV.{0}/{1}", myLevel, myItemData.MaxLevel);
        // The label jumps to a larger size and shrinks back, which draws the eye to the new level.
        LevelTxt.Node.LocalScale = new(1.3f);
        LevelTxt.Node.ScaleTo(1, 0.2f);
        // Read only now, since it compares the level just fetched with the cap.
        bool can = CanLevel;
        UpgradeUpText.Node.SetActive(can);
        UpgradeUpDataText.Node.SetActive(can);
        // At the cap an empty list hides the cells left from the last level-up.
        if (!can)
            RefGridList(UpgradeGridList, UpgradeContent, [], up: true);
        else
        {
            UpgradeUpText.Text = string.Format(
                CultureInfo.InvariantCulture,
                "LV.{0}<Size=15>>>></Size><Color=#00FF00>LV.{1}</Color>",
                myLevel,
                myLevel + 1
            );
            UpgradeUpDataText.Text = GainText(
                DataCenter.Instance.GetItmeNextLevelAddData(row.FunctionUnlockID, myQuality),
                dpsOnly: true
            );
            // The cost is filed under the level being left: going from 4 to 5 reads entry 4.
            string? cost = DataCenter.Instance.Equ_UpGoldDic.GetValueOrDefault(myLevel)?.Gold;
            RefGridList(UpgradeGridList, UpgradeContent, [.. ItemIds.Costs(cost, EquPosEnum.MainWeapon)], up: true);
        }
        // Comes last, as it judges the cells filled above.
        RefUpBtn();
    }

    public void RefUpBtn()
    {
        if (myItemData is null)
            return;
        // Both tests are needed: at the cap no cell is visible, and AllCan alone would say yes.
        bool can = CanLevel && AllCan(UpgradeGridList);
        UpgradeBtnLock.SetActive(!can);
        UpgradeBtn.Node.SetActive(can);
    }

    /// <summary>A recipe's entries: "tag#id#count" or "id#count", keeping the last two fields.</summary>
    public static List<(int Id, int Amount)> Recipe(string? formula)
    {
        List<(int, int)> entries = [];
        if (string.IsNullOrEmpty(formula))
            return entries;
        foreach (string entry in formula.Split('|'))
        {
            string[] fields = entry.Split('#');
            // Counting from the end makes both forms work: "1#15101#3|15102#2" gives (15101, 3)
            // and (15102, 2). An entry with a single field is skipped.
            if (fields.Length >= 2)
                entries.Add((Cell.Int(fields[^2]), Cell.Int(fields[^1])));
        }
        return entries;
    }

    /// <summary>What a gain adds, kind by kind in their order; a level-up shows only its damage.</summary>
    public static string GainText(AttributeTotals gain, bool dpsOnly)
    {
        var text = new System.Text.StringBuilder();
        // Walks the enum by value from HP up to, but not including, End.
        for (var kind = AdditionalTypeEnum.HP; kind < AdditionalTypeEnum.End; kind++)
        {
            if (dpsOnly && kind != AdditionalTypeEnum.DPS)
                continue;
            // Kinds that are absent or zero leave no trace, so a gain of nothing gives an empty
            // text. The two spaces after each amount keep neighbours apart.
            if (gain.TryGetValue(kind, out int amount) && amount != 0)
                text.Append(
                    string.Format(
                        CultureInfo.InvariantCulture,
                        "{0} +{1}  ",
                        DataCenter.Instance.Get_Bag_RoleType(kind),
                        amount
                    )
                );
        }
        return text.ToString();
    }

    /// <summary>
    /// False without an item row, and false once the level equals the cap.
    /// </summary>
    private bool CanLevel => myItemData is not null && myLevel < myItemData.MaxLevel;

    /// <summary>
    /// Cells are made when a list first needs them and then reused, never removed. The visible ones
    /// stand together at the front, and the loops that charge, check or hide cells stop at the
    /// first hidden one; anything that hides a cell in the middle would cut them short.
    /// </summary>
    private void RefGridList(
        List<FactoryWindow_UseGrid> cells,
        Node content,
        List<(int Id, int Amount)> entries,
        bool up
    )
    {
        for (int i = 0; i < entries.Count; i++)
        {
            if (i == cells.Count)
            {
                Node copy = PropGridPrefabs.Node.Copy(content);
                FactoryWindow_UseGrid made = copy.Require<FactoryWindow_UseGrid>();
                // Each list tells its own button, so the flag goes with the list, not the template.
                made.SetIsUp(up);
                cells.Add(made);
            }
            cells[i].Init(entries[i].Id, entries[i].Amount);
            cells[i].Node.SetActive(true);
        }
        // With three cells visible and two entries, the first two are refilled and the third is
        // hidden.
        for (int i = entries.Count; i < cells.Count && cells[i].Node.ActiveSelf; i++)
            cells[i].Node.SetActive(false);
    }

    /// <summary>
    /// One visible cell that falls short is enough for no; a list with none visible gives yes.
    /// </summary>
    private static bool AllCan(List<FactoryWindow_UseGrid> cells)
    {
        for (int i = 0; i < cells.Count && cells[i].Node.ActiveSelf; i++)
        {
            if (!cells[i].GetIsCan())
                return false;
        }
        return true;
    }
}
