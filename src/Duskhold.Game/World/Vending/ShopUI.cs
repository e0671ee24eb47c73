/*
 * Runs the vending panel from the open event to the delayed hiding after CloseShop. Opening
 * refills the cells and blends the sound over; each cell then handles its own presses and calls
 * UpdateBuy after a sale, so that the gold counter and the other item cells follow. The free
 * ammunition goes round by events: its cell asks for the question, SureAmmoMax sends the yes back,
 * and the cell's answer reaches AmmoMax. Animations and waits use real time, because the battle
 * stands still meanwhile.
 */
using System.Globalization;

namespace Duskhold.Game.World;

/// <summary>
/// The vending panel: three paid offers, one free item and the free ammunition. The HUD stops the battle while it is
/// open; the world's sound is muffled behind it.
/// </summary>
public sealed class ShopUI : BaseUI
{
    public const string MixerPath = "Audio/Shop";
    public const float OpenTime = 0.3f;

    public Node shopPlane = null!;
    public Node buyAmmoBg = null!;
    public Button exitBtn = null!;
    public Button sureAmmoBtn = null!;
    public Button noAmmoBtn = null!;
    public Label ammoFull = null!;
    public string ammoFullStr = "";
    public Label goldText = null!;
    public AutoMatShopProp_GeneralMerchandise propShop1 = null!;
    public AutoMatShopProp_GeneralMerchandise propShop2 = null!;
    public AutoMatShopProp_GeneralMerchandise propShop5 = null!;
    public AutoMatShopProp_FreeGoods propShopSuiji = null!;
    public AutoMatShopProp_FreeAmmunitionSupply ammoMax = null!;
    public SoundMixer? shopAudio;
    public MixerSnapshot[] snaphots = [];
    /// <summary>
    /// Paired by position with snaphots: the first weight belongs to Out, the second to Into.
    /// </summary>
    public float[] openAidioWeight = [1, 0];

    /// <summary>
    /// The balance the counter last headed for, which is where the next roll starts.
    /// </summary>
    private int shownGold;

    public bool IsOpen => shopPlane.ActiveSelf;

    private IEnumerable<AutoMatShopProp> Cells => [propShop1, propShop2, propShop5, propShopSuiji, ammoMax];

    protected override void bindUIListener()
    {
        exitBtn.Wired = CloseShop;
        sureAmmoBtn.Wired = SureAmmoMax;
        noAmmoBtn.Wired = NoAmmoMax;
        // Each cell needs the panel before its first sale, or its purchase would not update the
        // gold and the other cells.
        foreach (AutoMatShopProp cell in Cells)
            cell.Init(this);
        // The label's node name doubles as the key of its text.
        ammoFullStr = Language.Instance.GetText(ammoFull.Node.Name);
        shopAudio = Resources.Load<SoundMixer>(MixerPath);
        if (shopAudio is null)
            Log.Error("Audio/Shop is not a mixer");
        else
            snaphots = [shopAudio.Snapshot("Out"), shopAudio.Snapshot("Into")];
        // Starting from zero lets the first opening grow from nothing, as later ones do after the
        // closing shrink.
        shopPlane.LocalScale = Vector3.Zero;
        shopPlane.SetActive(false);
        buyAmmoBg.SetActive(false);
    }

    protected override void addEventListener()
    {
        this.Listen(Define.EvtId_ShopUI_OpenShop, OpenShop);
        this.Listen(Define.EvtId_ShopUI_OpenBuyAmoo, BuyAmooBGShow);
        this.Listen(Define.EvtId_ShopUI_AmmoMax, AmmoMax);
    }

    public void OpenShop()
    {
        HxEventCenter.Instance.SendEvent(Define.EveID_Star_UseShop);
        Blend(0, 1);
        shopPlane.SetActive(true);
        shopPlane.ScaleTo(1, OpenTime).Unscaled().Eased(Ease.OutBack);
        ammoFull.Text = "";
        shownGold = RecorderCenter.Instance.GetGold();
        ShowGold(shownGold);
        propShop1.OpenShop(1);
        propShop2.OpenShop(2);
        // The same cell sells food in defence mode and grenades in the others. The numbers passed
        // to the two free cells below are ignored by them.
        propShop5.OpenShop(DataCenter.Instance.m_GameArgs.Mode == GameMode.Defense ? 3 : 5);
        propShopSuiji.OpenShop(6);
        ammoMax.OpenShop(0);
    }

    public void CloseShop()
    {
        if (!IsOpen)
            return;
        buyAmmoBg.SetActive(false);
        HxEventCenter.Instance.SendEvent(Define.EvtId_Even_CloseBuy);
        shopPlane.ScaleTo(0, OpenTime).Unscaled().Eased(Ease.InQuad);
        StartRoutine(HideLater());
    }

    /// <summary>
    /// Rolls the gold down to what is left, and re-checks every item offer: the free item and the paid ones fill the
    /// same pockets, so taking one can leave no room for another.
    /// </summary>
    public void UpdateBuy()
    {
        // The target is stored before the roll begins, so a second purchase during it starts from
        // the right sum: after 1000 to 800, the next 200 rolls from 800 to 600. The tween itself
        // only runs t from 0 to 1 over one second. The ammunition cell is left out of the
        // re-check, as neither gold nor room decides it.
        int to = RecorderCenter.Instance.GetGold();
        int from = shownGold;
        shownGold = to;
        Tween
            .To(goldText, "gold", () => 0f, t => ShowGold(Roll(from, to, t)), 1f, 1)
            .Unscaled()
            .Eased(Ease.Linear)
            .Then(() => ShowGold(to));
        propShop1.RefCanBuy();
        propShop2.RefCanBuy();
        propShop5.RefCanBuy();
        propShopSuiji.RefCanBuy();
    }

    /// <summary>
    /// Runs only once the ammunition cell has used up its turn, and passes the refill on as an
    /// event of its own.
    /// </summary>
    public void AmmoMax()
    {
        HxEventCenter.Instance.SendEvent(Define.EvtId_AmmoFull);
        ammoFull.TypeOut(ammoFullStr, 0.5f).Unscaled();
    }

    public void BuyAmooBGShow() => buyAmmoBg.SetActive(true);

    public void SureAmmoMax()
    {
        HxEventCenter.Instance.SendEvent(Define.EvtId_AutoMatShopProp_FreeAmmunitionSupply_Buy);
        buyAmmoBg.SetActive(false);
    }

    public void NoAmmoMax() => buyAmmoBg.SetActive(false);

    private IEnumerator<Wait> HideLater()
    {
        // Longer than OpenTime, so the 0.3 second shrink is finished before the panel is switched
        // off.
        yield return Wait.RealSeconds(0.5f);
        shopPlane.SetActive(false);
        Blend(1, 0);
    }

    private void Blend(float outWeight, float intoWeight)
    {
        // Without the mixer the snapshots stay empty and the panel works with its sound unchanged.
        if (shopAudio is null || snaphots.Length < 2)
            return;
        (openAidioWeight[0], openAidioWeight[1]) = (outWeight, intoWeight);
        shopAudio.BlendTo(snaphots, openAidioWeight, 0);
    }

    private void ShowGold(int gold) => goldText.Text = gold.ToString(CultureInfo.InvariantCulture);

    // On the way down the lower digits flicker, as a counter that spins would.
    private static int Roll(int from, int to, float t)
    {
        // A free item leaves the gold as it was, so the counter stays still instead of flickering.
        if (t >= 1 || from == to)
            return to;
        int value = (int)(from + (to - from) * t);
        int spin = (int)(t * 97) % 10;
        // Swaps the last digit for the spinning one: from 1000 to 800 at t = 0.5, value is 900 and
        // spin 8, which shows 908. The lower limit keeps the swapped digit from showing less than
        // the final sum.
        return Math.Max(to, value - value % 10 + spin);
    }
}
