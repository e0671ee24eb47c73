/*
 * Each activation starts a routine that waits time1, shows effect, waits time2 and hides it,
 * isLoopNumber times over. A count of zero or less leaves effect untouched.
 */
namespace Duskhold.Game.Framework;

/// <summary>Blinks another node a number of times after each activation.</summary>
public sealed class DelayEnable : Component
{
    public Node effect = null!;
    public float time1;
    public float time2;
    public int isLoopNumber;

    protected override void OnEnable() => StartRoutine(IE_Blink());

    private IEnumerator<Wait> IE_Blink()
    {
        for (int i = 0; i < isLoopNumber; i++)
        {
            yield return Wait.Seconds(time1);
            effect.SetActive(true);
            yield return Wait.Seconds(time2);
            effect.SetActive(false);
        }
    }
}
