/*
 * Turns the script's tip keys into HUD changes through two switches, OpenTips and CloseTips, which
 * Init subscribes to the event bus; a key that a switch lacks does nothing there. A lesson reveals
 * HUD parts, rings them and types texts, at once or staggered in a routine, and its end takes back
 * the rings and texts but leaves the parts visible. Light and Food work the other way round:
 * opening them only types a walking line, and closing them starts the lesson. Rings 2 and 3 serve
 * several lessons in turn, so each lesson has to release them before the next takes them.
 */
namespace Duskhold.Game.World;

// The HUD's side of each tip of the tutorial's script: which control is revealed, ringed and explained.
public sealed partial class UINoviceBoot
{
    public void OpenTips(string key)
    {
        switch (key)
        {
            case "Move":
                Step("step/Move_1");
                // Rings, texts and parts are numbered separately, as indexes into greenList,
                // TextList and hideUI; equal numbers need not belong together.
                Ring(0, true);
                Type(0, "Novice_Tips_move");
                MoveTips?.SetActive(true);
                break;
            case "Run":
                StartRoutine(OpenRun());
                break;
            case "Shot":
                StartRoutine(OpenShot());
                break;
            case "OpenShop":
                // Opens the gate in InShopLesson. Until now the shop's events were ignored with
                // their handlers kept; from here on, closing the shop answers the script.
                shopLesson = true;
                Step("step/Shop_1");
                Hint();
                Type(8, "Novice_Tips_ShowBuy");
                break;
            case "Grenade":
                Hint();
                Show(2);
                // Moves ring 2 from the part it had in the Run lesson (4) to part 2.
                RingOnto(2, 2);
                Type(7, "Novice_Tips_grenade");
                StartRoutine(OpenGrenade());
                break;
            case "Drug":
                StartRoutine(OpenDrug());
                break;
            // The next marker is often off the screen, so the walks between lessons say where to go.
            case "MoveToShopPos" or "PropGrenade" or "UseGrenade" or "Look" or "Supply" or "Light" or "Food" or "End":
                Type(0, "Novice_Tips_walkOn");
                break;
            case "AddGrenade":
                Type(0, "Novice_Tips_pickGrenade");
                break;
            case "OpenSupply":
                Type(0, "Novice_Tips_openSupply");
                break;
        }
    }

    public void CloseTips(string key)
    {
        switch (key)
        {
            case "Move":
                Step("step/Move_4");
                // The first touch of the move control may have hidden this already through
                // HideMoveTips; hiding it again changes nothing.
                MoveTips?.SetActive(false);
                Ring(0, false);
                Clear(0);
                break;
            case "Run":
                Step("step/Run_3");
                Hint();
                // Frees ring 2 for the grenade and ring 3 for the drug lesson.
                Rings(false, 1, 2, 3);
                Clears(1, 2, 3);
                break;
            case "Shot":
                Step("step/Shot_3");
                Hint();
                Rings(false, 4, 5, 6);
                Clears(4, 5, 6);
                break;
            case "OpenShop":
                Clear(8);
                break;
            case "UseGrenade":
                Clear(0);
                // The mask stays up until the Grenade key closes, so these two closes have to come
                // as a pair.
                Mask(true);
                break;
            case "Grenade":
                Step("step/UseGrenade_1");
                Mask(false);
                StartRoutine(CloseGrenade());
                break;
            case "Drug":
                Step("step/UseGrenade_4");
                Rings(false, 3, 7);
                Clears(10, 11);
                break;
            case "Light":
                Step("step/Light_1");
                Clear(0);
                Hint();
                // No script key ends this lesson. The EvtId_CloseLightTips event does, through
                // LightTipsClosed, which hides ring 2 and clears text 12.
                Type(12, "Novice_Tips_batteryBtn");
                Show(5);
                // Ring 2 is free again by now, and goes when the flashlight's own tip does.
                RingOnto(2, 5);
                Bus.SendEvent(Define.EvtId_Light_OpenTips);
                break;
            case "Food":
                Step("step/Light_3");
                Clear(0);
                // The rings and texts this routine shows stay until the End key closes;
                // EndTutorial removes them.
                StartRoutine(OpenFood());
                break;
            case "End":
                EndTutorial();
                break;
            case "MoveToShopPos" or "PropGrenade" or "AddGrenade" or "Look" or "Supply" or "OpenSupply":
                Clear(0);
                break;
        }
    }

    /// <summary>The new-user flag is cleared before the hub is asked for, so a quit on the way lands in the hub.</summary>
    private void EndTutorial()
    {
        Step("step/Food_3");
        Rings(false, 3, 8);
        Clears(13, 14);
        RecorderCenter.Instance.SetBaseIntVal((int)RecorderKey.IV_NewUser, 0);
        MobileAnalyticsMgr.Instance.LogEvent_TutorialComplete();
        Step("step/Novice_2");
        Bus.SendEvent(Define.EvtId_ChangeScene_0i, Define.SceneId_MainCity);
    }

    private IEnumerator<Wait> OpenRun()
    {
        Step("step/Run_1");
        Type(1, "Novice_Tips_vitProgress");
        Show(9);
        // Ring 1 is never put onto a part, so it shows at its laid-out place, while rings 2 and 3
        // below follow the parts they are given.
        Ring(1, true);
        yield return Wait.Seconds(0.1f);
        Type(3, "Novice_Tips_useDrink");
        Show(6);
        RingOnto(3, 6);
        yield return Wait.Seconds(0.1f);
        Type(2, "Novice_Tips_run");
        Show(4);
        RingOnto(2, 4);
        yield return Wait.Seconds(0.1f);
    }

    private IEnumerator<Wait> OpenShot()
    {
        Step("step/Shot_1");
        Hint();
        Type(4, "Novice_Tips_shot");
        Show(3);
        Ring(4, true);
        yield return Wait.Seconds(0.1f);
        Type(5, "Novice_Tips_reload");
        Show(10);
        Ring(5, true);
        yield return Wait.Seconds(0.1f);
        Type(6, "Novice_Tips_change");
        // Unlike the two steps before it, this one reveals no part; it only types the text and
        // shows the ring.
        Ring(6, true);
    }

    /// <summary>The grenade stick shows an aimed throw by itself and answers the script when the grenade is away.</summary>
    private IEnumerator<Wait> OpenGrenade()
    {
        // Leaves the lesson's first ring and text on screen for half a second before the stick is
        // told to start its demonstration.
        yield return Wait.Seconds(0.5f);
        Bus.SendEvent(Define.EvtId_GrenadeUI_NoviceDowm);
        Ring(9, true);
        Type(9, "Novice_Tips_stopGrenade");
    }

    private IEnumerator<Wait> CloseGrenade()
    {
        Clear(9);
        Ring(9, false);
        // As long as ClearTime, so text 9 has drawn back before ring 2 and text 7 go.
        yield return Wait.Seconds(0.1f);
        Ring(2, false);
        Clear(7);
    }

    private IEnumerator<Wait> OpenDrug()
    {
        Hint();
        Type(10, "Novice_Tips_hpbar");
        Ring(7, true);
        yield return Wait.Seconds(0.3f);
        Type(11, "Novice_Tips_drug");
        Show(8);
        // Ring 3 was on part 6 in the Run lesson and goes to part 7 for Food; closing Drug hides
        // it in between.
        RingOnto(3, 8);
    }

    private IEnumerator<Wait> OpenFood()
    {
        Step("step/Food_1");
        Hint();
        Type(13, "Novice_Tips_Hunger");
        Ring(8, true);
        yield return Wait.Seconds(0.3f);
        Type(14, "Novice_Tips_Food");
        Show(7);
        RingOnto(3, 7);
    }

    /// <summary>
    /// Switches the image and its node together, since the mask shows only with both on. Without a
    /// mask set, it does nothing.
    /// </summary>
    private void Mask(bool shown)
    {
        if (MaskBG is null)
            return;
        MaskBG.Enabled = shown;
        MaskBG.Node.SetActive(shown);
    }

    /// <summary>
    /// Ring skips an index past the end of greenList, so a HUD laid out with fewer rings still runs
    /// the lessons.
    /// </summary>
    private void Rings(bool shown, params ReadOnlySpan<int> rings)
    {
        foreach (int ring in rings)
            Ring(ring, shown);
    }

    /// <summary>
    /// Each Clear starts its own short tween and returns, so the texts draw back side by side, not
    /// one after another.
    /// </summary>
    private void Clears(params ReadOnlySpan<int> texts)
    {
        foreach (int text in texts)
            Clear(text);
    }
}
