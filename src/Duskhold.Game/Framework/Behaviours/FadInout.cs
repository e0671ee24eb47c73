/*
 * Fades the mesh by a fixed share per frame until lifeCycle has passed since OnStart, then
 * destroys the node.
 */
namespace Duskhold.Game.Framework;

/// <summary>Fades its mesh a little every frame, then destroys its node.</summary>
public sealed class FadInout : Component
{
    public float lifeCycle = 2;
    public float lifeSpeed = 1;
    private double startTime;
    private MeshRenderer? mat;

    protected override void OnStart()
    {
        startTime = Time.Now;
        mat = Get<MeshRenderer>();
        // Without a mesh the component turns itself off, so OnUpdate can use mat unchecked.
        Enabled = mat is not null;
    }

    /// <summary>
    /// At lifeSpeed 1 the alpha runs 1, 0.99, 0.9801 over successive frames.
    /// </summary>
    protected override void OnUpdate()
    {
        if (Time.Now - startTime > lifeCycle)
            Node.Destroy();
        else
            mat!.Tint = mat.Tint.WithAlpha(Maths.Lerp(mat.Tint.A, 0, lifeSpeed * 0.01f));
    }
}
