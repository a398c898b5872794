using System.Collections.Frozen;
using System.Collections.Immutable;
using System.Reflection;
using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;
using System.Reflection.PortableExecutable;
using System.Runtime.CompilerServices;
using System.Xml.Linq;
using Undervault.Engine.Network.Calls;

namespace Undervault.Game.Tests;

/// <summary>The house rules of the code's shape, held by the tests rather than by a reviewer's memory.</summary>
public sealed class ArchitectureTests
{
    private const BindingFlags Declared = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
    private const BindingFlags PublicInstance = BindingFlags.Instance | BindingFlags.Public;

    // The instructions of a getter that hands out a static field.
    private const byte NoOperation = 0x00, LoadStatic = 0x7E, Return = 0x2A;

    private static readonly Assembly Engine = typeof(Node).Assembly, Game = typeof(GameManager).Assembly,
        Content = typeof(Undervault.Content.Scenes.GameScene).Assembly;

    // The projects in the one order that references may run: each may use only those before it.
    private static readonly string[] Layers = ["Engine", "Game", "Content", "Desktop"];

    private static readonly FrozenSet<Type> ReadOnlyShapes = new[]
    {
        typeof(IReadOnlyList<>), typeof(IReadOnlyCollection<>), typeof(IReadOnlyDictionary<,>), typeof(IReadOnlySet<>),
        typeof(IEnumerable<>), typeof(FrozenSet<>), typeof(FrozenDictionary<,>), typeof(ImmutableArray<>),
    }.ToFrozenSet();

    [Fact]
    public void NoStaticOutsideTheNodeCanChange()
    {
        // A type may keep a private table, or a cache of what it derives once for every node, but shows none that can change.
        // Content's arrays are the designs that every node reads; a list or a map there would be a store that rounds share.
        var statics = from assembly in new[] { Engine, Game, Content }
                      from type in assembly.GetTypes()
                      where type != typeof(Node) && !type.IsDefined(typeof(CompilerGeneratedAttribute))
                          && type.Namespace?.StartsWith("System.", StringComparison.Ordinal) != true
                      from field in type.GetFields(BindingFlags.Static | Declared)
                      where !field.IsLiteral && !field.IsDefined(typeof(CompilerGeneratedAttribute))
                      select (assembly, field);
        var breaches = from each in statics
                       let field = each.field
                       where !field.IsInitOnly
                           || !field.IsPrivate && IsShownTable(each.assembly, field.FieldType)
                       select $"{field.DeclaringType!.FullName}.{field.Name} ({field.FieldType.Name})";
        // A property's own field is the compiler's, but a setter makes it as changeable as any other; a getter that fills
        // it once is a cache.
        var properties = from assembly in new[] { Engine, Game, Content }
                         from type in assembly.GetTypes()
                         where type != typeof(Node)
                         from property in type.GetProperties(BindingFlags.Static | Declared)
                         where property.SetMethod is not null
                             && type.GetField($"<{property.Name}>k__BackingField", BindingFlags.Static | Declared) is not null
                         select $"{type.FullName}.{property.Name} ({property.PropertyType.Name})";
        // A getter hands out what its own field, or the field it reads, holds, so a table that it shows can be changed by
        // whoever asks.
        var tables = from assembly in new[] { Engine, Game, Content }
                     from type in assembly.GetTypes()
                     where type != typeof(Node)
                     from property in type.GetProperties(BindingFlags.Static | Declared)
                     where property.GetMethod is { IsPrivate: false } && IsShownTable(assembly, property.PropertyType)
                         && (type.GetField($"<{property.Name}>k__BackingField", BindingFlags.Static | Declared) is not null
                             || ReadsAField(property.GetMethod))
                     select $"{type.FullName}.{property.Name} ({property.PropertyType.Name})";
        // An event keeps every handler, from every node, for as long as the program runs, in its own field or in another.
        var events = from assembly in new[] { Engine, Game, Content }
                     from type in assembly.GetTypes()
                     from handlers in type.GetEvents(BindingFlags.Static | Declared)
                     select $"{type.FullName}.{handlers.Name} (a static event)";

        Holds(breaches.Concat(properties).Concat(tables).Concat(events),
            "static fields, properties or events that can change outside the node");
    }

    [Fact]
    public void AWidgetShowsNothingThatCanBeChangedBehindItsBack()
    {
        // A widget lays itself out and paints again when one of its properties is set; a field, or a table that a caller
        // writes into, changes it without its knowing.
        var widgets = from assembly in new[] { Engine, Game, Content }
                      from type in assembly.GetTypes()
                      where typeof(Component).IsAssignableFrom(type) && IsWidget(type)
                      from member in type.GetMembers(PublicInstance | BindingFlags.DeclaredOnly)
                      where member is FieldInfo { IsInitOnly: false } || member is FieldInfo or PropertyInfo
                          && IsChangeableTable(TypeOf(member))
                      select $"{type.FullName}.{member.Name} ({TypeOf(member).Name}, a {member.MemberType})";

        Holds(widgets, "public fields or tables of widgets");
    }

    [Fact]
    public void TheRulesBuildNoMeshAndLayOutNoWidget()
    {
        string[] shaping = ["MeshPart", "Vertex", "Layout", "RowLayout", "ColumnLayout", "GridLayout", "Anchor"];
        var game = MetadataOf(Game);
        var types = from handle in game.TypeReferences
                    let type = game.GetTypeReference(handle)
                    where IsEngine(game.GetString(type.Namespace)) && shaping.Contains(game.GetString(type.Name))
                    select game.GetString(type.Name);
        var meshes = CallsOf(game).Where(call => call == "Mesh..ctor");

        Holds(types.Concat(meshes), "mesh-building or layout types that the game's rules use");
    }

    [Fact]
    public void ContentSendsNoRemoteCall()
    {
        string[] senders = ["NetworkComponent", "NetworkSession", "RPCBase", "RPCallsHandler"];
        var sends = CallsOf(MetadataOf(Content))
            .Where(call => senders.Any(sender => call.StartsWith($"{sender}.Send", StringComparison.Ordinal)));
        Type[] calls =
            [typeof(ServerRpcAttribute), typeof(ClientRpcAttribute), typeof(ServerCallAttribute), typeof(ClientCallAttribute)];
        var handlers = from type in Content.GetTypes()
                       from method in type.GetMethods(BindingFlags.Instance | BindingFlags.Static | Declared)
                       where calls.Any(method.IsDefined)
                       select $"{type.Name}.{method.Name}";

        Holds(sends.Concat(handlers), "remote calls that content sends or takes");
    }

    [Fact]
    public void TheEngineNamesNoGameType()
    {
        var engine = MetadataOf(Engine);
        var gameNames = Game.GetTypes().Where(type => type.IsPublic).SelectMany(type => new[] { type.Name, type.FullName! })
            .Concat(Game.GetTypes().Select(type => type.Namespace).OfType<string>()).ToHashSet();
        var texts = new List<string>();
        for (var handle = MetadataTokens.UserStringHandle(1); !handle.IsNil; handle = engine.GetNextHandle(handle))
            texts.Add(engine.GetUserString(handle));

        var named = texts.Where(text => gameNames.Contains(text) || gameNames.Any(name => name.Contains('.')
            && text.StartsWith(name + ".", StringComparison.Ordinal)));
        var assemblies = Engine.GetReferencedAssemblies().Select(reference => reference.Name!)
            .Where(name => name.StartsWith("Undervault.", StringComparison.Ordinal));

        Holds(named.Concat(assemblies), "game types or assemblies that the engine names");
    }

    [Fact]
    public void ReferencesRunFromTheWindowDownToTheEngine()
    {
        var upward = from layer in Layers
                     from reference in ProjectReferences(Path.Combine("src", layer, layer + ".csproj"))
                     let name = Path.GetFileNameWithoutExtension(reference)
                     where Array.IndexOf(Layers, name) is var at && (at < 0 || at >= Array.IndexOf(Layers, layer))
                     select $"{layer} → {name}";
        var engineTests = Reachable(Path.Combine("tests", "Engine.Tests", "Engine.Tests.csproj"))
            .Select(Path.GetFileNameWithoutExtension)
            .Where(name => name is "Game" or "Content" or "Desktop" or "Harness")
            .Select(name => $"Engine.Tests → {name}");

        Holds(upward.Concat(engineTests), "project references against the one way");
    }

    [Fact]
    public void ContentHoldsNoRule()
    {
        // What the game decides lives in its networked components; content only draws, sounds and lays out what they decide.
        string[] roles = ["IsServer", "IsClient", "IsHost", "IsOwner", "IsLocalPlayer", "OwnerClientId", "SenderId"];
        var networked = from type in Content.GetTypes()
                        where typeof(Undervault.Engine.Network.NetworkComponent).IsAssignableFrom(type)
                        select $"{type.FullName} is networked";
        var asked = from call in CallsOf(MetadataOf(Content))
                    where roles.Any(role => call.EndsWith($".{role}", StringComparison.Ordinal)
                        || call.EndsWith($".get_{role}", StringComparison.Ordinal))
                    select $"asks {call}";

        Holds(networked.Concat(asked), "networked types or questions of role in content");
    }

    [Fact]
    public void ScreensHandOverTheirWidgetsWhole()
    {
        // A widget written into its holder after the holder was made is missed only when it is first used, deep in a round;
        // so is one added to a list or array of them, or to a record that holds them.
        var content = MetadataOf(Content);
        var members = from handle in content.MemberReferences
                      let member = content.GetMemberReference(handle)
                      where member.Parent.Kind == HandleKind.TypeReference
                      let holder = Game.GetType(FullName(content, (TypeReferenceHandle)member.Parent))
                      where holder is not null
                      select (holder, name: content.GetString(member.Name), kind: member.GetKind());
        var fields = from each in members
                     where each.kind == MemberReferenceKind.Field
                     let field = each.holder.GetField(each.name, PublicInstance)
                     where field is not null && HoldsWidgets(field.FieldType) && !field.IsDefined(typeof(RequiredMemberAttribute))
                     select $"{each.holder.Name}.{field.Name}";
        var setters = from each in members
                      where each.kind == MemberReferenceKind.Method && each.name.StartsWith("set_", StringComparison.Ordinal)
                      let property = each.holder.GetProperty(each.name["set_".Length..], PublicInstance)
                      where property?.SetMethod is { } setter && HoldsWidgets(property.PropertyType)
                          && !setter.ReturnParameter.GetRequiredCustomModifiers().Contains(typeof(IsExternalInit))
                      select $"{each.holder.Name}.{property.Name}";

        Holds(fields.Concat(setters), "widgets that content writes into the game's members after making their holder");
    }

    [Fact]
    public void EachFolderIsANamespaceThatNoTypeIsNamedLike()
    {
        // Game's namespaces are the ones its plugins and the call by name rely on; the other projects' follow their folders.
        var files = (from project in new[] { "Engine", "Content", "Desktop" }
                     let top = Path.Combine(Repository.Root, "src", project)
                     from file in Directory.EnumerateFiles(top, "*.cs", SearchOption.AllDirectories)
                     let folders = Path.GetRelativePath(top, Path.GetDirectoryName(file)!).Split(Path.DirectorySeparatorChar)
                     let wanted = string.Concat(folders.Where(folder => folder != ".").Select(folder =>
                         "." + char.ToUpperInvariant(folder[0]) + folder[1..]))
                     where Path.GetFileName(file) != "Program.cs"
                     select (File: file, Namespace: $"Undervault.{project}{wanted}")).ToList();
        var strays = from each in files
                     where !File.ReadLines(each.File).Contains($"namespace {each.Namespace};")
                     select $"{Path.GetRelativePath(Repository.Root, each.File)} (wants {each.Namespace})";
        // A type named like its namespace leaves its callers' simple names ambiguous. The executable is not loaded here,
        // so its types are known by their files' names.
        var namesakes = from type in Engine.GetTypes().Concat(Content.GetTypes())
                        where !type.IsNested && type.Namespace?.EndsWith("." + type.Name, StringComparison.Ordinal) == true
                        select type.FullName!;
        var namedFiles = from each in files
                         let type = Path.GetFileName(each.File).Split('.')[0]
                         where each.Namespace.EndsWith("." + type, StringComparison.Ordinal)
                         select $"{each.Namespace}.{type}";

        Holds(strays.Concat(namesakes).Concat(namedFiles), "files or types whose namespace does not follow their folder");
    }

    private static bool IsWidget(Type? type) =>
        type is not null && (IsWidgetNamespace(type) || IsWidget(type.BaseType));

    private static bool IsWidgetNamespace(Type type) =>
        type.Assembly == Engine && type.Namespace?.StartsWith("Undervault.Engine.Widgets", StringComparison.Ordinal) == true;

    private static Type TypeOf(MemberInfo member) => member switch
    {
        FieldInfo field => field.FieldType,
        PropertyInfo property => property.PropertyType,
        _ => typeof(void),
    };

    private static bool IsEngine(string name) =>
        name == "Undervault.Engine" || name.StartsWith("Undervault.Engine.", StringComparison.Ordinal);

    private static void Holds(IEnumerable<string> breaches, string rule)
    {
        var found = breaches.Distinct().ToList();
        Assert.True(found.Count == 0, $"{found.Count} {rule}:\n  {string.Join("\n  ", found)}");
    }

    private static bool IsScenePart(Type type) =>
        typeof(Component).IsAssignableFrom(type) || type == typeof(Entity) || type == typeof(Template) || type == typeof(Sprite);

    /// <summary>A widget, a collection of them, or one of the game's records or tuples with a widget among its values.</summary>
    private static bool HoldsWidgets(Type type) => HoldsWidgets(type, depth: 2);

    private static bool HoldsWidgets(Type type, int depth) =>
        IsScenePart(type) || depth > 0 && !typeof(Delegate).IsAssignableFrom(type) && (
            type.HasElementType && HoldsWidgets(type.GetElementType()!, depth - 1)
            || type.IsGenericType && type.GetGenericArguments().Any(argument => HoldsWidgets(argument, depth - 1))
            || type.Assembly == Game
                && type.GetProperties(PublicInstance).Any(value => HoldsWidgets(value.PropertyType, depth - 1)));

    /// <summary>The name that reflection knows a referenced type by, nested ones with their holders.</summary>
    private static string FullName(MetadataReader reader, TypeReferenceHandle handle)
    {
        var type = reader.GetTypeReference(handle);
        var name = reader.GetString(type.Name);
        return type.ResolutionScope.Kind == HandleKind.TypeReference
            ? $"{FullName(reader, (TypeReferenceHandle)type.ResolutionScope)}+{name}"
            : type.Namespace.IsNil ? name : $"{reader.GetString(type.Namespace)}.{name}";
    }

    /// <summary>The method's body is only "load a static field and return it", after any no-operations.</summary>
    private static bool ReadsAField(MethodInfo method) =>
        method.GetMethodBody()?.GetILAsByteArray() is [.. var before, LoadStatic, _, _, _, _, Return]
            && before.All(code => code == NoOperation);

    /// <summary>A changeable table that a static member shows, other than one of content's designs.</summary>
    private static bool IsShownTable(Assembly assembly, Type type) =>
        IsChangeableTable(type) && !(assembly == Content && type.IsArray);

    /// <summary>Anyone who reaches a value of this type can add to it or write into it.</summary>
    private static bool IsChangeableTable(Type type) =>
        type.IsArray || !(type.IsGenericType && ReadOnlyShapes.Contains(type.GetGenericTypeDefinition()))
            && (typeof(System.Collections.ICollection).IsAssignableFrom(type)
                || type.GetInterfaces().Append(type).Any(face => face.IsGenericType
                    && face.GetGenericTypeDefinition() == typeof(ICollection<>)));

    private static MetadataReader MetadataOf(Assembly assembly) =>
        new PEReader(ImmutableArray.Create(File.ReadAllBytes(assembly.Location))).GetMetadataReader();

    /// <summary>The members of other assemblies that this one uses, as "Type.Member".</summary>
    private static IEnumerable<string> CallsOf(MetadataReader reader) =>
        from handle in reader.MemberReferences
        let member = reader.GetMemberReference(handle)
        where member.Parent.Kind == HandleKind.TypeReference
        let type = reader.GetTypeReference((TypeReferenceHandle)member.Parent)
        select $"{reader.GetString(type.Name)}.{reader.GetString(member.Name)}";

    private static IEnumerable<string> ProjectReferences(string project)
    {
        var path = Path.Combine(Repository.Root, project);
        return XDocument.Load(path).Descendants("ProjectReference")
            .Select(reference => Path.GetRelativePath(Repository.Root,
                Path.GetFullPath(Path.Combine(Path.GetDirectoryName(path)!, (string)reference.Attribute("Include")!))));
    }

    private static HashSet<string> Reachable(string project)
    {
        var found = new HashSet<string>();
        var next = new Stack<string>([project]);
        while (next.TryPop(out var current))
        {
            foreach (var reference in ProjectReferences(current).Where(found.Add))
                next.Push(reference);
        }
        return found;
    }
}
