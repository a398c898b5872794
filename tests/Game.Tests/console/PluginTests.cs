/*
 * Compiles small plugins in memory, writes them to the host's data store and lets the loader read
 * them during a match. One has no main class, one is not an assembly and one declares an item, so
 * a single load covers both refusals and the success. The item is then spawned, picked up, drawn
 * and used by the host, and a guest's copy of him shows the result.
 */
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;

namespace Undervault.Game.Tests;

public sealed class PluginTests
{
    /// <summary>
    /// Tonic is named in avaiableTypes and Unlisted is not, though both are compiled into the same
    /// assembly. The text that OnAttack logs is the later proof that the plugin's own code ran.
    /// </summary>
    private const string Tonic = """
        using QUIB.GameLogic;
        using Game.Classes;

        public class MainClass : IGamePlugin
        {
            public static PluginData GetPluginData() => new() { name = "Tonics", avaiableTypes = ["Tonic"] };
        }

        public class Tonic : ItemBaseProxy
        {
            public override string inventoryIconAdress => new KeyJanitor().inventoryIconAdress;
            public override void OnAttack(bool r) => Log.Info("Cheers");
        }

        public class Unlisted : ItemBaseProxy;
        """;

    [Fact]
    public void APluginsItemIsSpawnedPickedUpAndUsedAndAFileWithoutAMainClassOrNoAssemblyIsSkipped()
    {
        using var game = new Match(guests: 1);
        var host = game.Host.As("classD");
        host.Node.Data.Write("Plugins/empty.dll", Compile("Empty", "public class Other;"));
        host.Node.Data.Write("Plugins/broken.dll", "MZ and nothing more"u8.ToArray());
        host.Node.Data.Write("Plugins/tonics.dll", Compile("Tonics", Tonic));
        game.Log.Expect("Failed to find main type in assembly: Empty");
        game.Log.Expect("Failed to load assembly: broken.dll");

        host.Do(host.Loader.LoadPlugins);
        Assert.True(
            game.Log.Has("Failed to find main type in assembly: Empty") && game.Log.Has("Failed to load assembly: broken.dll"));
        Assert.Equal("Tonics", Assert.Single(host.Loader.gamePlugins).data!.name);
        Assert.NotNull(host.Loader.Entity.Get<IGamePlugin>());
        // A class missing from avaiableTypes gives null both as a pickup and as a component.
        Assert.Null(host.Node.Do(() => ItemPickup.Spawn("Unlisted", default)));
        Assert.Null(host.Node.Do(() => host.Loader.AddComponent("Unlisted", new Entity("Shelf"))));
        // The type exists only in the assembly loaded at run time, so it can be compared by name
        // but not with typeof.
        Assert.Equal("Tonic", host.Node.Do(() => host.Loader.AddComponent("Tonic", new Entity("Shelf")))?.GetType().Name);

        var pickup = host.Node.Do(() => ItemPickup.Spawn("Tonic", host.Player.Position + host.Player.Entity.Forward))!;
        game.Run(2);
        host.Use(pickup.Position).Draw<ItemBaseProxy>();
        game.Run(1);
        host.Press(Key.MouseLeft);

        Assert.True(game.Log.Has("Cheers"));
        Assert.Empty(game.Guests[0].Node.CopyOf(host).CarriedItems());
    }

    private static byte[] Compile(string name, string source)
    {
        // The runtime lists the paths of its assemblies in one string, the game's among them,
        // which lets the plugin source name types such as IGamePlugin.
        var references = ((string)AppContext.GetData("TRUSTED_PLATFORM_ASSEMBLIES")!).Split(Path.PathSeparator)
            .Select(path => MetadataReference.CreateFromFile(path));
        using var file = new MemoryStream();
        var result =
            CSharpCompilation.Create(name, [CSharpSyntaxTree.ParseText(source)], references,
                new(OutputKind.DynamicallyLinkedLibrary))
            .Emit(file);
        // Emit reports errors in its result and does not throw, so the diagnostics become the
        // failure message here.
        Assert.True(result.Success, string.Join('\n', result.Diagnostics));
        return file.ToArray();
    }
}
