namespace Duskhold.Game.Modes;

/// <summary>A survival map's obstacle rows, their placed counts reset for a new run.</summary>
public sealed class LevelInfoBase
{
    public List<ObstacleArgs> obstacleInfolist = [];

    /// <summary>A map without obstacle rows places none.</summary>
    public void InitEnvironmentArgs(string xmlName)
    {
        obstacleInfolist = DataCenter.Instance.ObstacleArgsDic.GetValueOrDefault(xmlName) ?? [];
        foreach (ObstacleArgs row in obstacleInfolist)
            row.m_number = 0;
    }
}
