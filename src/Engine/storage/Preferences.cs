namespace Undervault.Engine.Storage;

/// <summary>Stored numbers and texts by key. Changes reach the disk at <see cref="Save"/> and when the node ends.</summary>
public sealed class Preferences(DataFolder folder, Log log)
{
    private const string FileName = "preferences.json", Aside = FileName + ".bad";

    private bool changed;

    // A file that could not be understood is overwritten only once a copy of it is kept aside.
    private bool unreadable, damaged, told;

    private Dictionary<string, JsonWord> Values => field ??= Read();

    public bool Has(string key) => Values.ContainsKey(key);

    public int GetInt(string key, int fallback = 0) => Values.GetValueOrDefault(key).TryGet(out int value) ? value : fallback;

    public float GetFloat(string key, float fallback = 0) =>
        Values.GetValueOrDefault(key).TryGet(out float value) ? value : fallback;

    public string GetString(string key, string fallback = "") =>
        Values.GetValueOrDefault(key) is { Quoted: true, Text: var value } ? value : fallback;

    public void SetInt(string key, int value) => Set(key, JsonWord.Of(value));

    public void SetFloat(string key, float value) => Set(key, JsonWord.Of(float.IsFinite(value) ? value : 0));

    public void SetString(string key, string value) => Set(key, JsonWord.Of(value));

    public void Delete(string key) => changed |= Values.Remove(key);

    /// <summary>True once, if the stored file could not be read and so every value is its default.</summary>
    public bool TakeUnreadableNotice()
    {
        _ = Values;
        return unreadable && !told && (told = true);
    }

    public void Save()
    {
        if (!changed || (damaged && !KeepAside()))
            return;
        changed = !folder.WriteText(FileName, FlatJson.Write(Values), ownerOnly: true);
    }

    // Kept as it is written, so that a value reads the same before and after a restart.
    private void Set(string key, JsonWord value)
    {
        Values[key] = value;
        changed = true;
    }

    private Dictionary<string, JsonWord> Read()
    {
        var text = folder.ReadText(FileName);
        unreadable = text is null && folder.Exists(FileName);
        try
        {
            return FlatJson.Read(text ?? "{}");
        }
        catch (FormatException error)
        {
            log.Warning($"Could not read \"{FileName}\": {error.Message}");
            unreadable = damaged = true;
            return [];
        }
    }

    private bool KeepAside()
    {
        if (!folder.Keep(FileName, Aside, ownerOnly: true))
            return false;
        log.Info($"The settings that could not be read are kept in \"{Aside}\".");
        damaged = false;
        return true;
    }
}
