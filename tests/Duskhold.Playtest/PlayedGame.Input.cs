namespace Duskhold.Playtest;

public sealed partial class PlayedGame
{
    public bool Shows(string name) => Controls.Named(name).Any(Controls.IsVisible);

    public void WaitFor(string name, float seconds = 20) => WaitUntil(() => Shows(name), seconds, name);

    /// <summary>The visible texts in the named node, joined by spaces.</summary>
    public string TextOf(string name) =>
        string.Join(
            ' ',
            Controls
                .Named(name)
                .Take(1)
                .SelectMany(node => node.GetAllInChildren<Label>())
                .Select(label => label.Text)
                .Where(text => text.Length > 0)
        );

    /// <summary>Clicks the first control of that name that the mouse can reach, once it stands still and takes clicks.</summary>
    public void Click(string name) => Click(() => Controls.Named(name), name);

    public void Click(Node node) => Click(() => node.IsActive ? [node] : [], node.Path);

    public void Click(Component component) => Click(component.Node);

    /// <summary>Clicks a pixel at once, whatever is there: press and release in one frame, as a quick mouse does.</summary>
    public void ClickAt(Vector2 pixel)
    {
        MoveMouse(pixel);
        Pointers.Press(Pointers.MouseId, pixel);
        Pointers.Release(Pointers.MouseId);
        Step();
    }

    public void MoveMouse(Vector2 pixel) => Pointers.Move(Pointers.MouseId, pixel);

    /// <summary>Taps the key: down and up in one frame.</summary>
    public void Press(Key key)
    {
        Keyboard.Press(key);
        Keyboard.Release(key);
        Step();
    }

    public void Hold(Key key, float seconds)
    {
        Keyboard.Press(key);
        Wait(seconds);
        Keyboard.Release(key);
        Step();
    }

    public void Type(string text)
    {
        Keyboard.Type(text);
        Step();
    }

    /// <summary>
    /// Clicks the named control like <see cref="Click(string)"/>, unless it goes from the screen before it takes the
    /// click, as a dialogue that closes by itself does. Says whether the click was made.
    /// </summary>
    public bool ClickIfStillShown(string name)
    {
        Steadiness steady = new(this, () => Controls.Named(name));
        bool gone = false;
        WaitUntil(() => (gone = !Shows(name)) || steady.Holds(), what: $"{name} to take a click or go");
        if (gone)
            return false;
        ClickAt(steady.Aim!.Value);
        return true;
    }

    private void Click(Func<IEnumerable<Node>> candidates, string what)
    {
        Steadiness steady = new(this, candidates);
        WaitUntil(steady.Holds, what: $"{what} to take a click");
        ClickAt(steady.Aim!.Value);
    }

    /// <summary>Watches for a usable candidate to stand at the same point for a few frames; that point is then the aim.</summary>
    private sealed class Steadiness(PlayedGame game, Func<IEnumerable<Node>> candidates)
    {
        private int steadyFrames;

        public Vector2? Aim { get; private set; }

        public bool Holds()
        {
            List<Node> usable = [.. candidates().Where(node => node.Get<Control>()?.Interactable != false)];
            Vector2? now = usable.Select(Controls.AimAt).FirstOrDefault(point => point is not null);
            if (now is null && usable.Count > 0)
                game.ScrollTowards(usable[0]);
            // An elastic panel stands still for an instant at each swing.
            steadyFrames = now is { } a && Aim is { } b && Vector2.Distance(a, b) < 1 ? steadyFrames + 1 : 0;
            Aim = now;
            return steadyFrames >= 3 && !UIMgr.Instance.IsMainUITween;
        }
    }

    private void ScrollTowards(Node node)
    {
        if (node.Parent?.GetInParent<ScrollView>() is not { } view || Controls.AimAt(view.Node) is not { } overView)
            return;
        Vector2 offset = node.Rect.ScreenBounds.Center - view.Rect.ScreenBounds.Center;
        MoveMouse(overView);
        Pointers.Wheel(0.5f * MathF.Sign(view.Vertical ? offset.Y : -offset.X));
    }
}
