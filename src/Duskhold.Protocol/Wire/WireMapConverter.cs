/*
 * Handles the record maps inside messages, such as a heartbeat's valDic, because WireTypes lists
 * it among its converters. A JsonException thrown here makes WireJson.Read return null for the
 * whole message.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Duskhold.Protocol;

/// <summary>Reads a record map in the order received, and writes it in the very form that is signed.</summary>
internal sealed class WireMapConverter : JsonConverter<OrderedDictionary<string, string>>
{
    public override OrderedDictionary<string, string> Read(
        ref Utf8JsonReader reader,
        Type type,
        JsonSerializerOptions options
    )
    {
        if (reader.TokenType != JsonTokenType.StartObject)
            throw new JsonException("A record map must be an object.");
        var map = new OrderedDictionary<string, string>();
        // Stops on the closing brace, where the serializer expects a converter to leave the
        // reader.
        while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
        {
            var key = reader.GetString()!;
            // TryAdd fails on a repeated key, so {"4":"1","4":"2"} is refused rather than settled
            // by order.
            if (!reader.Read() || reader.TokenType != JsonTokenType.String || !map.TryAdd(key, reader.GetString()!))
                throw new JsonException("A record map holds each key once, with a text.");
        }
        return map;
    }

    /// <summary>
    /// Raw output keeps the writer from applying its own escapes, which would break the match with
    /// the signed text.
    /// </summary>
    public override void Write(
        Utf8JsonWriter writer,
        OrderedDictionary<string, string> value,
        JsonSerializerOptions options
    ) => writer.WriteRawValue(WireJson.WriteMap(value), skipInputValidation: true);
}
