using System.Text.Json;
using Undervault.Engine.Storage;

namespace Undervault.Engine.Web;

/// <summary>The addresses and cipher values of the outside services: a JSON object of texts in the data folder.</summary>
public sealed class Services(DataFolder folder, Log log)
{
    public const string FileName = "services.json";

    private Dictionary<string, string?> Values => field ??= Read();

    /// <summary>Empty for a value that is not set.</summary>
    public string this[string name]
    {
        get => Values.GetValueOrDefault(name) ?? "";
        set => Values[name] = value;
    }

    private Dictionary<string, string?> Read()
    {
        try
        {
            return JsonSerializer.Deserialize(folder.ReadText(FileName) ?? "{}", ServicesJson.Default.DictionaryStringString)
                ?? throw new JsonException("it holds no JSON object");
        }
        catch (JsonException error)
        {
            log.Error($"Could not read \"{FileName}\": {error.Message}");
            return [];
        }
    }
}
