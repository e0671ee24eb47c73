/*
 * Turns the text of an SDK reply into fields that the callback classes read by key. Parse and Data
 * give null for whatever is not a JSON object, so callers match on the result before reading.
 */
using System.Text.Json;

namespace Duskhold.Game.Services;

/// <summary>A reply's JSON object, whose values all read as text. What is unreadable is logged, but never quoted.</summary>
internal readonly struct BridgeReply(JsonElement json)
{
    public string Status => this["status"];
    public string Message => this["message"];
    public bool Succeeded => Status == "0";
    public CommonInfo Outcome => new(Status, Message);

    /// <summary>
    /// Reading this logs an error when the data is missing, so ask only where a reply should carry
    /// some.
    /// </summary>
    public BridgeReply? Data => json.TryGetProperty("data", out JsonElement data) ? Read(data) : Unreadable();

    /// <summary>
    /// A number 0 and a string "0" both read as "0", so either counts as success; an absent key
    /// reads as empty text.
    /// </summary>
    public string this[string key] => json.TryGetProperty(key, out JsonElement value) ? value.ToString() : "";

    public static BridgeReply? Parse(string text)
    {
        try
        {
            return Read(JsonElement.Parse(text));
        }
        catch (JsonException)
        {
            return Unreadable();
        }
    }

    private static BridgeReply? Read(JsonElement json) =>
        json.ValueKind == JsonValueKind.Object ? new(json) : Unreadable();

    private static BridgeReply? Unreadable()
    {
        Log.Error("A reply of the publisher's SDK, or its data, is not a JSON object.");
        return null;
    }
}
