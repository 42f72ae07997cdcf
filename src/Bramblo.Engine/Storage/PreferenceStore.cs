/*
 * Holds one store's values in memory and notes which keys have changed since they were last handed
 * over. Load fills in what was on disk without noting a change, while Set and Delete do note one.
 * Commit only raises a flag; at the end of a tick the stage sees it through the save file, whose
 * Flush calls MoveChangesTo.
 */
namespace Bramblo.Engine.Storage;

/// <summary>Numbers and texts by key. A key that holds another type than the one asked for reads as missing.</summary>
public sealed class PreferenceStore
{
    readonly Dictionary<string, object> values = [];
    readonly HashSet<string> changed = [];
    readonly bool enciphered;

    internal PreferenceStore(bool enciphered) => this.enciphered = enciphered;

    public IEnumerable<KeyValuePair<string, object>> Entries => values;

    internal bool CommitWanted { get; private set; }

    public bool Has(string key) => values.ContainsKey(key);

    public int GetInt(string key, int missing = 0) => Get(key, missing);

    public float GetFloat(string key, float missing = 0) => Get(key, missing);

    public string GetText(string key, string missing = "") => Get(key, missing);

    public void Set(string key, int value) => Put(key, value);

    public void Set(string key, float value) => Put(key, value);

    public void Set(string key, string value) => Put(key, value);

    public void Delete(string key)
    {
        if (values.Remove(key)) changed.Add(key);
    }

    /// <summary>Asks for both stores to be written at the end of the tick.</summary>
    public void Commit() => CommitWanted = true;

    internal void Load(string key, object value) => values[key] = value;

    internal void MoveChangesTo(Dictionary<SaveKey, object?> changes)
    {
        // A deleted key goes out as null, which the mirror takes as a removal. One set to 1 and
        // then to 2 goes out once, as 2.
        foreach (var key in changed) changes[new(enciphered, key)] = values.GetValueOrDefault(key);
        changed.Clear();
        CommitWanted = false;
    }

    T Get<T>(string key, T missing) => values.GetValueOrDefault(key) is T value ? value : missing;

    void Put<T>(string key, T value) where T : IEquatable<T>
    {
        // Setting an equal value of the same type causes no write. Int 1 over float 1 is another
        // type, so it is stored.
        if (values.GetValueOrDefault(key) is T old && old.Equals(value)) return;
        values[key] = value;
        changed.Add(key);
    }
}
