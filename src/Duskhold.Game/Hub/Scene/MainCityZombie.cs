/*
 * Sends the agent to the target's position, read once at start, and when less than one unit
 * remains triggers the eating animation, halts the agent and reveals the optional effect two
 * seconds later.
 */
namespace Duskhold.Game.Hub;

/// <summary>A zombie outside the safehouse that shuffles to its meal once a visit.</summary>
public sealed class MainCityZombie : Component
{
    public Animator ani = null!;
    public NavAgent nav = null!;
    public Node target = null!;
    public bool isEat;
    public Node? effect;

    protected override void OnStart()
    {
        nav.SetDestination(target.Position);
        isEat = false;
    }

    protected override void OnUpdate()
    {
        // isEat latches on arrival, so the trigger and the effect's routine run once.
        if (isEat || nav.RemainingDistance >= 1)
            return;
        ani.SetTrigger("Eat");
        nav.IsStopped = true;
        isEat = true;
        if (effect is not null)
            StartRoutine(ShowEffect(effect));
    }

    private static IEnumerator<Wait> ShowEffect(Node shown)
    {
        yield return Wait.Seconds(2);
        shown.SetActive(true);
    }
}
