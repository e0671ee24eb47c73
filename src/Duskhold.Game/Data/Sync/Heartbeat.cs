namespace Duskhold.Game.Data;

/// <summary>The keys of one heartbeat that the server has not answered yet.</summary>
internal sealed class Heartbeat(string[] intKeys, string[] strKeys)
{
    public string[] IntKeys => intKeys;
    public string[] StrKeys => strKeys;
}
