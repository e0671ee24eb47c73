namespace Duskhold.Game.Combat;

/// <summary>Hides its node a set time after it is shown, for effects that are left to end by themselves.</summary>
public sealed class ReclyEffect : Component
{
    public float ReclyTime = 1;

    protected override void OnEnable() => StartRoutine(HideLater());

    private IEnumerator<Wait> HideLater()
    {
        yield return Wait.Seconds(ReclyTime);
        Node.SetActive(false);
    }
}
