/*
 * Turns the referee's events into the panel's texts and tweens. OnCreate subscribes, and each
 * event then lands in one method. RefScore carries the most: it works out how far the score lies
 * between the last threshold and the next, MoveBar animates the bar and its marker to that share,
 * and CountScore runs the number up. CurrCaseNum, lastScore and nextScore hold what was last
 * shown, and a change against them sets off the chest effects.
 */
using System.Globalization;
using System.Text;

namespace Duskhold.Game.Modes;

/// <summary>
/// The defence panel: time left, the score bar towards the next threshold with its chest count, and the kills. The
/// referee drives it only through events, so it listens from its creation.
/// </summary>
public sealed class Def_UI : Component
{
    public Node UI = null!;
    public Image Fill = null!;
    public Label Txt_Score = null!;
    public Node CaseImg = null!;
    public Label CaseNum = null!;
    public Label MaxEnemyNumTxt = null!;
    public int currKillEnemyNum;
    public string maxEnemyNum = "";
    public string killEnemyStr = "";
    public int CurrCaseNum;
    public Label Txt_CountTime = null!;
    public int myScore;
    public int nextScore;
    public string nextScoreStr = "";
    public int lastScore;
    public float myFill;
    /// <summary>
    /// Set for good once a target of -1 arrives; the bar makes one last move to full, and from then
    /// on only the number counts.
    /// </summary>
    public bool isMax;
    public bool isDoCase;
    public float doTimes = 0.1f;
    public Node? Eff;
    public Node? FillMaxEff;
    public Node? FillEff;

    /// <summary>The marker's x at an empty bar; at a full one it sits at 0.</summary>
    public float fillEffPos = 1.345f;

    private readonly StringBuilder stringBuilder = new();

    // The score as the counter shows it, between whole steps.
    private float counted;

    protected override void OnCreate()
    {
        this.Listen<int>(Define.EvtId_Def_UI_SetCountTime, SetCountTime);
        this.Listen<bool>(Define.EvtId_Def_UI_SetEnabled, SetEnabled);
        this.Listen<int, int, int>(Define.EvtId_Def_UI_RefScore, RefScore);
        this.Listen<int>(Define.EvtId_SetMaxEnemyNum, SetMaxEnemyNum);
        this.Listen(Define.EvtId_RefMaxEnemyNum, RefMaxEnemyNum);
    }

    public void SetEnabled(bool shown) => UI.SetActive(shown);

    public void SetCountTime(int seconds)
    {
        Txt_CountTime.Text = string.Format(
            CultureInfo.InvariantCulture,
            Language.Instance.GetText("GameTimeRemaining"),
            seconds
        );
        if (seconds > 10)
            return;
        // The last ten seconds beat.
        Node text = Txt_CountTime.Node;
        // Stops a beat still running, so that two never pull at the scale together.
        Tween.KillAll(text);
        text.ScaleTo(1.35f, 0.1f).Then(() => text.ScaleTo(1, 0.2f).Delayed(0.1f));
    }

    public void SetMaxEnemyNum(int target)
    {
        killEnemyStr = Language.Instance.GetText("KillEnemyText");
        currKillEnemyNum = 0;
        maxEnemyNum = target == 0 ? "∞" : target.ToString(CultureInfo.InvariantCulture);
        WriteKills();
    }

    public void RefMaxEnemyNum()
    {
        currKillEnemyNum++;
        WriteKills();
    }

    // The text places the count itself, so that a language that spaces its colon shows the space.
    private void WriteKills() =>
        MaxEnemyNumTxt.Text = string.Format(CultureInfo.InvariantCulture, killEnemyStr, currKillEnemyNum, maxEnemyNum);

    public void RefScore(int score, int target, int reached)
    {
        if (!isMax)
        {
            if (target == -1)
            {
                isMax = true;
                myFill = 1;
                nextScoreStr = "∞";
            }
            else
            {
                if (target != nextScore)
                {
                    lastScore = nextScore;
                    nextScore = target;
                    nextScoreStr = target.ToString(CultureInfo.InvariantCulture);
                    if (!isDoCase)
                        PulseCase();
                }
                // The share of the current span only: with thresholds 100 and 300, a score of 150
                // gives 50 / 200 = 0.25. Equal thresholds would divide by zero, so they count as
                // full.
                myFill = nextScore == lastScore ? 1 : (float)(score - lastScore) / (nextScore - lastScore);
            }
            MoveBar(reached);
        }
        CountScore(score);
    }

    private void MoveBar(int reached)
    {
        Tween.KillAll(Fill);
        if (FillEff is not null)
            Tween.KillAll(FillEff);
        // The marker runs from fillEffPos down to 0 as the bar fills: at a fill of 0.25 it aims
        // for 1.345 - 0.33625 = 1.00875.
        float aim = fillEffPos - fillEffPos * myFill;
        if (reached == CurrCaseNum)
        {
            Fill.FillTo(myFill, doTimes);
            FillEff?.MoveLocalX(aim, doTimes);
            return;
        }
        // On a new chest count the bar first runs to full, then starts from empty and climbs to
        // its new share, each leg taking half of doTimes.
        CurrCaseNum = reached;
        Restart(Eff);
        Restart(FillMaxEff);
        CaseNum.Text = "x" + reached.ToString(CultureInfo.InvariantCulture);
        float half = doTimes / 2;
        // Copied, because the second leg starts later, when another RefScore may have changed
        // myFill.
        float fill = myFill;
        Fill.FillTo(1, half)
            .Then(() =>
            {
                Fill.FillAmount = 0;
                Fill.FillTo(fill, half);
            });
        // The marker makes the same two legs, to keep in step with the bar.
        if (FillEff is not { } marker)
            return;
        marker
            .MoveLocalX(0, half)
            .Then(() =>
            {
                Vector3 at = marker.LocalPosition;
                marker.LocalPosition = at with { X = fillEffPos };
                marker.MoveLocalX(aim, half);
            });
    }

    private static void Restart(Node? effect)
    {
        if (effect is null)
            return;
        // Off and then on, so that an effect already active is enabled afresh.
        effect.SetActive(false);
        effect.SetActive(true);
    }

    private void PulseCase()
    {
        // Held until the last tween ends, about 0.6 seconds on, so a further threshold in that
        // time starts no second pulse.
        isDoCase = true;
        CaseImg
            .ScaleTo(1.2f, 0.3f)
            .Eased(Ease.InOutElastic)
            .Then(() => CaseImg.ScaleTo(1, 0.1f).Eased(Ease.InOutElastic).Delayed(0.2f).Then(() => isDoCase = false));
    }

    /// <summary>The shown score counts up in whole steps over the tween time.</summary>
    private void CountScore(int score)
    {
        // counted keeps the value reached when a count is cut short, so the next one goes on from
        // there instead of jumping. The closing write puts the exact score, free of float
        // rounding.
        myScore = score;
        Tween.KillAll(Txt_Score);
        Tween
            .To(
                Txt_Score,
                null,
                () => counted,
                value =>
                {
                    counted = value;
                    WriteScore((int)MathF.Round(value));
                },
                score,
                doTimes
            )
            .Then(() => WriteScore(score));
    }

    private void WriteScore(int shown)
    {
        stringBuilder.Clear();
        stringBuilder.Append(shown.ToString(CultureInfo.InvariantCulture)).Append('/').Append(nextScoreStr);
        Txt_Score.Text = stringBuilder.ToString();
    }
}
