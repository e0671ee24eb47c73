namespace Duskhold.Game.Hub;

/// <summary>The hub camera, which takes a pose for each window.</summary>
public sealed class MianCity_MainCamera : Component
{
    // Start, Main, Set, RenWu, Monstar, Role, GaiZao and Bag have poses of their own; the rest keep the current one.
    private const int PosedWindows = 0xD57;

    public Animator myAni = null!;

    protected override void OnCreate()
    {
        myAni = Require<Animator>();
        this.Listen<MainCityWindowEnum>("MianCity_MainCamera_AniSetTrigger", AniSetTrigger);
        if (UIMgr.Instance.isFilmWin)
            myAni.SetTrigger("Null");
    }

    public void AniSetTrigger(MainCityWindowEnum window)
    {
        int id = (int)window;
        bool posed = id is >= 0 and < 12 && (PosedWindows >> id & 1) != 0;
        myAni.SetTrigger(posed ? window.ToString() : "Null");
    }
}
