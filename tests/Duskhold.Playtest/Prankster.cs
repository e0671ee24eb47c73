namespace Duskhold.Playtest;

/// <summary>
/// A player who presses anything: a reachable control, a random point or one of the game's keys, chosen by a seeded
/// random source so that a run that fails can be played again. After every action no balance may be below zero.
/// With every input, the player also drags, scrolls, aims grenades, holds several keys at once, types into what takes
/// text, and leaves the window or changes its shape at random moments.
/// </summary>
/// <param name="seekUntried">
/// Most of the time, press first a control in reach that this play has not pressed yet: one that shows for a moment,
/// or among forty others, is then tried when it shows rather than left to luck.
/// </param>
public sealed class Prankster(
    PlayedGame game,
    int seed,
    bool everyInput = false,
    PressTally? tally = null,
    bool seekUntried = false
)
{
    // The bound keys and both mouse buttons; F11 is left out since it only asks the window for full screen.
    private static readonly Key[] keys =
    [
        Key.W,
        Key.A,
        Key.S,
        Key.D,
        Key.Up,
        Key.Down,
        Key.Left,
        Key.Right,
        Key.Space,
        Key.G,
        Key.Shift,
        Key.R,
        Key.Q,
        Key.Digit1,
        Key.Digit2,
        Key.Digit3,
        Key.F,
        Key.E,
        Key.M,
        Key.Escape,
        Key.MouseRight,
    ];

    // Keys a player holds together: walking while running, firing and aiming.
    private static readonly Key[] held = [Key.W, Key.A, Key.S, Key.D, Key.Shift, Key.Space, Key.MouseRight, Key.G];

    // What a player might type into a name: letters of each language, digits, marks and more than fits.
    private static readonly string[] typings =
    [
        "Ash",
        "暮色守卫",
        "夜の番人",
        "수호자",
        "Año ñu",
        "12345",
        "<color=red>x</color>",
        "a,b\n\"c\"",
        "🧟🔦",
        "WWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWW",
    ];

    private static readonly Key[] editing = [Key.Backspace, Key.Delete, Key.Enter, Key.Tab, Key.Home, Key.End];

    // A window at the narrowest, usual and widest shapes the game is laid out for, and a small one.
    private static readonly (int Width, int Height)[] shapes = [(1000, 750), (1334, 750), (1750, 750), (640, 360)];

    private readonly Random random = new(seed);

    // The controls this play has pressed, by the names the tally gives them, and how often each was picked.
    private readonly HashSet<string> pressedHere = [];
    private readonly Dictionary<string, int> picks = [];

    // A control picked this often without a press reaching it is left to chance, like the rest.
    private const int MostPicks = 3;

    // Since when time has stood still with nothing on screen to press, or NaN.
    private double frozenSince = double.NaN;

    // Longer than any fade or load takes.
    private const float LongestFreeze = 15;

    /// <summary>How many actions were taken, for the report of a failed run.</summary>
    public int Actions { get; private set; }

    /// <summary>Plays for that many game seconds, or until the program is asked to quit.</summary>
    public void Play(float seconds)
    {
        try
        {
            for (double due = Time.RealNow + seconds; Time.RealNow < due && !App.QuitRequested; Actions++)
            {
                Act();
                game.Step(random.Next(1, 10));
                CheckBalances();
                CheckFrozen();
            }
        }
        finally
        {
            Keyboard.ReleaseAll();
            // The window keeps the shape it was last given, so that the way out is found at that shape too.
            if (everyInput)
                Pointers.CancelAll();
            game.Step();
        }
    }

    private void Act()
    {
        int roll = random.Next(everyInput ? 136 : 100);
        if (seekUntried && random.Next(3) > 0 && PickControl(untriedOnly: true) is { } untried)
            Click(untried);
        else if (roll < 50 && PickControl() is { } aim)
            Click(aim);
        else if (roll < 70)
            Click(RandomPoint());
        else if (roll < 100)
        {
            Key key = keys[random.Next(keys.Length)];
            Keyboard.Press(key);
            game.Step(random.Next(1, 30));
            Keyboard.Release(key);
        }
        else if (roll < 108)
            Drag();
        else if (roll < 113)
            Scroll();
        else if (roll < 117)
            AimGrenade();
        else if (roll < 121)
            HoldSeveral();
        else if (roll < 124)
            Type();
        else if (roll < 127)
            LeaveWindow();
        else if (roll < 130)
            Reshape();
        else
            ClickAgain();
    }

    private void Click(Vector2 point)
    {
        tally?.PressedAt(point);
        if (PressTally.ControlAt(point) is { } control)
            pressedHere.Add(PressTally.NameOf(control));
        game.ClickAt(point);
    }

    private Vector2 RandomPoint() => new Vector2(random.NextSingle(), random.NextSingle()) * Screen.Size;

    private Vector2 ControlOrPoint() => random.Next(2) == 0 && PickControl() is { } aim ? aim : RandomPoint();

    /// <summary>The same control clicked two or three times in quick succession, as an impatient player does.</summary>
    private void ClickAgain()
    {
        if (PickControl() is not { } aim)
            return;
        int clicks = random.Next(2, 4);
        for (int click = 0; click < clicks; click++)
        {
            Click(aim);
            game.Step(random.Next(0, 3));
        }
    }

    /// <summary>A press that wanders before it lets go: a scroll list, a slider, a stick or the fire stick off any control.</summary>
    private void Drag()
    {
        Vector2 from = ControlOrPoint();
        Vector2 to = RandomPoint();
        game.MoveMouse(from);
        Pointers.Press(Pointers.MouseId, from);
        game.Step();
        int moves = random.Next(2, 12);
        for (int move = 1; move <= moves; move++)
        {
            game.MoveMouse(Vector2.Lerp(from, to, (float)move / moves));
            game.Step(random.Next(1, 6));
        }
        // Now and then the press is lost rather than let go, as when the window loses the mouse mid-drag.
        if (random.Next(5) == 0)
            Pointers.Cancel(Pointers.MouseId);
        else
            Pointers.Release(Pointers.MouseId);
        game.Step();
    }

    private void Scroll()
    {
        game.MoveMouse(ControlOrPoint());
        game.Step();
        Pointers.Wheel(random.Next(-4, 5) * 0.5f);
        game.Step(random.Next(1, 10));
    }

    /// <summary>G held while the cursor wanders; sometimes the right button cancels the throw before G is let go.</summary>
    private void AimGrenade()
    {
        Keyboard.Press(Key.G);
        int moves = random.Next(1, 8);
        for (int move = 0; move < moves; move++)
        {
            game.MoveMouse(RandomPoint());
            game.Step(random.Next(1, 10));
        }
        if (random.Next(3) == 0)
        {
            Keyboard.Press(Key.MouseRight);
            game.Step(random.Next(1, 5));
            Keyboard.Release(Key.MouseRight);
        }
        Keyboard.Release(Key.G);
    }

    /// <summary>Two or three keys held together, with clicks between, and let go in another order.</summary>
    private void HoldSeveral()
    {
        int count = random.Next(2, 4);
        Span<Key> down = stackalloc Key[count];
        for (int i = 0; i < count; i++)
        {
            down[i] = held[random.Next(held.Length)];
            Keyboard.Press(down[i]);
            game.Step(random.Next(1, 10));
        }
        if (random.Next(2) == 0)
            game.ClickAt(ControlOrPoint());
        game.Step(random.Next(1, 40));
        for (int i = 0; i < count; i++)
        {
            Keyboard.Release(down[count - 1 - i]);
            game.Step(random.Next(0, 3));
        }
    }

    private void Type()
    {
        Keyboard.Type(typings[random.Next(typings.Length)]);
        game.Step();
        Key key = editing[random.Next(editing.Length)];
        Keyboard.Press(key);
        game.Step();
        Keyboard.Release(key);
    }

    /// <summary>
    /// The window loses the focus, as the desktop reports it: every key and pointer is let go; or it is minimised and
    /// brought back.
    /// </summary>
    private void LeaveWindow()
    {
        bool minimise = random.Next(2) == 0;
        Keyboard.ReleaseAll();
        Pointers.CancelAll();
        App.ReportFocus(false);
        if (minimise)
            App.ReportPause(true);
        game.Step(random.Next(1, 60));
        if (minimise)
            App.ReportPause(false);
        App.ReportFocus(true);
    }

    private void Reshape()
    {
        (int width, int height) = shapes[random.Next(shapes.Length)];
        Screen.Resize(width, height);
    }

    /// <summary>A control in reach, at random; or, when asked, one this play has not pressed or tried enough yet.</summary>
    private Vector2? PickControl(bool untriedOnly = false)
    {
        List<(Vector2 Aim, string Name)> aims = [];
        foreach (Control control in Scene.FindAll<Control>())
        {
            if (!control.Interactable || Controls.AimAt(control.Node) is not { } aim)
                continue;
            string name = PressTally.NameOf(control.Node);
            tally?.Saw(control.Node);
            if (!untriedOnly || !pressedHere.Contains(name) && picks.GetValueOrDefault(name) < MostPicks)
                aims.Add((aim, name));
        }
        if (aims.Count == 0)
            return null;
        var (picked, pickedName) = aims[random.Next(aims.Count)];
        picks[pickedName] = picks.GetValueOrDefault(pickedName) + 1;
        return picked;
    }

    /// <summary>No count the player holds is below zero: purse, bag, supplies carried into a fight, or ammunition.</summary>
    private void CheckBalances()
    {
        if (!game.Record.IsLoaded)
            return;
        if (game.Gold < 0 || game.Gems < 0 || game.Energy < 0)
            Fail($"gold {game.Gold}, gems {game.Gems}, energy {game.Energy}");
        foreach (BagItem item in BagMgr.Instance.UesrBagDic.Values)
        {
            if (item.NumPrame < 0)
                Fail($"item {item.ItemId} in the bag at {item.NumPrame}");
        }
        if (FightingObjectsManager.Instance.TheMainRole is { IsDestroyed: false } role)
        {
            if (
                Math.Min(Math.Min(role.GrenadeNum, role.DrugNum), Math.Min(role.DrinkNum, role.FoodNum)) < 0
                || role.BatteryNum < 0
            )
                Fail(
                    $"grenades {role.GrenadeNum}, medkits {role.DrugNum}, drinks {role.DrinkNum}, food {role.FoodNum}, "
                        + $"batteries {role.BatteryNum}"
                );
        }
        foreach (WeaponBase weapon in Scene.FindAll<WeaponBase>())
        {
            if (weapon.CurClip < 0 || weapon.CurAmmo < 0)
                Fail($"{weapon.Node.Name} with {weapon.CurClip} in the clip and {weapon.CurAmmo} in reserve");
        }
    }

    /// <summary>Time may stand still only while something on screen can be pressed to go on.</summary>
    private void CheckFrozen()
    {
        if (Time.Scale > 0 || Controls.Reachable().Any(control => control.Interactable))
        {
            frozenSince = double.NaN;
            return;
        }
        if (double.IsNaN(frozenSince))
            frozenSince = Time.RealNow;
        else if (Time.RealNow - frozenSince > LongestFreeze)
            Fail($"time has stood still for {LongestFreeze} s with nothing to press");
    }

    private void Fail(string what) =>
        throw new PlayException($"After {Actions} actions of seed {seed} in scene {SceneLoader.Current}: {what}");
}
