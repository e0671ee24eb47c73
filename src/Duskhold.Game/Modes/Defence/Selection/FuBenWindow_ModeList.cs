/*
 * Keeps the chosen map as an index into the shared map list and redraws everything that depends on
 * it in RefData. Step moves the index and calls RefData, which sets the difficulty buttons,
 * selects one, refreshes the card and the drops, and sends the row to the start button. A selected
 * difficulty button answers with an event that brings SetCurrIndex to move the mark.
 */
namespace Duskhold.Game.Modes;

/// <summary>
/// The defence window's map list: arrows step through the maps, and each map shows its card, its description, its
/// possible drops and the difficulties it has opened, the highest of them selected.
/// </summary>
public sealed class FuBenWindow_ModeList : BaseUI
{
    public FuBenGrid Grid = null!;
    public Button LeftBtn = null!;
    public Button RightBtn = null!;
    public List<FuBen> FuBenList = [];
    public int CurrIndex;
    public FuBen? myData;
    public List<FuBenWindow_Difficulty> DifficultyList = [];
    public FuBenWindow_Difficulty? currDifficulty;
    public Label FuBenInfoText = null!;
    public FuBenWindowDropPropList DropPropList = null!;

    private static HxEventCenter Bus => HxEventCenter.Instance;

    protected override void bindUIListener()
    {
        LeftBtn.Node.SetActive(false);
        RightBtn.Node.SetActive(false);
        FuBenInfoText.Alpha = 0;
        // Card and drop list start off to the sides, from where Open slides them in to 0.
        Grid.Node.LocalPosition = Grid.Node.LocalPosition with { X = -1000 };
        DropPropList.Node.LocalPosition = DropPropList.Node.LocalPosition with { X = 1000 };
        DropPropList.GridList.Clear();
        // Indexes have to be set before RefData, which compares them with the number of opened
        // difficulties.
        for (int i = 0; i < DifficultyList.Count; i++)
            DifficultyList[i].DifficultyIndex = i;
        FuBenList = DataCenter.Instance.FuBenList;
        CurrIndex = 0;
        Grid.Prepare();
        RefData();
        LeftBtn.Clicked += () => Step(-1);
        RightBtn.Clicked += () => Step(1);
    }

    protected override void addEventListener()
    {
        this.Listen<FuBenWindow_Difficulty>(Define.EvtId_FuBenWindow_SetCurrIndex, SetCurrIndex);
        this.Listen(Define.EveID_RefText, RefText);
    }

    public override void Open()
    {
        Grid.Node.MoveLocalX(0, 0.3f);
        DropPropList.Node.MoveLocalX(0, 0.3f);
        FuBenInfoText.FadeTo(1, MoveTime);
        Tween.Delay(
            this,
            0.3f,
            () =>
            {
                LeftBtn.Node.SetActive(true);
                RightBtn.Node.SetActive(true);
            }
        );
    }

    public override void Close()
    {
        // Cancels the delay begun in Open; closing within its 0.3 seconds would otherwise bring
        // the arrows back afterwards.
        Tween.KillAll(this);
        LeftBtn.Node.SetActive(false);
        RightBtn.Node.SetActive(false);
        Grid.Node.MoveLocalX(-1000, 0.3f);
        DropPropList.Node.MoveLocalX(1000, 0.3f);
        FuBenInfoText.FadeTo(0, MoveTime);
    }

    /// <summary>Left wraps from the first map to the last, right from the last to the first.</summary>
    public void Step(int by)
    {
        Bus.SendEvent(Define.EvtId_MainCity_PlaySound_0i, 10);
        Bus.SendEvent(Define.EvtId_MainCity_PlaySound_0i, 7);
        if (FuBenList.Count == 0)
            return;
        // Adding the count keeps the remainder from going negative: with 4 maps, left from 0 gives
        // (0 - 1 + 4) % 4 = 3, and right from 3 gives 8 % 4... that is (3 + 1 + 4) % 4 = 0.
        CurrIndex = (CurrIndex + by + FuBenList.Count) % FuBenList.Count;
        RefData();
    }

    public void RefData()
    {
        if (FuBenList.Count == 0)
        {
            Log.Warning("No defence map to show.");
            return;
        }
        myData = FuBenList[CurrIndex];
        int unlocked = RecorderCenter.Instance.GetFuBenLevel(myData.GDKIndex);
        foreach (FuBenWindow_Difficulty difficulty in DifficultyList)
        {
            // Must come before Sele below, because Mark shows only on an interactable button. With
            // 2 opened, indexes 0 and 1 can be pressed.
            difficulty.myButton.Interactable = difficulty.DifficultyIndex < unlocked;
            difficulty.isUnlock.SetActive(difficulty.DifficultyIndex >= unlocked);
        }
        // With 2 opened this selects index 1. A shut map gives -1, clamped to 0, so the first
        // difficulty is stored but shows no mark; more opened levels than buttons selects the
        // last.
        if (DifficultyList.Count > 0)
            DifficultyList[Math.Clamp(unlocked - 1, 0, DifficultyList.Count - 1)].Sele();
        Grid.Refresh(myData);
        DropPropList.InitGrid(myData.DropList);
        RefText();
        Bus.SendEvent(Define.EvtId_FuBenWindow_StartBtn_Sele, myData);
    }

    private void RefText()
    {
        if (myData is not null)
            FuBenInfoText.Text = UIMgr.Instance.SetStrReplace(Language.Instance.GetText(myData.TipsText));
    }

    private void SetCurrIndex(FuBenWindow_Difficulty chosen)
    {
        // Clears the old mark first, so that choosing the same button again leaves it marked.
        currDifficulty?.Mark(false);
        currDifficulty = chosen;
        chosen.Mark(true);
    }
}
