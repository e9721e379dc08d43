using System.Diagnostics;

namespace BassFishing.Desktop.Ui;

/// <summary>How long the picture being drawn may still wait, in all, for work on other threads.</summary>
sealed class Patience
{
    /// <summary>Enough for an icon to appear together with its screen.</summary>
    static readonly TimeSpan PerPicture = TimeSpan.FromMilliseconds(4);

    TimeSpan left;
    bool isEndless;

    public void Renew(bool endless) => (left, isEndless) = (PerPicture, endless);

    /// <summary>Whether the work has ended, well or badly, by the time that patience runs out.</summary>
    public bool Outlasts(Task work)
    {
        if (!work.IsCompleted && (isEndless || left > TimeSpan.Zero))
        {
            var start = Stopwatch.GetTimestamp();
            Task.WaitAny([work], isEndless ? Timeout.InfiniteTimeSpan : left);
            left -= Stopwatch.GetElapsedTime(start);
        }
        return work.IsCompleted;
    }
}
