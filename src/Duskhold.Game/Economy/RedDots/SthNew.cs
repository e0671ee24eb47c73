namespace Duskhold.Game.Economy;

/// <summary>The ids of one kind that are new, and those already seen, which never become new again.</summary>
public sealed class SthNew
{
    public RedDotOnce Type;
    public Dictionary<string, int> newIdDic = [];
    public Dictionary<string, int> oldIdDic = [];
}
