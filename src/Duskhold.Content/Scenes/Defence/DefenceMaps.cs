using Duskhold.Content.Models;
using Duskhold.Content.Sounds;
using Duskhold.Content.Templates;

namespace Duskhold.Content.Scenes;

/// <summary>
/// The four defence maps: for each its scene, its environment (the player's start, the turret markers and the air
/// drops), its spawner with an area at the end of every road, its prop points, drums and vending machine, its map
/// cameras and its card picture.
/// </summary>
internal sealed class DefenceMaps : IContentPack
{
    public const string TurretRow = "DefGun1";
    public const int AirDropSeconds = 45;
    public const int DrumSeconds = 40;

    private static readonly DefenceSite[] sites =
    [
        new SuburbSite(),
        new DocksSite(),
        new HospitalSite(),
        new CampSite(),
    ];
    private static readonly string[] cards = ["KeyArtSuburb", "KeyArtDocks", "KeyArtHospital", "KeyArtForest"];

    /// <summary>The fire in the middle of each position that crackles: a barrel, a barrel, none (a lantern), a campfire.</summary>
    private static readonly Vector3[][] fires =
    [
        [new(2.5f, 1, 2)],
        [new(2.5f, 1, 2)],
        [],
        [new(2.5f, 0.5f, 2)],
    ];

    /// <summary>The drop spots lie on the roads just outside the position, so fetching one means stepping out.</summary>
    private static readonly Vector3[] drops = [new(0, 0, -19), new(19, 0, 0), new(0, 0, 19), new(-19, 0, 0)];

    // Ammunition is what a defence runs out of first, so it is the likeliest drop by far.
    private static readonly (string Prop, int Rate)[] dropped =
    [
        ("Ammo", 55),
        ("Drug", 20),
        ("Grenade", 20),
        ("Battery", 10),
        ("Food", 8),
        ("Drink", 7),
    ];

    private static readonly Lazy<Mesh> crate = new(CrateModels.Body);
    private static readonly Lazy<Mesh> chute = new(CrateModels.Parachute);

    public void Register()
    {
        for (int i = 0; i < sites.Length; i++)
        {
            DefenceSite site = sites[i];
            string card = cards[i];
            SceneLoader.Add(site.SceneIndex, () => DefenceScene.Build(site));
            Resources.Add("Sprites/" + site.Key, () => Resources.Require<Sprite>("Sprites/" + card));
            Resources.AddTemplate("Environment/Fuben/F" + site.Id, Environment);
            Resources.AddTemplate(
                "Environment/EnemyFactory/" + site.Key + "EnemyFactory",
                node => BattleFactories.Enemies(node, 100, 0, 0, DefenceSite.Spawns)
            );
            Resources.AddTemplate(
                "Environment/PropFactory/" + site.Id + "PropFactory",
                node => BattleFactories.Props(node, PropPoints())
            );
            BattleFixtures.Drums(
                site.Id,
                3,
                2,
                DrumSeconds,
                new(9, 0, -16),
                new(-9, 0, 16),
                new(16, 0, 9),
                new(-16, 0, -9)
            );
            VendingPack.Places(site.Key, false, (-8.5f, -1.5f, 90));
            MapCameras.Add(site.Id, Vector2.Zero, DefenceSite.Half + 6);
            AmbiencePack.Fires(site.Id, [], fires[i], []);
        }
    }

    /// <summary>Field props on the roads and at the corners of the position.</summary>
    private static Vector3[] PropPoints()
    {
        List<Vector3> points = [];
        foreach (Vector3 spawn in DefenceSite.Spawns)
        {
            Vector3 along = Vector3.Normalize(spawn);
            Vector3 across = new(along.Z, 0, -along.X);
            points.Add(along * 26 + across * 3);
            points.Add(along * 34 - across * 3);
        }
        points.AddRange([new(-3, 0, 7), new(3, 0, -7), new(7, 0, 3), new(-7, 0, -3)]);
        return [.. points];
    }

    private static void Environment(Node node)
    {
        var env = node.Add(new FubenEnv { airDropSeconds = AirDropSeconds, airDropNum = 2 });
        env.playerBornPoint = node.AddChild("PlayerBornPoint", DefenceSite.PlayerStart);
        foreach (Vector3 at in DefenceSite.Turrets)
            new Node(TurretRow, node) { Tag = Tags.DefTower, Position = at };

        Node sounds = node.AddChild("Sounds");
        SoundSource? plane = Resources
            .Load<Template>(SoundBank.Effects + "SFX_Battle_AirDrop_Plane_pfb")
            ?.Instantiate(sounds)
            .Get<SoundSource>();
        SoundSource? landing = Resources
            .Load<Template>(SoundBank.Effects + "SFX_Battle_AirDrop_Land_pfb")
            ?.Instantiate(sounds)
            .Get<SoundSource>();
        var supplies = new AirDropSupply[drops.Length];
        for (int i = 0; i < drops.Length; i++)
            supplies[i] = Drop(node.AddChild("AirDrop" + i, drops[i]), plane, landing);
        env.airDropSupplies = supplies;
    }

    private static AirDropSupply Drop(Node node, SoundSource? plane, SoundSource? landing)
    {
        Node body = node.AddChild("Crate");
        body.Add(new MeshRenderer { Mesh = crate.Value });
        Node canopy = body.AddChild("Parachute");
        canopy.Add(new MeshRenderer { Mesh = chute.Value });
        Node dust = EffectParts.Touchdown(node, "Dust");
        node.Add(
            new AirDropFall
            {
                crate = body,
                parachute = canopy,
                dust = dust,
                plane = plane,
                landing = landing,
            }
        );
        var drop = node.Add(new AirDropSupply { dropCfgs = [.. Rows()] });
        node.SetActive(false);
        return drop;
    }

    private static IEnumerable<ADSConfig> Rows()
    {
        foreach ((string prop, int rate) in dropped)
            yield return new ADSConfig { PropName = prop, Rate = rate };
    }
}
