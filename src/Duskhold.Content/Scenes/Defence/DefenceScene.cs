namespace Duskhold.Content.Scenes;

/// <summary>
/// A defence map's scene: its light, camera, baked scenery and edge walls, and the opening shot's marker. The map's
/// environment, spawner and managers come from templates named after it, which the battle's set-up copies in.
/// </summary>
internal static class DefenceScene
{
    public static void Build(DefenceSite site)
    {
        BattleStage.Daylight(site.Fog, Color.Hex(0x5A5448), fogEnd: 110);
        BattleStage.MainCamera(new(0, 17, -12));
        site.Build();
        var walls = new Node("Fence") { Layer = Layers.SceneCollider };
        foreach (var (x, z, width, depth) in DefenceSite.Fences())
        {
            var wall = new Node("Wall", walls)
            {
                Tag = Tags.Collider,
                Layer = Layers.SceneCollider,
                Position = new(x, 4, z),
            };
            wall.Add(new BoxCollider { Size = new(width, 8, depth) });
        }

        // The opening shot sweeps down the south road onto the position; the battle's camera takes over from it.
        new Node("StartGameAni") { Tag = Tags.StartGameAni, Position = new(0, 28, -46) }.LookAt(Vector3.Zero);
    }
}
