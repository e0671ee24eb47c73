/*
 * Turns the node found by tag while the pointer drags, with a holding the last x and 0 meaning no
 * drag has begun. With selfRotate, the node's ObjectRotate is closed on the first drag event and
 * opened again on release.
 */
namespace Duskhold.Game.Hub;

/// <summary>Turns a model on show a fixed step for every drag event over it.</summary>
public sealed class TouchRoteta : Component, IDragHandler, IReleaseHandler
{
    private const float Step = 8;

    public string TagName = "";
    public bool selfRotate;
    public Node? target;
    public float a;

    protected override void OnCreate()
    {
        target = Scene.FindByTag(TagName);
        a = 0;
    }

    public void OnDrag(Pointer pointer)
    {
        float x = pointer.Position.X;
        if (a != 0)
        {
            // Only direction counts: from 100 to 103 gives -8, to 97 gives +8.
            target?.Rotate(0, x > a ? -Step : Step, 0);
            a = x;
            return;
        }
        a = x;
        if (selfRotate)
            target?.Get<ObjectRotate>()?.CloseRotate();
    }

    public void OnRelease(Pointer pointer)
    {
        if (selfRotate)
            target?.Get<ObjectRotate>()?.OpenRotate();
        a = 0;
    }
}
