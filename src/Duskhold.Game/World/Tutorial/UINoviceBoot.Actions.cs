namespace Duskhold.Game.World;

// The first use of each control, reported once; and the shop step, which the overlay answers for the script.
public sealed partial class UINoviceBoot
{
    private readonly List<(string Event, Delegate Handler)> actions = [];
    private bool shopLesson;
    private bool ammoTaken;

    private void ListenToActions()
    {
        Once(Define.EvtId_MoveArea_Dowm, "step/Move_2", HideMoveTips);
        Once(Define.EvtId_MoveArea_Drag, "step/Move_3", HideMoveTips);
        Once(Define.EvtId_RunWalkUI_Dowm, "step/Run_2");
        Once(Define.EvtId_Drug_Drink, "step/Down_drink");
        Once(Define.EvtId_Drag_Dowm, "step/Down_drug");
        Once(Define.EvtId_Food_Dowm, "step/Food_2");
        Once(Define.EvtId_Shot_Dowm, "step/Shot_2");
        Once(Define.EvtId_Reload_Dowm, "step/Down_reload");
        Once(Define.EvtId_Change_Dowm, "step/Down_change");
        Once(Define.EvtId_UseGrenade_Down, "step/UseGrenade_2");
        Once(Define.EvtId_Light_Dowm, "step/Light_2");
        InShopLesson(Define.EvtId_ShopUI_OpenShop, ShopOpened);
        InShopLesson(Define.EvtId_ShopUI_OpenBuyAmoo, AmmoTaken);
        InShopLesson(Define.EvtId_Even_CloseBuy, ShopClosed);
        Once(Define.EvtId_CloseLightTips, null, LightTipsClosed);

        Action<bool>? thrown = null;
        thrown = dragged =>
        {
            Bus.RemoveListener(Define.EvtId_UseGrenade_Use, thrown!);
            Step(dragged ? "step/UseGrenade_3_1" : "step/UseGrenade_3_2");
        };
        Bus.AddListener(Define.EvtId_UseGrenade_Use, thrown);
        actions.Add((Define.EvtId_UseGrenade_Use, thrown));
        WhenDestroyed(RemoveActions);
    }

    /// <summary>Listens until the first time the event comes, then reports the step and does the rest.</summary>
    private void Once(string eventName, string? step, Action? then = null)
    {
        Action? handler = null;
        handler = () =>
        {
            Bus.RemoveListener(eventName, handler!);
            if (step is not null)
                Step(step);
            then?.Invoke();
        };
        Bus.AddListener(eventName, handler);
        actions.Add((eventName, handler));
    }

    private void RemoveActions()
    {
        foreach ((string name, Delegate handler) in actions)
        {
            if (handler is Action plain)
                Bus.RemoveListener(name, plain);
            else if (handler is Action<bool> flag)
                Bus.RemoveListener(name, flag);
        }
        actions.Clear();
    }

    private void HideMoveTips() => MoveTips?.SetActive(false);

    /// <summary>
    /// The machine stands on the way to its lesson, so a player who ran ahead can use it early. The shop's handlers
    /// wait for the lesson: a step reported early would be out of place, the hint would be used up before it is
    /// needed, and an early close would answer another step's wait.
    /// </summary>
    private void InShopLesson(string eventName, Action then)
    {
        Action? handler = null;
        handler = () =>
        {
            if (!shopLesson)
                return;
            Bus.RemoveListener(eventName, handler!);
            then();
        };
        Bus.AddListener(eventName, handler);
        actions.Add((eventName, handler));
    }

    private void ShopOpened()
    {
        Step("step/Shop_2");
        if (TextList.Count > 8)
            TextList[8].Node.SetActive(false);
        BuyShopTips?.SetActive(true);
    }

    private void AmmoTaken()
    {
        ammoTaken = true;
        Step("step/Shop_3");
        BuyShopTips?.SetActive(false);
    }

    /// <summary>The shop closed in its lesson: answers the script, once. Leaving without the ammunition still counts the hint as seen.</summary>
    private void ShopClosed()
    {
        Step("step/Shop_5");
        if (!ammoTaken)
        {
            Bus.RemoveListener(Define.EvtId_ShopUI_OpenBuyAmoo, FindAction(Define.EvtId_ShopUI_OpenBuyAmoo));
            AmmoTaken();
        }
        Bus.SendEvent(Define.EvtId_EndEven);
    }

    private Action FindAction(string eventName)
    {
        foreach ((string name, Delegate handler) in actions)
        {
            if (name == eventName && handler is Action plain)
                return plain;
        }
        return static () => { };
    }

    private void LightTipsClosed()
    {
        Ring(2, false);
        Clear(12);
    }
}
