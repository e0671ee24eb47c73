/*
 * Plays the opening lines of a run. Init clears and hides them; Show then starts a chain in which
 * each line's end of typing starts the next: hour, place, objective. Show3 and CloseColor are not
 * part of that chain and need calls of their own.
 */
using System.Globalization;

namespace Duskhold.Game.Modes;

/// <summary>Types the hour, the place and the objective at the start of a survival run, then lets them fade.</summary>
public sealed class LevelInfo : Component
{
    public Label timeText = null!;
    public Label addresText = null!;
    public Label targetText = null!;
    public Label luckText = null!;
    public Color endColor = Color.White.WithAlpha(0);
    public string addres = "";
    public int showType;
    public int num;
    public int time;

    private Color lineColor = Color.White;

    public void Init()
    {
        // All three lines take timeText's colour, so Init has to come before CloseColor fades it.
        lineColor = timeText.Color;
        foreach (Label line in Lines)
        {
            line.Text = "";
            line.Color = lineColor;
        }
        luckText.Text = "";
        Node.SetActive(false);
    }

    /// <summary>
    /// The arguments are stored because Show1 and Show2 read them only when the line before has
    /// been typed. Get12Hour names the hour before its argument, hence hours + 1: 0 reads "12:00
    /// a.m".
    /// </summary>
    public void Show(int hours, string xmlName, int aType, int number, int timea)
    {
        num = number;
        time = timea;
        showType = aType;
        Node.SetActive(true);
        timeText.TypeOut(LabelText.Of("TimeText", Get12Hour(hours + 1)), 0.8f).Then(Show1);
        addres = xmlName;
    }

    public void Show1() => addresText.TypeOut(LabelText.Of("AddressText1", Text("Name" + addres)), 0.8f).Then(Show2);

    public void Show2() => targetText.TypeOut(LabelText.After("TargetText", Objective(showType, num, time)), 1.5f);

    public void Show3() => luckText.TypeOut(Text("GoodLuckly") + "·········", 1);

    public void CloseColor()
    {
        foreach (Label line in Lines)
            line.ColorTo(endColor, 1);
    }

    /// <summary>The clock text of the hour before <paramref name="b"/>: 1 reads "12:00 a.m", 13 "12:00 p.m".</summary>
    public static string Get12Hour(int b)
    {
        // Accepts 1 to 24, which become hours 0 to 23; anything else gives an empty text.
        if (b is < 1 or > 24)
            return "";
        return TimeSystemUI.Get12Hour(b - 1);
    }

    /// <summary>
    /// The "*" in the text is replaced by num for types 2 and 3 and by time for type 4. An unknown
    /// type gives an empty objective.
    /// </summary>
    public static string Objective(int showType, int num, int time) =>
        showType switch
        {
            0 or 1 or 5 or 5001 => Text("filmType" + showType),
            2 or 3 => Text("filmType" + showType).Replace("*", Invariant(num)),
            4 => Text("filmType4").Replace("*", Invariant(time)),
            _ => "",
        };

    /// <summary>
    /// luckText is left out, so Init does not recolour it and CloseColor does not fade it.
    /// </summary>
    private Label[] Lines => [timeText, addresText, targetText];

    private static string Text(string id) => Language.Instance.GetText(id);

    private static string Invariant(int value) => value.ToString(CultureInfo.InvariantCulture);
}
