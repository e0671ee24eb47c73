/*
 * OnEnable records the rotation and starts a routine that opens and later closes isRotate, the
 * gate OnUpdate checks before turning the node. OnDisable puts the recorded rotation back, so
 * activations do not add up.
 */
namespace Duskhold.Game.Framework;

/// <summary>Spins its node about its own axes for a while after each activation.</summary>
public sealed class YRotate : Component
{
    public float RotationSpeedX;
    public float RotationSpeedY;
    public float RotationSpeedZ;
    public float delayTime;
    public float lifeTime;
    public bool isLoop;
    public float speed = 10;
    public bool isRotate;
    private Quaternion startrotation;

    protected override void OnEnable()
    {
        // A looping or interrupted run leaves this true, which would skip the next delay.
        isRotate = false;
        startrotation = Node.Rotation;
        StartRoutine(IE_Spin());
    }

    protected override void OnUpdate()
    {
        // RotationSpeedY 9 at speed 10 turns 90 a second.
        float step = Time.Delta * speed;
        if (isRotate)
            Node.Rotate(RotationSpeedX * step, RotationSpeedY * step, RotationSpeedZ * step);
    }

    protected override void OnDisable() => Node.Rotation = startrotation;

    private IEnumerator<Wait> IE_Spin()
    {
        yield return Wait.Seconds(delayTime);
        isRotate = true;
        // Looping ends the routine with isRotate still set, so lifeTime is not used.
        if (isLoop)
            yield break;
        yield return Wait.Seconds(lifeTime);
        isRotate = false;
    }
}
