namespace Duskhold.Playtest;

/// <summary>Puts a journey in the gallery: its pictures are saved as "name-picture".</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class PicturesAttribute(string name) : Attribute
{
    public string Name => name;
}
