namespace Duskhold.Game.Combat;

/// <summary>One weapon in a scrolling weapon list: its picture, its name, and marks for carried, chosen and locked.</summary>
public sealed class WeaponToggle : Component
{
    public const string TemplatePath = @"Textures\UI\Prefabs\weaponToggle";

    private static readonly Color Grey = new(0.5f, 0.5f, 0.5f, 0.3f);

    public Label weaponName = null!;

    /// <summary>The mark of the chosen cell.</summary>
    public Node currect = null!;

    /// <summary>The plain background of an owned weapon.</summary>
    public Node falsebg = null!;

    /// <summary>The background of the carried weapon.</summary>
    public Node equdbg = null!;
    public Node isUnlock = null!;
    public Image weaponImage = null!;

    /// <summary>Two captions whose text ids are their own names.</summary>
    public Label text = null!;
    public Label qyudText = null!;
    public int gdkIndex;
    public string functionUnlockID = "";

    public void Init(WeaponBase weapon)
    {
        Node.Name = weapon.staticInfo.name;
        gdkIndex = weapon.staticInfo.GDKIndex;
        functionUnlockID = weapon.staticInfo.FunctionUnlockID;
        weaponImage.Sprite = Resources.Load<Sprite>("Weapon/PropUI/" + functionUnlockID);
        equdbg.SetActive(false);
        currect.SetActive(false);
        falsebg.SetActive(false);
        isUnlock.SetActive(false);
        UpdateLangue();
    }

    public void UpdateLangue()
    {
        Language texts = Language.Instance;
        weaponName.Text = texts.GetText("Name" + functionUnlockID);
        qyudText.Text = texts.GetText(qyudText.Node.Name);
        text.Text = texts.GetText(text.Node.Name);
    }

    /// <summary>Marks the cell by whether it is the carried weapon, the chosen one, and owned.</summary>
    public void UpdatePanel(string eq, string select)
    {
        bool carried = eq == Node.Name;
        bool chosen = select == Node.Name;
        bool owned = RecorderCenter.Instance.HasWeapon(gdkIndex);
        // The carried weapon, when it is not the chosen one, shows as carried whether or not it is owned.
        equdbg.SetActive(carried && (!chosen || owned));
        currect.SetActive(chosen && (!carried || owned));
        falsebg.SetActive(!carried && !chosen && owned);
        isUnlock.SetActive(!owned && (chosen || !carried));
        weaponImage.Color = !carried && owned ? Color.White : Grey;
    }

    protected override void OnCreate()
    {
        if (Get<Button>() is { } button)
            button.Clicked += OnClick;
    }

    private void OnClick()
    {
        if (!currect.ActiveSelf)
            HxEventCenter.Instance.SendEvent(Define.EvtId_MainCity_PlaySound_0i, 10);
    }
}
