/*
 * Turns its node about Y at -15 a second while isRotate is set, which OnCreate does along with
 * recording the angles to return to.
 */
namespace Duskhold.Game.Framework;

/// <summary>The slow turntable under a model on show.</summary>
public sealed class ObjectRotate : Component
{
    public bool isRotate;
    public Vector3 startAngle;

    public void OpenRotate() => isRotate = true;

    public void CloseRotate() => isRotate = false;

    /// <summary>
    /// Leaves isRotate alone, so OnUpdate goes on turning the node unless CloseRotate was called.
    /// </summary>
    public void RestStartAngle() => Node.RotateTo(startAngle, 0.5f);

    protected override void OnCreate()
    {
        startAngle = Node.EulerAngles;
        isRotate = true;
    }

    protected override void OnUpdate()
    {
        if (isRotate)
            Node.Rotate(0, -15 * Time.Delta, 0);
    }
}
