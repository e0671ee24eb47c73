using System.Globalization;

namespace Duskhold.Game.Modes;

/// <summary>The best score of the four defence maps, read afresh each time the page shows.</summary>
public sealed class Dayta_Defend : BaseUI
{
    public Label title2001001 = null!,
        title2001002 = null!,
        title2001003 = null!,
        title2001004 = null!;

    // The record under the defence maps' "wave" keys holds their best score, which is what is shown.
    protected override void OnEnable()
    {
        RecorderCenter record = RecorderCenter.Instance;
        title2001001.Text = record.GetDefMaxWave(0).ToString(CultureInfo.InvariantCulture);
        title2001002.Text = record.GetDefMaxWave(1).ToString(CultureInfo.InvariantCulture);
        title2001003.Text = record.GetDefMaxWave(2).ToString(CultureInfo.InvariantCulture);
        title2001004.Text = record.GetDefMaxWave(3).ToString(CultureInfo.InvariantCulture);
    }
}
