using System.Buffers;
using System.Text;
using System.Text.Json;

namespace Duskhold.Engine.Storage;

/// <summary>The preferences on disk: one JSON object of numbers and texts.</summary>
internal static class PreferenceFile
{
    /// <summary>Empty when there is no file, null when there is one that cannot be read.</summary>
    public static Dictionary<string, PreferenceValue>? Read(string path)
    {
        var values = new Dictionary<string, PreferenceValue>();
        if (!File.Exists(path))
            return values;
        try
        {
            // A file saved by hand in an editor may begin with a byte-order mark, which the parser refuses.
            ReadOnlyMemory<byte> bytes = File.ReadAllBytes(path);
            if (bytes.Span.StartsWith(Encoding.UTF8.Preamble))
                bytes = bytes[Encoding.UTF8.Preamble.Length..];
            using var document = JsonDocument.Parse(bytes);
            foreach (var entry in document.RootElement.EnumerateObject())
            {
                values[entry.Name] =
                    entry.Value.ValueKind == JsonValueKind.String
                        ? new PreferenceValue(0, entry.Value.GetString())
                        : new PreferenceValue(entry.Value.GetInt32(), null);
            }
            return values;
        }
        catch (Exception e) when (e is JsonException or InvalidOperationException or FormatException || IsFileError(e))
        {
            return null;
        }
    }

    public static void Write(string path, KeyValuePair<string, PreferenceValue>[] values)
    {
        var buffer = new ArrayBufferWriter<byte>();
        using (var json = new Utf8JsonWriter(buffer, new JsonWriterOptions { Indented = true }))
        {
            json.WriteStartObject();
            foreach (var (key, value) in values)
            {
                if (value.Text is null)
                    json.WriteNumber(key, value.Number);
                else
                    json.WriteString(key, value.Text);
            }
            json.WriteEndObject();
        }
        AtomicFile.WriteBytes(path, buffer.WrittenSpan);
    }

    public static bool IsFileError(Exception e) => e is IOException or UnauthorizedAccessException;
}
