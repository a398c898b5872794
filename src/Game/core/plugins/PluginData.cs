namespace QUIB.GameLogic;

/// <summary>What a plugin says of itself, through the static "GetPluginData" of its "MainClass".</summary>
public sealed class PluginData
{
    public string name = "", version = "", author = "", description = "";

    /// <summary>The names of its types that the game may attach.</summary>
    public List<string> avaiableTypes = [];
}
