/*
 * Alternates a casual clip with a trip to a random spot for as long as the pet is in this state.
 * PlayCasual shows a clip, OnAnimClipPlayOver sets off the trip, and Update's countdown brings the
 * next clip. Both halves share switchLastTime, and nothing here calls End, so the state has to be
 * ended from outside.
 */
namespace Duskhold.Game.Combat;

/// <summary>Idling or barking: a casual clip, then a short walk or run to a random spot, then another clip.</summary>
public sealed class PetBlendState : PetBaseState
{
    private readonly Dictionary<int, float> casualAnimWeightDic = [];
    private readonly string triggerName;
    private readonly int clipNum;
    private readonly int maxRdNum;
    private readonly string[] switchClipNameList = ["Move", "Run"];
    private int weightKey;
    private float switchLastTime;
    private int switchIndex;

    public PetBlendState(Pet owner, EPetState state, string trigger, int clips)
        : base(owner, state)
    {
        (triggerName, clipNum, maxRdNum) = (trigger, clips, 2 * clips);
        casualAnimWeightDic[0] = 0;
        // Spreads the clips evenly over the blend range: 4 clips get 0, 1/3, 2/3 and 1.
        for (int k = 1; k <= clipNum - 2; k++)
            casualAnimWeightDic[k] = (float)k / (clipNum - 1);
        casualAnimWeightDic[clipNum - 1] = 1;
    }

    public override void Start(object? param)
    {
        base.Start(param);
        PlayCasual();
    }

    /// <summary>The next clip differs from this one, unless the draws keep landing on it.</summary>
    private void PlayCasual()
    {
        // If OnAnimClipPlayOver has not replaced this countdown within 3 seconds, Update starts
        // another casual clip without a trip.
        switchLastTime = 3;
        anim.SetTrigger(triggerName);
        anim.SetFloat("IdleBlend", casualAnimWeightDic[weightKey]);
        int current = weightKey;
        // Draws for the next call, since this one has already set its blend. The tries are capped,
        // at 9 for 4 clips, so a single clip cannot loop forever.
        for (int draw = 0; draw <= maxRdNum; draw++)
        {
            weightKey = HxRandomUtil.Instance.Range(0, clipNum);
            if (weightKey != current)
                break;
        }
    }

    public override void OnAnimClipPlayOver()
    {
        switchIndex = HxRandomUtil.Instance.Range(0, 2);
        // The upper bound is excluded, as in the index draw above, so a trip lasts 1.5 to 2.4
        // seconds.
        switchLastTime = HxRandomUtil.Instance.Range(15, 25) / 10f;
        RunTo(
            Owner.MyMovePoss.GetRdMovePos(),
            switchIndex == 0 ? Owner.MoveSpeed : Owner.RunSpeed,
            switchClipNameList[switchIndex],
            0
        );
    }

    public override void Update()
    {
        if (myStage != StateStage.Running)
            return;
        switchLastTime -= Time.Delta;
        if (switchLastTime > 0)
            return;
        if (switchIndex == 1 && navMeshAgent.Enabled)
        {
            navMeshAgent.IsStopped = true;
            navMeshAgent.Enabled = false;
        }
        PlayCasual();
    }
}
