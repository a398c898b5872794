using System.Diagnostics;

namespace Undervault.Desktop.Rendering.Resources;

/// <summary>How badly the result of a recipe is wanted.</summary>
internal enum Urgency
{
    /// <summary>In the background, without taking many cores from the game.</summary>
    Soon,

    /// <summary>On every core, because the frame is about to wait for it.</summary>
    Hurry,

    /// <summary>Before the call returns.</summary>
    Now,
}

/// <summary>Something that lives in the graphics driver.</summary>
internal interface IUploaded : IDisposable
{
    long Bytes { get; }
}

/// <summary>
/// Has recipes worked out on other threads, keeps only their uploaded form, and drops what is no longer asked for.
/// </summary>
internal sealed class RecipeCache<TKey, TData, TUploaded>(Func<TKey, TData> prepare, Func<TKey, TData, TUploaded> upload)
    where TKey : notnull where TUploaded : class, IUploaded
{
    private static readonly TaskFactory Background =
        new(new ConcurrentExclusiveSchedulerPair(TaskScheduler.Default, maxConcurrencyLevel: 2).ConcurrentScheduler);

    // What is only wanted soon waits for a later frame once a frame has spent this long on uploads.
    private static readonly TimeSpan SoonUploadsPerFrame = TimeSpan.FromMilliseconds(2);

    private readonly Dictionary<TKey, Entry> entries = [];
    private readonly Queue<(TKey Key, Entry Entry)> queued = [];
    private TimeSpan spent;

    public long Bytes { get; private set; }

    /// <summary>Null while it is being made, and for good if its recipe failed, which is logged once.</summary>
    public TUploaded? Get(TKey key, Urgency urgency)
    {
        var entry = entries.GetValueOrDefault(key) ?? Begin(key);
        entry.LastUsed = Environment.TickCount64;
        if (entry.Work is null)
            return entry.Uploaded;

        if (urgency == Urgency.Soon && entry.IsWorkedOut && spent >= SoonUploadsPerFrame)
        {
            if (!entry.Queued)
                queued.Enqueue((key, entry));
            entry.Queued = true;
        }
        else if (urgency == Urgency.Now || entry.IsWorkedOut)
        {
            Upload(key, entry);
        }
        else if (urgency == Urgency.Hurry)
        {
            Task.Run(entry.WorkOut);
        }

        return entry.Uploaded;
    }

    /// <summary>
    /// Starts a frame's time for uploads with what earlier frames left: a zone's rooms that are worked out together go up over
    /// a few frames, not in one. What a frame is about to draw near by goes up at once all the same.
    /// </summary>
    public void NextFrame()
    {
        spent = TimeSpan.Zero;
        while (spent < SoonUploadsPerFrame && queued.TryDequeue(out var waiting))
        {
            if (entries.GetValueOrDefault(waiting.Key) == waiting.Entry)
                Upload(waiting.Key, waiting.Entry);
        }
    }

    /// <summary>Counts what is held as asked for, without starting on what is not.</summary>
    public void Keep(TKey key)
    {
        if (entries.GetValueOrDefault(key) is { } entry)
            entry.LastUsed = Environment.TickCount64;
    }

    /// <summary>Lets go of whatever has not been asked for in as long as its key is kept.</summary>
    public void DropUnused(Func<TKey, TimeSpan> keptFor)
    {
        var now = Environment.TickCount64;
        foreach (var (key, entry) in entries)
        {
            if (now - entry.LastUsed > keptFor(key).TotalMilliseconds)
                Drop(key, entry);
        }
    }

    public void Clear()
    {
        foreach (var (key, entry) in entries)
            Drop(key, entry);
    }

    private void Drop(TKey key, Entry entry)
    {
        entries.Remove(key);
        if (entry.Uploaded is not { } uploaded)
            return;
        Bytes -= uploaded.Bytes;
        uploaded.Dispose();
    }

    private void Upload(TKey key, Entry entry)
    {
        if (entry.Work is not { } work)
            return;
        var start = Stopwatch.GetTimestamp();
        entry.Work = null;
        try
        {
            entry.Uploaded = upload(key, work.Value);
            Bytes += entry.Uploaded.Bytes;
        }
        catch (Exception error)
        {
            Node.Current.Log.Exception(error);
        }
        finally
        {
            spent += Stopwatch.GetElapsedTime(start);
        }
    }

    private Entry Begin(TKey key)
    {
        var entry = entries[key] = new Entry { Work = new Lazy<TData>(() => prepare(key)) };
        Background.StartNew(entry.WorkOut);
        return entry;
    }

    private sealed class Entry
    {
        public volatile Lazy<TData>? Work;
        public volatile bool IsWorkedOut;
        public TUploaded? Uploaded;
        public bool Queued;
        public long LastUsed;

        // Whichever thread comes first does the work. A failure stays in the lazy value for the main thread to report.
        public void WorkOut()
        {
            try
            {
                _ = Work is { } work ? work.Value : default;
            }
            finally
            {
                IsWorkedOut = true;
            }
        }
    }
}
