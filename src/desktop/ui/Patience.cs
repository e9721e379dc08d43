using System.Diagnostics;

namespace BassFishing.Desktop.Ui;

/// <summary>How long the picture being drawn may still wait, in all, for work on other threads.</summary>
sealed class Patience
{
    /// <summary>Enough for an icon to appear together with its screen.</summary>
    static readonly TimeSpan PerPicture = TimeSpan.FromMilliseconds(4);

    TimeSpan left;
    bool isEndless;

    /// <summary>
    /// Work that was still going on in the picture before, which is not waited for again: its screen has been shown without
    /// it already, and every further picture that waited for it would come that much later, mostly for nothing.
    /// </summary>
    HashSet<Task> unfinished = [], unfinishedBefore = [];

    public void Renew(bool endless)
    {
        (left, isEndless) = (PerPicture, endless);
        (unfinishedBefore, unfinished) = (unfinished, unfinishedBefore);
        unfinished.Clear();
    }

    /// <summary>Whether the work has ended, well or badly, by the time that patience runs out.</summary>
    /// <param name="isHeldUp">Whether the work waits for a thread that other work keeps busy, so that it cannot end soon.</param>
    public bool Outlasts(Task work, bool isHeldUp = false)
    {
        if (!work.IsCompleted && (isEndless || (left > TimeSpan.Zero && !isHeldUp && !unfinishedBefore.Contains(work))))
        {
            var start = Stopwatch.GetTimestamp();
            Task.WaitAny([work], isEndless ? Timeout.InfiniteTimeSpan : left);
            left -= Stopwatch.GetElapsedTime(start);
        }
        if (!work.IsCompleted)
            unfinished.Add(work);
        return work.IsCompleted;
    }
}
