/*
 * Drives the dog as a state machine with one running state and at most one waiting. Game events
 * and the distance check call Queue, which stores the next state and asks the current one to end.
 * The change itself happens in OnUpdate once the current state reports IsFinish: the waiting state
 * starts, or without one the dog goes to the coins after a revival and otherwise to Idle. OnStart
 * builds one object per state, and these are reused for the pet's whole life.
 */
namespace Duskhold.Game.Combat;

/// <summary>The role's dog: follows it, barks while it shoots, fetches the coins near it and sits by it when it falls.</summary>
public sealed class Pet : Component
{
    public RdMovePoints MyMovePoss = null!;
    public float MoveSpeed = 4.5f;
    public float RunSpeed = 6.5f;
    public PetName? myName;
    public RdMovePoints? FollowPlayerPoss;

    private Animator anim = null!;
    private NavAgent navMeshAgent = null!;
    private readonly Dictionary<EPetState, PetBaseState> stateDic = [];
    private PetBaseState curState = null!;
    private PetBaseState? nextState;
    private List<Gold>? theGoldList;
    private bool isOwnerInShot;

    private static HxEventCenter Bus => HxEventCenter.Instance;

    public EPetState CurrentState => curState.State;

    public Animator GetAnimator() => anim;

    public NavAgent GetNavMeshAgent() => navMeshAgent;

    protected override void OnCreate()
    {
        anim = Require<Animator>();
        navMeshAgent = Require<NavAgent>();
        Bus.AddListener(Define.EvtId_GameOver, GameOver);
    }

    protected override void OnStart()
    {
        Bus.AddListener<List<Gold>>(Define.EvtId_UpdateDropGoldList_0l, eh_OnDropGoldListUpdate);
        Bus.AddListener(Define.EvtId_OnRoleDead, eh_OnRoleDead);
        Bus.AddListener(Define.EvtId_OnRoleRevive, eh_OnRoleRevive);
        Bus.AddListener(Define.EvtId_OnBattleWin, eh_OnWin);
        Bus.AddListener<bool>(Define.EvtId_OnRoleShot_0b, eh_OnRoleShot);
        Bus.AddListener(Define.EvtId_OnFollowMove, eh_FollowMove);

        // The same layout of spots, carried along by the role.
        if (FightingObjectsManager.Instance.TheMainRole is { } role)
        {
            // Without a main role this is skipped and FollowPlayerPoss stays null.
            Node around = MyMovePoss.Node.Copy(role.Node);
            around.LocalPosition = Vector3.Zero;
            around.LocalScale = Vector3.One;
            FollowPlayerPoss = around.Require<RdMovePoints>();
        }

        stateDic[EPetState.Idle] = new PetBlendState(this, EPetState.Idle, "Idle", 4);
        stateDic[EPetState.InAttack] = new PetBlendState(this, EPetState.InAttack, "Attack", 3);
        stateDic[EPetState.FollowRun] = new PetFollowPlayerState(this, EPetState.FollowRun);
        stateDic[EPetState.FollowMove] = new PetFollowPlayerState(this, EPetState.FollowMove);
        stateDic[EPetState.Run2Pickup] = new PetRun2PickupState(this);
        stateDic[EPetState.Win] = new PetWinState(this);
        stateDic[EPetState.RoleDead] = new PetRoleDeadState(this);
        stateDic[EPetState.RoleRevive] = new PetRoleReviveState(this);
        stateDic[EPetState.ActingAlone] = new PetActingAloneState(this);

        bool tutorial = DataCenter.Instance.m_UserArgs.levelXmlName == Define.SceneId_Guide;
        // CheckDistance leaves ActingAlone alone, so in the tutorial the dog is not called to
        // follow by distance; an event or the state's own end moves it on.
        curState = stateDic[tutorial ? EPetState.ActingAlone : EPetState.Idle];
        nextState = null;
        curState.Start(null);
    }

    protected override void OnDestroy()
    {
        // The bus is shared and outlives this pet, so each listener added in OnCreate and OnStart
        // is taken off here, with the same argument type; a new listener needs its own line.
        Bus.RemoveListener(Define.EvtId_GameOver, GameOver);
        Bus.RemoveListener<List<Gold>>(Define.EvtId_UpdateDropGoldList_0l, eh_OnDropGoldListUpdate);
        Bus.RemoveListener(Define.EvtId_OnRoleDead, eh_OnRoleDead);
        Bus.RemoveListener(Define.EvtId_OnRoleRevive, eh_OnRoleRevive);
        Bus.RemoveListener(Define.EvtId_OnBattleWin, eh_OnWin);
        Bus.RemoveListener<bool>(Define.EvtId_OnRoleShot_0b, eh_OnRoleShot);
        Bus.RemoveListener(Define.EvtId_OnFollowMove, eh_FollowMove);
    }

    protected override void OnUpdate()
    {
        curState.Update();
        if (curState.IsFinish)
        {
            EPetState finished = curState.State;
            // State objects are used again, so the finished one is reset before anything else
            // starts.
            curState.ResetStage();
            if (nextState is { } queued)
            {
                // Emptied before Begin, so that a state queued while the new one starts is not
                // wiped out.
                nextState = null;
                Begin(queued);
            }
            else if (finished == EPetState.RoleRevive && theGoldList is { Count: > 0 })
                Begin(stateDic[EPetState.Run2Pickup]);
            else
                Begin(stateDic[EPetState.Idle]);
        }
        // Distance is looked at every 50th frame, so following can start a little late.
        if (Time.Frame % 50 == 0)
            CheckDistance();
    }

    private void Begin(PetBaseState state)
    {
        curState = state;
        // Only the pickup state is given the coins; the others start with null.
        state.Start(state.State == EPetState.Run2Pickup ? theGoldList : null);
    }

    private void CheckDistance()
    {
        // These states are not broken off because of distance; they end by themselves or through
        // an event.
        if (
            curState.State
            is EPetState.ActingAlone
                or EPetState.RoleDead
                or EPetState.RoleRevive
                or EPetState.Run2Pickup
        )
            return;
        float distance = DistanceToRoleSquared();
        // With nothing waiting, the state here is null and the test is true. A waiting death,
        // revival or pickup is not replaced by following or barking.
        bool mayQueue = nextState?.State is not (EPetState.RoleDead or EPetState.RoleRevive or EPetState.Run2Pickup);
        // The distance is squared, so 25 means 5 units: at 6 units (36) the dog runs after the
        // role, and at 4 (16) a following dog changes to InAttack if the role is shooting.
        if (distance > 25 && curState.State != EPetState.FollowRun && mayQueue)
            Queue(EPetState.FollowRun);
        if (distance < 25 && isOwnerInShot && curState.State is EPetState.FollowRun or EPetState.FollowMove && mayQueue)
            Queue(EPetState.InAttack);
    }

    private void Queue(EPetState state)
    {
        // There is one waiting place, so a later request replaces an earlier one. The current
        // state goes on being updated until it reports that it is finished.
        nextState = stateDic[state];
        if (!curState.IsFinish)
            curState.End();
    }

    public float DistanceToRoleSquared() =>
        FightingObjectsManager.Instance.TheMainRole is { } role
            ? Vector3.DistanceSquared(Node.Position, role.Node.Position)
            : 0;

    /// <summary>Called by the casual clips as they end.</summary>
    public void OnAnimClipPlayOver(EPetState type)
    {
        // A clip's end counts only for the state that is running, so a late report from an earlier
        // state cannot finish the new one.
        if (!curState.IsFinish && curState.State == type)
            curState.OnAnimClipPlayOver();
    }

    private void eh_OnDropGoldListUpdate(List<Gold> coins)
    {
        // The list is kept even while the role is down or reviving; OnUpdate then sends the dog to
        // the coins after the revival if nothing else is waiting.
        theGoldList = coins;
        if (curState.State is not (EPetState.RoleDead or EPetState.RoleRevive))
            Queue(EPetState.Run2Pickup);
    }

    private void eh_OnRoleDead() => Queue(EPetState.RoleDead);

    private void eh_OnRoleRevive() => Queue(EPetState.RoleRevive);

    private void eh_OnWin()
    {
        // Unlike Queue, this does not cut a pickup short: the win waits until the coins are dealt
        // with.
        nextState = stateDic[EPetState.Win];
        if (curState.State != EPetState.Run2Pickup && !curState.IsFinish)
            curState.End();
    }

    private void eh_OnRoleShot(bool shooting) => isOwnerInShot = shooting;

    private void eh_FollowMove() => Queue(EPetState.FollowMove);

    private void GameOver() => Node.Destroy();
}
