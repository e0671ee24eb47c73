/*
 * Counts the events of one star task and decides whether its star stands. Init subscribes the
 * handlers that fit the row's kind, and they update the counters, call SetIsComplete and redraw
 * the title. Some kinds start earned and can be lost, while the counting kinds start unearned and
 * stay earned once the target is met. RemoveTaskListeners undoes the subscriptions by kind.
 */
namespace Duskhold.Game.Modes;

// What each kind of star task hears, and how it counts.
public sealed partial class FilmStartTask
{
    private HxEventCenter Bus => HxEventCenter.Instance;

    /// <summary>
    /// One use loses the star for the rest of the level, so the handler unsubscribes itself;
    /// UseShop and CanKill work the same way.
    /// </summary>
    public void UseDurg()
    {
        Bus.RemoveListener(Define.EveID_Star_UseDrug, UseDurg);
        SetIsComplete(false);
    }

    public void UseShop()
    {
        Bus.RemoveListener(Define.EveID_Star_UseShop, UseShop);
        SetIsComplete(false);
    }

    public void CanKill(string name)
    {
        Bus.RemoveListener<string>(Define.EvtId_KillOneFilmEnemy, CanKill);
        SetIsComplete(false);
    }

    /// <summary>
    /// Counts the events, not the value they carry. With SumTime 60 the star survives the 60th
    /// event and is lost on the 61st.
    /// </summary>
    public void AddTime(int count)
    {
        mTimes += 1;
        if (isComplete && mTimes > SumTime)
            SetIsComplete(false);
        RefTitle();
    }

    /// <summary>
    /// Unlike the other kinds, this one can go both ways, since each health change is judged
    /// afresh. A fraction of 0.625 becomes 62.5 and rounds to 63, which meets a requirement of 63.
    /// </summary>
    public void SetHP(float fraction)
    {
        mHPFill = MathF.Round(fraction * 100, MidpointRounding.AwayFromZero);
        SetIsComplete(RoleHpFill <= mHPFill);
        RefTitle();
    }

    public void AddKill(string name)
    {
        mKillNum += 1;
        // Completion is set before RefTitle, which picks the counter's colour from it.
        if (!isComplete && mKillNum >= killNum)
            SetIsComplete(true);
        RefTitle();
    }

    public void AddProp()
    {
        mPropNum += 1;
        if (!isComplete && mPropNum >= PickUpPropNum)
            SetIsComplete(true);
        RefTitle();
    }

    public void AddKill_Grenade() => AddKill("");

    public void AddKill_Target(string name)
    {
        if (name == killName)
            AddKill(name);
    }

    /// <summary>
    /// Moves the window on without a redraw, because the title shows the best sum so far and that
    /// cannot drop.
    /// </summary>
    public void KillTime_Time(int count) => mTimes += 1;

    public void KillTime_KillTarget(string name)
    {
        if (name == killName)
            KillTime_Kill(name);
    }

    /// <summary>Kills are kept per clock count; the best sum over the last few counts is the task's figure.</summary>
    public void KillTime_Kill(string name)
    {
        killData[mTimes] = killData.GetValueOrDefault(mTimes) + 1;
        int sum = 0;
        // The window includes the current count: with killTimes 3 and mTimes 10 it adds counts 8,
        // 9 and 10, and a count without kills adds 0.
        for (int count = mTimes - killTimes + 1; count <= mTimes; count++)
            sum += killData.GetValueOrDefault(count);
        if (sum <= mKillNum)
            return;
        mKillNum = sum;
        if (!isComplete && sum >= killNum)
            SetIsComplete(true);
        RefTitle();
    }

    /// <summary>Removes what <see cref="Init"/> added for this row's kind; the row goes with the HUD.</summary>
    public void RemoveTaskListeners()
    {
        // Keep these cases matched to Init: a kind whose handler is added there but not removed
        // here would stay subscribed.
        switch (mTask)
        {
            case 1:
                Bus.RemoveListener(Define.EveID_Star_UseDrug, UseDurg);
                break;
            case 2:
                Bus.RemoveListener(Define.EveID_Star_UseShop, UseShop);
                break;
            case 3:
                Bus.RemoveListener<int>(Define.EvtId_UpdateTime_0i, AddTime);
                break;
            case 4:
                Bus.RemoveListener<float>(Define.EvtId_UILevel_UpdateHp_0f, SetHP);
                break;
            case 5:
                Bus.RemoveListener<string>(Define.EvtId_KillOneFilmEnemy, AddKill);
                break;
            case 6:
                Bus.RemoveListener(Define.EveID_Star_AddProp, AddProp);
                break;
            case 7:
                Bus.RemoveListener<string>(Define.EvtId_KillOneFilmEnemy, CanKill);
                break;
            case 8:
            case 9:
                Bus.RemoveListener<string>(Define.EvtId_KillOneFilmEnemy, KillTime_Kill);
                Bus.RemoveListener<string>(Define.EvtId_KillOneFilmEnemy, KillTime_KillTarget);
                Bus.RemoveListener<int>(Define.EvtId_UpdateTime_0i, KillTime_Time);
                break;
            case 10:
                Bus.RemoveListener(Define.EveID_Star_Grenade, AddKill_Grenade);
                break;
            case 11:
                Bus.RemoveListener<string>(Define.EvtId_KillOneFilmEnemy, AddKill_Target);
                break;
        }
    }
}
