/*
 * Animates the task panel's height between ShouqiHeightMin and ShouqiHeightMax. Shouqi flips the
 * state and replaces the running tween with one from HeightTo, starting at the current height.
 * AutoStow waits in a routine, then calls the same toggle unless isAutoStow shows it has already
 * been used.
 */
namespace Duskhold.Game.Modes;

// The task panel folds to its title bar, by its button or by itself five seconds into the fight.
public sealed partial class UI_FilmType
{
    private const float AutoStowDelay = 5;

    public void Shouqi()
    {
        isAutoStow = true;
        isShouqi = !isShouqi;
        float h = tickImg.Rect.Height;
        float w = tickImg.Rect.Width;
        doShouqiTween?.Kill();
        float span = ShouqiHeightMax - ShouqiHeightMin;
        Label? firstTitle = mFilmStartTasks.Count > 0 ? mFilmStartTasks[0].mTitle : null;
        if (isShouqi)
        {
            SetArrow(-1);
            // Time shrinks with the distance left: at the default sizes, folding from 130 to 60
            // covers half the span and takes 0.05 seconds. The title is hidden only once the panel
            // has closed.
            doShouqiTween = HeightTo(w, h, ShouqiHeightMin, ShouqiTimes * (h - ShouqiHeightMin) / span)
                .Then(() => firstTitle?.Node.SetActive(false));
        }
        else
        {
            firstTitle?.Node.SetActive(true);
            SetArrow(1);
            doShouqiTween = HeightTo(w, h, ShouqiHeightMax, ShouqiTimes * (ShouqiHeightMax - h) / span);
        }
    }

    private Tween HeightTo(float width, float from, float to, float duration)
    {
        float height = from;
        return Tween
            .To(
                tickImg,
                "fold",
                () => height,
                value =>
                {
                    height = value;
                    tickImg.Rect.Size = new Vector2(width, value);
                },
                to,
                duration
            )
            .Eased(Ease.Linear);
    }

    private void SetArrow(float scaleX)
    {
        if (tickFx is not null)
            tickFx.LocalScale = tickFx.LocalScale with { X = scaleX };
    }

    private void AutoStow() => StartRoutine(IE_AutoStow());

    private IEnumerator<Wait> IE_AutoStow()
    {
        yield return Wait.Seconds(AutoStowDelay);
        // Checked after the wait, so a press during the delay cancels the automatic fold instead
        // of being reversed by it.
        if (!isAutoStow)
            Shouqi();
    }
}
