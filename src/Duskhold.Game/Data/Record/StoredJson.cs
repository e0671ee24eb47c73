using System.Text.Json;

namespace Duskhold.Game.Data;

/// <summary>JSON for what the device keeps: public fields by name, in declaration order.</summary>
public static class StoredJson
{
    public static string Write<T>(T value)
        where T : notnull => JsonSerializer.Serialize(value, typeof(T), StoredTypes.Default);

    /// <summary>Gives null for an empty or unreadable text.</summary>
    public static T? Read<T>(string text)
        where T : class
    {
        if (text.Length == 0)
            return null;
        try
        {
            return (T?)JsonSerializer.Deserialize(text, typeof(T), StoredTypes.Default);
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
