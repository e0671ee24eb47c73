/*
 * Tracks two weapons and which one is in hand, and mirrors that in the icons, ammunition counts,
 * swap button and reload button. Events drive it through the handlers bound in addEventListener;
 * until eh_InitWeaponUI has set currectWeapon, the refresh and swap methods return without doing
 * anything. ChangeWeapon switches the weapon nodes, redraws, informs the fire stick and the
 * character, and starts the cool-down that OnUpdate runs out. Both refresh methods draw the weapon
 * in hand through ShowInHand, which also decides on the low-ammunition tip.
 */
namespace Duskhold.Game.Combat;

/// <summary>
/// The weapon panel: the weapon in hand and the other one with their ammunition, the swap button with its cool-down,
/// and the reload button.
/// </summary>
public sealed partial class ChangeWeaponUI : BaseUI
{
    public const string IconFolder = "Weapon/UI/";
    private static readonly Color Empty = Color.Hex(0xE5484D);

    public Image currectWeaponImage = null!;
    public Image otherWeaponImage = null!;
    public Label currectWeaponClipText = null!;
    public Label otherWeaponClipText = null!;

    /// <summary>The fire stick; found in the HUD when the composition leaves it unset.</summary>
    public ShotUI? shotUI;
    public Node red = null!;
    public Node gruy = null!;
    public Image cdImage = null!;
    public float time;
    public float cdTime = 6;
    public bool isStart;
    public WeaponBase? currectWeapon;
    public Button btn = null!;
    public WeaponBase? m_Weapon1;
    public WeaponBase? m_Weapon2;
    public Button reloadBtn = null!;

    private ShotUI? Stick => shotUI ??= Scene.FindFirst<ShotUI>();

    /// <summary>
    /// Worked out from the weapon in hand, so a swap only has to change currectWeapon; the two
    /// slots stay as they were set.
    /// </summary>
    private WeaponBase? Other => currectWeapon == m_Weapon1 ? m_Weapon2 : m_Weapon1;

    public void eh_InitWeaponUI(WeaponBase w1, WeaponBase w2)
    {
        isStart = false;
        time = 0;
        warned.Clear();
        // The cool-down is chosen at each initialisation from the recorded role: 2 seconds for
        // this one id, 6 for the others.
        cdTime = RecorderCenter.Instance.GetStringVal(RecorderKey.SV_CurRole) == "4000005" ? 2 : 6;
        w1.Node.SetActive(true);
        w2.Node.SetActive(false);
        currectWeapon = m_Weapon1 = w1;
        m_Weapon2 = w2;
        SetIcon(currectWeaponImage, w1);
        SetIcon(otherWeaponImage, w2);
        currectWeaponClipText.Text = w1.AmmoString();
        otherWeaponClipText.Text = w2.AmmoString();
        Stick?.InitUI(w1);
    }

    public void ChangeWeapon()
    {
        if (currectWeapon == null || Other is not { } next)
            return;
        HxEventCenter.Instance.SendEvent(Define.EvtId_Change_Dowm);
        Stick?.ReclyEffect();
        currectWeapon.Node.SetActive(false);
        currectWeapon = next;
        next.Node.SetActive(true);
        // The redraw has to follow the change of currectWeapon, because the icons, the counts and
        // Other are all read from it.
        eh_UpdateAllUI();
        Stick?.UpdateChangeWeapon(next);
        FightingObjectsManager.Instance.TheMainRole?.ChangeWeapon(next);
        // Locks the button until OnUpdate ends the cool-down. The method itself does not test
        // isStart, so an automatic swap works during a cool-down and starts the count again from
        // zero.
        btn.Interactable = false;
        cdImage.Node.SetActive(true);
        cdImage.FillAmount = 1;
        time = 0;
        isStart = true;
    }

    public void ReloadOnClick()
    {
        HxEventCenter.Instance.SendEvent(Define.EvtId_Reload_Dowm);
        if (FightingObjectsManager.Instance.TheMainRole is { } role)
        {
            // While NeedReload is set, eh_UpdateUIText keeps the reload button hidden, even if the
            // weapon could still be reloaded.
            role.NeedReload = true;
            role.StartReload(0);
        }
        reloadBtn.Node.SetActive(false);
    }

    /// <summary>The character fired on an empty weapon: take the other one if it has anything, cool-down or not.</summary>
    public void eh_AutoChangeWeapon()
    {
        // With nothing in the other weapon either, the current one stays in hand.
        if (Other is { } other && (other.HasAmmo() || other.HasClip()))
            ChangeWeapon();
    }

    public void eh_UpdateAllUI()
    {
        if (currectWeapon == null)
            return;
        SetIcon(currectWeaponImage, currectWeapon);
        ShowInHand(currectWeapon);
        if (Other is { } other)
        {
            SetIcon(otherWeaponImage, other);
            ShowAmmo(otherWeaponClipText, other, otherWeaponImage.Color);
        }
        // Brings the reload button up to date. ShowInHand runs a second time here but sends no
        // second tip, as the first pass left a low weapon in warned.
        eh_UpdateUIText();
    }

    public void eh_UpdateUIText()
    {
        if (currectWeapon == null)
            return;
        ShowInHand(currectWeapon);
        bool needReload = FightingObjectsManager.Instance.TheMainRole?.NeedReload == true;
        reloadBtn.Node.SetActive(currectWeapon.CanReload() && !needReload);
    }

    public void eh_HideReloadBtn() => reloadBtn.Node.SetActive(false);

    public void eh_CloseChangeWeaponBtn()
    {
        btn.Interactable = false;
        red.SetActive(false);
        gruy.SetActive(true);
    }

    public void eh_OpenChangeWeaponBtn()
    {
        // During a cool-down the button stays locked; OnUpdate unlocks it when the time is up.
        if (!isStart)
            btn.Interactable = true;
        red.SetActive(true);
        gruy.SetActive(false);
    }

    protected override void addEventListener()
    {
        this.Listen<WeaponBase, WeaponBase>(Define.EvtId_InitWeaponUI_0o_1o, eh_InitWeaponUI);
        this.Listen(Define.EvtId_UI_UpdateChangeWeaponAllUI, eh_UpdateAllUI);
        this.Listen(Define.EvtId_UI_UpdateChangeWeaponUIText, eh_UpdateUIText);
        this.Listen(Define.EvtId_UI_HideReloadBtn, eh_HideReloadBtn);
        this.Listen(Define.EvtId_UI_CloseChangeWeaponBtn, eh_CloseChangeWeaponBtn);
        this.Listen(Define.EvtId_UI_OpenChangeWeaponBtn, eh_OpenChangeWeaponBtn);
        this.Listen(Define.EvtId_AutoChangeWeapon, eh_AutoChangeWeapon);
    }

    protected override void OnUpdate()
    {
        if (!isStart)
            return;
        time += Time.Delta;
        // The ring empties as time grows: 1.5 seconds into a 6-second cool-down it is (6 - 1.5) /
        // 6 = 0.75 full.
        cdImage.FillAmount = (cdTime - time) / cdTime;
        if (time < cdTime)
            return;
        cdImage.FillAmount = 0;
        cdImage.Node.SetActive(false);
        btn.Interactable = true;
        time = 0;
        isStart = false;
    }

    private static void ShowAmmo(Label text, WeaponBase weapon, Color otherwise)
    {
        text.Text = weapon.AmmoString();
        // Red depends on the exact text from AmmoString, so a change to that format has to be
        // matched here.
        text.Color = text.Text == "0/0" ? Empty : otherwise;
    }

    private static void SetIcon(Image image, WeaponBase weapon)
    {
        // If no sprite loads, the image keeps the one it had.
        if (Resources.Load<Sprite>(IconFolder + weapon.staticInfo.FunctionUnlockID) is { } sprite)
            image.Sprite = sprite;
    }
}
