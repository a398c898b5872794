using System.Globalization;
using System.Net.NetworkInformation;
using System.Reflection;

namespace QUIB.Developer;

/// <summary>Finding commands, and reading their parameters in the console's culture.</summary>
public static class Utility
{
    public static IEnumerable<Command> GetTypesWithCommandAttribute(IEnumerable<Assembly> assemblies) =>
        from assembly in assemblies
        from type in assembly.GetTypes()
        where type.IsSubclassOf(typeof(Command)) && !type.IsAbstract
        // A class that derives from another command is not one of its own.
        where IsCommand(type) && !IsCommand(type.BaseType!)
        select (Command)Activator.CreateInstance(type)!;

    private static bool IsCommand(Type type) => type.IsDefined(typeof(ConsoleCommandAttribute), inherit: false);

    /// <summary>Whether both hold the same elements equally often, in whatever order.</summary>
    public static bool CompareLists<T>(List<T>? aListA, List<T>? aListB) where T : notnull =>
        aListA is not null && aListB is not null && aListA.CountBy(item => item).ToHashSet().SetEquals(aListB.CountBy(item => item));

    /// <summary>The value of that kind which a keyword stands for, or null.</summary>
    public static object? Convert(string text, Type kind) => kind.Name switch
    {
        nameof(String) => text,
        nameof(Int32) => int.TryParse(text, Culture, out var whole) ? whole : null,
        nameof(Single) => Numbers(text, separated: false) is [var number] ? number : null,
        nameof(Boolean) => bool.TryParse(text, out var flag) ? flag : null,
        nameof(Vector3) => Numbers(text) is { Length: 2 or 3 } axes ? new Vector3([.. axes, 0]) : null,
        nameof(Quaternion) => GetQuaternionFromString(text, out var rotation) ? rotation : null,
        nameof(Color) => Numbers(text) is { Length: 3 or 4 } channels ? Color.From(new Vector4([.. channels, 1])) : null,
        nameof(CultureInfo) => text.Split(',') is { Length: <= 2 } parts ? CultureInfo.GetCultureInfo(parts[0], predefinedOnly: true) : null,
        _ => null,
    };

    public static bool TryConvert(string dummy, Type targetType) => Convert(dummy, targetType) is not null;

    public static bool GetVector3FromString(string data, out Vector3 result)
    {
        var numbers = Numbers(data);
        result = numbers.Length == 3 ? new(numbers) : Vector3.Zero;
        return numbers.Length == 3;
    }

    public static bool GetQuaternionFromString(string data, out Quaternion result)
    {
        var numbers = Numbers(data);
        result = numbers.Length == 4 ? new Vector4(numbers).AsQuaternion() : Quaternion.Identity;
        return numbers.Length == 4;
    }

    public static string ParamsGivenWrong<T>() => $"Parameters for [{typeof(T).Name}] given wrong!";

    public static string AwakeMessage() =>
        $"Engine started, loaded {AppDomain.CurrentDomain.GetAssemblies().Length} assemblies, network is "
        + $"{(NetworkInterface.GetIsNetworkAvailable() ? "reachable" : "not reachable")}.";

    private static CultureInfo Culture => DeveloperConsole.Instance.Culture;

    // None if any of them is no finite number: one that is not would spread through the physics.
    private static float[] Numbers(string text, bool separated = true)
    {
        var numbers = Array.ConvertAll(separated ? text.Split(',') : [text], part => float.TryParse(part, Culture, out var number) ? number : float.NaN);
        return Array.TrueForAll(numbers, float.IsFinite) ? numbers : [];
    }
}
