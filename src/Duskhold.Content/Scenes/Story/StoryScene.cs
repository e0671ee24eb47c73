namespace Duskhold.Content.Scenes;

/// <summary>
/// A chapter's scene: its light, camera and baked map, the level's plot and its dialogue, and the opening shot's
/// marker. The level's own root, spawner and managers are added by the battle's set-up.
/// </summary>
internal static class StoryScene
{
    public static void Build(StoryMap map)
    {
        BattleStage.Daylight(map.Fog, Color.Hex(0x5A5448), fogEnd: 120);
        BattleStage.MainCamera(new(0, 17, -12));
        map.Build();

        // The opening shot sweeps in from above the map; the battle's camera takes over from it.
        new Node("StartGameAni") { Tag = Tags.StartGameAni, Position = new(0, 30, -40) }.LookAt(Vector3.Zero);
        new Node("PlotManager").Add<PlotManager>();
        Resources.Instantiate(StoryLevels.DialoguePath);
    }
}
