/*
 * Keeps the game's constants in one static table by key, each value stored as text and parsed at
 * every call.
 */
using System.Globalization;

namespace Duskhold.Game.Data;

/// <summary>One constant of the game.</summary>
public sealed class GameConfig
{
    public string? Id;
    public int Index;
    public int Type;
    public string? Data;

    static GameConfig() => ProcessState.OnReset(() => Dic = []);

    public static Dictionary<EGameConfig, GameConfig> Dic { get; internal set; } = [];

    public EGameConfig eType => (EGameConfig)Index;

    public static GameConfig? Get(EGameConfig key) => Dic.GetValueOrDefault(key);

    /// <summary>
    /// Missing, malformed or overflowing text gives 0, and so does a fraction such as "2.5".
    /// </summary>
    public int GetIntData() =>
        int.TryParse(Data, NumberStyles.Integer, CultureInfo.InvariantCulture, out int value) ? value : 0;

    public float GetFloatData() =>
        float.TryParse(Data, NumberStyles.Float, CultureInfo.InvariantCulture, out float value) ? value : 0;
}
