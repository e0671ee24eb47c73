namespace Duskhold.Game.Combat;

/// <summary>
/// Keeps the battle camera above and behind the role, rises towards the top when something blocks the view, shakes
/// for nearby blasts, and widens for the sniper view.
/// </summary>
public sealed class FollowPlayer : Component
{
    public const string MaskName = "L_CamerMask";
    private const float ShakeRange = 40;
    private const float SniperFieldOfView = 90;
    private const float LookTurn = 0.1f;

    public float speed;
    public Node? player;
    public Vector3 cameraPos;
    public float cameraDic;
    public Vector3 newPos;
    public Vector3 offers;
    public bool isMask;
    public bool isStart;
    public Animator? ani;
    public Camera? M_Camera;
    public bool isSp;
    public Vector3 SetPos;
    public Vector3 SetPos2;
    public Vector3 standPos;
    public Vector3 adbovePos;

    /// <summary>Made once: five rays a frame at most, and no garbage.</summary>
    public readonly Vector3[] checkPoints = new Vector3[5];
    public Vector3 test;

    /// <summary>The view the scene set up, which the sniper view returns to.</summary>
    private float normalFieldOfView;
    private Vector3 shakeOffset;
    private Vector3 appliedShake;
    private bool listening;

    private static HxEventCenter Bus => HxEventCenter.Instance;

    public void Init(Node playerObject, bool isProg)
    {
        M_Camera = Get<Camera>();
        ani = Get<Animator>();
        normalFieldOfView = M_Camera?.FieldOfView ?? 45;
        isStart = false;
        isSp = false;
        speed = 5;
        player = playerObject;
        // Roofs, canopies and walls in the line of sight give way round the player rather than hide him.
        M_Camera?.SeeThrough = player;
        offers = new(0, 17, -12);
        cameraPos = player.Position + offers - player.Position;
        cameraDic = cameraPos.Length() - 0.5f;
        isMask = false;
        if (!listening)
        {
            Bus.AddListener<float, float, Vector3>(Define.EvtId_ShakeCamera_0f_1f, eh_Shake);
            Bus.AddListener(Define.EvtId_Camera_StartMove, eh_StartMove);
            Bus.AddListener<bool>(Define.EvtId_Camera_Ani_0b, eh_Ani);
            Bus.AddListener<bool>(Define.EvtId_Camera_Sniper_0b, eh_Sniper);
            listening = true;
        }
        if (isProg)
            moveToPlayer4Prog();
    }

    protected override void OnDestroy()
    {
        if (!listening)
            return;
        Bus.RemoveListener<float, float, Vector3>(Define.EvtId_ShakeCamera_0f_1f, eh_Shake);
        Bus.RemoveListener(Define.EvtId_Camera_StartMove, eh_StartMove);
        Bus.RemoveListener<bool>(Define.EvtId_Camera_Ani_0b, eh_Ani);
        Bus.RemoveListener<bool>(Define.EvtId_Camera_Sniper_0b, eh_Sniper);
    }

    public void moveToPlayer4Prog()
    {
        if (ani is not null)
            ani.Enabled = false;
        ComputeCheckPoints();
        Node.Position = newPos + SetPos;
        CameraLookAt(snap: true);
    }

    protected override void OnLateUpdate()
    {
        if (!isStart || player is null || player.IsDestroyed)
            return;
        // The shake rides on top of the follow, so take it off before following and put it back after.
        Node.Position -= appliedShake;
        ComputeCheckPoints();
        Vector3 target = (isSp ? checkPoints[2] : newPos) + SetPos;
        if (Node.Position != target)
            Node.Position = Maths.Lerp(Node.Position, target, speed * Time.Delta);
        CameraLookAt();
        appliedShake = shakeOffset;
        Node.Position += appliedShake;
    }

    private void ComputeCheckPoints()
    {
        Vector3 at = player!.Position;
        standPos = at + cameraPos;
        adbovePos = at + Vector3.UnitY * cameraDic;
        checkPoints[0] = standPos;
        checkPoints[1] = Vector3.Lerp(standPos, adbovePos, 0.25f);
        checkPoints[2] = Vector3.Lerp(standPos, adbovePos, 0.5f);
        checkPoints[3] = Vector3.Lerp(standPos, adbovePos, 0.75f);
        checkPoints[4] = adbovePos;
        for (int i = 0; i < checkPoints.Length; i++)
            if (ViewPosCheck(checkPoints[i]))
                return;
    }

    /// <summary>Whether the role can be seen from a candidate spot; a clear one becomes the spot to head for.</summary>
    public bool ViewPosCheck(Vector3 candidate)
    {
        Vector3 direction = player!.Position - candidate;
        if (Colliders.Ray(candidate, direction.Normalized(), cameraDic, 1 << Layers.CameraMask, out RayHit hit))
        {
            test = hit.Point;
            isMask = true;
            return false;
        }
        isMask = false;
        newPos = candidate;
        return true;
    }

    /// <summary>Eases the view onto the role over about 0.1 s; by hand, since it runs every frame.</summary>
    public void CameraLookAt(bool snap = false)
    {
        Vector3 direction = player!.Position - Node.Position + SetPos2;
        if (direction.Length() < RoleTurning.Zero)
            return;
        Quaternion wanted = Maths.Facing(direction);
        Node.Rotation =
            !snap && Time.Delta > 0
                ? Quaternion.Slerp(Node.Rotation, wanted, Math.Clamp(Time.Delta / LookTurn, 0, 1))
                : wanted;
    }

    private void eh_Shake(float time, float strength, Vector3 position)
    {
        if (FightingObjectsManager.Instance.TheMainRole is not { } role)
            return;
        if (Vector3.Distance(role.Node.Position, position) >= ShakeRange)
            return;
        StartRoutine(Shake(time, strength));
    }

    /// <summary>Ten jolts in random directions, each within 90 degrees of turning back, fading to rest.</summary>
    private IEnumerator<Wait> Shake(float time, float strength)
    {
        const int vibrato = 10;
        Vector3 direction = Rng.Looks.OnSphere();
        for (int i = 0; i < vibrato; i++)
        {
            float fade = 1 - (float)i / vibrato;
            float turn = Rng.Looks.Range(-90f, 90f) * Maths.ToRadians;
            direction = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI + turn).Rotate(direction);
            shakeOffset = direction * strength * fade;
            yield return Wait.Seconds(time / vibrato);
        }
        shakeOffset = default;
    }

    private void eh_StartMove()
    {
        isStart = true;
        if (ani is not null)
            ani.Enabled = false;
    }

    private void eh_Ani(bool play)
    {
        if (play)
        {
            ani?.SetTrigger("Start");
            return;
        }
        if (ani is not null)
            ani.Enabled = false;
        if (player is null)
            return;
        Node.Position = player.Position + cameraPos;
        Node.Rotation = Maths.Facing(-cameraPos);
    }

    /// <summary>The sniper view widens the lens and lowers the camera to halfway up its climb.</summary>
    private void eh_Sniper(bool isOpen)
    {
        if (M_Camera is not { } lens)
            return;
        isSp = isOpen;
        Tween
            .To(
                lens,
                "fov",
                () => lens.FieldOfView,
                value => lens.FieldOfView = value,
                isOpen ? SniperFieldOfView : normalFieldOfView,
                0.5f
            )
            .Eased(isOpen ? Ease.InCubic : Ease.OutQuad);
    }
}
