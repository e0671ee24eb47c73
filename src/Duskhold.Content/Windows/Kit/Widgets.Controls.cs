namespace Duskhold.Content.Windows;

public static partial class Widgets
{
    /// <summary>The window's one main action. Buttons grow with their text until given a size.</summary>
    public static Button PrimaryButton(string textId, string? icon = null) => TextButton(Theme.Amber, textId, icon);

    public static Button SecondaryButton(string textId, string? icon = null) => TextButton(Theme.Steel, textId, icon);

    public static Button DangerButton(string textId, string? icon = null) => TextButton(Theme.Danger, textId, icon);

    /// <summary>An action paid for by watching a video.</summary>
    public static Button VideoButton(string textId) => TextButton(Color.Hex(0x2F9BDB), textId, "VideoIcon");

    /// <summary>A purchase; pass the currency's <see cref="Icon"/> and a <see cref="ButtonLabel"/> for the price.</summary>
    public static Button PriceButton(Image currency, Label price) =>
        ColorButton(Color.Hex(0x4DB25C), currency.Size(30, 30), price).AtLeast(144, 56);

    /// <summary>A button in any colour around a row of any content.</summary>
    public static Button ColorButton(Color color, params ReadOnlySpan<Piece> content) =>
        Row(content)
            .Pad(new Insets(16, 16, 0, 4))
            .AtLeast(176, 56)
            .Skinned(Theme.Raised(color))
            .Named("Button")
            .Clickable();

    public static Button IconButton(string icon, float size = 56, Color? color = null) =>
        Plate(Theme.Raised(color ?? Theme.Steel), Icon(icon, size * 0.62f).At(Align.Center, 0, 2))
            .Size(size, size)
            .Named(icon + "Btn")
            .Clickable();

    /// <summary>A round see-through button for use over the world, showing its key if it has one.</summary>
    public static Button RoundButton(string icon, float size = 72, string? key = null) =>
        Plate(
                Theme.GlassSkin.Rounded().Bordered(Color.White.WithAlpha(0.4f)),
                Icon(icon, size * 0.6f),
                key == null ? null : KeyCap(key).At(Align.Bottom, 0, -12)
            )
            .Size(size, size)
            .Named(icon + "Btn")
            .Clickable();

    public static Button CloseButton() => IconButton("Close", 44, Theme.Danger);

    /// <summary>Lets Esc work a close or back button, as a click would, and shows the key on it.</summary>
    public static Button Escapes(this Button button) => button.KeyedAs("Esc", Key.Escape);

    /// <summary>
    /// Lets Esc work a backdrop that closes on a tap anywhere. The panel it holds up covers its middle, so the key
    /// presses it through the caption that says so, which lets pointers by; see <see cref="TapAnywhere"/>.
    /// </summary>
    public static Button Escapes(this Button backdrop, Label caption) =>
        backdrop.With(new KeyHint { Key = Key.Escape, Spot = caption.Node });

    /// <summary>The caption of a popup that closes on a tap anywhere, with the Esc cap beside it.</summary>
    public static LineLayout TapAnywhere(Label caption) => Row(10, caption, KeyCap("Esc").PassThrough());

    /// <summary>Lets a key work the button through the ordinary hit test, with its cap shown under the button.</summary>
    public static Button KeyedAs(this Button button, string cap, Key key, Key? alternative = null) =>
        button.Holding(KeyCap(cap).At(Align.Bottom, 0, -14)).With(new KeyHint { Key = key, Alternative = alternative });

    /// <summary>One of a row or column of tabs, of which one is on.</summary>
    public static Toggle Tab(string textId, string? icon = null, bool on = false)
    {
        Image chosen = Plate(Theme.Raised(Theme.Amber)).Fill().Named("Chosen");
        LineLayout tab = Row(chosen, icon == null ? null : Icon(icon, 30), ButtonLabel(textId).Font(20))
            .Pad(new Insets(16, 16, 0, 3))
            .AtLeast(136, 48)
            .Skinned(Theme.CardSkin)
            .Named(textId + "Tab");
        return tab
            .Node.Add(new Toggle { OnLook = chosen.Node, Exclusive = true })
            .Set(toggle => toggle.SetSilently(on));
    }

    /// <summary>An on/off setting.</summary>
    public static Toggle Switch(bool on = false)
    {
        Image track = SwitchTrack(out Image onLook, out Image offLook).Named("Switch");
        return track
            .Node.Add(new Toggle { OnLook = onLook.Node, OffLook = offLook.Node })
            .Set(toggle => toggle.SetSilently(on));
    }

    /// <summary>A switch's track with its two looks, for a switch whose owner flips the looks itself.</summary>
    public static Image SwitchTrack(out Image onLook, out Image offLook)
    {
        Skin lit = new(Theme.Good, new() { Radius = 999, Shade = -0.25f });
        onLook = Plate(lit, Knob(Theme.Text).At(Align.Right, -4)).Fill().Named("On");
        offLook = Knob(Theme.Muted).At(Align.Left, 4).Named("Off");
        return Plate(Theme.WellSkin.Rounded().Bordered(Theme.Line), offLook, onLook).Size(72, 36);
    }

    public static Toggle CheckBox(bool on = false)
    {
        Image tick = Icon("Tick", 30);
        Image box = Plate(Theme.WellSkin.Rounded(8).Bordered(Theme.Steel), tick).Size(36, 36).Named("CheckBox");
        return box.Node.Add(new Toggle { OnLook = tick.Node }).Set(toggle => toggle.SetSilently(on));
    }

    public static Slider SliderBar(float width = 240, float value = 0)
    {
        Image filling = Bar(Theme.Amber, width, 12).Across();
        Image knob = Knob(Theme.Text);
        return Stack(width, 36, filling, knob)
            .Named("Slider")
            .Node.Add(
                new Slider
                {
                    Filling = filling,
                    Knob = knob.Rect,
                    Value = value,
                }
            );
    }

    public static TextField InputField(string? placeholderId = null, float width = 360)
    {
        Image caret = Plate(Theme.Flat(Theme.Amber)).Size(2, 26).Hidden().Named("Caret");
        Label text = Body()
            .Font(22)
            .Aligned(Align.Left)
            .Fill(new Insets(16, 0))
            .OneLine()
            .Set(label => label.Plain = true)
            .Holding(caret);
        Label? hint =
            placeholderId == null
                ? null
                : Body(placeholderId).Tinted(Theme.Muted).Aligned(Align.Left).OneLine().Fill(new Insets(16, 0));
        Image box = Plate(Theme.WellSkin.Bordered(Theme.Steel), hint, text)
            .Size(width, 52)
            .With(new ClipMask())
            .Named("InputField");
        return box.Node.Add(
            new TextField
            {
                Label = text,
                Placeholder = hint?.Node,
                Caret = caret.Rect,
                ShowsState = false,
            }
        );
    }

    private static Button TextButton(Color color, string textId, string? icon) =>
        ColorButton(color, icon == null ? null : Icon(icon, 32), ButtonLabel(textId)).Named(textId + "Btn");

    /// <summary>A round knob with a soft shadow, for switches and sliders.</summary>
    public static Image Knob(Color color) =>
        Plate(
                new Skin(
                    color,
                    new()
                    {
                        Radius = 999,
                        Shade = 0.2f,
                        ShadowSize = 4,
                        ShadowDrop = 1,
                        ShadowColor = Color.Black.WithAlpha(0.5f),
                    }
                )
            )
            .Size(28, 28)
            .Named("Knob");
}
