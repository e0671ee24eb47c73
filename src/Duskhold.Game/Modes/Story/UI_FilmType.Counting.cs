/*
 * Turns battle events into progress on the level's objective and settles the outcome once. The
 * handlers move their counters and, at the goal, reach VictoryFilm directly or through Win.
 * VictoryFilm and EnemyEscape share isDecided, so whichever sets it first sends PlayAccounts, with
 * true for a win and false for a loss. DoAccounts then records the stars and sets isgameover,
 * which also halts OnUpdate.
 */
namespace Duskhold.Game.Modes;

// How each objective kind counts, and how the level ends.
public sealed partial class UI_FilmType
{
    private const int KillSound = 36;
    private const int TaskSound = 37;

    private void eh_KillOneEneny(string name)
    {
        killAllNum += 1;
        // Kinds 1 and 7 count number down from the level's monster total, while kind 3 counts
        // kills up to AccountNum.
        switch (filmArgs.Type)
        {
            case 1:
                number -= 1;
                showNumber -= 1;
                Pop(Num(showNumber));
                if (number == 0)
                    Win(KillSound);
                break;
            case 3:
                // Kills after the win still move the counter, but isFinsh keeps the sound from
                // playing again.
                if (killAllNum >= filmArgs.AccountNum && !isFinsh)
                    Win(KillSound);
                Pop(Pair(killAllNum, filmArgs.AccountNum));
                break;
            case 7:
                EscapeOver();
                break;
        }
    }

    private void OpenSupply()
    {
        taskCurrNum += 1;
        numberText.Text = Pair(taskCurrNum, filmArgs.AccountNum);
        // Testing for equality lets the goal trigger once; crates opened beyond it only change the
        // text.
        if (taskCurrNum == filmArgs.AccountNum)
        {
            VictoryFilm();
            AudioMgr.Instance.PlayUISound(TaskSound);
        }
    }

    private void TowerRepaired()
    {
        TowerRepairedNum += 1;
        numberText.Text = Pair(TowerRepairedNum, filmArgs.AccountNum);
        if (TowerRepairedNum == filmArgs.AccountNum)
        {
            VictoryFilm();
            AudioMgr.Instance.PlayUISound(TaskSound);
        }
    }

    private void eh_UpdateTime(int count)
    {
        times = count;
        if (isFinsh)
            return;
        Pop(Pair(Math.Min(count, filmArgs.AccountNum), filmArgs.AccountNum));
        if (count == filmArgs.AccountNum)
            VictoryFilm();
    }

    private void EnemyEscape()
    {
        if (EscapeNum == filmArgs.AccountNum || isFinsh)
            return;
        EscapeNum += 1;
        numberText.Text = Pair(EscapeNum, filmArgs.AccountNum);
        // With 10 enemies and AccountNum 3, two escapes and eight kills bring number to 0 and win;
        // a third escape goes on to the loss.
        if (EscapeNum < filmArgs.AccountNum)
        {
            EscapeOver();
            return;
        }
        if (isDecided)
            return;
        isDecided = true;
        HxEventCenter.Instance.SendEvent(StoryEvents.PlayAccounts, false);
    }

    /// <summary>An escaped or killed enemy is one fewer to deal with.</summary>
    private void EscapeOver()
    {
        // After the last allowed escape, kills must not bring number to 0 and sound a win.
        if (EscapeNum == filmArgs.AccountNum)
            return;
        number -= 1;
        if (number == 0)
            Win(KillSound);
    }

    private void SetEscapeTips(bool show) => EnemyEscapeTips?.SetActive(show);

    private void MonitorHP(float fraction)
    {
        // The threshold is a fraction: AccountNum 30 gives 0.3, and health at or below that wins.
        if (fraction > tagetHPFill)
            return;
        // Dropped before winning, so further health reports cannot repeat the sound.
        HxEventCenter.Instance.RemoveListener<float>(Define.EvtId_UI_FilmType_MonitorHP, MonitorHP);
        Win(KillSound);
    }

    private void Win(int sound)
    {
        AudioMgr.Instance.PlayUISound(sound);
        VictoryFilm();
    }

    /// <summary>Every route to a win ends here, the destination trigger's among them.</summary>
    public void VictoryFilm()
    {
        if (isDecided || isgameover)
            return;
        isDecided = true;
        isFinsh = true;
        // The stars are judged as the level is won: health healed or kills made while the results come in count
        // for nothing the player could see.
        foreach (FilmStartTask task in mFilmStartTasks)
            task.RemoveTaskListeners();
        HxEventCenter.Instance.SendEvent(StoryEvents.UILevel_VictoryFilm);
        HxEventCenter.Instance.SendEvent(StoryEvents.PlayAccounts, true);
    }

    /// <summary>The results have begun: hand over one flag per star task, in panel order, and stop counting.</summary>
    private void DoAccounts()
    {
        // A second call would append the star flags again.
        if (isgameover)
            return;
        List<bool> stars = DataCenter.Instance.m_UserArgs.Stars ??= [];
        foreach (FilmStartTask task in mFilmStartTasks)
            stars.Add(task.isComplete);
        // Ends waves still spawning and an automatic fold still waiting.
        StopAllRoutines();
        isgameover = true;
    }

    /// <summary>The counter swells and settles back, white again.</summary>
    private void Pop(string text)
    {
        numberText.Color = startColor;
        numberText.Text = text;
        isSizeAni = true;
        // Counts can arrive mid-animation, and two tweens would then both write size, which
        // OnUpdate copies to the label while isSizeAni is set.
        Tween.KillAll(this, "size");
        Tween
            .To(this, "size", () => (float)size, value => size = (int)MathF.Round(value), 60, 0.15f)
            .Eased(Ease.OutBack)
            .Then(() =>
                Tween
                    .To(this, "size", () => (float)size, value => size = (int)MathF.Round(value), CounterSize, 0.05f)
                    .Eased(Ease.Linear)
                    .Then(SettleCounter)
            );
    }

    private void SettleCounter()
    {
        isSizeAni = false;
        // OnUpdate stops copying size once isSizeAni is off, so the resting size is written here.
        numberText.FontSize = CounterSize;
        numberText.ColorTo(Color.White, 0.1f);
    }
}
