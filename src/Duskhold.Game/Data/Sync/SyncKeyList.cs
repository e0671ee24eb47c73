using Duskhold.Protocol;

namespace Duskhold.Game.Data;

/// <summary>Record keys in the order first added, each once, mirrored in a per-user preference as a JSON array.</summary>
internal sealed class SyncKeyList(string preference)
{
    private readonly List<string> keys = [];
    private bool isSaved;

    public IReadOnlyList<string> Keys => keys;

    public void AddAndSave(string key)
    {
        Add(key);
        Save();
    }

    public void Add(string key)
    {
        if (keys.Contains(key))
            return;
        keys.Add(key);
        isSaved = false;
    }

    public void Remove(string key) => isSaved &= !keys.Remove(key);

    /// <summary>Empties the list in memory only.</summary>
    public void Forget()
    {
        keys.Clear();
        isSaved = false;
    }

    /// <summary>Every kill and coin comes through here, so an unchanged list is not written again.</summary>
    public void Save()
    {
        if (isSaved)
            return;
        isSaved = true;
        if (keys.Count == 0)
            LocalStorage.DeleteKey(preference);
        else
            LocalStorage.SetString(preference, StoredJson.Write(keys));
    }

    /// <summary>The keys in the preference, which may be those of an earlier run.</summary>
    public IEnumerable<string> ReadSaved() =>
        (StoredJson.Read<List<string>>(LocalStorage.GetString(preference)) ?? []).Where(RecordFormat.IsKey);
}
