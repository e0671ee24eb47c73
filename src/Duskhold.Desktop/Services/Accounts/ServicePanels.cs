/*
 * Builds modal dialogs on one canvas order from a title, a content builder and an optional action
 * for dismissal. ShowProfile and ShowHelp supply what goes inside; Show wraps it in a dimmed
 * dialog, instantiates it and returns the panel's node. Content and the dialog's close button
 * share one local Close function, so both routes take the panel down the same way.
 */
using Duskhold.Content.Windows;
using static Duskhold.Content.Windows.Widgets;

namespace Duskhold.Desktop.Services;

/// <summary>The user centre and the help page, over whichever scene is on show.</summary>
internal static class ServicePanels
{
    private const int Order = 800;

    private static readonly (string Keys, string TextId)[] Controls =
    [
        ("W A S D", "HelpMove"),
        ("LMB", "HelpAim"),
        ("RMB Space", "HelpAutoAim"),
        ("G", "HelpGrenade"),
        ("Shift", "HelpRun"),
        ("R", "HelpReload"),
        ("Q", "HelpSwap"),
        ("1 2 3", "HelpItems"),
        ("F", "HelpFlashlight"),
        ("E", "HelpVending"),
        ("M", "HelpMap"),
        ("Esc", "HelpPause"),
        ("F11", "HelpFullScreen"),
    ];

    /// <summary>
    /// No list of open panels is kept: a shown canvas counts when its order is 800, so another
    /// canvas given that order would count too.
    /// </summary>
    public static bool AnyOpen => Canvas.Shown.Any(canvas => canvas.Order == Order);

    public static void ShowProfile(Profile? profile) =>
        Show(
            "UserCenter",
            "UserCenterTitle",
            null,
            _ =>
                Column(
                    16,
                    profile is null ? Strong("ProfileNone") : ProfileChooser.Summary(profile),
                    Body("ProfileIsLocal").Tinted(Theme.Muted).Width(480)
                )
        );

    public static void ShowHelp() =>
        Show(
            "CustomerService",
            "HelpTitle",
            null,
            _ =>
                Column(
                    12,
                    Heading("HelpControls"),
                    Grid(2, 420, 34, Repeat(Controls.Length, i => Control(Controls[i].Keys, Controls[i].TextId))),
                    Heading("HelpData"),
                    Body("HelpDataInfo").Font(18).Aligned(Align.Left).Tinted(Theme.Muted).Width(848),
                    Row(
                        12,
                        Well(Body().Font(18).Says(DataFolder.Path).Set(label => label.Plain = true).Width(756)),
                        IconButton("Copy", 48).Calls(() => Clipboard.Text = DataFolder.Path)
                    )
                )
        );

    /// <param name="content">Gets a way to close the panel and then do something.</param>
    public static Node Show(string name, string titleId, Action? dismissed, Func<Action<Action?>, Component> content)
    {
        // Close captures this variable, which is filled when Instantiate returns. Content may hand
        // Close to a button, but must not call it while being built.
        Node panel = null!;
        void Close(Action? then)
        {
            // The follow-up runs last, so a panel that it opens comes after this one is hidden.
            // Null just closes.
            panel.SetActive(false);
            panel.Destroy();
            then?.Invoke();
        }

        panel = new Template(
            name,
            root =>
            {
                root.Persistent = true;
                Surface(Order, Dimmer(Dialog(titleId, content(Close)).Closable(out Button close)))
                    .With(new BaseUI())
                    .Node.SetParent(root);
                // The dismissal action belongs to this button; content that calls Close passes its
                // own follow-up instead.
                close.Calls(() => Close(dismissed));
            }
        ).Instantiate();
        return panel;
    }

    /// <summary>
    /// Each space in keys starts a new cap: "RMB Space" gives two. The widths 136 + 12 + 272 make
    /// the 420 that ShowHelp gives its grid.
    /// </summary>
    private static LineLayout Control(string keys, string textId) =>
        Row(
            12,
            Row(4, [.. keys.Split(' ').Select(key => (Piece)KeyCap(key))]).Aligned(Align.Right).Width(136),
            Body(textId).OneLine().Aligned(Align.Left).Width(272)
        );
}
