namespace Duskhold.Game.Combat;

/// <summary>Tumbles its node end over end, as a thrown thing does.</summary>
public sealed class Spin : Component
{
    public Vector3 degreesPerSecond = new(520, 140, 0);

    protected override void OnUpdate()
    {
        Vector3 turn = degreesPerSecond * Time.Delta;
        Node.LocalRotation *= Maths.Euler(turn);
    }
}
