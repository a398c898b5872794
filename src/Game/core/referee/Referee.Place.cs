using Undervault.Engine.Physics;
using Undervault.Engine.Physics.Queries;

namespace QUIB.GameLogic;

// Where he may be: a reported place is believed only where his class could have taken him since the last place believed,
// by a way that passes through no wall and no shut door. A report not believed puts him back there, on every copy.
public sealed partial class Referee
{
    // The way keeps a place a quarter of a second at most: enough to hold every stretch of it to his speed.
    private const float Spacing = 0.25f;

    private static readonly LayerMask Walls = LayerMask.Of(Layers.Default);

    // Ways beside the straight one that a lost report or two may hide: a doorway taken at a slant, a corner cut short, and a
    // leap or a fall over an edge, whose body runs above the line between two of its places, round the edge's corner.
    private static readonly float[] Along = [0.5f, 0.25f, 0.75f], Aside = [0.5f, 1, 1.5f, 2.5f], Over = [0.5f, 1];

    private readonly List<RayHit> crossed = [];

    // Places believed over the last moments, the latest last, besides the last of all.
    private readonly Queue<(float At, Vector3 Place)> way = [];
    private Vector3 believed;
    private float believedAt, keptAt, notedAt = float.NegativeInfinity;
    private bool puttingBack;

    private AntiSpeedHack Record => field ??= Entity.Require<AntiSpeedHack>();

    private Predicate<RayHit> BlocksWay => field ??= Blocks;

    // A body's casts run from the middle of its capsule, which is as far from every wall as it can be.
    private Vector3 Middle => Capsule?.Center ?? Vector3.Zero;

    private CapsuleCollider? Capsule => field ??= Entity.Get<CapsuleCollider>();

    /// <summary>The server has put him there itself, so what he says next is judged from there.</summary>
    public void Placed(Vector3 place)
    {
        // Put back where he was believed, he is still on the way believed, which holds him to his speed as before; but his
        // way on from there starts now.
        if (puttingBack)
        {
            believedAt = Time.Now;
            return;
        }

        way.Clear();
        keptAt = float.NegativeInfinity;
        Believe(place);
    }

    /// <summary>
    /// Whether his game's report of his place can be true. One that cannot puts him back where he was last believed, and is
    /// counted against him as a refused call.
    /// </summary>
    public bool Hears(Vector3 reported)
    {
        if (Player.IsLocalPlayer || CouldReach(reported))
        {
            Believe(reported);
            return true;
        }

        PutBack(reported);
        return false;
    }

    protected override void OnCreate() => Placed(Position);

    private void Believe(Vector3 place)
    {
        (believed, believedAt) = (place, Time.Now);
        while (way.TryPeek(out var oldest) && oldest.At < believedAt - RefereeLimits.PlaceWindow)
            way.Dequeue();
        if (believedAt - keptAt < Spacing)
            return;

        way.Enqueue((believedAt, place));
        keptAt = believedAt;
    }

    private bool CouldReach(Vector3 place)
    {
        var (speed, now) = (Record.Fastest, Time.Now);
        if (!Within(believed, place, now - believedAt, speed))
            return false;
        foreach (var (at, from) in way)
        {
            if (!Within(from, place, now - at, speed))
                return false;
        }

        // Just placed by the server, he may be pushed out of whatever the spot touched, whichever way.
        var silence = Time.Now - believedAt;
        return silence > RefereeLimits.PathSpan || Record.LetsThrough()
            || IsOpen(believed + Middle, place + Middle, Reach(silence, speed));
    }

    private static float Reach(float seconds, float speed) =>
        speed * (seconds + RefereeLimits.PlaceJitter) + RefereeLimits.StrideSlack;

    // Down he may fall as fast as he likes. A NaN fails every test.
    private static bool Within(Vector3 from, Vector3 to, float seconds, float speed)
    {
        var (move, reach) = (to - from, Reach(seconds, speed));
        return new Vector2(move.X, move.Z).Length() <= reach && move.Y <= reach;
    }

    private bool IsOpen(Vector3 from, Vector3 to, float reach)
    {
        if (Clear(from, to))
            return true;

        var way = to - from;
        var aside = Vector3.Cross(way, Vector3.UnitY).Normalized;
        foreach (var along in Along)
        {
            foreach (var metres in Aside)
            {
                if (Bends(from, from + way * along + aside * metres, to, reach)
                    || Bends(from, from + way * along - aside * metres, to, reach))
                    return true;
            }

            foreach (var metres in Over)
            {
                if (Bends(from, from + way * along + Vector3.UnitY * metres, to, reach))
                    return true;
            }
        }

        return false;
    }

    private bool Bends(Vector3 from, Vector3 bend, Vector3 to, float reach) =>
        Walked(from, bend) + Walked(bend, to) <= reach && Clear(from, bend) && Clear(bend, to);

    // What it takes his legs to go from one place to another: a fall costs nothing.
    private static float Walked(Vector3 from, Vector3 to) =>
        new Vector2(to.X - from.X, to.Z - from.Z).Length() + MathF.Max(0, to.Y - from.Y);

    private bool Clear(Vector3 from, Vector3 to)
    {
        var length = from.DistanceTo(to);
        if (length <= 0)
            return true;

        Physics.CastRayAll(new(from, (to - from) / length), length, Walls, crossed, triggers: false);
        return !crossed.Exists(BlocksWay);
    }

    private bool Blocks(RayHit hit)
    {
        // What the server put him into he may step out of; a loose thing, such as a broken leaf, he pushes aside.
        if (hit.Distance <= 0 || hit.Collider.Body is { IsKinematic: false })
            return false;
        if (hit.Collider.Entity.GetInParents<DoorScript>() is not { } door)
            return true;

        return !door.opened && door.ClosedAt <= believedAt - RefereeLimits.DoorShut
            && !(Player.currentClass is { WalksThroughDoors: true } && !door.hasElevator);
    }

    private void PutBack(Vector3 reported)
    {
        puttingBack = true;
        Entity.Require<PlayerTransformSync>().Teleport(believed.X, believed.Y, believed.Z);
        puttingBack = false;
        Network.RefuseUnnoted(Player.OwnerClientId);
        if (Time.Now - notedAt < RefereeLimits.PutBackNote)
            return;

        notedAt = Time.Now;
        Log.Warning($"Put {Player.playerName} (client {Player.OwnerClientId}) back where he was believed: his game said he "
            + $"was {reported.DistanceTo(believed):0.0} m away, where a {Player.className} cannot have gone.");
    }
}
