/*
 * Shows one weapon of the armoury and keeps it current through events whose names end in that
 * weapon's index. Init binds the cell to its row, subscribes and paints it; RefLevel and
 * RefQuality then reread the record and go on to RefType, which writes the stats from the stored
 * quality. Pressing the cell sends it to the list through Sele, and the list calls Close on the
 * one chosen before. Two flags track the new-weapon badge, so that its click handler and its
 * broadcast listener are each added once and taken off again.
 */
using System.Globalization;

namespace Duskhold.Game.Hub;

/// <summary>One weapon in the row: its picture, name, level, stars and the numbers that matter in a fight.</summary>
public sealed class WeaponWindow_WeaponGridBtn : BaseUI
{
    public const float zeroScale = 0.95f,
        seleScale = 1.05f,
        doTims = 0.1f;

    public Button myBtn = null!;
    public Image Icon = null!;
    public Node Lock = null!;
    public List<Toggle> StartList = [];
    public Label Level = null!;
    public Label NameTxt = null!;
    public Label DpsText = null!;
    public Label AmmText = null!;
    public Node newPos = null!;
    public Node Point = null!;

    public WeaponStaticArgs? myData;
    public int mLevel;
    public int mQuality;
    public bool isRefType;

    /// <summary>
    /// True while subscribed to the broadcast, so that both EscNew and removeEventListener can stop
    /// listening without a second removal.
    /// </summary>
    private bool listensForNew;
    private bool showsNew;

    private static HxEventCenter Bus => HxEventCenter.Instance;

    public void Init(WeaponStaticArgs row, bool owned)
    {
        myData = row;
        string index = row.GDKIndex.ToString(CultureInfo.InvariantCulture);
        Bus.AddListener<bool>(Define.EveId_Weapon_Unlock + index, Unlock);
        Bus.AddListener(Define.EveId_Weapon_RefLevel + index, RefLevel);
        Bus.AddListener(Define.EveId_Weapon_RefQuality + index, RefQuality);
        Icon.Sprite = SpriteMgr.Instance?.GetSprite(row.FunctionUnlockID);
        Icon.Greyed = !owned;
        // isRefType is still false, so this writes the name only; the stats wait for RefQuality
        // below, when level and quality have been read.
        RefText();
        Lock.SetActive(!owned);
        newPos.SetActive(false);
        Point.SetActive(false);
        Node.LocalScale = new(zeroScale);
        if (owned && RedDotMgr.Instance.IsNew(RedDotOnce.Weapon, row.FunctionUnlockID))
            SetNewImg();
        if (!owned)
        {
            Bus.AddListener<RedDotOnce, string, bool>(Define.EvtId_BroadcastSthNewRedDot_0e_1s_2b, OnNewChanged);
            listensForNew = true;
        }
        RefLevel();
        RefQuality();
        isRefType = true;
    }

    public void RefText()
    {
        if (myData is null)
            return;
        NameTxt.Text = Language.Instance.GetText("Name" + myData.FunctionUnlockID);
        if (isRefType)
            RefType();
    }

    public void RefLevel()
    {
        mLevel = RecorderCenter.Instance.GetWeaponLevel(myData!.GDKIndex);
        // A weapon with level 0 in the record is shown as LV.1.
        Level.Text = string.Format(CultureInfo.InvariantCulture, "LV.{0}", Math.Max(mLevel, 1));
        if (isRefType)
            RefType();
    }

    public void RefQuality()
    {
        mQuality = RecorderCenter.Instance.GetWeaponQuality(myData!.GDKIndex);
        int n = StartList.Count;
        // Stars light from the end of the list, one more than the quality: with five toggles and
        // quality 1, indices 3 and 4 are on.
        for (int i = 0; i < n; i++)
            StartList[i].Interactable = i >= n - mQuality - 1;
        RefType();
    }

    public void RefType()
    {
        if (myData is null)
            return;
        WeaponDynamicArgs stats = DataCenter.Instance.GetWeaponDynamicInfo(myData.FunctionUnlockID, mQuality, 2);
        DataCenter tables = DataCenter.Instance;
        DpsText.Text = tables.Get_Bag_RoleType(AdditionalTypeEnum.DPS) + " " + Number(stats.Power);
        AmmText.Text =
            tables.Get_Bag_RoleType(AdditionalTypeEnum.Clip) + " " + Number(stats.Clip) + "/" + Number(stats.Capacity);
    }

    public void Sele()
    {
        Node.ScaleTo(seleScale, doTims).Eased(Ease.InOutElastic);
        Bus.SendEvent(WeaponWindow.EvtId_GridSele, this);
        Bus.SendEvent(Define.EvtId_MainCity_PlaySound_0i, 41);
    }

    public override void Close() => Node.ScaleTo(zeroScale, doTims).Eased(Ease.InOutElastic);

    public void SetNewImg()
    {
        newPos.SetActive(true);
        // The handler may be attached only once, since EscNew takes off a single one.
        if (showsNew)
            return;
        showsNew = true;
        myBtn.Clicked += EscNew;
    }

    /// <summary>
    /// Runs on the first press after the badge appears, and from the list when the weapon was
    /// bought; it detaches itself.
    /// </summary>
    public void EscNew()
    {
        StopListeningForNew();
        if (myData is not null)
            RedDotMgr.Instance.SetOld(RedDotOnce.Weapon, myData.FunctionUnlockID);
        if (showsNew)
            myBtn.Clicked -= EscNew;
        showsNew = false;
        newPos.SetActive(false);
    }

    public void Unlock(bool bought)
    {
        Lock.SetActive(false);
        Icon.Greyed = false;
        // The badge goes on before the event, because the list answers a purchase by calling
        // EscNew, which must find it to clear it.
        SetNewImg();
        Bus.SendEvent(WeaponWindow.EvtId_ListUnlockWeapon, this, bought);
    }

    public void SetPoint(bool on) => Point.SetActive(on);

    protected override void bindUIListener() => myBtn.Clicked += Sele;

    protected override void addEventListener() => this.Listen(Define.EveID_RefText, RefText);

    protected override void removeEventListener()
    {
        StopListeningForNew();
        // Without a row Init never ran, so there is no per-weapon listener to remove. The index
        // must be formatted as in Init for the names to match.
        if (myData is null)
            return;
        string index = myData.GDKIndex.ToString(CultureInfo.InvariantCulture);
        Bus.RemoveListener<bool>(Define.EveId_Weapon_Unlock + index, Unlock);
        Bus.RemoveListener(Define.EveId_Weapon_RefLevel + index, RefLevel);
        Bus.RemoveListener(Define.EveId_Weapon_RefQuality + index, RefQuality);
    }

    private void OnNewChanged(RedDotOnce kind, string id, bool isNew)
    {
        if (kind == RedDotOnce.Weapon && isNew && id == myData?.FunctionUnlockID)
            SetNewImg();
    }

    private void StopListeningForNew()
    {
        if (!listensForNew)
            return;
        listensForNew = false;
        Bus.RemoveListener<RedDotOnce, string, bool>(Define.EvtId_BroadcastSthNewRedDot_0e_1s_2b, OnNewChanged);
    }

    private static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);
}
