namespace Duskhold.Game.World;

/// <summary>One prop a defence air drop may bring, with its weight.</summary>
public sealed class ADSConfig
{
    public string PropName = "";
    public int Rate = 1;
}
