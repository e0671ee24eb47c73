namespace Duskhold.Content.Templates;

/// <summary>
/// The nine times of day that every map's lighting moves through, in clear weather and under rain: a cold dawn, warm
/// mornings, a high noon, an orange dusk with a violet sky, and deep blue nights lit by the moon and the lamps.
/// </summary>
internal static class LightingPresets
{
    public static LightArgs[] Clear() =>
        [
            Preset(new(8, 80, 0), 0xFFB59A, 0.45f, 0.5f, 0x5A6890, 0x7D86A8, 24, 110, 0.6f),
            Preset(new(25, 95, 0), 0xFFD7AE, 0.95f, 0.9f, 0x8497BD, 0xB5BFCC, 30, 130, 0.05f),
            Preset(new(52, 130, 0), 0xFFF1DA, 1.15f, 1, 0x8FA6C8, 0xB4C2CE, 35, 140, 0),
            Preset(new(62, 190, 0), 0xFFF4E0, 1.2f, 1, 0x93A9CB, 0xB9C6D1, 35, 140, 0),
            Preset(new(32, 235, 0), 0xFFD39A, 1.0f, 0.95f, 0x8A95B5, 0xC4B9AC, 30, 130, 0),
            Preset(new(16, 258, 0), 0xFF6C2E, 1.8f, 0.85f, 0x463E74, 0xA8686E, 22, 100, 0.55f),
            Preset(new(40, 110, 0), 0x7F9CFF, 0.36f, 0.8f, 0x324894, 0x141C40, 18, 80, 1),
            Preset(new(55, 140, 0), 0x8CA8FF, 0.34f, 0.8f, 0x2C418A, 0x0F1632, 16, 72, 1, hours: 1),
            Preset(new(62, 170, 0), 0x809CF0, 0.3f, 0.8f, 0x283C7E, 0x0C122A, 15, 66, 1),
        ];

    /// <summary>The same hours under cloud: greyer, closer fog, and the lamps on sooner.</summary>
    public static LightArgs[] Rain() =>
        [
            Preset(new(30, 60, 0), 0x9AA3B8, 0.3f, 0.4f, 0x4B5570, 0x5A6378, 14, 70, 0.75f),
            Preset(new(45, 80, 0), 0xB4BCC8, 0.4f, 0.4f, 0x66718A, 0x7C8595, 16, 80, 0.35f),
            Preset(new(60, 120, 0), 0xC2C9D2, 0.45f, 0.4f, 0x707C94, 0x88909C, 18, 90, 0.2f),
            Preset(new(70, 200, 0), 0xC8CED6, 0.45f, 0.4f, 0x74809A, 0x8C94A0, 18, 90, 0.2f),
            Preset(new(50, 250, 0), 0xB0B6C4, 0.4f, 0.4f, 0x646D88, 0x7A8090, 16, 80, 0.35f),
            Preset(new(35, 280, 0), 0xA58E9A, 0.35f, 0.4f, 0x4E4C6C, 0x5E5666, 14, 70, 0.8f),
            Preset(new(50, 100, 0), 0x8494C8, 0.25f, 0.4f, 0x323F6C, 0x1A2038, 13, 60, 1),
            Preset(new(65, 150, 0), 0x8898D0, 0.22f, 0.4f, 0x2C3865, 0x141A30, 12, 58, 1, hours: 1),
            Preset(new(72, 185, 0), 0x8090C8, 0.2f, 0.4f, 0x28335E, 0x10152A, 12, 55, 1),
        ];

    private static LightArgs Preset(
        Vector3 angle,
        int sun,
        float intensity,
        float shadow,
        int sky,
        int fog,
        float fogStart,
        float fogEnd,
        float night,
        int hours = 2
    ) =>
        new()
        {
            lightAngle = angle,
            lightColor = Color.Hex(sun),
            lightIntensity = intensity,
            shadowStrength = shadow,
            ambientColor = Color.Hex(sky),
            fogColor = Color.Hex(fog),
            fogStart = fogStart,
            fogEnd = fogEnd,
            night = night,
            hours = hours,
        };
}
