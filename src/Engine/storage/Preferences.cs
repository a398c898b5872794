using System.Text.Json;
using System.Text.Json.Nodes;

namespace Undervault.Engine.Storage;

/// <summary>Stored numbers and texts by key. Changes reach the disk at <see cref="Save"/> and when the node ends.</summary>
public sealed class Preferences(DataFolder folder, Log log)
{
    private const string FileName = "preferences.json";

    private bool changed;

    private JsonObject Values => field ??= Read();

    public bool Has(string key) => Values.ContainsKey(key);

    public int GetInt(string key, int fallback = 0) => Get(key, fallback);

    public float GetFloat(string key, float fallback = 0) => Get(key, fallback);

    public string GetString(string key, string fallback = "") => Get(key, fallback);

    public void SetInt(string key, int value) => Set(key, value);

    public void SetFloat(string key, float value) => Set(key, float.IsFinite(value) ? value : 0);

    public void SetString(string key, string value) => Set(key, value);

    public void Delete(string key) => changed |= Values.Remove(key);

    public void Save()
    {
        if (changed)
            changed = !folder.WriteText(FileName, Values.ToJsonString(new() { WriteIndented = true }), ownerOnly: true);
    }

    private T Get<T>(string key, T fallback) => Values[key] is JsonValue stored && stored.TryGetValue(out T? value) ? value : fallback;

    private void Set(string key, JsonNode value)
    {
        // Kept in its parsed form, so that a value reads the same before and after a restart.
        Values[key] = JsonNode.Parse(value.ToJsonString());
        changed = true;
    }

    private JsonObject Read()
    {
        try
        {
            var text = folder.ReadText(FileName) ?? "{}";
            return JsonNode.Parse(text, documentOptions: new() { AllowDuplicateProperties = false }) as JsonObject
                ?? throw new JsonException("it holds no JSON object");
        }
        catch (JsonException error)
        {
            log.Error($"Could not read \"{FileName}\": {error.Message}");
            return [];
        }
    }
}
