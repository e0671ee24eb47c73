/*
 * Steps through a level's plot rows in a coroutine, with EvenIndex as the cursor and isEven
 * marking a row that has started but not finished. OnCreate loads the rows and the listeners, and
 * the PlayEven event starts the run. Act turns a row into an event; tips and movement rows advance
 * at once, while dialogue rows wait for Plot_Dialogue to send EvtId_EndEven, which calls EvenUp. A
 * skip arrives through SetRetrun and is carried out by RunRows on its next pass.
 */
using System.Globalization;

namespace Duskhold.Game.World;

/// <summary>
/// Runs a level's plot, one row a frame: a row either acts and moves on, or starts something and holds the plot
/// until a component reports with "EvtId_EndEven". After the last row the battle proper may begin.
/// </summary>
public sealed class PlotManager : Component
{
    public List<PlotEven> EvenList = [];
    public int EvenIndex;
    public bool isEven;
    public bool isReturnDia;

    private static HxEventCenter Bus => HxEventCenter.Instance;

    protected override void OnCreate()
    {
        this.Listen(StoryEvents.PlayEven, Init);
        this.Listen(Define.EvtId_EndEven, EvenUp);
        this.Listen(Define.EvtId_Plot_Dia_SetRetrun, SetRetrun);
        DataCenter data = DataCenter.Instance;
        EvenList = data.PlotTypeDic?.GetValueOrDefault(data.m_UserArgs.levelXmlName ?? "") ?? [];
    }

    public void Init() => StartRoutine(PlayEven());

    public void EvenUp()
    {
        EvenIndex += 1;
        isEven = false;
    }

    public void SetRetrun() => isReturnDia = true;

    private IEnumerator<Wait> PlayEven()
    {
        while (EvenIndex < EvenList.Count)
        {
            if (RunRows())
                yield return Wait.Frame;
        }
        Bus.SendEvent(Define.EvtId_UILevel_OpenAddBuff);
    }

    /// <summary>One frame's work; false when a skip has run past the last row.</summary>
    private bool RunRows()
    {
        // After a skip, dialogue rows are passed over within one frame, and Dia_End clears the
        // flag but still runs, so that the box slides away. With the cursor at 4 and rows
        // Dia_Play, Dia_Play, Dia_End, EvenUp runs twice, the cursor reaches 6 and Dia_End is
        // acted on. Another kind of row runs as usual and leaves the flag set for the dialogue
        // after it.
        while (isReturnDia && EvenIndex < EvenList.Count)
        {
            PlotEvenOption option = (PlotEvenOption)EvenList[EvenIndex].EvenIndex;
            if (option is PlotEvenOption.Dia_Play or PlotEvenOption.Dia_Start)
            {
                EvenUp();
                continue;
            }
            if (option == PlotEvenOption.Dia_End)
                isReturnDia = false;
            break;
        }
        if (EvenIndex >= EvenList.Count)
            return false;
        // A dialogue begun while time stands still would cover the pause panel and never type a word.
        if (!isEven && Time.Scale == 0 && (PlotEvenOption)EvenList[EvenIndex].EvenIndex == PlotEvenOption.Dia_Start)
            return true;
        if (!isEven)
        {
            // Set before Act, because a row that finishes at once calls EvenUp inside it. Setting
            // it afterwards would mark the next row as started without its ever having acted.
            isEven = true;
            PlotEven row = EvenList[EvenIndex];
            Log.Info("————————剧情执行：" + row.Tips);
            Act(row);
        }
        return true;
    }

    private void Act(PlotEven row)
    {
        switch ((PlotEvenOption)row.EvenIndex)
        {
            case PlotEvenOption.UI_OpenTips:
                Bus.SendEvent(Define.EvtId_Plot_Btn_OpenTips, row.Param ?? "");
                EvenUp();
                break;
            case PlotEvenOption.UI_CloseTips:
                Bus.SendEvent(Define.EvtId_Plot_Btn_CloseTips, row.Param ?? "");
                EvenUp();
                break;
            case PlotEvenOption.CanMove:
                Bus.SendEvent(Define.EvtId_MoveArea_SetCanUse, true);
                EvenUp();
                break;
            case PlotEvenOption.Dia_Play:
                DiaPlay(row);
                break;
            case PlotEvenOption.Dia_Start:
                Bus.SendEvent(Define.EvtId_Plot_Dia_Start, RoleId(row.Param));
                break;
            case PlotEvenOption.Dia_End:
                Bus.SendEvent(Define.EvtId_Plot_Dia_End);
                break;
        }
    }

    /// <summary>
    /// Param reads layout#line#role: "2#15#4000001" shows both heads, types the text under
    /// "Dialog15" and puts role 4000001 on the right. A missing role becomes 0, which leaves the
    /// right-hand speaker as it was.
    /// </summary>
    private static void DiaPlay(PlotEven row)
    {
        string[] parts = (row.Param ?? "").Split('#');
        int layout = RoleId(parts[0]);
        string line = parts.Length > 1 ? parts[1] : "";
        int role = parts.Length > 2 ? RoleId(parts[2]) : 0;
        Bus.SendEvent(Define.EvtId_Plot_Dia_Play, layout, line, role);
    }

    /// <summary>
    /// Empty text means 0; other text must be a whole number, or the parse throws and the row
    /// fails.
    /// </summary>
    private static int RoleId(string? text) =>
        string.IsNullOrEmpty(text) ? 0 : int.Parse(text, NumberStyles.Integer, CultureInfo.InvariantCulture);
}
