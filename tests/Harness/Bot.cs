using Undervault.Engine.Widgets;

namespace Undervault.Harness;

/// <summary>
/// Somebody who plays by himself with his own keys, mouse and inventory window: he wanders from room to room, opens the doors
/// on his way, picks up what lies near, tries what he carries, drops some of it, and fights whoever of another side he sees.
/// <see cref="Act"/> moves him by one frame; he begins anew with every class and round.
/// </summary>
public sealed class Bot(Person person, int seed)
{
    private const float Sight = 18, Reach = 2.2f, Eye = 0.6f;
    private const int Frames = 50;

    private static readonly LayerMask Walls = LayerMask.Of(Layers.Default);

    private readonly System.Random dice = new(seed);
    private IEnumerator<bool>? life;
    private PlayerController? playing;
    private string playingAs = "";

    public Person Person => person;

    /// <summary>How often he has done each kind of thing, to show that the script played and did not stand about.</summary>
    public Dictionary<string, int> Deeds { get; } = [];

    /// <summary>The way finder of the world he is in, which each round needs anew; without one he stands still.</summary>
    public Pathfinder? Way { get; set; }

    private Node Node => person.Node;
    private PlayerController Me => playing!;
    private Vector3 Feet => Me.Position - Vector3.UnitY * 1.03f;

    /// <summary>Lets go of every key and of what he was doing, until he is told to act again.</summary>
    public void Rest()
    {
        Node.Release(Key.W, Key.MouseLeft, Key.E, Key.R, Key.LeftShift);
        (life, playing) = (null, null);
    }

    public void Act()
    {
        var player = Node.Network.IsConnected ? Node.Network.PlayerOf(Node.Network.LocalClientId)?.Get<PlayerController>() : null;
        if (player is null || !player.IsAlive || person.Game.connectingWindow.Active)
        {
            Rest();
            return;
        }

        if (player != playing || player.className != playingAs || life is null)
        {
            Rest();
            (playing, playingAs, life) = (player, player.className, Life().GetEnumerator());
        }

        Node.Do(() => life!.MoveNext());
    }

    private IEnumerable<bool> Life()
    {
        while (true)
        {
            var plan = Foe() is { } foe ? Fight(foe)
                : Lying() is { } pickup && dice.Next(3) > 0 ? Fetch(pickup)
                : Quarry() is { } quarry && (Me.IsCreature || dice.Next(2) == 0) ? Walk(quarry.Position, within: Reach)
                : dice.Next(4) == 0 ? Try()
                : Wander();
            foreach (var frame in plan)
                yield return frame;
            yield return true;
        }
    }

    private IEnumerable<bool> Fight(PlayerController foe)
    {
        var gun = Me.IsHuman ? Me.CarriedItems().Find(item => item.weapon is not null) : null;
        if (Me.IsHuman && gun is null)
            yield break;
        if (gun is not null && Me.usedItem != gun)
        {
            foreach (var frame in Draw(gun))
                yield return frame;
        }

        for (var frame = 0; frame < 4 * Frames && foe.Exists() && foe.IsAlive && Me.IsAlive && Sees(foe); frame++)
        {
            Aim(foe.Position + Vector3.UnitY * Eye);
            var near = Me.DistanceTo(foe) < Reach;
            if (Me.IsCreature && !near)
                Node.Hold(Key.W);
            else
                Node.Release(Key.W);
            if (Me.usedItem?.weapon is { currentAmmo: 0 })
                Node.Press(Key.R);
            else if (frame % 10 == 0 && (gun is not null || near))
                Do(gun is null ? "struck" : "fired", Key.MouseLeft);
            yield return true;
        }

        Node.Release(Key.W);
    }

    private IEnumerable<bool> Fetch(ItemPickup pickup)
    {
        foreach (var frame in Walk(pickup.Position, within: 1.2f))
            yield return frame;
        if (!pickup.Exists())
            yield break;
        Aim(pickup.Position);
        yield return true;
        Do("picked up", Key.E);
        yield return true;
    }

    /// <summary>Takes something he carries in hand and uses it with either button, or drops it.</summary>
    private IEnumerable<bool> Try()
    {
        var carried = Me.CarriedItems();
        if (carried.Count == 0)
            yield break;

        var item = carried[dice.Next(carried.Count)];
        if (dice.Next(4) == 0)
        {
            foreach (var frame in Inventory(cell =>
                Node.Drag(cell, Window.Window.Require<Widget>(), at: new(0.1f, 0.5f)), item, "dropped"))
                yield return frame;
            yield break;
        }

        foreach (var frame in Draw(item))
            yield return frame;
        Do($"used {item.GetType().Name}", dice.Next(3) == 0 ? Key.MouseRight : Key.MouseLeft);
        for (var frame = 0; frame < Frames; frame++)
            yield return true;
    }

    private IEnumerable<bool> Wander()
    {
        var rooms = Node.Scene.All<Rooms>().Where(room => room.Position.DistanceTo(Me.Position) is > 4 and < 40).ToList();
        if (rooms.Count == 0)
            return Idle();
        return Walk(rooms[dice.Next(rooms.Count)].Position, within: 3);
    }

    private IEnumerable<bool> Idle()
    {
        for (var frame = 0; frame < Frames; frame++)
            yield return true;
    }

    /// <summary>Follows a way there, opening shut doors on it, until he gets there, is stuck, or sees a foe.</summary>
    private IEnumerable<bool> Walk(Vector3 target, float within)
    {
        var path = Way?.Find(Me.Position, target, within, most: 4000);
        if (path is null)
        {
            foreach (var frame in Idle())
                yield return frame;
            yield break;
        }

        foreach (var (index, spot) in path.Index().Skip(1))
        {
            var ahead = path[Math.Min(index + 1, path.Count - 1)];
            if (Node.Scene.All<DoorScript>()
                .FirstOrDefault(door =>
                    door is { IsGone: false, opened: false } && Pathfinder.Stands(door, ahead, Feet)) is { } shut)
            {
                Node.Release(Key.W);
                foreach (var frame in Open(shut))
                    yield return frame;
                if (!shut.opened)
                    yield break;
            }

            for (var frame = 0; (spot - Feet).Flat.Length() is > 0.3f and < 5; frame++)
            {
                if (frame > 3 * Frames || Foe() is not null)
                {
                    Node.Release(Key.W);
                    yield break;
                }

                Me.fps!.m_MouseLook.SetYRot(Quaternion.LookAlong(spot - Feet).ToEuler().Y);
                Node.Hold(Key.W);
                yield return true;
            }
        }

        Node.Release(Key.W);
    }

    private IEnumerable<bool> Open(DoorScript door)
    {
        if (Person.ButtonBefore(door.Entity, Me) is not { } near)
            yield break;

        Aim(near.Position);
        yield return true;
        Do("pressed a door", Key.E);
        for (var frame = 0; frame < 3 * Frames && !(door.opened && !door.anim.IsPlaying); frame++)
            yield return true;
    }

    private InventoryUI Window => Node.Static<InventoryUI>();

    private IEnumerable<bool> Draw(ItemBase item) => Inventory(cell => Node.Click(cell), item, "drew");

    /// <summary>Opens the inventory, does something with the cell of an item, and closes it.</summary>
    private IEnumerable<bool> Inventory(Action<Widget> onCell, ItemBase item, string deed)
    {
        Node.Press(Key.Tab);
        yield return true;
        yield return true;
        if (Window.isOpened() && Window.Cells.Find(cell => cell.Item?.uniqueID == item.uniqueIdentifier) is { } cell)
        {
            var icon = cell.icon.Entity.Require<Widget>();
            if (Node.Input.PointerCaptured || !Node.CanReach(icon))
                deed = "found an icon out of reach";
            else
                onCell(icon);
            Deeds[deed] = Deeds.GetValueOrDefault(deed) + 1;
        }
        yield return true;
        if (Window.isOpened())
            Node.Press(Key.Tab);
        yield return true;
    }

    private void Do(string deed, Key key)
    {
        Node.Press(key);
        Deeds[deed] = Deeds.GetValueOrDefault(deed) + 1;
    }

    private PlayerController? Foe() =>
        Node.Scene.All<PlayerController>().Where(other => other != Me && other.IsAlive && IsFoe(other.Team) && Sees(other))
            .MinBy(Me.DistanceTo);

    /// <summary>The nearest foe that he could go after, seen or not, if he has a gun or claws.</summary>
    private PlayerController? Quarry() =>
        Me.IsCreature || Me.CarriedItems().Exists(item => item.weapon is not null)
            ? Node.Scene.All<PlayerController>()
                .Where(other => other != Me && other.IsAlive && IsFoe(other.Team) && Me.DistanceTo(other) < 80)
                .MinBy(Me.DistanceTo)
            : null;

    private bool IsFoe(ClassBase.TEAMID team) =>
        team is ClassBase.TEAMID.CLASSD or ClassBase.TEAMID.SCIENTIST or ClassBase.TEAMID.VZR && team != Me.Team;

    private bool Sees(PlayerController other)
    {
        var (eye, chest) = (Me.Position + Vector3.UnitY * Eye, other.Position + Vector3.UnitY * Eye);
        var distance = eye.DistanceTo(chest);
        if (distance > Sight)
            return false;
        var hit = Node.Physics.CastRay(new Ray(eye, (chest - eye) / distance), distance, Walls, triggers: false);
        return hit is null || hit.Value.Distance > distance - 0.6f;
    }

    private void Aim(Vector3 point) => Person.Turn(Me, point);

    private ItemPickup? Lying() =>
        Me.IsHuman && Me.CarriedItems().Count < 8
            ? Node.Scene.All<ItemPickup>().Where(pickup => pickup.Position.DistanceTo(Me.Position) < 8).MinBy(Me.DistanceTo)
            : null;
}
