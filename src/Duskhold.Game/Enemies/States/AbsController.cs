namespace Duskhold.Game.Enemies;

/// <summary>The state machine of the player and the enemies: a home state, and the current one on top of it.</summary>
public class AbsController : Component
{
    protected readonly Dictionary<StateTypeEnum, AbsState> mStateDic = [];
    protected readonly List<AbsState> mStateList = [];

    public void RegisterState(StateTypeEnum _type, AbsState _stateObj) => mStateDic.TryAdd(_type, _stateObj);

    public void RemoveState(StateTypeEnum _type) => mStateDic.Remove(_type);

    /// <summary>Changing to the current kind leaves it and enters it again.</summary>
    public void ChangeState(StateTypeEnum _stateType, int i)
    {
        AbsState next = mStateDic[_stateType];
        if (mStateList.Count == 1)
        {
            mStateList.Add(next);
            mStateList[0].OnExit();
        }
        else
        {
            mStateList[1].OnExit();
            mStateList[1] = next;
        }
        next.OnEnter(i);
    }

    /// <summary>Falls back to the home state without exit or enter.</summary>
    public void PopState()
    {
        if (mStateList.Count > 1)
            mStateList.RemoveAt(1);
    }

    public StateTypeEnum GetCurrectType() => mStateList[^1].mCurrenTypeEnum;

    public void OnUpdateState() => mStateList[^1].OnUpdate();

    /// <summary>Registers and initialises the states; the first is the home state.</summary>
    protected void SetUpStates(Animator animator, params ReadOnlySpan<AbsState> states)
    {
        foreach (AbsState state in states)
        {
            RegisterState(state.mCurrenTypeEnum, state);
            state.OnInit(this, animator);
        }
        mStateList.Add(states[0]);
    }
}
