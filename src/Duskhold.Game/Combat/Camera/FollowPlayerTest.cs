namespace Duskhold.Game.Combat;

/// <summary>
/// A plainer follow camera for trying out a scene: it keeps the offset the scene placed it at, climbs over buildings
/// that hide the role, and looks at it. The battle uses <see cref="FollowPlayer"/>.
/// </summary>
public sealed class FollowPlayerTest : Component
{
    public const string MaskName = "L_Bulid";
    private const float RayLength = 30;
    private const float MoveTime = 0.5f;
    private const float LookTurn = 0.1f;

    public float speed;
    public Node? player;
    public Vector3 cameraPos;
    public float cameraDic;
    public Vector3 newPos;
    public Vector3 offers;
    public Vector3 standPos;
    public Vector3 adbovePos;
    public readonly Vector3[] checkPoints = new Vector3[5];
    public Vector3 test;

    protected override void OnStart()
    {
        speed = 1;
        offers = new(0, 18, -18);
        if (player is null)
            return;
        cameraPos = Node.Position - player.Position;
        cameraDic = cameraPos.Length() - 0.5f;
    }

    protected override void OnUpdate()
    {
        if (player is null || player.IsDestroyed)
            return;
        Vector3 at = player.Position;
        standPos = at + cameraPos;
        adbovePos = at + Vector3.UnitY * cameraDic;
        checkPoints[0] = standPos;
        checkPoints[1] = Vector3.Lerp(standPos, adbovePos, 0.25f);
        checkPoints[2] = Vector3.Lerp(standPos, adbovePos, 0.5f);
        checkPoints[3] = Vector3.Lerp(standPos, adbovePos, 0.75f);
        checkPoints[4] = adbovePos;
        for (int i = 0; i < checkPoints.Length; i++)
            if (IsClear(checkPoints[i], at))
                break;

        // A linear half-second tween restarted every frame covers the same share of what is left each frame; done by
        // hand so that following allocates nothing.
        Node.Position = Maths.Lerp(Node.Position, newPos, Time.Delta / MoveTime);
        Vector3 look = at - Node.Position;
        if (look.Length() > RoleTurning.Zero)
            Node.Rotation = Quaternion.Slerp(Node.Rotation, Maths.Facing(look), Maths.Clamp01(Time.Delta / LookTurn));
    }

    private bool IsClear(Vector3 candidate, Vector3 target)
    {
        Vector3 direction = (target - candidate).Normalized();
        if (Colliders.Ray(candidate, direction, RayLength, 1 << Layers.Building, out RayHit hit))
        {
            test = hit.Point;
            return false;
        }
        newPos = candidate;
        return true;
    }
}
