namespace Duskhold.Game.World;

/// <summary>
/// The time of day and the weather of a battle map. The clock tells it each new hour; when the hour enters another
/// preset the sun turns and changes colour, and the sky light and the fog follow over the preset's hours. At each such
/// change it may start to rain, with its own presets and now and then lightning.
/// </summary>
public sealed partial class TimeLightSystem : Component
{
    public const float DeathTintSeconds = 0.2f;

    /// <summary>Set when a map's lighting is made; the newest wins.</summary>
    public static TimeLightSystem? s_Singleton;

    public int rainRate = 20;
    public Light? m_Light;
    public LightArgs[] lightArgs = [];
    public LightArgs[] rainlightArgs = [];
    public TimeType currectTimeType;
    public int timeTypeIndex;
    public float hourTime = 10;
    public Color ambientSkyColor;
    public Color fogColor;
    public float startFogDic;
    public float endFogDic;
    public bool isDead;
    public Color remberColor;
    public Color tempColor;
    public Color deadRedColor = Color.Hex(0x8A1E1E);
    public int StartTimeHours;
    public int StartLightInide;
    public bool CanRain = true;
    public Node? rainEffect;
    public Light? sanDian;
    public Node[] pars = [];
    public bool isRain;
    public int rainTemp;
    public int rainLength;
    public float shanDianTime;
    public float shandianRate = 20;
    public Node? godEffect;
    public bool isgod;
    public int godTime;

    /// <summary>How far windows glow and lamps burn, moved with the presets.</summary>
    public float nightGlow;

    private static HxEventCenter Bus => HxEventCenter.Instance;

    protected override void OnCreate() => s_Singleton = this;

    protected override void OnEnable() => isDead = false;

    protected override void OnDestroy()
    {
        if (s_Singleton == this)
            s_Singleton = null;
    }

    /// <summary>Sets the start preset at once and gives the level's start hour.</summary>
    public int Init(float timeHourLength)
    {
        shandianRate = Rng.Looks.Range(20, 30);
        sanDian?.Node.SetActive(false);
        hourTime = timeHourLength;
        isRain = false;
        if (rainEffect is not null)
        {
            rainEffect.SetActive(false);
            rainEffect.SetParent(null);
            rainEffect.Rotation = Quaternion.Identity;
        }
        shanDianTime = 0;
        sanDian?.Node.SetParent(null);
        foreach (Node strength in pars)
            strength.SetActive(false);

        TakeOverTheSun();
        timeTypeIndex = StartLightInide;
        if (Preset(lightArgs, timeTypeIndex) is { } start)
        {
            Node.LocalRotation = Maths.Euler(start.lightAngle);
            if (m_Light is { } sun)
            {
                sun.Intensity = start.lightIntensity;
                sun.ShadowStrength = start.shadowStrength;
                sun.Color = start.lightColor;
            }
            ambientSkyColor = start.ambientColor;
            fogColor = start.fogColor;
            (startFogDic, endFogDic) = (start.fogStart, start.fogEnd);
            nightGlow = start.night;
            ApplyToScene();
        }

        godEffect = Resources.Load<Template>(Define.P_GodEffect)?.Instantiate();
        godEffect?.SetActive(false);
        isgod = false;
        return StartTimeHours;
    }

    /// <summary>A map may bring a sun of its own for when it is shown unlit; the hour's sun replaces it.</summary>
    private void TakeOverTheSun()
    {
        var others = new List<Light>();
        foreach (Light light in Light.All)
        {
            if (light.Kind == LightKind.Sun && light != m_Light && light != sanDian)
                others.Add(light);
        }
        foreach (Light light in others)
            light.Enabled = false;
    }

    /// <summary>The preset of each hour of the day; any other hour takes the first.</summary>
    public int getTimeIndex(int hour)
    {
        (int index, currectTimeType) = hour switch
        {
            0 or 1 => (7, TimeType.Dusk),
            >= 2 and <= 5 => (8, TimeType.Evening),
            6 or 7 => (0, TimeType.BeforeDawn),
            8 or 9 => (1, TimeType.EarlyMorning),
            >= 10 and <= 14 => (2, TimeType.Morning),
            15 or 16 => (3, TimeType.Noon),
            17 or 18 => (4, TimeType.Afternoon),
            19 or 20 => (5, TimeType.Dusk),
            21 or 22 => (6, TimeType.Dusk),
            23 => (7, TimeType.Dusk),
            _ => (0, TimeType.BeforeDawn),
        };
        return index;
    }

    // The weather draws from the looks source, so that a storm never shifts the fight's own draws.
    public static bool Rate(int num) => num >= Rng.Looks.Range(1, 101);

    /// <summary>A restored run takes its hour's preset without any fade; the clock has set the sun itself.</summary>
    public void ResetEnvironmentLightByProg(int i)
    {
        int index = getTimeIndex(i);
        if (Preset(lightArgs, index) is { } preset)
        {
            ambientSkyColor = preset.ambientColor;
            fogColor = preset.fogColor;
            (startFogDic, endFogDic) = (preset.fogStart, preset.fogEnd);
            nightGlow = preset.night;
        }
        timeTypeIndex = index;
    }

    public void DeadRed()
    {
        remberColor = Atmosphere.SkyLight;
        tempColor = remberColor;
        Tween.To(this, "tint", () => tempColor, v => tempColor = v, deadRedColor, DeathTintSeconds);
        isDead = true;
    }

    public void Revive() =>
        Tween.To(this, "tint", () => tempColor, v => tempColor = v, remberColor, DeathTintSeconds).Then(ReviveColor);

    public void ReviveColor() => isDead = false;

    protected override void OnUpdate()
    {
        ApplyToScene();
        if (!isRain)
            return;
        if (FightingObjectsManager.Instance.TheMainRole is { IsDestroyed: false } role && rainEffect is not null)
            rainEffect.Position = role.Node.Position;
        shanDianTime += Time.Delta;
        if (shanDianTime < shandianRate || rainTemp >= rainLength)
            return;
        LightningCheck();
    }

    private void ApplyToScene()
    {
        Color sky = isDead ? tempColor : ambientSkyColor;
        Atmosphere.SkyLight = sky;
        // The ground bounces a darker, warmer share of the sky back up.
        Atmosphere.GroundLight = new Color(sky.R * 0.55f, sky.G * 0.5f, sky.B * 0.45f);
        Atmosphere.FogColor = fogColor;
        Atmosphere.FogStart = startFogDic;
        Atmosphere.FogEnd = endFogDic;
        Atmosphere.Night = nightGlow;
    }

    private static LightArgs? Preset(LightArgs[] presets, int index) =>
        index >= 0 && index < presets.Length ? presets[index] : null;
}
