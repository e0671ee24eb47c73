namespace Duskhold.Playtest;

/// <summary>
/// A player who presses anything: a reachable control, a random point or one of the game's keys, chosen by a seeded
/// random source so that a run that fails can be played again. After every action no balance may be below zero.
/// </summary>
public sealed class Prankster(PlayedGame game, int seed)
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

    private readonly Random random = new(seed);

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
            }
        }
        finally
        {
            Keyboard.ReleaseAll();
            game.Step();
        }
    }

    private void Act()
    {
        int roll = random.Next(100);
        if (roll < 50 && PickControl() is { } aim)
            game.ClickAt(aim);
        else if (roll < 70)
            game.ClickAt(new Vector2(random.NextSingle(), random.NextSingle()) * Screen.Size);
        else
        {
            Key key = keys[random.Next(keys.Length)];
            Keyboard.Press(key);
            game.Step(random.Next(1, 30));
            Keyboard.Release(key);
        }
    }

    private Vector2? PickControl()
    {
        List<Vector2> aims = [];
        foreach (Control control in Scene.FindAll<Control>())
        {
            if (control.Interactable && Controls.AimAt(control.Node) is { } aim)
                aims.Add(aim);
        }
        return aims.Count == 0 ? null : aims[random.Next(aims.Count)];
    }

    private void CheckBalances()
    {
        if (!game.Record.IsLoaded)
            return;
        if (game.Gold < 0 || game.Gems < 0 || game.Energy < 0)
            throw new PlayException(
                $"After {Actions} actions of seed {seed} in scene {SceneLoader.Current}: "
                    + $"gold {game.Gold}, gems {game.Gems}, energy {game.Energy}"
            );
    }
}
