using Undervault.Engine.Network.Calls;

namespace Undervault.Game.Tests;

public sealed class HostileClientTests
{
    [Fact]
    public void MutatedAndRandomMessagesOverEveryCallLeaveTheServerAndHonestPlayersAsTheyWereAndGainNothing()
    {
        using var game = new Match(guests: 3).WithOpenFloor();
        var (guard, subject, mole) = (game.Guests[0], game.Guests[1], game.Guests[2]);
        var dice = new Rng(7);
        guard.As("guard").At(OpenFloor.At(0, 0));
        subject.As("scientist").At(OpenFloor.At(4, 4));
        mole.As("classD").At(OpenFloor.At(-8, -8));
        game.Host.As("scientist").At(OpenFloor.At(8, -8));
        game.Run(1);
        foreach (var guest in game.Guests)
            guest.Node.Wire().Recording = [];

        // What honest players send: shots, reloads, draws, drops, pickups and kits.
        Play(game, guard, subject);
        var words = Words(game);
        var ids = game.Server.Network.Clients.Select(client => client.Id).Concat<ulong>([0, 99, ulong.MaxValue]).ToList();
        Forge(mole, dice, words, ids);
        game.Run(1);

        var pool = guard.Node.Wire().Recording!.Concat(subject.Node.Wire().Recording!).Concat(mole.Node.Wire().Recording!)
            .SelectMany(Messages).ToList();
        game.Guests.ToList().ForEach(guest => guest.Node.Wire().Recording = null);
        var molesPlayer = mole.OnServer.NetworkObjectId;
        var honest = game.Everyone.Where(person => person != mole).ToList();
        var before = honest.Select(Snapshot).ToList();
        var (moleHealth, moleClass) = (mole.OnServer.health, mole.OnServer.className);

        var hostile = new Hostile(game);
        var gains = new List<string>();
        game.Server.Network.ClientDisconnected += id =>
        {
            if (game.Server.Network.PlayerOf(id)?.Get<PlayerController>() is { } player && id != mole.Id
                && !honest.Exists(p => p.Id == id)
                && (player.hasAdmin || player.CarriedItems().Any() || player.IsAlive))
                gains.Add($"client {id}: admin {player.hasAdmin}, items {player.CarriedItems().Count()}, alive {player.IsAlive}");
        };

        var total = Long.Pick(5_000, 100_000);
        for (var frame = 0; hostile.Sent < total; frame++)
        {
            for (var i = 0; i < 8 && hostile.Sent < total; i++)
                hostile.Send(Mutate(pool[dice.Range(0, pool.Count)], dice, hostile, molesPlayer, game),
                    reliable: dice.Chance(0.95f));

            // Meanwhile the guard turns on the spot, firing at the walls and reloading, as far from the pit as he is from the
            // pool.
            if (frame % 50 == 0)
                guard.Node.Look(right: 30).Hold(frame % 100 == 0 ? Key.MouseLeft : Key.R).Release(Key.MouseLeft, Key.R);
            game.Step();
            hostile.Poll();
        }

        game.Run(2);

        Assert.Empty(gains);
        Assert.All(honest.Zip(before), pair => Assert.Equal(pair.Second, Snapshot(pair.First)));
        Assert.False(mole.OnServer.hasAdmin);
        Assert.Empty(mole.OnServer.CarriedItems());
        Assert.True(
            mole.OnServer.health <= moleHealth && mole.OnServer.className is var now && (now == moleClass || now == "spectator"));
        Assert.InRange(hostile.Dropped, 1, hostile.Sent);

        // The honest can still act, and are heard.
        Assert.All(game.Guests.Take(2), guest => Assert.Contains(game.Server.Network.Clients, client => client.Id == guest.Id));
        Play(game, guard, subject);
    }

    /// <summary>
    /// Until a joiner says who he is, the server sends him its question of who he is and no more: not the facility, nor what
    /// goes to everybody, so that strangers at the door cost it little. An honest joiner meanwhile gets all of it.
    /// </summary>
    [Fact]
    public void AStrangerWhoNeverSaysWhoHeIsHearsTheQuestionAndNotTheFacility()
    {
        using var game = new Match(facility: true);
        var stranger = new Hostile(game);
        stranger.Connect();
        game.Host.Hold(2, Key.W);
        for (var frame = 0; frame < 3 / game.FrameTime; frame++)
        {
            game.Step();
            stranger.Poll();
        }

        var joiner = game.Join();
        joiner.Hold(1, Key.W);

        Assert.Equal(0, stranger.Dropped);
        Assert.InRange(stranger.Heard, 1, 1_000);
        Assert.True(joiner.OnServer.Position.DistanceTo(joiner.Player.Position) < 1);
    }

    private static void Play(Match game, Person guard, Person subject)
    {
        if (guard.OnServer.usedItem is not MP7)
            guard.Draw<MP7>();
        var gun = guard.OnServer.usedItem!.weapon!;
        guard.ByServer(player => player.ammoData[gun.ammoType].currAmmo = 60);
        guard.Do(() => guard.Player.ammoData[gun.ammoType].currAmmo = 60);
        var left = gun.currentAmmo;
        guard.LookAt(OpenFloor.At(0, -19)).Hold(0.3f, Key.MouseLeft);
        game.Run(0.5f);
        Assert.True(gun.currentAmmo < left, "The server counts the guard's shots.");
        guard.Hold(0.1f, Key.R);
        game.Run(4);
        Assert.InRange(gun.currentAmmo, gun.maxAmmoInClip, gun.maxAmmoInClip + 1);

        subject.Draw<Flashlight>().Press(Key.MouseLeft);
        var lamp = subject.OnServer.usedItem!.uniqueIdentifier;
        subject.Do(() => subject.Player.DropItem(lamp));
        Assert.DoesNotContain(subject.OnServer.CarriedItems(), item => item.uniqueIdentifier == lamp);
        subject.Draw<FirstAid>().Press(Key.MouseLeft);
        game.Run(2);
    }

    /// <summary>Everything of a player that another client must not be able to change.</summary>
    private static string Snapshot(Person person) => person.OnServer is var player
        ? $"{player.className} {player.health} {player.hasAdmin} {player.playerName} {player.cuffed} "
          + string.Join(",", player.CarriedItems().Select(item => item.uniqueIdentifier).Order())
        : "";

    /// <summary>The names a hostile sender would try: of classes, items, their methods, and the live components.</summary>
    private static List<string> Words(Match game) => game.Server.Do(() =>
    {
        var types = ClassRegistry.Current.Names.Select(ClassRegistry.Current.Create).Cast<RPCBase>()
            .Concat(ItemRegistry.Current.Names.Select(ItemRegistry.Current.Create)).Select(made => made!.GetType()).ToList();
        return types.Select(type => type.Name)
            .Concat(types.SelectMany(type => Hostile.Reachable(type, typeof(ServerCallAttribute))
                .Concat(Hostile.Reachable(type, typeof(ClientCallAttribute)))).Select(method => method.Name))
            .Concat(game.Server.Scene.All<RPCBase>().Select(part => part.uniqueIdentifier))
            .Concat(
                ["", "NaN", "-Infinity", "99999999999", "1e39", "True", "-1", "0", new string('x', 5000),
                    "<color=red>a</color>", "\n\0"])
            .Distinct().ToList();
    });

    /// <summary>
    /// Has the mole's own game send every [ServerRpc] it can reach, and every call by name, with arbitrary arguments.
    /// </summary>
    private static void Forge(Person mole, Rng dice, List<string> words, List<ulong> ids)
    {
        var components = mole.Node.Scene.All<NetworkComponent>(includeInactive: true).Where(part => part.IsSpawned)
            .DistinctBy(part => part.GetType()).ToList();
        foreach (var component in components)
        {
            foreach (var method in Hostile.Reachable(component.GetType(), typeof(ServerRpcAttribute)))
            {
                var arguments =
                    method.GetParameters().Select(parameter => Hostile.Arbitrary(parameter.ParameterType, dice, words, ids));
                mole.Forge(component, method.Name, [.. arguments]);
            }
        }

        var handlers = mole.Node.Scene.All<QUIB.GameLogic.RPCallsHandler>().ToList();
        foreach (var name in words.Take(400))
        {
            var call =
                new NamedCall(dice.Pick(words), dice.Pick(words), name,
                    [.. Enumerable.Range(0, dice.Range(0, 4)).Select(_ => dice.Pick(words))]);
            mole.Node.Do(() => dice.Pick(handlers).SendToServer(call));
        }

        mole.Node.Do(() => { });
    }

    /// <summary>The messages of a packet that a node sent.</summary>
    private static IEnumerable<byte[]> Messages(byte[] packet)
    {
        var messages = new List<byte[]>();
        var reader = new WireReader(packet);
        while (!reader.IsAtEnd)
            messages.Add(reader.ReadBlock().ToArray());
        return messages;
    }

    /// <summary>One altered copy of a real message, or noise.</summary>
    private static byte[] Mutate(byte[] real, Rng dice, Hostile hostile, ulong molesPlayer, Match game)
    {
        var bytes = real.ToList();
        if (bytes.Count == 0)
            return [.. Noise(dice, 8)];
        switch (dice.Range(0, 10))
        {
            case 0:
                bytes[dice.Range(0, bytes.Count)] ^= (byte)(1 << dice.Range(0, 8));
                break;
            case 1:
                var from = dice.Range(0, bytes.Count);
                bytes.RemoveRange(from, dice.Range(1, bytes.Count - from + 1));
                break;
            case 2:
                bytes.AddRange(Noise(dice, dice.Range(1, 12)));
                break;
            case 3:
                // NaN, or the largest float, over any four bytes.
                var at = dice.Range(0, Math.Max(1, bytes.Count - 4));
                byte[] number = dice.Chance(0.5f) ? [0, 0, 0xC0, 0x7F] : [0xFF, 0xFF, 0x7F, 0x7F];
                for (var i = 0; i < 4 && at + i < bytes.Count; i++)
                    bytes[at + i] = number[i];
                break;
            case 4:
                // Huge numbers where small ones were.
                bytes.InsertRange(dice.Range(0, bytes.Count), [0xFF, 0xFF, 0xFF, 0xFF, 0xFF, 0xFF, 0xFF, 0xFF, 0xFF, 0x01]);
                break;
            case 5:
                // Swapped halves: arguments out of their order.
                var middle = dice.Range(1, Math.Max(2, bytes.Count));
                bytes = [.. bytes.Skip(middle), .. bytes.Take(middle)];
                break;
            case 6:
                return Retarget(real,
                    dice.Pick(game.Server.Network.Clients.Select(client =>
                        client.PlayerObject?.Require<NetworkObject>().Id ?? 0).ToList()));
            case 7:
                return Renumber(real, dice.Range(0, 200));
            case 8:
                return [.. Noise(dice, dice.Range(0, 60))];
        }

        // The mole's calls on his own objects become the hostile's calls on its own.
        return Retarget([.. bytes], hostile.PlayerObject, only: molesPlayer);
    }

    /// <summary>The same call on another object.</summary>
    private static byte[] Retarget(byte[] message, ulong objectId, ulong? only = null)
    {
        var head = Numbers(message, 1);
        if (head is null || (only is { } wanted && head.Value.Values[0] != wanted))
            return message;
        return [.. new WireWriter().WriteUnsigned(objectId).Written.Span, .. message.AsSpan(head.Value.Length)];
    }

    /// <summary>Another method of the same object, with the arguments of the first.</summary>
    private static byte[] Renumber(byte[] message, int method) => Numbers(message, 2) is var (values, length)
        ? [.. new WireWriter().WriteUnsigned(values[0]).WriteUnsigned((ulong)method).Written.Span, .. message.AsSpan(length)]
        : message;

    /// <summary>The first few numbers of a message, as the server reads them, and the bytes that they take.</summary>
    private static (ulong[] Values, int Length)? Numbers(byte[] message, int count)
    {
        var (values, at) = (new ulong[count], 0);
        for (var i = 0; i < count; i++)
        {
            var end = Array.FindIndex(message, at, b => b < 0x80);
            if (end < 0 || end - at > 9)
                return null;
            values[i] = new WireReader(message.AsSpan(at, end + 1 - at)).ReadUnsigned();
            at = end + 1;
        }

        return (values, at);
    }

    private static byte[] Noise(Rng dice, int length) => [.. Enumerable.Range(0, length).Select(_ => (byte)dice.Range(0, 256))];
}
