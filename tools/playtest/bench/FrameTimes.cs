using System.Diagnostics;

namespace BassFishing.Playtest.Bench;

/// <summary>The milliseconds that frames took, not counting the first few.</summary>
sealed class FrameTimes(int skipped)
{
    readonly List<double> times = [];
    TimeSpan processorTime;
    int seen;

    public int Count => times.Count;
    public double Median => Percentile(0.5);
    public double MeanProcessorTime => processorTime.TotalMilliseconds / Count;

    public double Percentile(double share) => times.Order().ElementAt((int)(share * (Count - 1)));

    /// <summary>Times a frame, part of whose work may have been done and timed already.</summary>
    public void Time(Action frame, TimeSpan besides = default)
    {
        var (usedBefore, start) = (Environment.CpuUsage.TotalTime, Stopwatch.GetTimestamp());
        frame();
        if (++seen <= skipped)
            return;

        times.Add((Stopwatch.GetElapsedTime(start) + besides).TotalMilliseconds);
        processorTime += Environment.CpuUsage.TotalTime - usedBefore + besides;
    }
}
