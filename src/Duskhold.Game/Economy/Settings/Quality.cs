namespace Duskhold.Game.Economy;

/// <summary>
/// Applies the stored graphics preset to its scene: which group of effects shows, the camera's image effects, the
/// renderer's detail level and, in battle, the shade of the scenery.
/// </summary>
public sealed class Quality : Component
{
    /// <summary>The effects of presets 1 and 2.</summary>
    public Node? high;

    /// <summary>The cheaper stand-ins of preset 0.</summary>
    public Node? low;

    public Camera? mainCamera;

    /// <summary>The scenery's own materials, which follow the preset in battle.</summary>
    public List<Material> sceneMat = [];

    private readonly record struct Preset(bool High, bool Effects, DetailLevel Detail, string Shader, float Grey);

    private static readonly Preset[] Presets =
    [
        new(false, false, DetailLevel.Low, Shaders.Diffuse, 0.65f),
        new(true, false, DetailLevel.Default, Shaders.Diffuse, 0.65f),
        new(true, true, DetailLevel.High, Shaders.Standard, 0.84f),
    ];

    /// <summary>The renderer's detail level of a preset; a value out of range keeps the one in force.</summary>
    public static DetailLevel DetailOf(int preset) =>
        preset >= 0 && preset < Presets.Length ? Presets[preset].Detail : Detail.Level;

    protected override void OnCreate()
    {
        mainCamera ??= Camera.Main;
        this.Listen(Define.EvtId_Quality_UpdateMainCityQuality, UpdateMainCityQuality);
        UpdateMainCityQuality();
    }

    /// <summary>The hub's form: the scenery's shade and the vignette are left as they are.</summary>
    public void UpdateMainCityQuality()
    {
        if (Stored() is not { } preset)
            return;
        ApplyCommon(preset);
    }

    /// <summary>The battle's form, which also sets the vignette and the scenery's surface.</summary>
    public void UpdateLevelQuality()
    {
        if (Stored() is not { } preset)
            return;
        ApplyCommon(preset);
        mainCamera?.Vignette = preset.Effects;
        float gloss = Shaders.GlossOf(preset.Shader);
        var grey = new Color(preset.Grey, preset.Grey, preset.Grey, 1);
        foreach (Material material in sceneMat)
        {
            material.Gloss = gloss;
            material.Color = grey;
        }
    }

    private void ApplyCommon(Preset preset)
    {
        high?.SetActive(preset.High);
        low?.SetActive(!preset.High);
        mainCamera?.Bloom = preset.Effects;
        Detail.Level = preset.Detail;
    }

    private static Preset? Stored()
    {
        int stored = RecorderCenter.Instance.GetSettingQuality();
        return stored >= 0 && stored < Presets.Length ? Presets[stored] : null;
    }
}
