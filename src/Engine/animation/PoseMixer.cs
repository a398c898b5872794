/*
 * Gathers weighted clip values in one slot for each animated channel of a part, and turns them
 * into local poses. Call Add for each clip of a layer, then EndLayer, and after the last layer
 * Write, which also resets the slots for the next pose. Values are held relative to the rest pose
 * until Write combines the two.
 */
using System.Runtime.InteropServices;

namespace Undervault.Engine.Animation;

/// <summary>
/// Blends clips, layer upon layer, and writes the outcome to the parts of one tree. What no clip holds returns to rest.
/// </summary>
internal sealed class PoseMixer(Component owner)
{
    private readonly List<Slot> slots = [];
    /// <summary>
    /// Entries line up by index with the clip's Tracks and Drives, and -1 marks a track whose part
    /// was not found. A clip is bound once, so tracks added to it afterwards are not played.
    /// </summary>
    private readonly Dictionary<Clip, (int[] Slots, Entity?[] Driven)> bindings = [];

    /// <summary>Adds a clip's share to the layer being mixed.</summary>
    public void Add(Clip clip, float time, float weight)
    {
        var (bound, driven) = bindings.TryGetValue(clip, out var known) ? known : Bind(clip);
        // Taken after Bind, which may grow the list and leave an earlier span on the old array.
        var all = CollectionsMarshal.AsSpan(slots);
        for (var i = 0; i < bound.Length; i++)
        {
            if (bound[i] < 0)
                continue;

            var track = clip.Tracks[i];
            ref var slot = ref all[bound[i]];
            var value = track.ValueAt(time);
            slot.Mix(track.IsAbsolute ? slot.FromRest(value) : value, weight);
        }

        for (var i = 0; i < driven.Length; i++)
        {
            if (driven[i] is { IsGone: false } part)
                clip.Drives[i].Apply(part, time);
        }
    }

    /// <summary>Lays what was added over the layers below: in their place, or on top of them.</summary>
    public void EndLayer(bool additive = false)
    {
        // By reference, since slots are structs and a copy would lose the change.
        foreach (ref var slot in CollectionsMarshal.AsSpan(slots))
            slot.EndLayer(additive);
    }

    public void Write()
    {
        foreach (ref var slot in CollectionsMarshal.AsSpan(slots))
            slot.Write();
    }

    /// <summary>Takes charge of one channel of a part, as it now rests.</summary>
    public int Claim(Entity part, Channel channel)
    {
        // Clips that move the same channel must share a slot for their weights to add up. Slots
        // are never removed, so bound indexes stay valid.
        var index = slots.FindIndex(slot => slot.Part == part && slot.Channel == channel);
        if (index >= 0)
            return index;
        slots.Add(new Slot(part, channel));
        return slots.Count - 1;
    }

    public Entity? Find(string name)
    {
        var part = name == Clip.Self ? owner.Entity : owner.Entity.Descendant(name);
        if (part is null)
            owner.Node.Log.Error($"\"{owner.Entity.Name}\" has no part \"{name}\" to animate.");
        return part;
    }

    private (int[], Entity?[]) Bind(Clip clip) => bindings[clip] = (
        [.. clip.Tracks.Select(track => Find(track.Part) is { } part ? Claim(part, track.Channel) : -1)],
        [.. clip.Drives.Select(drive => Find(drive.Part))]);

    private struct Slot(Entity part, Channel channel)
    {
        /// <summary>
        /// Read once, when the slot is made; Write builds on this pose, not on the part's current
        /// one.
        /// </summary>
        private readonly Vector4 rest = channel switch
        {
            Channel.Position => new(part.LocalPosition, 0),
            Channel.Rotation => part.LocalRotation.AsVector4(),
            _ => new(part.LocalScale, 0),
        };

        private Vector4 value = Neutral(channel);
        private Vector4 sum;
        private float total;

        public readonly Entity Part => part;
        public readonly Channel Channel => channel;

        /// <summary>
        /// Undoes what Combine does in Write: with a rest of 2, an absolute 5 becomes 3, and 2 + 3
        /// gives 5 again.
        /// </summary>
        public readonly Vector4 FromRest(Vector4 absolute) => channel == Channel.Position
            ? absolute - rest
            : (Quaternion.Conjugate(rest.AsQuaternion()) * absolute.AsQuaternion()).AsVector4();

        public void Mix(Vector4 share, float weight)
        {
            // A rotation and its negative are the same turn; take the one nearer to the others.
            sum += share * (channel == Channel.Rotation && Vector4.Dot(sum, share) < 0 ? -weight : weight);
            total += weight;
        }

        public void EndLayer(bool additive)
        {
            // No clip touched this slot, so the layers below stand.
            if (total == 0)
                return;

            // The missing weight goes to what lies below, or to no change if additive. Over a
            // position of 4, a share of 10 at weight 0.25 gives 2.5 + 3 = 5.5; additive, it gives
            // 4 + 2.5 = 6.5.
            if (total < 1)
                Mix(additive ? Neutral(channel) : value, 1 - total);
            var mixed = channel == Channel.Rotation ? Vector4.Normalize(sum) : sum / total;
            (value, sum, total) = (additive ? Combine(value, mixed) : mixed, default, 0);
        }

        public void Write()
        {
            var posed = Combine(rest, value);
            // Without this reset, a channel that no clip holds would keep its last pose instead of
            // returning to rest.
            value = Neutral(channel);
            if (channel == Channel.Rotation)
                part.LocalRotation = posed.AsQuaternion();
            else if (channel == Channel.Position)
                part.LocalPosition = posed.AsVector3();
            else
                part.LocalScale = posed.AsVector3();
        }

        private static Vector4 Neutral(Channel channel) =>
            channel switch { Channel.Position => Vector4.Zero, Channel.Rotation => Vector4.UnitW, _ => Vector4.One };

        /// <summary>
        /// The order matters for rotations, as quaternion products do not commute.
        /// </summary>
        private readonly Vector4 Combine(Vector4 under, Vector4 over) => channel switch
        {
            Channel.Position => under + over,
            Channel.Rotation => (under.AsQuaternion() * over.AsQuaternion()).AsVector4(),
            _ => under * over,
        };
    }
}
