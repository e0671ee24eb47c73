using System.Globalization;

namespace Duskhold.Game.Modes;

/// <summary>The best kills, hours and score of the four survival maps, read afresh each time the page shows.</summary>
public sealed class Dayta_Survival : BaseUI
{
    public Label title3001001Kill = null!,
        title3001001Time = null!,
        title3001001Integral = null!,
        title3001002Kill = null!,
        title3001002Time = null!,
        title3001002Integral = null!,
        title3001003Kill = null!,
        title3001003Time = null!,
        title3001003Integral = null!,
        title3001004Kill = null!,
        title3001004Time = null!,
        title3001004Integral = null!;

    protected override void OnEnable()
    {
        Show(0, title3001001Kill, title3001001Time, title3001001Integral);
        Show(1, title3001002Kill, title3001002Time, title3001002Integral);
        Show(2, title3001003Kill, title3001003Time, title3001003Integral);
        Show(3, title3001004Kill, title3001004Time, title3001004Integral);
    }

    // Hours stay hours here: the page compares maps, it does not tell a story of days.
    private static void Show(int map, Label kills, Label hours, Label score)
    {
        RecorderCenter record = RecorderCenter.Instance;
        kills.Text = record.GetLevelMaxKill(map).ToString(CultureInfo.InvariantCulture);
        hours.Text = record.GetLevelMaxHours(map).ToString(CultureInfo.InvariantCulture);
        score.Text = record.GetLevelMaxScores(map).ToString(CultureInfo.InvariantCulture);
    }
}
