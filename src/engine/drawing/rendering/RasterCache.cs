using System.Collections.Concurrent;

namespace TenthDoor.Engine;

/// <summary>
/// Rasters, made when first needed or ahead of time, and dropped longest-unused first. For one thread's use, except that
/// several may fetch rasters while that one waits for them.
/// </summary>
internal sealed class RasterCache : IDisposable
{
    private readonly Dictionary<RasterKey, Entry> entries = [];
    private readonly ConcurrentQueue<Entry> ahead = [];
    private Task worker = Task.CompletedTask;
    private volatile int orders;
    private long uses;

    public long Bytes => entries.Values.Sum(entry => entry.Bytes);

    public bool IsWorking => !worker.IsCompleted || orders > 0;

    public Raster this[RasterKey key] => Use(key).Make(hurry: true)!;

    /// <summary>Makes all that are missing, side by side.</summary>
    public void Prepare(IEnumerable<RasterKey> keys) =>
        Parallel.ForEach(keys.Select(Use).Where(entry => !entry.IsMade).ToList(), entry => entry.Make(hurry: true));

    public bool Holds(RasterKey key) => Made(key) is not null;

    /// <summary>The raster if it is made, without making it.</summary>
    public Raster? Made(RasterKey key) => entries.TryGetValue(key, out var entry) ? entry.Made : null;

    /// <summary>
    /// For a picture that is changing size, and so can be coarse for a few frames: the raster wanted if it is made, or else
    /// the best that is. What it wants now, and its own size, at which it is likely to come to rest, are made meanwhile.
    /// </summary>
    public RasterKey StandInFor(RasterKey wanted, float viewScale)
    {
        if (wanted.Picture.IsWritable || Holds(wanted))
            return wanted;
        Order(wanted);
        Order(RasterKey.Doubled(wanted.Picture, viewScale, 0));
        for (var doublings = 0; doublings >= RasterKey.FewestDoublings; doublings--)
        {
            if (RasterKey.Doubled(wanted.Picture, viewScale, doublings) is var other && Holds(other))
                return other;
        }

        return wanted;
    }

    /// <summary>Replaces the worker's list of what to make next.</summary>
    public void Warm(IEnumerable<RasterKey> keys)
    {
        ahead.Clear();
        foreach (var entry in keys.Select(Use).Where(entry => !entry.IsMade))
            ahead.Enqueue(entry);
        if (!ahead.IsEmpty)
            worker = worker.ContinueWith(_ => Work(), TaskScheduler.Default);
    }

    /// <summary>Drops rasters, but never one of <paramref name="shown"/> or one in the making, until all fit, made or not.</summary>
    public void Trim(long budget, HashSet<RasterKey> shown)
    {
        var excess = Bytes + shown.Where(key => !entries.ContainsKey(key)).Sum(key => key.Bytes) - budget;
        foreach (var (key, entry) in entries.Where(pair => !shown.Contains(pair.Key)).OrderBy(pair => pair.Value.LastUse).ToList())
        {
            if (entry.IsBeingMade || (excess <= 0 && key.Version == key.Picture.Version))
                continue;
            excess -= entry.Bytes;
            entries.Remove(key);
            entry.Drop();
        }
    }

    public void Dispose()
    {
        foreach (var entry in entries.Values)
            entry.Drop();
        entries.Clear();
    }

    private Entry Use(RasterKey key)
    {
        lock (entries)
        {
            if (!entries.TryGetValue(key, out var entry))
                entries[key] = entry = new Entry(key);
            entry.LastUse = ++uses;
            return entry;
        }
    }

    private void Order(RasterKey key)
    {
        var entry = Use(key);
        if (entry.IsMade || entry.IsBeingMade)
            return;
        entry.IsBeingMade = true;
        Interlocked.Increment(ref orders);
        Task.Run(() => entry.Make(hurry: false)).ContinueWith(_ => Interlocked.Decrement(ref orders), TaskScheduler.Default);
    }

    private void Work()
    {
        while (ahead.TryDequeue(out var entry))
            entry.Make(hurry: false);
    }

    private sealed class Entry(RasterKey key)
    {
        private readonly Lock gate = new();
        private volatile Raster? raster;
        private bool dropped;

        public long LastUse { get; set; }

        public bool IsBeingMade { get => field && !IsMade; set; }

        public bool IsMade => raster is not null;

        public Raster? Made => raster;

        public long Bytes => raster?.Bytes ?? key.Bytes;

        /// <summary>Waits if another thread is making it. Gives none once dropped.</summary>
        public Raster? Make(bool hurry)
        {
            IsBeingMade = true;
            lock (gate)
                return dropped ? null : raster ??= Raster.Make(key, hurry);
        }

        public void Drop()
        {
            lock (gate)
            {
                dropped = true;
                raster?.Image?.Dispose();
            }
        }
    }
}
