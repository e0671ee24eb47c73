/*
 * Fills one level cell from the level's data and its recorded progress, and reports by event when
 * it is picked. Init has to run first, since RefText builds its wording from the level and
 * progress stored there. RefText runs again on EveID_RefText, renewing the words without touching
 * tints or stars. Sele only sends events; the highlight is switched by SetSele and EscSele.
 */
using System.Globalization;

namespace Duskhold.Game.Modes;

/// <summary>One level's cell on a chapter page: its number and title, its boss mark and the stars it has earned.</summary>
public sealed class FilmToogle : BaseButton
{
    public Image? UnLock;
    public Image? SeleUI;
    public Node? BOSS;
    public Label FilmIndex = null!;
    public Label FilmName = null!;
    public List<Toggle> StartList = [];
    public FilmArgs myData = null!;
    public int filmLv;
    public int Index;

    private static readonly Color LockedGrey = Color.Hex(0x7D8590);

    public FilmArgs GetArgs() => myData;

    public int GetIndex() => Index;

    protected override void addEventListener() => this.Listen(Define.EveID_RefText, RefText);

    public void Init(FilmArgs level, int n)
    {
        myData = level;
        Index = n;
        filmLv = RecorderCenter.Instance.GetFilmLevel(level.GDKIndex);
        BOSS?.SetActive(level.HaveBoss == 1);
        bool unlocked = filmLv != 0;
        Color tint = unlocked ? Color.White : LockedGrey;
        if (UnLock is not null)
        {
            UnLock.Sprite =
                SpriteMgr.Instance?.GetSprite(level.FunctionUnlockID) ?? Sprite.Find(level.FunctionUnlockID);
            UnLock.Color = tint;
            UnLock.Greyed = !unlocked;
        }
        FilmIndex.Color = tint;
        FilmName.Color = tint;
        // Progress 0 is locked and 1 is unlocked without a star, so filmLv 3 makes stars 0 and 1
        // interactable.
        for (int i = 0; i < StartList.Count; i++)
            StartList[i].Interactable = i < filmLv - 1;
        SeleUI?.Node.SetActive(false);
        RefText();
    }

    public override void Sele()
    {
        HxEventCenter.Instance.SendEvent(Define.EvtId_FilmList_SeleBtn, this);
        // Index is part of the event's name, so it selects the listeners; the level number travels
        // zero-based, InnerIndex 3 as 2.
        HxEventCenter.Instance.SendEvent(Define.EvtId_FilmRegion_SeleGrid + Num(Index), myData.InnerIndex - 1);
    }

    public void SetSele() => SeleUI?.Node.SetActive(true);

    public void EscSele() => SeleUI?.Node.SetActive(false);

    public void RefText()
    {
        // The text event may come before Init has supplied a level.
        if (myData is null)
            return;
        // Read as the map locks name a level: "Maple Heights-3".
        FilmIndex.Text = Language.Instance.GetText("Name200100" + Num(Index + 1)) + "-" + Num(myData.InnerIndex);
        FilmName.Text = filmLv != 0 ? Language.Instance.GetText("Title" + myData.FunctionUnlockID) : "？？？？";
    }

    private static string Num(int value) => value.ToString(CultureInfo.InvariantCulture);
}
