namespace Duskhold.Game.Tests.Sweep;

/// <summary>
/// What the fight's rules take for granted of its bodies and places: straight shots leave the gun 1.56 m above the
/// shooter's feet and only meet what their one ray crosses at that height; a revive lets the player and the enemies
/// pass through each other for a while; the follow camera closes in on whatever its sight ray meets; and the common
/// effects are handed back by the clock without anybody hiding them.
/// </summary>
public class BattleBodyRules : ContentSweep
{
    private const float GunHeight = 1.56f;
    private const string NeckBone = "Bip001/Bip001 Pelvis/Bip001 Spine/Bip001 Spine1/Bip001 Neck";

    /// <summary>The tallest cover that shots are seen to fly over.</summary>
    private const float LowCover = 1.25f;

    private static readonly List<Collider> met = [];

    [Fact]
    public void EnemiesAndDrumsStandTallEnoughForTheShots()
    {
        foreach (var kind in Tables.monsterConfigDic.Values)
            StandsTall(@"Enemy\Prefabs\" + kind.Name);
        StandsTall(Define.P_OilPrefab);
    }

    /// <summary>Every body on the enemy layer, shown as the pool shows it, is met by a shot at gun height.</summary>
    private void StandsTall(string template)
    {
        Node node = Resources.Instantiate(template, Vector3.Zero, Quaternion.Identity);
        node.SetActive(true);
        int bodies = 0;
        foreach (Collider body in node.GetAllInChildren<Collider>())
            if (body.Node.Layer == Layers.Enemy && !body.IsTrigger)
            {
                bodies++;
                Holds(CrossesHeight(body, GunHeight), (template, body.Node.Name));
            }
        Holds(bodies > 0, template);
        node.Destroy();
    }

    /// <summary>
    /// In every scene a battle is fought in: each wall is solid on the scene layer and stands across the shots'
    /// height; nothing but the player, the enemies and the drums lies on the two layers a revive parts, or the revived
    /// player would sink through it; and no ground lies on the camera's layer, or the camera would dive into it.
    /// </summary>
    [Fact]
    public void BattleScenesHaveWallsForTheShotsAndNothingARevivePassesThrough()
    {
        var scenes = new SortedSet<int> { 10 };
        scenes.UnionWith(Tables.FilmArgsList.Select(level => level.SceneId));
        scenes.UnionWith(Tables.LevelInfoArgsList.Select(map => map.SceneIndex).Where(index => index > 0));
        scenes.UnionWith(Tables.FuBenList.Select(map => map.SceneIndex));
        foreach (int index in scenes)
        {
            SceneLoader.Load(index);
            for (int frame = 0; frame < 10 && SceneLoader.Current != index; frame++)
                FrameLoop.Step(1 / 60f);
            Holds(SceneLoader.Current == index, ("scene", index));
            int walls = 0;
            foreach (Collider collider in Scene.FindAll<Collider>())
            {
                var where = (index, collider.Node.Name);
                int layer = collider.Node.Layer;
                if (collider.Tag is Tags.Collider or Tags.ColliderMetal)
                {
                    walls++;
                    Holds(layer == Layers.SceneCollider && !collider.IsTrigger, where);
                    // Low cover that the shots clearly pass over is fine; a wall that a shot would graze is not.
                    Holds(
                        CrossesHeight(collider, GunHeight) || !CrossesHeight(collider, LowCover),
                        (index, collider.Node.Name, collider.Node.Position)
                    );
                }
                if (layer is Layers.Player or Layers.Enemy)
                    Holds(collider.Tag is Tags.Player or Tags.Enemy or Tags.Oil || collider.IsTrigger, where);
                if (layer == Layers.CameraMask)
                    Holds(collider.IsTrigger || !CrossesHeight(collider, 0.05f), where);
            }
            Holds(walls > 0, ("walls in scene", index));
        }
    }

    [Fact]
    public void CommonEffectsPutThemselvesAwayWithinTheirTime()
    {
        foreach (var row in Rows<CommonEffect>("CommonEffects"))
        {
            if (Resources.Load<Template>(row.Path + row.Id)?.Instantiate() is not { } node)
                continue;
            Holds(node.Get<ReclyEffect>() is { ReclyTime: > 0 } hider && hider.ReclyTime < row.RecycleTime, row.Id);
            node.Destroy();
        }
    }

    /// <summary>
    /// The bones and children the fight looks a role up by, and the tutorial's three weapons, which stay in the hand
    /// because their rows are named by their ids.
    /// </summary>
    [Fact]
    public void RolesCarryWhatTheFightLooksUpAndTheFirstWeaponsKeepTheirIds()
    {
        foreach (var role in Tables.RoleArgsList)
        {
            Node node = Resources.Instantiate("Role/Prefabs/" + role.Name, Vector3.Zero, Quaternion.Identity);
            foreach (string path in new[] { "Flashligh", NeckBone, Define.B_WeaponBone })
                Holds(node.Find(path) is not null, (role.Name, path));
            Holds(node.Get<RoleBase>() is not null && node.Get<Animator>() is not null, role.Name);
            node.Destroy();
        }
        foreach (string id in new[] { "5000001", "5000002", "5000003" })
            Holds(Tables.GetWeaponStaticInfo(id)?.name == id, id);
    }

    /// <summary>The reserve shown beside the clip is what the capacity holds beyond it, at every level a weapon reaches.</summary>
    [Fact]
    public void EveryWeaponsCapacityHoldsItsClipAtEveryLevel()
    {
        int levels = 0;
        foreach (var weapon in Tables.WeaponStaticArgsList)
            for (int quality = 0; quality <= (int)ItemQualityEnum.Orange; quality++)
            {
                if (Tables.ItemDataDic.GetValueOrDefault(weapon.ItemDataId(quality)) is not { } item)
                    continue;
                for (int level = 1; level <= item.MaxLevel; level++)
                {
                    var stats = Tables.GetWeaponDynamicInfo(weapon.FunctionUnlockID, quality, 2, level);
                    Holds(stats.Clip > 0 && stats.Capacity >= stats.Clip, (weapon.name, quality, level));
                    levels++;
                }
            }
        Holds(levels > Tables.WeaponStaticArgsList.Count, "weapon levels");
    }

    /// <summary>The pools are known by the template's own name, whatever its folder: two of a name would share one.</summary>
    [Fact]
    public void PooledTemplatesHaveNamesOfTheirOwn()
    {
        var shelf = new Node();
        shelf.SetActive(false);
        var pooled = new Dictionary<string, string>();
        // Other tests add their own stand-ins under "Test" folders; the game has none of them.
        foreach (
            var path in Resources
                .PathsOf<Template>()
                .Where(path => !path.StartsWith("Test", StringComparison.Ordinal))
                .ToList()
        )
        {
            Template template = Resources.Require<Template>(path);
            Node node = template.Instantiate(shelf);
            if (node.Components.ToArray().Any(component => component is IReusable))
                Holds(
                    pooled.TryAdd(template.Name, path),
                    (template.Name, path, pooled.GetValueOrDefault(template.Name))
                );
            node.Destroy();
        }
        Holds(pooled.ContainsKey("HitEff") && pooled.ContainsKey("RPGEffect"), "the shots' pools");
    }

    /// <summary>A speck at that height straight above or below the volume's middle touches it.</summary>
    private static bool CrossesHeight(Collider body, float height)
    {
        Vector3 middle = body.Node.ToWorld(body.Center);
        Colliders.InSphere(new Vector3(middle.X, height, middle.Z), 0.01f, 1 << body.Node.Layer, met);
        return met.Contains(body);
    }
}
