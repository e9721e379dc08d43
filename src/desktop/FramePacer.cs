using System.Diagnostics;

namespace BassFishing.Desktop;

/// <summary>Turns elapsed wall time into whole game frames.</summary>
public sealed class FramePacer
{
    /// <summary>Below ten pictures a second the game slows down rather than leaping.</summary>
    public const int MaxFramesPerPicture = 6;

    /// <summary>A frame may run this much early, so that a 60 Hz display's jitter does not skip and double frames.</summary>
    const double Lead = 0.2;

    double owed;
    long lastAsked = Stopwatch.GetTimestamp();

    /// <summary>Sleeps until the wall clock has made at least one frame due, and says how many are.</summary>
    public int AwaitFrames()
    {
        while (true)
        {
            var now = Stopwatch.GetTimestamp();
            var frames = FramesDue(Stopwatch.GetElapsedTime(lastAsked, now));
            lastAsked = now;
            if (frames > 0)
                return frames;
            Thread.Sleep(1);
        }
    }

    /// <summary>
    /// Owes no frames for the time until now. The frame that loads a scene runs long, behind a cover, and catching up on
    /// it would pile the new scene's first frames into one long picture.
    /// </summary>
    public void Restart() => (owed, lastAsked) = (0, Stopwatch.GetTimestamp());

    public int FramesDue(TimeSpan elapsed)
    {
        owed = Math.Min(owed + elapsed.TotalSeconds * GameTime.FramesPerSecond, MaxFramesPerPicture + Lead);
        if (owed < 1 - Lead)
            return 0;

        var frames = Math.Max(1, (int)(owed - Lead / 2));
        owed -= frames;
        return frames;
    }
}
