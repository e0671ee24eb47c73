/*
 * Turns change events into running totals and animates each label towards its total. Every handler
 * adds to its own total, then CountTo tweens the matching shown value and rewrites the text. Gold
 * is listened for in every mode, gems and score only in survival mode, where their parent nodes
 * are also switched on.
 */
using System.Globalization;

namespace Duskhold.Game.Enemies;

/// <summary>The fight's gold counter, and on survival maps its gems and kill score. Spending is never shown.</summary>
public sealed class GoldManager : BaseUI
{
    public Label goldText = null!;
    public int goldNum;
    public Label gemText = null!;
    public int gemNum;
    public int currScore;
    public Label ScoreText = null!;

    /// <summary>
    /// Kept as floats apart from the totals, since they hold the fractional values passed through
    /// while counting.
    /// </summary>
    private float shownGold;
    private float shownGem;
    private float shownScore;

    protected override void bindUIListener() => Node.LocalPosition += new Vector3(UIMgr.Instance.UIX, 0, 0);

    protected override void addEventListener()
    {
        this.Listen<int, int>(Define.EvtId_UpdateGold_0i_1i, eh_Gold);
        if (!DataCenter.Instance.m_GameArgs.IsSurvivalMode())
            return;
        gemText.Node.Parent?.SetActive(true);
        ScoreText.Node.Parent?.SetActive(true);
        this.Listen<int, int>(Define.EvtId_UpdateGem_0i_1i, eh_Gem);
        this.Listen<int>(Define.EvtId_LevelInfo_SetScire, eh_Score);
    }

    private void eh_Gold(int old, int now)
    {
        // A drop is skipped whole, so the total is gains, not balance: 100 to 130, 130 to 50, then
        // 50 to 60 adds 30, 0 and 10.
        if (now < old)
            return;
        goldNum += now - old;
        CountTo(goldText, () => shownGold, value => shownGold = value, goldNum, 1);
    }

    private void eh_Gem(int old, int now)
    {
        if (now < old)
            return;
        gemNum += now - old;
        CountTo(gemText, () => shownGem, value => shownGem = value, gemNum, 1);
    }

    private void eh_Score(int points)
    {
        // The event carries an increment, not an old and new value.
        currScore += points;
        CountTo(ScoreText, () => shownScore, value => shownScore = value, currScore, 0.15f);
    }

    private static void CountTo(Label text, Func<float> get, Action<float> set, int to, float seconds) =>
        Tween
            .To(
                text,
                "count",
                get,
                value =>
                {
                    set(value);
                    // The cast cuts the fraction, so 12.9 shows as 12.
                    text.Text = ((int)value).ToString(CultureInfo.InvariantCulture);
                },
                to,
                seconds
            )
            .Eased(Ease.Linear);
}
