using System.Reflection;
using System.Runtime.Loader;

namespace QUIB.GameLogic;

// Plugins: assemblies in the data folder's "Plugins" that add items and other components. Start-up loads none.
public sealed partial class PluginLoader
{
    public IPluginBase[] plugins { get; set; } = [];

    /// <summary>In the order of their loading.</summary>
    public List<GamePlugins> gamePlugins { get; } = [];

    public void LoadPlugins()
    {
        foreach (var file in Directory.CreateDirectory(Node.Data.PathOf("Plugins")).GetFiles("*.dll"))
        {
            try
            {
                Import(file);
            }
            catch (BadImageFormatException)
            {
                // One broken file keeps out only itself.
                LogError($"Failed to load assembly: {file.Name}");
            }
        }
    }

    /// <summary>Attaches a component that a plugin lists; null if none does. The first plugin to list a name has it.</summary>
    public Component? AddComponent(string type, Entity toAttach) =>
        gamePlugins.Find(plugin =>
            plugin.data?.avaiableTypes.Contains(type) == true) is { } owner && Find(owner.module, type) is { } found
            ? Attach(found, toAttach)
            : null;

    public void LogError(string text) => Log.Error(text);

    private void Import(FileInfo file)
    {
        using var bytes = file.OpenRead();
        var module = new AssemblyLoadContext(file.Name).LoadFromStream(bytes);
        if (Find(module, "MainClass") is not { } main)
            return;

        var data =
            main.GetMethod("GetPluginData", BindingFlags.Public | BindingFlags.Static, [])?.Invoke(null, null) as PluginData;
        gamePlugins.Add(new(module, data));
        foreach (var name in data?.avaiableTypes ?? [])
        {
            if (Find(module, name) is { } listed && listed.IsAssignableTo(typeof(ItemBase)))
                ItemRegistry.Current.Add(listed);
        }

        Attach(main, Entity);
    }

    private Type? Find(Assembly module, string name)
    {
        var type = Array.Find(module.GetTypes(), type => type.Name == name);
        if (type is null)
            LogError($"Failed to find main type in assembly: {module.GetName().Name}");
        return type;
    }

    private Component Attach(Type type, Entity target)
    {
        Log.Info($"Using main type: {type.Name}");
        return target.Add(Activator.CreateInstance(type) as Component
            ?? throw new InvalidOperationException($"{type.Name} is no component."));
    }

    public sealed record GamePlugins(Assembly module, PluginData? data);
}
