/*
 * Copies each lifetime counter from RecorderCenter into its label once, when the listeners are
 * bound. Unlike the two map pages, it has no OnEnable refresh, so a counter that changes later
 * does not reach its label.
 */
using System.Globalization;

namespace Duskhold.Game.Modes;

/// <summary>The player's lifetime counters, as they stood when the page was made.</summary>
public sealed class DaytaUI : BaseUI
{
    public Label LineNumText = null!,
        DeathNumText = null!,
        StarveNumText = null!,
        KillMonsterNumText = null!,
        KillJerricanText = null!,
        SurvivalModeText = null!,
        GuardModeText = null!;

    protected override void bindUIListener()
    {
        // LineNumText carries the revive count, despite its name.
        Show(LineNumText, StatisticsKey.SK_ReviveTimes);
        Show(DeathNumText, StatisticsKey.SK_DeadTimes);
        Show(StarveNumText, StatisticsKey.SK_DeadHungerTimes);
        Show(KillMonsterNumText, StatisticsKey.SK_KillMonsterTimes);
        Show(KillJerricanText, StatisticsKey.SK_OilBoomTimes);
        Show(SurvivalModeText, StatisticsKey.SK_SurviveTimes);
        Show(GuardModeText, StatisticsKey.SK_DefenseTimes);
    }

    private static void Show(Label text, StatisticsKey key) =>
        text.Text = RecorderCenter.Instance.GetStatisticsValue(key).ToString(CultureInfo.InvariantCulture);
}
