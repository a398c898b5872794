namespace Undervault.Engine.Animation;

/// <summary>
/// A movement of named parts over time. A part is a descendant of the entity that plays the clip, or <see cref="Self"/>.
/// Moves, turns and scales count from the part's rest pose. Write a clip once and share it:
/// <code>new Clip("open", 1.2f).Move("Leaf", (0, 0), (1.2f, 1.5f, 0, 0)).Call&lt;Bell&gt;(1.1f, bell => bell.Ring())</code>
/// </summary>
public sealed class Clip(string name, float length)
{
    public const string Self = "";

    private const float RecordedFramesPerSecond = 30;

    public string Name => name;
    public float Length => length;
    public bool Loops { get; private set; }

    internal List<Track> Tracks { get; } = [];
    internal List<(string Part, Action<Entity, float> Apply)> Drives { get; } = [];
    private List<(float Time, Action<Entity> Raise)> Events { get; } = [];

    public Clip Looping()
    {
        Loops = true;
        return this;
    }

    /// <summary>Shifts a part from where it rests, along its parent's axes.</summary>
    public Clip Move(string part, params Keyframe[] keys) => Move(part, time => Keyframe.Sample(time, keys));

    public Clip Move(string part, Func<float, Vector3> shift) => Add(new(part, Channel.Position, time => new(shift(time), 0)));

    /// <summary>Turns a part about its own axes, as (pitch, yaw, roll); a keyframe of 720 is two whole turns.</summary>
    public Clip Turn(string part, params Keyframe[] keys) => Turn(part, time => Keyframe.Sample(time, keys));

    public Clip Turn(string part, Func<float, Vector3> euler) =>
        Add(new(part, Channel.Rotation, time => Quaternion.FromEuler(euler(time)).AsVector4()));

    public Clip Scale(string part, params Keyframe[] keys) => Scale(part, time => Keyframe.Sample(time, keys));

    public Clip Scale(string part, Func<float, Vector3> factor) => Add(new(part, Channel.Scale, time => new(factor(time), 0)));

    /// <summary>Sets a part's local position, wherever it rests.</summary>
    public Clip Place(string part, params Keyframe[] keys) =>
        Add(new(part, Channel.Position, time => new(Keyframe.Sample(time, keys), 0), IsAbsolute: true));

    /// <summary>Sets a part's local rotation, however it rests.</summary>
    public Clip Orient(string part, params Keyframe[] keys) =>
        Add(new(part, Channel.Rotation, time => Quaternion.FromEuler(Keyframe.Sample(time, keys)).AsVector4(), IsAbsolute: true));

    /// <summary>
    /// Feeds a number to anything else on a part, such as an opacity or a light's strength. It is never blended.
    /// </summary>
    public Clip Drive(string part, Action<Entity, float> apply, params Keyframe[] keys)
    {
        Drives.Add((part, (entity, time) => apply(entity, Keyframe.Sample(time, keys).X)));
        return this;
    }

    /// <summary>
    /// Calls the nearest such component on or above the playing entity, if there is one, when this time is passed.
    /// </summary>
    public Clip Call<T>(float time, Action<T> receive) where T : class
    {
        Events.Add((time, entity =>
        {
            if (entity.GetInParents<T>() is { } receiver)
                receive(receiver);
        }
        ));
        return this;
    }

    /// <summary>
    /// Works a costly movement out once, at first use, and replays it. The function gives a value for each track.
    /// </summary>
    public Clip Record(IReadOnlyList<(string Part, Channel Channel)> tracks, Func<float, Vector4[]> valuesAt)
    {
        var steps = Math.Max(1, (int)MathF.Ceiling(length * RecordedFramesPerSecond));
        var frames = new Lazy<Vector4[][]>(() => [.. Enumerable.Range(0, steps + 1).Select(i => valuesAt(length * i / steps))]);
        foreach (var (index, (part, channel)) in tracks.Index())
        {
            Add(new(part, channel, time =>
            {
                var at = length > 0 ? time / length * steps : 0;
                var frame = Math.Clamp((int)at, 0, steps - 1);
                var recorded = frames.Value;
                var (from, to) = (recorded[frame][index], recorded[frame + 1][index]);
                return Vector4.Lerp(from, channel == Channel.Rotation && Vector4.Dot(from, to) < 0 ? -to : to, at - frame);
            }));
        }

        return this;
    }

    /// <summary>Raises the events from one time up to a later one; in a loop the later one may lie past the end.</summary>
    internal void RaiseEvents(Component player, float from, float to)
    {
        foreach (var (time, raise) in Events)
        {
            var due = Loops && time < from ? time + length : time;
            if (due >= from && (due < to || (!Loops && to >= length)))
                player.Node.Log.Guard(player.Entity, raise);
        }
    }

    private Clip Add(Track track)
    {
        Tracks.Add(track);
        return this;
    }
}
