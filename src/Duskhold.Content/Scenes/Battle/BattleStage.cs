namespace Duskhold.Content.Scenes;

/// <summary>What every battle scene stands under: the daylight before a level's own lighting takes over, and the camera.</summary>
internal static class BattleStage
{
    public static void Daylight(Color fog, Color groundLight, float fogEnd)
    {
        Atmosphere.SkyLight = Color.Hex(0x9DB4D6);
        Atmosphere.GroundLight = groundLight;
        Atmosphere.FogColor = fog;
        Atmosphere.FogStart = 40;
        Atmosphere.FogEnd = fogEnd;
        Atmosphere.Night = 0;

        new Node("Sun") { EulerAngles = new(52, 140, 0) }.Add(
            new Light
            {
                Kind = LightKind.Sun,
                Color = Color.Hex(0xFFE6C2),
                Intensity = 1.1f,
            }
        );
    }

    /// <summary>The battle camera, placed where it rests behind the player until the fight's follow camera moves it.</summary>
    public static Node MainCamera(Vector3 position, float far = 160)
    {
        var camera = new Node("Main Camera") { Tag = Camera.MainTag, Position = position };
        camera.Add(
            new Camera
            {
                CullingMask = Layers.WorldMask,
                FieldOfView = 50,
                Far = far,
            }
        );
        return camera;
    }
}
