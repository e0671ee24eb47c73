/*
 * Builds the panel in which a player picks a profile, and the summary card that its rows are made
 * of. Show lists one clickable card per profile in a scroll, with a button for a new profile
 * beneath. Each choice is handed to the panel's close function as a callback, and cancelling goes
 * to a separate action, so the caller hears of either through the delegates it passed in.
 */
using Duskhold.Content.Windows;
using static Duskhold.Content.Windows.Widgets;

namespace Duskhold.Desktop.Services;

/// <summary>Offers the machine's profiles and a new one.</summary>
internal static class ProfileChooser
{
    /// <summary>
    /// The list grows with its profiles up to 4.4 rows of 88 each, plus 4: two profiles give a
    /// height of 180, while five or more stop at 391.2 and scroll, the fifth row cut partway.
    /// </summary>
    private const float RowWidth = 480,
        RowHeight = 80,
        MostRowsShown = 4.4f;

    /// <param name="chosen">Gets null for a new profile.</param>
    public static Node Show(IReadOnlyList<Profile> profiles, Action<Profile?> chosen, Action cancelled) =>
        ServicePanels.Show(
            nameof(ProfileChooser),
            "ProfileChooserTitle",
            cancelled,
            close =>
                Column(
                    16,
                    Scroll(
                            Column(
                                Repeat(
                                    profiles.Count,
                                    i => Entry(profiles[i]).Calls(() => close(() => chosen(profiles[i])))
                                )
                            )
                        )
                        .Size(RowWidth + 18, MathF.Min(profiles.Count, MostRowsShown) * (RowHeight + 8) + 4),
                    PrimaryButton("NewProfile", "Plus").Calls(() => close(() => chosen(null)))
                )
        );

    /// <summary>The name that the profile's player goes by, and when it was made.</summary>
    public static LineLayout Summary(Profile profile)
    {
        string numbered = string.Format(Language.Instance.GetText("ProfileNumber"), profile.Number);
        // Player names are stored per profile, under the id followed by the key's number. A
        // profile with no name yet shows its numbered title instead.
        string name = Preferences.GetString(profile.Id + (int)RecorderKey.SV_PlayerName);
        return Row(
                16,
                Icon("Player", 52),
                Column(
                        0,
                        Title().Font(24).Says(name == "" ? numbered : name).Set(label => label.Plain = true),
                        Caption().OneLine().Says($"{numbered}  ·  {profile.Created:yyyy-MM-dd}")
                    )
                    .Aligned(Align.Left)
                    .Grow()
            )
            .Pad(16, 0)
            .Size(RowWidth, RowHeight)
            .Skinned(Theme.CardSkin);
    }

    private static Button Entry(Profile profile) =>
        Summary(profile).Holding(Icon("ArrowRight", 32)).Named($"Profile{profile.Number}").Clickable();
}
