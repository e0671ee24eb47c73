namespace Duskhold.Content.Sounds;

/// <summary>Which frequencies a filter lets through.</summary>
public enum Pass
{
    All,
    Low,
    Band,
    High,
}
