using System.Globalization;
using System.Net.NetworkInformation;
using System.Reflection;
using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;

namespace QUIB.Developer;

/// <summary>Finding commands, and reading their parameters in the console's culture.</summary>
public static class Utility
{
    private static readonly NumberRange Anywhere = new(-CommandParameter.Far, CommandParameter.Far);

    public static IEnumerable<Command> GetTypesWithCommandAttribute(IEnumerable<Assembly> assemblies) =>
        from assembly in assemblies
        from type in Marked(assembly)
        where type.IsSubclassOf(typeof(Command)) && !type.IsAbstract
        // A class that derives from another command is not one of its own.
        where IsCommand(type) && !IsCommand(type.BaseType!)
        select (Command)Activator.CreateInstance(type)!;

    private static bool IsCommand(Type type) => type.IsDefined(typeof(ConsoleCommandAttribute), inherit: false);

    // The types that carry an attribute of the command attribute's name, found in the metadata: loading every type of the game
    // to ask each would keep hundreds of them in memory that the menu never uses.
    private static IEnumerable<Type> Marked(Assembly assembly)
    {
        var reader = MetadataOf(assembly);
        return from handle in reader.TypeDefinitions
               where reader.GetTypeDefinition(handle).GetCustomAttributes().Any(attribute => NamesCommand(reader, attribute))
               select assembly.ManifestModule.ResolveType(MetadataTokens.GetToken(handle));
    }

    private static unsafe MetadataReader MetadataOf(Assembly assembly) => assembly.TryGetRawMetadata(out var blob, out var length)
        ? new MetadataReader(blob, length)
        : throw new BadImageFormatException($"{assembly.GetName().Name} has no metadata to be read.");

    private static bool NamesCommand(MetadataReader reader, CustomAttributeHandle handle)
    {
        var constructor = reader.GetCustomAttribute(handle).Constructor;
        var type = constructor.Kind == HandleKind.MemberReference
            ? reader.GetMemberReference((MemberReferenceHandle)constructor).Parent
            : reader.GetMethodDefinition((MethodDefinitionHandle)constructor).GetDeclaringType();
        var name = type.Kind switch
        {
            HandleKind.TypeReference => reader.GetTypeReference((TypeReferenceHandle)type).Name,
            HandleKind.TypeDefinition => reader.GetTypeDefinition((TypeDefinitionHandle)type).Name,
            _ => default,
        };
        return !name.IsNil && reader.StringComparer.Equals(name, nameof(ConsoleCommandAttribute));
    }

    /// <summary>Whether both hold the same elements equally often, in whatever order.</summary>
    public static bool CompareLists<T>(List<T>? aListA, List<T>? aListB) where T : notnull =>
        aListA is not null && aListB is not null && aListA.CountBy(item => item).ToHashSet()
            .SetEquals(aListB.CountBy(item => item));

    /// <summary>The value of that kind which a keyword stands for, or null. Each of its numbers lies within the bounds.</summary>
    public static object? Convert(string text, Type kind, NumberRange? bounds = null)
    {
        var within = bounds ?? Anywhere;
        return kind.Name switch
        {
            nameof(String) => text,
            nameof(Int32) => int.TryParse(text, Culture, out var whole) && within.Hold(whole) ? whole : null,
            nameof(Single) => Numbers(text, within, separated: false) is [var number] ? number : null,
            nameof(Boolean) => bool.TryParse(text, out var flag) ? flag : null,
            nameof(Vector3) => Numbers(text, within) is { Length: 2 or 3 } axes ? new Vector3([.. axes, 0]) : null,
            nameof(Quaternion) => Numbers(text, within) is { Length: 4 } parts ? new Vector4(parts).AsQuaternion() : null,
            nameof(Color) =>
                Numbers(text, within) is { Length: 3 or 4 } channels ? Color.From(new Vector4([.. channels, 1])) : null,
            nameof(CultureInfo) => text.Split(',') is { Length: <= 2 } parts ? CultureNamed(parts[0]) : null,
            _ => null,
        };
    }

    /// <summary>What a parameter of that kind takes, said to whoever gave it wrong.</summary>
    public static string Accepted(Type kind, NumberRange bounds)
    {
        var range = $"from {bounds.Min.ToString(Culture)} to {bounds.Max.ToString(Culture)}";
        return kind.Name switch
        {
            nameof(Int32) => $"a whole number {range}",
            nameof(Single) => $"a number {range}",
            nameof(Vector3) => $"two or three numbers {range}, with commas between",
            nameof(Quaternion) => $"four numbers {range}, with commas between",
            nameof(Color) => $"three or four numbers {range}, with commas between",
            nameof(Boolean) => "true or false",
            nameof(CultureInfo) => "the name of a culture, such as en-US",
            nameof(Entity) => "the name of an object in the scene",
            _ when kind.IsAssignableTo(typeof(SceneItem)) => $"the name of an object in the scene with a {kind.Name}",
            _ => "a text",
        };
    }

    public static bool TryConvert(string dummy, Type targetType) => Convert(dummy, targetType) is not null;

    public static bool GetVector3FromString(string data, out Vector3 result)
    {
        var numbers = Numbers(data, Anywhere);
        result = numbers.Length == 3 ? new(numbers) : Vector3.Zero;
        return numbers.Length == 3;
    }

    public static bool GetQuaternionFromString(string data, out Quaternion result)
    {
        var numbers = Numbers(data, Anywhere);
        result = numbers.Length == 4 ? new Vector4(numbers).AsQuaternion() : Quaternion.Identity;
        return numbers.Length == 4;
    }

    public static string ParamsGivenWrong<T>() => $"Parameters for [{typeof(T).Name}] given wrong!";

    public static string AwakeMessage() =>
        $"Engine started, loaded {AppDomain.CurrentDomain.GetAssemblies().Length} assemblies, network is "
        + $"{(IsNetworkAvailable() ? "reachable" : "not reachable")}.";

    // Whether an interface other than the loopback is up. The runtime's network classes would answer it too, but setting them up
    // takes megabytes for this one line; where the system lists its interfaces as files, they are read there.
    private static bool IsNetworkAvailable()
    {
        const string Interfaces = "/sys/class/net";
        if (!OperatingSystem.IsLinux() || !Directory.Exists(Interfaces))
            return NetworkInterface.GetIsNetworkAvailable();
        return Directory.EnumerateDirectories(Interfaces).Any(folder => Path.GetFileName(folder) != "lo" && IsUp(folder));

        static bool IsUp(string folder)
        {
            try
            {
                return File.ReadAllText(Path.Combine(folder, "operstate")).Trim() == "up";
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                return false;
            }
        }
    }

    private static CultureInfo Culture => DeveloperConsole.Instance.Culture;

    // None if any of them is out of bounds (or no number at all): a huge one would overflow the physics within a few steps.
    private static float[] Numbers(string text, NumberRange within, bool separated = true)
    {
        var numbers =
            Array.ConvertAll(separated ? text.Split(',') : [text], part =>
                float.TryParse(part, Culture, out var number) ? number : float.NaN);
        return Array.TrueForAll(numbers, within.Hold) ? numbers : [];
    }

    private static CultureInfo? CultureNamed(string name)
    {
        try
        {
            return CultureInfo.GetCultureInfo(name, predefinedOnly: true);
        }
        catch (CultureNotFoundException)
        {
            return null;
        }
    }
}
