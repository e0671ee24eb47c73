/*
 * Prepares the ground for interface tests: the constructor makes a canvas, tests hang boxes under
 * Root, and input fed to Pointers takes effect at the next Step.
 */
namespace Duskhold.Engine.Tests.UI;

/// <summary>An empty canvas at the reference size, and short ways to fill and work it.</summary>
public abstract class InterfaceTest : EngineTest
{
    protected static readonly Vector2 Middle = new(667, 375);

    protected InterfaceTest() => Root = new Node("Canvas").Add<Canvas>().Rect;

    protected UiRect Root { get; }

    protected static UiRect Box(UiRect parent, float width, float height, params Component[] components)
    {
        UiRect rect = parent.Node.AddChild("Box").Rect;
        rect.Size = new Vector2(width, height);
        foreach (Component component in components)
            rect.Node.Add(component);
        return rect;
    }

    protected static void Click(Vector2 point)
    {
        // Press and release are both fed before one Step, so a whole click falls within a single
        // frame.
        Pointers.Press(Pointers.MouseId, point);
        Pointers.Release(Pointers.MouseId);
        Step();
    }

    protected static void Near(float x, float y, Vector2 actual) =>
        Assert.True(Vector2.Distance(new Vector2(x, y), actual) < 0.1f, $"Expected <{x}, {y}>, got {actual}.");
}
