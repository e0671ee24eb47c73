namespace Duskhold.Content.Scenes;

/// <summary>A road or track painted on a map: where it runs, how wide, and its surface, verges and centre line.</summary>
public readonly record struct Lane(
    float From,
    float To,
    float Across,
    bool AlongX,
    float Width,
    Color Surface,
    Color? Verge,
    Color? Line
);
