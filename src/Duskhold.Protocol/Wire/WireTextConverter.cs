using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Duskhold.Protocol;

/// <summary>Writes texts with the protocol's escapes, which differ from every built-in encoder's.</summary>
internal sealed class WireTextConverter : JsonConverter<string>
{
    public override string? Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
        reader.GetString();

    public override void Write(Utf8JsonWriter writer, string value, JsonSerializerOptions options) =>
        writer.WriteRawValue(WireJson.AppendQuoted(new StringBuilder(), value).ToString(), skipInputValidation: true);
}
