using System.Reflection;

namespace Undervault.Game.Tests;

/// <summary>
/// A client that speaks the wire but not the game: it sends what it is given, one message to a packet, and comes back
/// under a new id whenever the server drops it.
/// </summary>
internal sealed class Hostile(Match game) : ILinkListener
{
    private readonly ITransport plug = game.AddNode().Options.Transport;
    private IEndpoint? endpoint;
    private ILink? link;

    public int Sent { get; private set; }
    public int Dropped { get; private set; }

    /// <summary>Bytes of the packets that the server has sent it.</summary>
    public long Heard { get; private set; }

    /// <summary>Its player object on the server, while it is connected.</summary>
    public ulong PlayerObject => link is null || game.Server.Network.Clients[^1].PlayerObject is not { } player
        ? 0 : player.Require<NetworkObject>().Id;

    public void Connect()
    {
        endpoint?.Dispose();
        endpoint = plug.Connect("server", game.Server.Network.Port, this);
        while (link is null)
        {
            endpoint.Poll(game.FrameTime);
            game.Step();
        }
    }

    public void Send(ReadOnlySpan<byte> message, bool reliable)
    {
        if (link is null)
            Connect();
        var packet = new WireWriter().WriteBlock(message).Written.Span;
        // No datagram on the wire is longer than its link carries, whatever a hostile program would put in it.
        link!.Send(reliable ? packet : packet[..Math.Min(packet.Length, link.LongestDatagram)], reliable);
        Sent++;
    }

    /// <summary>Hears what came back, and reconnects if that was the end.</summary>
    public void Poll()
    {
        endpoint?.Poll(game.FrameTime);
        if (link is null)
            Connect();
    }

    public void Opened(ILink opened) => link = opened;

    public void Received(ILink from, ReadOnlySpan<byte> packet, bool reliable) => Heard += packet.Length;

    public void Closed(ILink? closed)
    {
        Dropped++;
        link = null;
    }

    /// <summary>Values of a type that a hostile sender would try: edges, other players' ids, words the game knows.</summary>
    public static object Arbitrary(Type type, Rng dice, IReadOnlyList<string> words, IReadOnlyList<ulong> ids)
    {
        if (type.IsSZArray)
        {
            var items = Array.CreateInstance(type.GetElementType()!, dice.Range(0, 4));
            for (var i = 0; i < items.Length; i++)
                items.SetValue(Arbitrary(type.GetElementType()!, dice, words, ids), i);
            return items;
        }

        if (type.IsEnum)
            return dice.Pick(Enum.GetValuesAsUnderlyingType(type).Cast<object>().ToList()) is var number
                && dice.Chance(0.9f) ? Enum.ToObject(type, number) : Enum.ToObject(type, 99);

        return type switch
        {
            _ when type == typeof(string) => dice.Pick(words),
            _ when type == typeof(ulong) => dice.Pick(ids),
            _ when type == typeof(int) => dice.Pick([0, 1, -1, 5, 30, 250, int.MaxValue, int.MinValue]),
            _ when type == typeof(float) => dice.Pick([0, 1, -1, 0.5f, 1e9f, -1e9f, float.MaxValue, float.Epsilon]),
            _ when type == typeof(bool) => dice.Chance(0.5f),
            _ when type == typeof(Vector3) => dice.Pick<Vector3>([Vector3.Zero, new(1e9f, -1e9f, 1e9f), new(0, 1.03f, 0)]),
            _ when type == typeof(Quaternion) => dice.Pick<Quaternion>([default, Quaternion.Identity, new(1e9f, 0, 0, 1)]),
            _ when type.GetConstructors().MaxBy(made => made.GetParameters().Length) is { } made =>
                made.Invoke([.. made.GetParameters().Select(parameter => Arbitrary(parameter.ParameterType, dice, words, ids))]),
            _ => throw new NotSupportedException(type.Name),
        };
    }

    /// <summary>Every method of a component type that its marker makes reachable from the wire.</summary>
    public static IEnumerable<MethodInfo> Reachable(Type type, Type marker)
    {
        for (var level = type; level is not null && level != typeof(NetworkComponent); level = level.BaseType)
        {
            foreach (var method in level.GetMethods(
                BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
            {
                if (method.IsDefined(marker))
                    yield return method;
            }
        }
    }
}
