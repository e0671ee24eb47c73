namespace Duskhold.Game.World;

/// <summary>A vending machine: its lit front glows while it can be used, and walking up to it offers the buy button.</summary>
public sealed class AutoMat : Component, ITriggerListener
{
    public const string TeachLevel = "1000101";
    public const string TeachTextId = "FilmAsk";
    public const float LightTime = 1;

    public Node lightGo = null!;
    public Material? mat;
    public Color endColor = Color.Hex(0x2A2F38);

    /// <summary>The light the front casts on the street; it dims with the front.</summary>
    public Light? glow;
    public float glowIntensity;

    /// <summary>
    /// The hint over the machine on the first story level; its words are a label named <see cref="TeachTextId"/>, which
    /// reads its own text and reads it again when the language changes.
    /// </summary>
    public Node? teachText;

    /// <summary>Whether the player stands in the machine's trigger now.</summary>
    public bool isPlayerIn;

    public void Init()
    {
        mat = lightGo.Get<MeshRenderer>()?.Material;
        if (glow is not null && glowIntensity == 0)
            glowIntensity = glow.Intensity;
        bool teach = DataCenter.Instance.m_UserArgs.levelXmlName == TeachLevel;
        teachText?.SetActive(teach);
    }

    public void OpenLight()
    {
        Fade(Color.White);
        Dim(glowIntensity);
    }

    public void CloseLight()
    {
        Fade(endColor);
        Dim(0);
    }

    private void Dim(float to)
    {
        if (glow is { } cast)
            Tween.To(cast, "Intensity", () => cast.Intensity, value => cast.Intensity = value, to, LightTime);
    }

    // Every machine shares the material, so one tween on it is enough; the newest on the channel wins.
    private void Fade(Color to)
    {
        if (mat is not { } shared)
            return;
        Tween.To(shared, "Light", () => shared.Color, value => shared.Color = value, to, LightTime);
    }

    public void OnEntered(Collider other)
    {
        if (other.Node.Tag != Tags.Player)
            return;
        isPlayerIn = true;
        HxEventCenter.Instance.SendEvent<AutoMat?>(Define.EvtId_AutoMatBuyButton_Show, this);
    }

    public void OnLeft(Collider other)
    {
        if (other.Node.Tag != Tags.Player)
            return;
        isPlayerIn = false;
        HxEventCenter.Instance.SendEvent(Define.EvtId_AutoMatBuyButton_Close);
    }
}
