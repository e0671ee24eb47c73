/*
 * Registers a builder for the main city scene and assembles the hub when that builder runs. The
 * builder sets the night lighting, lays the safehouse, then adds the camera, the role's stand, the
 * props, the sounds and the street zombie. The helpers share no fields for the nodes they create;
 * pieces that must find each other do so through tags or references passed along. Several
 * positions repeat coordinates from Safehouse, so the two must be changed together.
 */
using Duskhold.Content.Models;
using Duskhold.Content.Sounds;
using Duskhold.Content.Templates;
using Duskhold.Content.Windows;
using static Duskhold.Content.Windows.Widgets;

namespace Duskhold.Content.Scenes;

/// <summary>The safehouse behind the hub's windows, at night.</summary>
internal sealed class HubScene : IContentPack
{
    /// <summary>
    /// Ties the stand to the touch pad that turns it: RoleStand puts this tag on the stand and
    /// gives the same value to TouchRoteta.
    /// </summary>
    public const string RoleStandTag = "MainRole";

    /// <summary>
    /// Only the callback is stored here; no node exists until it is invoked.
    /// </summary>
    public void Register() =>
        SceneLoader.Add(
            Define.SceneId_MainCity,
            () =>
            {
                Night();
                Safehouse.Lay().Build();
                Camera();
                RoleStand();
                WeaponStand.Place();
                GiftChest.Place(new(2.0f, 0, 2.2f), 200);
                Television.Place(new(-2.6f, 0, 2.6f), 160);
                CatalogueStand.Place();
                Sounds();
                // Both points are measured from the back wall at z 7, giving a walk from (-13, 0,
                // 12) to (2.5, 0, 14). The end is where Safehouse places its shroud, so moving one
                // without the other would leave the zombie feeding on bare road.
                HubZombie.Place(new(-13, 0, Safehouse.Depth / 2 + 5), new(2.5f, 0, Safehouse.Depth / 2 + 7));
                // The settings panel starts the music and the fire's crackle, as it owns their switches.
                QualityPresets.PlaceInHub(HubAmbience.FireBarrel + new Vector3(0, 1.1f, 0));
            }
        );

    private static void Night()
    {
        // These are static settings rather than parts of a node, so they belong to no object in
        // this scene and hold until something else assigns them.
        Atmosphere.SkyLight = Color.Hex(0x33467E);
        Atmosphere.GroundLight = Color.Hex(0x1E2233);
        Atmosphere.FogColor = Color.Hex(0x121A33);
        (Atmosphere.FogStart, Atmosphere.FogEnd) = (18, 60);
        Atmosphere.Night = 1;
        new Node("Moon") { EulerAngles = new(55, 150, 0) }.Add(
            new Light
            {
                Kind = LightKind.Sun,
                Color = Color.Hex(0x9DB8FF),
                Intensity = 0.28f,
            }
        );
        // The lanterns light their corners; this fills the middle of the room where the role stands.
        new Node("Work Light") { Position = new(0.5f, 3.4f, -0.5f) }.Add(
            new Light
            {
                Color = Palette.Lamplight,
                Range = 9,
                Intensity = 1.1f,
            }
        );
    }

    private static void Camera()
    {
        // The full name is needed because the plain name Camera before a dot would refer to this
        // method. After new only a type can be meant, so the short form works on the next line.
        var camera = new Node("Main Camera") { Tag = Engine.Graphics.Camera.MainTag };
        camera.Add(new Camera { CullingMask = Layers.WorldMask, FieldOfView = 45 });
        camera.Add(new Animator { Graph = HubCamera.Graph() });
        camera.Add(new MianCity_MainCamera());
        // The opened chests become children of the camera node and therefore follow it through
        // every pose.
        GiftChest.PlaceOpened(camera);
    }

    private static void RoleStand()
    {
        new Node("Plinth") { Position = new(0, 0, 1.5f) }.Add(new MeshRenderer { Mesh = Plinth.Value });
        // The stand rests on the plinth's top at 0.12 and is turned towards the front, where the
        // camera is. It is a separate node, so hiding it through hideGo leaves the plinth in view.
        var stand = new Node("RoleStand")
        {
            Position = new(0, 0.12f, 1.5f),
            EulerAngles = new(0, 180, 0),
            Tag = RoleStandTag,
        };
        stand.Add(new MainRolePrefab());
        // The armoury shows its weapon in front of the room; the role steps off its plinth behind it.
        new Node("RoleBlackout").Add(new MainCityRoleChangedBlack { hideGo = [stand] });
        // The picture is fully transparent: it serves as a 360 by 520 touch area over the role,
        // not as something to see.
        Surface(
            -10,
            Picture(null, 360, 520)
                .Tinted(Color.White.WithAlpha(0))
                .CenteredAt(Align.Center, -60, -20)
                .Named("RoleTurntable")
                .With(new TouchRoteta { TagName = RoleStandTag })
        );
    }

    private static void Sounds()
    {
        var node = new Node("MainCitySound");
        // The player receives its clips and all four sources before it joins the node, so it is
        // never attached with a source missing.
        var player = new MainCitySound { sounds = HubSounds.All() };
        player.audio1 = node.AddChild("Voice 1").Add(new SoundSource());
        player.audio2 = node.AddChild("Voice 2").Add(new SoundSource());
        player.audio3 = node.AddChild("Voice 3").Add(new SoundSource());
        player.audio4 = node.AddChild("Voice 4").Add(new SoundSource());
        node.Add(player);
    }

    private static readonly Lazy<Mesh> Plinth = new(() =>
        new MeshBuilder(3)
            .Paint(Palette.Rgb(0x3A3F4A))
            .Cylinder(Vector3.Zero, 1.05f, 0.12f, 16)
            .Paint(Palette.Rgb(0x7A2E2C))
            .Disc(new(0, 0.125f, 0), 0.92f, 16)
            .Paint(Palette.Amber)
            .Disc(new(0, 0.127f, 0), 0.08f, 8)
            .Build()
    );
}
