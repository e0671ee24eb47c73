using System.Text;
using System.Text.Json;

namespace Duskhold.Protocol;

/// <summary>Reads and writes messages as compact JSON with the exact escapes that signatures depend on.</summary>
public static class WireJson
{
    public static string Write(object message) =>
        JsonSerializer.Serialize(message, message.GetType(), WireTypes.Default);

    /// <summary>The text of a record map as it stands inside a message, which is what gets signed.</summary>
    public static string WriteMap(OrderedDictionary<string, string> map)
    {
        var json = new StringBuilder("{");
        foreach (var (key, value) in map)
        {
            if (json.Length > 1)
                json.Append(',');
            AppendQuoted(json, key).Append(':');
            AppendQuoted(json, value);
        }
        return json.Append('}').ToString();
    }

    /// <summary>Gives null for anything that is not a <typeparamref name="T"/>.</summary>
    public static T? Read<T>(string? json)
        where T : class
    {
        if (json is null)
            return null;
        try
        {
            return (T?)JsonSerializer.Deserialize(json, typeof(T), WireTypes.Default);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    internal static StringBuilder AppendQuoted(StringBuilder json, string text)
    {
        json.Append('"');
        // Walking runes turns half a surrogate pair, which no reader accepts, into the replacement character.
        Span<char> units = stackalloc char[2];
        foreach (var rune in text.EnumerateRunes())
        foreach (var c in units[..rune.EncodeToUtf16(units)])
        {
            _ = c switch
            {
                '"' or '\\' => json.Append('\\').Append(c),
                '\b' => json.Append("\\b"),
                '\t' => json.Append("\\t"),
                '\n' => json.Append("\\n"),
                '\f' => json.Append("\\f"),
                '\r' => json.Append("\\r"),
                < ' ' or > '~' => json.Append($"\\u{(int)c:X4}"),
                _ => json.Append(c),
            };
        }
        return json.Append('"');
    }
}
