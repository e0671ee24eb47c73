/*
 * Tests how pointer and key input reaches buttons, lists, sticks and text fields. Events are fed
 * to Pointers or Keyboard, and Step then delivers them in order. A press binds its pointer to what
 * lies under it, so later moves and the release go there, wherever the pointer is. Buttons made by
 * CountingButton report into the clicks field, which starts at zero for each test because xUnit
 * makes a new instance.
 */
namespace Duskhold.Engine.Tests.UI;

public sealed class PointerTests : InterfaceTest
{
    private int clicks;

    [Fact]
    public void AClickNeedsAnUncoveredInteractableButtonUnderBothEnds()
    {
        Button button = CountingButton(Root);
        // The cover is added later and so lies on top; even fully clear, it must swallow the
        // click.
        UiRect cover = Box(Root, 500, 500, new Image { Color = Color.Clear });
        Click(Middle);
        cover.Node.SetActive(false);

        button.Interactable = false;
        Click(Middle);
        button.Interactable = true;

        // One pointer lets go off the button and the other is cancelled over it; neither is a
        // click.
        Pointers.Press(1, Middle);
        Pointers.Move(1, Vector2.Zero);
        Pointers.Release(1);
        Pointers.Press(2, Middle);
        Pointers.Cancel(2);
        Step();
        Assert.Equal(0, clicks);

        Time.Scale = 0;
        Click(Middle);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void EveryClickFedForOneFrameLandsOnceInOrderWithTheWheelBetween()
    {
        CountingButton(Root);
        var scroll = new ScrollView();
        scroll.Content = Box(Box(Root, 200, 200, scroll, new ClipMask()), 200, 600);
        scroll.Node.Rect.Pin(Align.BottomLeft);
        // This point lies inside the list pinned to the corner, and the middle outside it, so each
        // event must be judged at its own position, not at the last one of the frame.
        Vector2 overList = new(100, 100);
        for (int i = 0; i < 5; i++)
        {
            Pointers.Move(Pointers.MouseId, Middle);
            Pointers.Press(Pointers.MouseId, Middle);
            Pointers.Release(Pointers.MouseId);
            Pointers.Move(Pointers.MouseId, overList);
            Pointers.Wheel(1);
        }
        // A press on the button let go over the list is no click.
        Pointers.Move(Pointers.MouseId, Middle);
        Pointers.Press(Pointers.MouseId, Middle);
        Pointers.Move(Pointers.MouseId, overList);
        Pointers.Release(Pointers.MouseId);
        Step();

        Assert.Equal(5, clicks);
        Assert.True(scroll.Offset.Y > 0);
        Assert.False(Pointers.Mouse.IsDown);
    }

    [Fact]
    public void EachPointerStaysWithWhatItPressed()
    {
        var stick = new Stick();
        Box(Root, 100, 100, stick).Pin(Align.BottomLeft);
        CountingButton(Root);

        Pointers.Press(1, new Vector2(50));
        Pointers.Move(1, new Vector2(51));
        Click(Middle);
        // Both moves go to the same point, yet each is reported as a drag; the release over the
        // button goes to the stick and adds no click.
        Pointers.Move(1, Middle);
        Pointers.Move(1, Middle);
        Pointers.Release(1);
        Step();

        Assert.Equal(["press", "drag", "drag", "drag", "release"], stick.Heard);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void DraggingAListScrollsItInPlaceOfClickingAndItGlidesToItsEnd()
    {
        var scroll = new ScrollView();
        scroll.Content = Box(Box(Root, 200, 200, scroll, new ClipMask()), 200, 600);
        scroll.Content.Pin(Align.Top);
        CountingButton(scroll.Content).Rect.Cover();
        // 150 below the middle is past the view's 100 but still on the button, so the clip mask
        // must hide it from the hit test.
        Assert.Null(HitTest.At(Middle - new Vector2(0, 150)));

        Pointers.Press(1, Middle);
        Pointers.Move(1, Middle + new Vector2(0, 90));
        Pointers.Release(1);
        Step();
        Near(0, 90, scroll.Offset);
        Step(100);
        Assert.Equal((0, 0f), (clicks, scroll.VerticalPosition));

        scroll.Stop();
        Pointers.Move(Pointers.MouseId, Middle);
        Pointers.Wheel(1);
        Step(50);
        // The end lies at 600 - 200 = 400; one notch brings the list back by 90.
        Near(0, 310, scroll.Offset);
    }

    [Fact]
    public void ACopiedCellIsAnchoredAlikeAndCallsItsOwnBehaviour()
    {
        var stick = new Stick();
        UiRect cell = Box(Root, 200, 100, stick);
        var button = new Button { Wired = stick.Poke };
        Box(cell, 0, 0, button).Cover(10);
        button.Clicked += () => clicks++;

        Node copy = cell.Node.Copy(Root.Node);
        copy.Rect.Size = new Vector2(300, 100);
        Click(Middle);

        // Insets of 10 on 300 by 100 leave 280 by 80.
        Near(280, 80, copy.Children[0].Rect.Size);
        // Wired is redirected to the copy's own stick, while the handler added to Clicked is not
        // carried over.
        Assert.Equal(["poke"], copy.Require<Stick>().Heard);
        Assert.Equal((0, 0), (stick.Heard.Count, clicks));
    }

    [Fact]
    public void AFieldTakesTypingAndPastingOnlyWhileFocused()
    {
        var field = new TextField { MaxLength = 5, Label = new Label() };
        Box(Root, 200, 50, field, field.Label);
        Keyboard.Type("x");
        Step();

        Click(Middle);
        Keyboard.Type("a😀");
        // Backspace takes away the whole emoji, though it is two chars long, and leaves the a.
        Keyboard.Press(Key.Backspace);
        Step();
        // The paste loses its line break and is cut to the room left: a plus bcde makes five.
        Clipboard.Text = "b\ncdefg";
        Keyboard.Press(Key.Control);
        Keyboard.Press(Key.V);
        Step();
        Click(Vector2.One);

        Assert.Equal("abcde", field.Label.Text);
        Assert.Null(TextField.Focused);
    }

    private Button CountingButton(UiRect parent)
    {
        var button = new Button();
        button.Clicked += () => clicks++;
        Box(parent, 100, 100, button);
        return button;
    }

    private sealed class Stick : Component, IPressHandler, IDragHandler, IReleaseHandler
    {
        public List<string> Heard { get; } = [];

        public void Poke() => Heard.Add("poke");

        public void OnPress(Pointer pointer) => Heard.Add("press");

        public void OnDrag(Pointer pointer) => Heard.Add("drag");

        public void OnRelease(Pointer pointer) => Heard.Add("release");
    }
}
