/*
 * Turns a plain number, whole or fractional, into a TimeSpan of that many seconds.
 */
namespace BassFishing.Playtest;

/// <summary>Lets a script say <c>30.Seconds()</c>.</summary>
public static class Durations
{
    public static TimeSpan Seconds(this int seconds) => TimeSpan.FromSeconds(seconds);

    public static TimeSpan Seconds(this double seconds) => TimeSpan.FromSeconds(seconds);
}
