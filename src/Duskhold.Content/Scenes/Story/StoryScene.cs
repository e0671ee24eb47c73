namespace Duskhold.Content.Scenes;

/// <summary>
/// A chapter's scene: its light, camera and baked map, the level's plot and its dialogue, and the opening shot's
/// marker. The level's own root, spawner and managers are added by the battle's set-up.
/// </summary>
internal static class StoryScene
{
    public static void Build(StoryMap map)
    {
        Atmosphere.SkyLight = Color.Hex(0x9DB4D6);
        Atmosphere.GroundLight = Color.Hex(0x5A5448);
        Atmosphere.FogColor = map.Fog;
        Atmosphere.FogStart = 40;
        Atmosphere.FogEnd = 120;
        Atmosphere.Night = 0;

        new Node("Sun") { EulerAngles = new(52, 140, 0) }.Add(
            new Light
            {
                Kind = LightKind.Sun,
                Color = Color.Hex(0xFFE6C2),
                Intensity = 1.1f,
            }
        );
        new Node("Main Camera") { Tag = Camera.MainTag, Position = new(0, 17, -12) }.Add(
            new Camera
            {
                CullingMask = Layers.WorldMask,
                FieldOfView = 50,
                Far = 160,
            }
        );
        map.Build();

        // The opening shot sweeps in from above the map; the battle's camera takes over from it.
        new Node("StartGameAni") { Tag = Tags.StartGameAni, Position = new(0, 30, -40) }.LookAt(Vector3.Zero);
        new Node("PlotManager").Add<PlotManager>();
        Resources.Instantiate(StoryLevels.DialoguePath);
    }
}
