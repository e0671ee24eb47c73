/*
 * Runs the picker from setup to close. Init stores the objects that abilities act on, chooses the
 * button set for the mode and replays saved levels. Show draws two different abilities below the
 * maximum, keeps their buttons locked while the panel grows, and unlocks them when it is done. A
 * pick, or having nothing to offer, ends in CloseLevelUp, which notifies the level interface. The
 * buttons hold the levels, and their order in btns is also the order in the snapshot.
 */
namespace Duskhold.Game.Combat;

/// <summary>
/// The level-up picker of a survival run: offers two of six abilities that can still grow, and raises the one
/// picked. The levels belong to the run and are saved with its snapshot.
/// </summary>
public sealed partial class LevelUp : Component
{
    public Node bg = null!;
    public LevelupBtn[] btns1 = [];
    public LevelupBtn[] btns2 = [];
    public LevelupBtn[] rescueBtns = [];
    public LevelupBtn[] btns = [];
    public Label textR = null!;
    public Label? netTextR;
    public Component? mimp;
    public Component? uilevel;
    public RoleBase? role;
    public Component? ambt;
    public GrenadeUI? grenadeUI;
    public Component? def;
    public bool hasEvent;

    private readonly List<int> candidates = [];

    private bool IsDefence => def != null;

    public void Init(
        Component? uiLevel,
        RoleBase? mainRole,
        Component? minMap,
        Component? buyButton,
        Component? grenade,
        Component? defence
    )
    {
        (uilevel, role, mimp, ambt, grenadeUI, def) = (
            uiLevel,
            mainRole,
            minMap,
            buyButton,
            grenade as GrenadeUI,
            defence
        );
        // A defence object selects the second set; the other set and the rescue buttons are
        // hidden.
        btns = IsDefence ? btns2 : btns1;
        foreach (LevelupBtn button in IsDefence ? btns1 : btns2)
            button.Node.SetActive(false);
        foreach (LevelupBtn button in rescueBtns)
            button.Node.SetActive(false);
        textR.Text = Language.Instance.GetText("LeftRewardText");
        string prefix = RecorderCenter.Instance.GetSettingCurLanguage() == "Chinese" ? "等级." : "LV.";
        for (int i = 0; i < btns.Length; i++)
            btns[i].Init(prefix, i);
        bg.LocalScale = Vector3.Zero;
        Node.SetActive(false);
        // Keeps a repeated Init from adding a second listener, which would answer each snapshot
        // request twice.
        if (!hasEvent)
        {
            this.Listen<ProgFunc_GetAbiliteLevels>(Define.EvtId_Call_Prog_GetAbiliteLevels, eh_ProgGetLevels);
            hasEvent = true;
        }
        // Must come last: the buttons' Init sets their levels to zero, and replaying the effects
        // needs the references and the button set chosen above.
        setProgLevels();
    }

    public void Show()
    {
        candidates.Clear();
        for (int i = 0; i < btns.Length; i++)
        {
            // Stores positions in btns, not buttons, so the draws below index this list first and
            // btns second.
            if (btns[i].lv < LevelupBtn.MaxLevel)
                candidates.Add(i);
        }
        // A continued run restores its levels while the clock counts its offers afresh, so every ability may be
        // full already: then there is nothing to pick and the game goes straight on.
        if (candidates.Count == 0)
        {
            CloseLevelUp();
            return;
        }
        Node.SetActive(true);
        foreach (LevelupBtn button in btns)
            button.Node.SetActive(false);
        if (candidates.Count < 2)
            btns[candidates[0]].Node.SetActive(true);
        else
        {
            int first = HxRandomUtil.Instance.Range(0, candidates.Count);
            int second;
            // Redraws until the two differ, which can only end because at least two candidates
            // remain here.
            do second = HxRandomUtil.Instance.Range(0, candidates.Count);
            while (second == first);
            btns[candidates[first]].Node.SetActive(true);
            btns[candidates[second]].Node.SetActive(true);
        }
        foreach (LevelupBtn button in btns)
            button.Open();
        // Open has just refreshed the texts and enabled the buttons; this locks them again until
        // the panel has finished growing.
        CloseAllBtn();
        bg.LocalScale = Vector3.Zero;
        // Unscaled, so the panel still opens if game time is slowed or stopped.
        bg.ScaleTo(1, 0.2f).Eased(Ease.InOutQuad).Unscaled().Then(ShowComple);
        AudioMgr.Instance.PlayUISound(9);
    }

    public void ShowComple()
    {
        foreach (LevelupBtn button in btns)
            button.Open();
    }

    public void CloseAllBtn()
    {
        foreach (LevelupBtn button in btns)
            button.Close();
    }

    public void CloseLevelUp()
    {
        bg.LocalScale = Vector3.Zero;
        Node.SetActive(false);
        uilevel?.Node.Send("CloseLevelUp");
    }

    /// <summary>
    /// Answers through the callback with one level per button, in the order setProgLevels reads
    /// them back.
    /// </summary>
    public void eh_ProgGetLevels(ProgFunc_GetAbiliteLevels callback)
    {
        var levels = new List<int>(btns.Length);
        foreach (LevelupBtn button in btns)
            levels.Add(button.lv);
        callback(levels);
    }

    public void setProgLevels()
    {
        if (DataCenter.Instance.GetProgAbiliteLevels() is not { } saved)
            return;
        // Stops at the shorter list, so a snapshot of another length cannot index past the
        // buttons.
        for (int k = 0; k < saved.Count && k < btns.Length; k++)
        {
            // Replays each level in turn, since Impl applies one step: a saved 2 applies level 1,
            // then level 2.
            for (int times = 0; times < saved[k]; times++)
                Impl(k);
        }
    }
}
