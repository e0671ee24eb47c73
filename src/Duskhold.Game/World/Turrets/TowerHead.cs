namespace Duskhold.Game.World;

/// <summary>
/// Turns a turret's gun towards what its beam last struck, and lets it scan slowly while it is in use with nothing
/// to shoot. A broken turret's gun droops and stays still.
/// </summary>
public sealed class TowerHead : Component
{
    public const float TurnDegreesPerSecond = 540;
    public const float ScanDegreesPerSecond = 25;
    public const float DroopDegrees = 18;

    public Node? head;
    public TowerEffect? beam;
    public DefTower? tower;

    private float yaw;

    protected override void OnUpdate()
    {
        if (head is null)
            return;
        bool broken = tower?.Data?.State == TowerState.Broken;
        float pitch = broken ? DroopDegrees : 0;
        if (!broken)
        {
            if (beam is { Node.ActiveSelf: true, line: { } line })
            {
                Vector3 to = line.Points[1] - Node.Position;
                float wanted = float.RadiansToDegrees(MathF.Atan2(to.X, to.Z)) - Node.EulerAngles.Y;
                yaw = MoveTowardsAngle(yaw, wanted, TurnDegreesPerSecond * Time.Delta);
            }
            else if (tower?.Data is not null)
                yaw += ScanDegreesPerSecond * Time.Delta;
        }
        head.LocalEulerAngles = new Vector3(pitch, yaw, 0);
    }

    private static float MoveTowardsAngle(float from, float to, float step)
    {
        float delta = ((to - from) % 360 + 540) % 360 - 180;
        return MathF.Abs(delta) <= step ? from + delta : from + MathF.Sign(delta) * step;
    }
}
