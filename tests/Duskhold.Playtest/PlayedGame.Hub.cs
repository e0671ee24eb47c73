namespace Duskhold.Playtest;

public sealed partial class PlayedGame
{
    /// <summary>Opens the story map from the hub's menu and starts its first level, as far as the fight's controls.</summary>
    public PlayedGame StartFirstStoryLevel()
    {
        Click("FilmBtn");
        WaitUntil(() => Scene.FindFirst<FilmRegionList>()?.FilmList.Count > 0, what: "the story levels");
        Wait(1);
        Click(Scene.FindFirst<FilmRegionList>()!.FilmList[0].GridList[0]);
        Click("FilmStartBtn");
        WaitFor("PauseBtn", seconds: 60);
        return this;
    }

    /// <summary>Opens the survival window from the hub's menu and starts a new run on its map, until the fight begins.</summary>
    public PlayedGame StartSurvival()
    {
        WaitFor("SurvivalBtn");
        Wait(1);
        Click("SurvivalBtn");
        WaitFor("SurvivalStartBtn");
        Wait(1);
        Click("SurvivalStartBtn");
        WaitFor("PauseBtn", seconds: 40);
        WaitUntil(() => DataCenter.Instance.m_GameArgs.isStart, seconds: 10, "the fight's start");
        return this;
    }

    /// <summary>Taps the safehouse's television as a player would, through the camera, once the menu has settled.</summary>
    public PlayedGame TapTelevision()
    {
        WaitUntil(
            () => Scene.FindFirst<GiftWindow>()?.isCanOpen == true && !UIMgr.Instance.IsMainUITween,
            what: "the menu to settle"
        );
        Node tv = Scene.FindByTag(Tags.MainCityTv)!;
        Vector3 pixel = Camera.Main!.WorldToScreen(tv.Position + new Vector3(0, 0.75f, 0));
        ClickAt(new Vector2(pixel.X, pixel.Y));
        return this;
    }

    /// <summary>Opens the shop from the hub's menu.</summary>
    public PlayedGame OpenShop()
    {
        WaitFor("ShopBtn");
        Click("ShopBtn");
        WaitUntil(() => !UIMgr.Instance.IsMainUITween && Shows("ShopPanel"), what: "the shop");
        return this;
    }

    /// <summary>Opens the shop at its materials and gives their offers, settled.</summary>
    public List<ShopPropGrid> OpenMaterials()
    {
        OpenShop();
        Click(Scene.FindFirst<ShopWindow_TypeList>()!.dicTypeGrid[ShopType.Material]);
        WaitFor("ShopPropGrid");
        Wait(0.5f);
        return Scene.FindFirst<ShopArea_MatShop>()!.ShopPropGridList;
    }

    /// <summary>Opens the shop at a kind of pack and pages on until the pack given is in view.</summary>
    public ShopGiftGrid OpenPacks(ShopType kind, int pack)
    {
        OpenShop();
        Click(Scene.FindFirst<ShopWindow_TypeList>()!.dicTypeGrid[kind]);
        ShopArea_GiftShop area = Scene.FindFirst<ShopArea_GiftShop>()!;
        while (!area.dicGiftGrid.Exists(cell => cell.Node.IsActive && cell.myGift?.GiftID == pack))
            Click(area.NextBtn);
        Wait(0.5f);
        return area.dicGiftGrid.Find(cell => cell.myGift?.GiftID == pack)!;
    }
}
