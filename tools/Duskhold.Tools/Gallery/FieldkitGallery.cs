using Duskhold.Content.Models;
using Duskhold.Content.Scenes;
using Duskhold.Content.Windows;
using static Duskhold.Content.Windows.Widgets;

namespace Duskhold.Tools.Gallery;

/// <summary>
/// The battle world's kit at the suburban crossroads: a vending machine lit at night, the flashlight's cone among the
/// zombies, the small and the big map drawn by their cameras, and the vending panel.
/// </summary>
public sealed class FieldkitGallery : IGallery
{
    private static readonly Vector3 centre = new(-6, 0, 6);

    public IEnumerable<Shot> Shots =>
        [
            new("fieldkit/night", studio => Stage(studio, night: true)),
            new("fieldkit/day", studio => Stage(studio, night: false)),
            new("fieldkit/shop", Shop),
            new("fieldkit/big-map", BigMap),
        ];

    private static (MinMap Map, Node Hud) Stage(Studio studio, bool night)
    {
        Language.Instance.LanguageInit();
        DataCenter.Instance.Init();
        LocalStorage.SetUserId("gallery");
        DataCenter.Instance.m_GameArgs.Mode = GameMode.Survival;
        if (night)
            studio.Moon(yaw: 60);
        else
            studio.Sun(yaw: 60);
        studio.Floor(0x5F7A40);
        SuburbCorner.Lay().Build();
        studio.Look(centre + new Vector3(0, 17, -12), centre, fieldOfView: 60);

        var soldier = new Node("Soldier")
        {
            Position = centre,
            EulerAngles = new(0, 20, 0),
            Tag = Tags.Player,
        };
        Cast.Armed(soldier, WeaponModels.Names.First());
        soldier.FindDeep("Flashligh")!.SetActive(night);
        var role = soldier.Add(new GalleryRole());
        (role.batteryMax, role.drinkMax, role.foodMax, role.grenadeMax, role.BatteryNum, role.DrinkNum) = (
            5,
            5,
            3,
            5,
            3,
            5
        );
        role.LightPower = 70;
        FightingObjectsManager.Instance.TheMainRole = role;
        for (int i = 0; i < 14; i++)
        {
            Vector3 spot = centre + new Vector3(Rng.Rules.Range(-7f, 9), 0, Rng.Rules.Range(6f, 16));
            Cast.Shambling(spot, centre);
        }

        var machines = new Node("Machines").Add(new AutoMatManager());
        machines.points.Add(
            new Node("Point", machines.Node)
            {
                Position = centre + new Vector3(-4.5f, 0, 2.5f),
                EulerAngles = new(0, -15, 0),
            }
        );
        machines.Init();

        Node hud = Surface(
            0,
            Widget(nameof(MinMap)),
            Widget(nameof(Flashligh)),
            Widget(nameof(AutoMatBuyButton)),
            Widget(nameof(ShopUI))
        ).Node;
        var map = hud.GetInChildren<MinMap>(includeInactive: true)!;
        MapCameras.Add("SuburbCorner", Vector2.Zero, 56);
        map.Init("SuburbCorner");
        map.LV1();
        var light = hud.GetInChildren<Flashligh>(includeInactive: true)!;
        light.MaxNum = 5;
        light.Init();
        light.SetLightSwitch(night);
        machines.GetAutoMats()[0].isPlayerIn = true;
        HxEventCenter.Instance.SendEvent<AutoMat?>(Define.EvtId_AutoMatBuyButton_Show, machines.GetAutoMats()[0]);
        studio.Run(0.2f);
        return (map, hud);
    }

    private static UiRect Widget(string className)
    {
        UiRect holder = Layer().Named(className + "Host");
        Resources.Instantiate(BattleHud.Folder + className, holder.Node);
        return holder;
    }

    private static void Shop(Studio studio)
    {
        (_, Node hud) = Stage(studio, night: true);
        RecorderCenter.Instance.SetIntVal(RecorderKey.IV_Gold, 1350);
        hud.GetInChildren<AutoMatBuyButton>()!.Close();
        HxEventCenter.Instance.SendEvent(Define.EvtId_ShopUI_OpenShop);
        studio.Run(0.5f);
    }

    private static void BigMap(Studio studio)
    {
        (MinMap map, _) = Stage(studio, night: true);
        map.LV2();
        map.LV3();
        map.OpenBigMap();
        studio.Run(0.2f);
    }

    /// <summary>A character with pockets, and no rules to run.</summary>
    private sealed class GalleryRole : RoleBase;
}
