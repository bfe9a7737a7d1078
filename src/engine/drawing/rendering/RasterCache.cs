using System.Collections.Concurrent;

namespace TenthDoor.Engine;

/// <summary>Rasters, made when first needed or ahead of time, and dropped longest-unused first. For one thread's use.</summary>
internal sealed class RasterCache : IDisposable
{
    private readonly Dictionary<RasterKey, Entry> entries = [];
    private readonly ConcurrentQueue<Entry> ahead = [];
    private Task worker = Task.CompletedTask;
    private long uses;

    public long Bytes => entries.Values.Sum(entry => entry.Bytes);

    public bool IsWorking => !worker.IsCompleted;

    public Raster this[RasterKey key] => Use(key).Make(hurry: true)!;

    /// <summary>Makes all that are missing, side by side.</summary>
    public void Prepare(IEnumerable<RasterKey> keys) =>
        Parallel.ForEach(keys.Select(Use).Where(entry => !entry.IsMade).ToList(), entry => entry.Make(hurry: true));

    public bool Holds(RasterKey key) => entries.TryGetValue(key, out var entry) && entry.IsMade;

    /// <summary>Replaces the worker's list of what to make next.</summary>
    public void Warm(IEnumerable<RasterKey> keys)
    {
        ahead.Clear();
        foreach (var entry in keys.Select(Use).Where(entry => !entry.IsMade))
            ahead.Enqueue(entry);
        if (!ahead.IsEmpty)
            worker = worker.ContinueWith(_ => Work(), TaskScheduler.Default);
    }

    /// <summary>Drops rasters, but never one of <paramref name="shown"/>, until the rest fit.</summary>
    public void Trim(long budget, HashSet<RasterKey> shown)
    {
        var excess = Bytes - budget;
        foreach (var (key, entry) in entries.Where(pair => !shown.Contains(pair.Key)).OrderBy(pair => pair.Value.LastUse).ToList())
        {
            if (excess <= 0 && key.Version == key.Picture.Version)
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
        if (!entries.TryGetValue(key, out var entry))
            entries[key] = entry = new Entry(key);
        entry.LastUse = ++uses;
        return entry;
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

        public bool IsMade => raster is not null;

        public long Bytes => raster?.Bytes ?? key.Bytes;

        /// <summary>Waits if another thread is making it. Gives none once dropped.</summary>
        public Raster? Make(bool hurry)
        {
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
