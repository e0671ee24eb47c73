/*
 * Fills one entry of the weapon list and shows its standing there. Init must run before
 * UpdatePanel, because it stores the weapon's name in Node.Name and its index in gdkIndex, and
 * UpdatePanel compares and looks up by these. UpdateLangue can be called again alone to refresh
 * the texts.
 */
namespace Duskhold.Game.Combat;

/// <summary>One weapon of the weapon list: its picture, its name and whether it is owned, carried and chosen.</summary>
public sealed class WeaponToggle : Component, IClickHandler
{
    public const string TemplatePath = "Textures\\UI\\Prefabs\\weaponToggle";
    public const string PictureFolder = "Weapon/PropUI/";
    public static readonly Color Grey = new(0.5f, 0.5f, 0.5f, 0.3f);

    public Label weaponName = null!;
    public Node currect = null!;
    public Node falsebg = null!;
    public Node equdbg = null!;
    public Node isUnlock = null!;
    public Image weaponImage = null!;
    public Label text = null!;
    public Label qyudText = null!;
    public int gdkIndex;
    public string functionUnlockID = "";

    public void Init(WeaponBase weapon)
    {
        WeaponStaticArgs args = weapon.staticInfo;
        Node.Name = args.name;
        gdkIndex = args.GDKIndex;
        functionUnlockID = args.FunctionUnlockID;
        weaponImage.Sprite = Resources.Load<Sprite>(PictureFolder + functionUnlockID);
        equdbg.SetActive(false);
        currect.SetActive(false);
        falsebg.SetActive(false);
        isUnlock.SetActive(false);
        // Comes after functionUnlockID is set, since the name's text key is built from it.
        UpdateLangue();
    }

    public void UpdateLangue()
    {
        weaponName.Text = Language.Instance.GetText("Name" + functionUnlockID);
        // The label's own node name serves as its text key, so renaming the node changes the text
        // looked up.
        qyudText.Text = Language.Instance.GetText(qyudText.Node.Name);
        text.Text = Language.Instance.GetText(text.Node.Name);
    }

    /// <summary>Shows whether this weapon is the carried one, the chosen one and an owned one.</summary>
    public void UpdatePanel(string eq, string select)
    {
        bool carried = eq == Node.Name;
        bool chosen = select == Node.Name;
        bool owned = RecorderCenter.Instance.HasWeapon(gdkIndex);
        // For an unowned weapon, carried alone shows equdbg, chosen alone shows currect with
        // isUnlock, and both together show only isUnlock.
        equdbg.SetActive(carried && (owned || !chosen));
        currect.SetActive(chosen && (owned || !carried));
        falsebg.SetActive(!carried && !chosen && owned);
        isUnlock.SetActive(!owned && !(carried && !chosen));
        weaponImage.Color = !carried && owned ? Color.White : Grey;
    }

    public void OnClick(Pointer pointer)
    {
        // Clicking the entry already marked as chosen makes no sound.
        if (!currect.ActiveSelf)
            HxEventCenter.Instance.SendEvent(Define.EvtId_MainCity_PlaySound_0i, 10);
    }
}
