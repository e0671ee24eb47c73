/*
 * Two events drive the blots: opening resets their colour and grows them one after another,
 * closing fades the colour, then shrinks and deactivates them. Each handler stops the running
 * routine before starting its own, so the two sequences never overlap.
 */
namespace Duskhold.Game.Combat;

/// <summary>Blots that grow over the screen while the role is blinded, and fade when it sees again.</summary>
public sealed class GrowBlind : BaseUI
{
    public Image[] images = [];
    public Color colorStart = Color.White;
    public Color colorEnd = Color.Clear;

    protected override void addEventListener()
    {
        this.Listen(Define.EvtId_OpenGrowBlind, OpenBlind);
        this.Listen(Define.EvtId_CloseGrowBlindWait, CloseWait);
    }

    public void OpenBlind()
    {
        foreach (Image blot in images)
        {
            // A closing colour tween left running would keep pulling the blot towards colorEnd.
            Tween.KillAll(blot);
            Tween.KillAll(blot.Node);
            blot.Node.SetActive(true);
            blot.Color = colorStart;
        }
        // A pending Fade would otherwise deactivate the blots just shown.
        StopAllRoutines();
        StartRoutine(Grow());
    }

    /// <summary>A coin decides which side the three blots start from.</summary>
    private IEnumerator<Wait> Grow()
    {
        bool leftFirst = HxRandomUtil.Instance.Range(0, 2) == 0;
        (int, float)[] order = leftFirst ? [(0, 0.1f), (1, 0.05f), (2, 0)] : [(2, 0.1f), (1, 0.05f), (0, 0)];
        foreach ((int index, float pause) in order)
        {
            if (index < images.Length)
                images[index].Node.ScaleTo(1, 0.5f).Eased(Ease.OutElastic);
            if (pause > 0)
                yield return Wait.Seconds(pause);
        }
    }

    public void CloseWait()
    {
        foreach (Image blot in images)
            Tween.To(blot, "color", () => blot.Color, value => blot.Color = value, colorEnd, 0.5f);
        StopAllRoutines();
        StartRoutine(Fade());
    }

    private IEnumerator<Wait> Fade()
    {
        // Waits out the colour tween begun in CloseWait; the two durations must match.
        yield return Wait.Seconds(0.5f);
        foreach (Image blot in images)
            blot.Node.ScaleTo(0, 0.1f);
        yield return Wait.Seconds(0.1f);
        foreach (Image blot in images)
            blot.Node.SetActive(false);
    }
}
