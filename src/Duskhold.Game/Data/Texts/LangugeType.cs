namespace Duskhold.Game.Data;

/// <summary>The languages; a member's name is the language's name in settings and tables.</summary>
public enum LangugeType
{
    Chinese,
    HongKong,
    English,
    Japanese,
    Korean,
    Spanish,
    End,
}
