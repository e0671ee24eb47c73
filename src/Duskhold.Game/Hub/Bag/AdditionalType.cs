using System.Globalization;

namespace Duskhold.Game.Hub;

/// <summary>One attribute line: the kind's name and its value, optionally with a gain after it.</summary>
public sealed class AdditionalType : Component
{
    public Label TypeNameTxt = null!;
    public Label TypeNumTxt = null!;
    public AdditionalTypeEnum myType;

    /// <summary>The value as shown: tenths for the kinds that read as a percentage.</summary>
    public float myNum;

    private bool IsPercent => IsPercentKind(myType);

    /// <summary>The kinds whose value is kept in tenths of a percent.</summary>
    public static bool IsPercentKind(AdditionalTypeEnum kind) =>
        kind
            is AdditionalTypeEnum.Vit
                or AdditionalTypeEnum.VitRecovery
                or AdditionalTypeEnum.Clip
                or AdditionalTypeEnum.Capacity;

    public void SetType(AdditionalTypeEnum kind, int value)
    {
        myType = kind;
        RefText();
        myNum = IsPercent ? value / 10f : value;
        TypeNumTxt.Text = IsPercent ? string.Format(CultureInfo.InvariantCulture, "{0}%", myNum) : Plain(myNum);
    }

    /// <summary>Shows what an upgrade adds, in green.</summary>
    public void SetUpType(int gain) => ShowGain(gain, "#00FF00");

    /// <summary>Shows what a synthesis adds, in orange.</summary>
    public void SetSynType(int gain) => ShowGain(gain, "#FF9600");

    protected override void OnCreate() => this.Listen(Define.EveID_RefText, RefText);

    private void ShowGain(int gain, string color) =>
        TypeNumTxt.Text = IsPercent
            ? string.Format(CultureInfo.InvariantCulture, "{0}%<Color={2}> +{1}%</Color>", myNum, gain / 10f, color)
            : string.Format(CultureInfo.InvariantCulture, "{0}<Color={2}> +{1}</Color>", myNum, gain, color);

    private void RefText() => TypeNameTxt.Text = DataCenter.Instance.Get_Bag_RoleType(myType);

    private static string Plain(float value) => value.ToString(CultureInfo.InvariantCulture);
}
