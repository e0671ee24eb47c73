namespace Duskhold.Game.Enemies;

/// <summary>One state of an <see cref="AbsController"/>.</summary>
public class AbsState(StateTypeEnum kind = StateTypeEnum.Ne)
{
    protected AbsController absController = null!;
    protected Animator absAnimator = null!;

    public StateTypeEnum mCurrenTypeEnum { get; } = kind;

    public virtual bool OnInit(AbsController ac, Animator ani)
    {
        (absController, absAnimator) = (ac, ani);
        return true;
    }

    /// <param name="i">Which variant of the state's animation to play.</param>
    public virtual void OnEnter(int i) { }

    public virtual void OnUpdate() { }

    public virtual void OnExit() { }
}
