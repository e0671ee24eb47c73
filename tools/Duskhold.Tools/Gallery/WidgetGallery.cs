/*
 * Builds two interface pictures over the same street corner: a dialog crowded with sample
 * controls, set in a dimmer, and an undimmed screen whose buttons, text field and portrait are
 * caught in chosen states. Each shot sets sun, floor, corner and camera first, then hands a
 * builder to Show, which turns it into live nodes and fills in their captions. Items, Settings and
 * Scripts supply the dialog's three middle columns, while the two static arrays feed its icon row
 * and its language cards. The second shot also sends keyboard and pointer input, which only works
 * once the window exists and has run.
 */
using Duskhold.Content.Models;
using Duskhold.Content.Scenes;
using Duskhold.Content.Windows;
using static Duskhold.Content.Windows.Widgets;

namespace Duskhold.Tools.Gallery;

/// <summary>One window that holds every widget of the kit and every script the game is set in.</summary>
public sealed class WidgetGallery : IGallery
{
    /// <summary>
    /// Drawn in this order as one row of the dialog, 36 wide with gaps of 6. The 27 names take 27 ×
    /// 36 + 26 × 6 = 1128 of the dialog's 1220, before any padding, so three more would no longer
    /// fit on the line.
    /// </summary>
    private static readonly string[] icons =
    [
        "Back",
        "ArrowRight",
        "Plus",
        "Play",
        "Pause",
        "Refresh",
        "Upgrade",
        "Lock",
        "VideoIcon",
        "Settings",
        "Info",
        "Help",
        "Warning",
        "Clock",
        "Heart",
        "Shield",
        "Skull",
        "Target",
        "Trophy",
        "Gift",
        "Home",
        "Edit",
        "Copy",
        "Music",
        "Sound",
        "Globe",
        "Player",
    ];

    /// <summary>
    /// The coloured word opens the line in Japanese and Korean and closes it, but for punctuation,
    /// in the others, so the change of colour is seen at both ends of a text.
    /// </summary>
    private static readonly (string Name, string Line)[] scripts =
    [
        ("English", "Hold the line until <color=#F5A623>dawn</color>."),
        ("简体中文", "坚守防线，直到<color=#F5A623>黎明</color>。"),
        ("繁體中文", "堅守防線，直到<color=#F5A623>黎明</color>。"),
        ("日本語", "<color=#F5A623>夜明け</color>まで守り抜け。"),
        ("한국어", "<color=#F5A623>새벽</color>까지 버텨라."),
        ("Español", "¡Aguanta hasta el <color=#F5A623>alba</color>!"),
    ];

    /// <summary>
    /// Reading the property only makes the list; nothing is built until a shot's method is called
    /// with a studio.
    /// </summary>
    public IEnumerable<Shot> Shots => [new("interface/widgets", AllWidgets), new("interface/over-world", OverWorld)];

    /// <summary>
    /// The node Show returns is dropped because this window gets no input: it is only run briefly
    /// and left as built.
    /// </summary>
    private static void AllWidgets(Studio studio)
    {
        studio.Sun(yaw: 60);
        studio.Floor(0x5F7A40);
        SuburbCorner.Lay().Build();
        studio.Look(new(0, 12, -12), Vector3.Zero);
        Show(BuildWindow);
        studio.Run(0.1f);
    }

    /// <summary>The page title, the controls' states, and text and pictures that are turned, scaled or rendered.</summary>
    private static void OverWorld(Studio studio)
    {
        studio.Sun(yaw: 60);
        studio.Floor(0x5F7A40);
        SuburbCorner.Lay().Build();
        studio.Look(new(0, 12, -12), Vector3.Zero);
        // The picture is a rendered model rather than a stored image, so it has no name to look
        // up; it is made here and set on an unnamed icon by the builder below.
        var portrait = new Sprite("Ranger", new Portrait(stand => RoleModels.BuildUnarmed(stand, RoleModels.Codes[0])));
        Node root = Show(() =>
            Surface(
                0,
                PageTitle("Armoury"),
                IconButton("Back").At(Align.TopLeft, 20, -16),
                Column(
                    32,
                    Stack(
                        200,
                        200,
                        Icon("Rays", 320).Tinted(Theme.Gold),
                        ItemFrame(128, Icon(size: 112).Set(icon => icon.Sprite = portrait))
                    ),
                    Headline("Victory"),
                    Row(
                        16,
                        PrimaryButton("Normal"),
                        PrimaryButton("Hovered"),
                        PrimaryButton("Pressed"),
                        PrimaryButton("Off").Set(button => button.Interactable = false)
                    ),
                    Row(
                        64,
                        Card(Strong("Turned"), Icon("Gift")).Turned(12),
                        Card(Strong("Scaled")).Set(card => card.Node.LocalScale = new Vector3(1.4f)),
                        InputField()
                    )
                )
            )
        );
        // Comes before the input because the pointer positions below are read from the buttons'
        // bounds on the screen, which depend on the window being laid out.
        studio.Run(0.1f);
        root.GetInChildren<TextField>()!.Focus();
        // Goes to the field focused just above, so the order of the two matters. The tag's
        // characters are typed on purpose, to show what the field makes of markup in a player's
        // text.
        Keyboard.Type("Ranger <b>");
        // The buttons are found by caption plus "Btn", so renaming "Hovered" or "Pressed" in the
        // builder breaks these lookups. Separate pointer ids let the mouse rest on one button
        // while another pointer holds the other down.
        Pointers.Move(Pointers.MouseId, root.FindDeep("HoveredBtn")!.Rect.ScreenBounds.Center);
        Pointers.Press(1, root.FindDeep("PressedBtn")!.Rect.ScreenBounds.Center);
        // No release is sent before this run, so the pressed button is still held when the method
        // ends.
        studio.Run(0.1f);
    }

    /// <summary>
    /// Runs the builder inside a template's factory and instantiates it at once, so captions are
    /// set before the caller gets the root. Text comes from the node's own name, inactive nodes
    /// included, and each NamedText needs a Label on the same node.
    /// </summary>
    private static Node Show(Func<Canvas> build) =>
        new Template(
            "Sample",
            () =>
            {
                Node root = build().Node;
                // The samples' words are in no table: each stands for itself.
                foreach (NamedText named in root.GetAllInChildren<NamedText>(includeInactive: true))
                    named.Require<Label>().Text = named.Node.Name;
                return root;
            }
        ).Instantiate();

    /// <summary>
    /// The side columns take 330 and 340 and the two gaps 24 each, which leaves Items, the one that
    /// grows, at most 1220 - 718 = 502.
    /// </summary>
    private static Canvas BuildWindow() =>
        Surface(
            0,
            Dimmer(
                Dialog(
                        "Supply Depot",
                        Row(
                                Tab("Gear", "Shield", on: true),
                                Tab("Offers", "Gift"),
                                Tab("Records", "Trophy").Holding(RedDot()),
                                Spacer(),
                                Counter("9001", Strong().Says("12 480")),
                                Counter(
                                    "9002",
                                    Strong().Says("365"),
                                    IconButton("Plus", 32, Theme.Good).Skinned(Theme.Raised(Theme.Good).Rounded())
                                )
                            )
                            .Stretch(),
                        Row(24, Items().Grow(), Settings().Width(330), Scripts().Width(340))
                            .Aligned(Align.Top)
                            .Stretch(),
                        Row(6, Repeat(icons.Length, i => Icon(icons[i], 36))),
                        Row(
                            16,
                            DangerButton("Quit"),
                            SecondaryButton("Locked", "Lock").Set(button => button.Interactable = false),
                            SecondaryButton("Cancel"),
                            PriceButton(Icon("9002"), ButtonLabel().Says("120")),
                            VideoButton("Double"),
                            PrimaryButton("Claim")
                        )
                    )
                    .Width(1220)
                    .Closable(out _)
            )
        );

    private static LineLayout Items()
    {
        // Cells wrap round this list: of the 14, cell 9 shows goods[2], "9002", with the count
        // x150 and the frame "Quality4", as 9 % 5 is 4. Only cell 1 gets the selection mark; the
        // others pass null in its place.
        string[] goods = ["9001", "9003", "9002", "Shield", "Trophy", "Gift", "Heart"];
        Image Cell(int i) =>
            ItemFrame(
                    96,
                    Icon(goods[i % goods.Length], 60).At(Align.Center, 0, 6),
                    Strong().Says($"x{(i + 1) * 15}").Font(18).Outlined().At(Align.BottomRight, -9, 5),
                    i == 1 ? Selection() : null
                )
                .Set(frame => frame.Sprite = Sprite.Find("Quality" + i % 5));
        // The last star is turned off to show the disabled look beside the usable ones. This
        // relies on the row's last direct child being the one that carries the Toggle.
        LineLayout stars = Stars(5);
        stars.Node.Children[^1].Require<Toggle>().Interactable = false;
        return Column(
            12,
            Heading("Stash"),
            Well(Scroll(Grid(0, 96, 96, Repeat(14, Cell)).Aligned(Align.Top)).Height(236).Stretch()).Pad(4).Stretch(),
            Card(
                    Column(2, Row(Strong("Field rations"), Badge(Strong("New"))), Caption("Restores energy over time."))
                        .Aligned(Align.Left)
                        .Grow(),
                    stars
                )
                .Horizontal()
                .Stretch()
        );
    }

    /// <summary>
    /// Fills are fractions from 0 to 1 and nothing ties them to the words over them: the health
    /// bar's 0.72 and its "72 / 100" must be changed together.
    /// </summary>
    private static LineLayout Settings() =>
        Column(
            12,
            Heading("Options"),
            Row(Body("Music"), Spacer(), Switch(on: true), Switch(), CheckBox(on: true)).Stretch(),
            Row(Body("Volume"), Spacer(), SliderBar(200, 0.6f)).Pad(new Insets(0, 8, 0, 0)).Stretch(),
            InputField("Your name").Stretch(),
            Row(
                    Icon("Heart", 28),
                    Bar(Theme.Danger, 0, 24, Strong().Says("72 / 100").Font(16).Outlined(1.5f))
                        .Filled(FillMode.FromLeft, 0.72f)
                        .Grow()
                )
                .Stretch(),
            Row(Icon("9003", 28), Bar(Theme.Good).Filled(FillMode.FromLeft, 0.4f).Grow()).Stretch(),
            Row(
                20,
                RoundButton("Refresh", key: "R"),
                RoundButton("Target").Holding(Cooldown().Filled(FillMode.Anticlockwise, 0.4f)),
                IconButton("Settings")
            )
        );

    /// <summary>
    /// Makes one card per entry of the array, so a new language needs only a new entry. The name
    /// keeps a fixed 72 and the line takes what is left.
    /// </summary>
    private static LineLayout Scripts() =>
        Column(
            12,
            Heading("Languages"),
            Column(
                    6,
                    Repeat(
                        scripts.Length,
                        i =>
                            Card(
                                    Caption().Says(scripts[i].Name).Aligned(Align.Left).Width(72),
                                    Body().Says(scripts[i].Line).Font(18).Aligned(Align.Left).Grow()
                                )
                                .Horizontal()
                                .Stretch()
                    )
                )
                .Stretch()
        );
}
