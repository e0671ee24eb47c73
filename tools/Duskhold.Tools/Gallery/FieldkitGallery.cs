using Duskhold.Content.Models;
using Duskhold.Content.Scenes;
using Duskhold.Content.Windows;
using static Duskhold.Content.Windows.Widgets;

namespace Duskhold.Tools.Gallery;

/// <summary>
/// The battle world's kit at the suburban crossroads: a vending machine lit at night, the flashlight's cone among the
/// zombies, the small and the big map drawn by their cameras with all that the radar reveals, and the vending panel.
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
            new("fieldkit/by-the-machine", ByTheMachine),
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
            // In the battle's own order: the map opens over the buttons, and the shop over everything.
            Widget(nameof(Flashligh)),
            Widget(nameof(AutoMatBuyButton)),
            Widget(nameof(MinMap)),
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

    /// <summary>
    /// The player just behind the vending machine as the battle camera sees him, with the scenery in the line of
    /// sight cut away round him: the machine, no taller than a figure's reach, stays whole.
    /// </summary>
    private static void ByTheMachine(Studio studio)
    {
        Stage(studio, night: false);
        Node soldier = FightingObjectsManager.Instance.TheMainRole!.Node;
        soldier.Position = centre + new Vector3(-4.5f, 0, 3.6f);
        Camera camera = studio.Look(soldier.Position + new Vector3(0, 17, -12), soldier.Position, fieldOfView: 50);
        camera.SeeThrough = soldier;
        studio.Run(0.2f);
    }

    private static void BigMap(Studio studio)
    {
        (MinMap map, _) = Stage(studio, night: true);
        // What the radar's later levels reveal: a crate, a trap and a drum round the crossroads.
        Place(Define.P_SupplyPrefab, new(8, 0, -6));
        Place(Define.P_PropPrefab + Define.Pool_Trap, new(-3, 0, -11));
        Place(Define.P_OilPrefab, new(4, 0, 14));
        map.LV2();
        map.LV3();
        map.OpenBigMap();
        studio.Run(0.2f);
    }

    /// <summary>Sets a template down as its pool would hand it out.</summary>
    private static void Place(string template, Vector3 offset)
    {
        Node node = Resources.Require<Template>(template).Instantiate();
        node.Position = centre + offset;
        node.SetActive(true);
        node.Get<IReusable>()?.OnSpawn(null);
    }

    /// <summary>A character with pockets, and no rules to run.</summary>
    private sealed class GalleryRole : RoleBase;
}
