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
            return FlatJson.Read(folder.ReadText(FileName) ?? "{}").ToDictionary(entry => entry.Key, entry => entry.Value switch
            {
                { Quoted: true, Text: var text } => text,
                { IsNull: true } => null,
                _ => throw new FormatException($"\"{entry.Key}\" is no text"),
            });
        }
        catch (FormatException error)
        {
            log.Error($"Could not read \"{FileName}\": {error.Message}");
            return [];
        }
    }
}
