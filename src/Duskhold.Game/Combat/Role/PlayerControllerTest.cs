namespace Duskhold.Game.Combat;

/// <summary>
/// Walks a bare figure from a move stick, for trying out a scene without a role: it turns towards the stick and
/// walks at 10 m/s once the stick is pushed past a fifth of its travel.
/// </summary>
public sealed class PlayerControllerTest : Component
{
    private const float DeadZone = 0.2f;
    private const float TurnRate = 5 * 1.3f;
    private const float Speed = 10;

    public MoveArea? moveJoy;
    public float moveAD;
    public float moveWS;
    public Vector3 targetMovePos;
    public Quaternion targetRotation = Quaternion.Identity;
    public Quaternion currectRotation = Quaternion.Identity;

    private CharacterMover? mover;

    protected override void OnCreate() => mover = Get<CharacterMover>();

    protected override void OnUpdate()
    {
        if (moveJoy is null || mover is null)
            return;
        moveAD = moveJoy.MovePos.X;
        moveWS = moveJoy.MovePos.Y;
        targetMovePos = new Vector3(moveAD, 0, moveWS);
        if (MathF.Abs(moveWS) <= DeadZone && MathF.Abs(moveAD) <= DeadZone)
            return;
        targetRotation = Maths.Facing(targetMovePos);
        currectRotation = Quaternion.Lerp(Node.Rotation, targetRotation, Maths.Clamp01(Time.Delta * TurnRate));
        Node.Rotation = currectRotation;
        mover.Walk(Vector3.Normalize(targetMovePos) * Speed);
    }
}
