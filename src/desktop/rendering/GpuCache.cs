/*
 * Each lookup stamps its entry with the current picture's number, and EndPicture periodically
 * sweeps out entries whose stamp is too old.
 */
namespace BassFishing.Desktop.Rendering;

/// <summary>Things in graphics memory, made when first asked for and freed when they have gone unused for a while.</summary>
sealed class GpuCache<TKey, TValue>(int picturesKept, Func<TKey, TValue> load, Action<TValue> free) : IDisposable
    where TKey : class
{
    readonly Dictionary<TKey, (TValue Value, long LastUsed)> entries = [];
    long picture;

    public TValue this[TKey key]
    {
        get
        {
            var value = entries.TryGetValue(key, out var entry) ? entry.Value : load(key);
            entries[key] = (value, picture);
            return value;
        }
    }

    public bool Holds(TKey key) => entries.ContainsKey(key);

    public void Free(TKey key)
    {
        if (entries.Remove(key, out var entry))
            free(entry.Value);
    }

    public void EndPicture()
    {
        // With 600 kept, a value last used in picture 599 goes at the sweep at 1200, one from
        // picture 600 only at 1800.
        if (++picture % picturesKept == 0)
            FreeUnusedSince(picture - picturesKept);
    }

    public void Dispose() => FreeUnusedSince(long.MaxValue);

    void FreeUnusedSince(long since)
    {
        // Free removes entries during this loop, which Dictionary allows for Remove but not for
        // adding.
        foreach (var (key, entry) in entries)
            if (entry.LastUsed < since)
                Free(key);
    }
}
