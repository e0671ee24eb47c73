namespace Duskhold.Game.Framework;

/// <summary>Spins its node about the world's vertical.</summary>
public sealed class Rotate : Component
{
    public Vector3 angle;

    protected override void OnStart() => angle = Node.EulerAngles;

    protected override void OnUpdate()
    {
        angle.Y = (angle.Y + 100 * Time.Delta) % 360;
        Node.EulerAngles = angle;
    }
}
