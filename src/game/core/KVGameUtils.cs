using System.Globalization;
using BassFishing.Engine.Ui;
using Microsoft.Extensions.Logging;

namespace BassFishing.Game.Core;

/// <summary>Draws, day tests and text forms that the whole game shares. No text depends on the device's culture.</summary>
public static class KVGameUtils
{
    const long DayTestWindowSeconds = 48 * 60 * 60;

    /// <summary>Decimals of a percentage that are real; a float's error lies beyond them.</summary>
    const int PercentDecimals = 3;

    static DateTime Now => World.Current.Time.LocalNow;

    /// <summary>Draws a lot that wins with the given chance, 0..1.</summary>
    public static bool Chusen(float kakuritsu) => kakuritsu >= World.Current.Chance.Value();

    /// <summary>The chance per roll, 0..1, with which at least one of <paramref name="kaisu"/> rolls wins that often.</summary>
    public static float GetChusenRitsuFromKakuritsu(float kaisu, float percent) =>
        kaisu <= 0f || percent <= 0f ? 0f : 1f - MathF.Pow(MathF.Max(100f - percent, 0f) / 100f, 1f / kaisu);

    /// <summary>A random point on a circle in the x-y plane.</summary>
    public static Vector3 GetPointAroundPosition(Vector3 center, float radius)
    {
        var (sin, cos) = MathF.SinCos(World.Current.Chance.Value() * MathF.Tau);
        return center + new Vector3(sin, cos, 0f) * radius;
    }

    public static bool IsSameDayLogin(DateTime last) => IsRecent(last) && Now.Day == last.Day;

    /// <summary>Whether the last login was yesterday.</summary>
    public static bool IsRenzoku(DateTime last) => IsRecent(last) && Now.AddDays(-1).Day == last.Day;

    /// <summary>ISO 8601, to the second.</summary>
    public static string DateTimeToString(DateTime time) => time.ToString("s", CultureInfo.InvariantCulture);

    /// <summary>The minimum date for a text that is empty or does not read.</summary>
    public static DateTime StringToDateTime(string? text) =>
        DateTime.TryParse(text, CultureInfo.InvariantCulture, out var time) ? time : DateTime.MinValue;

    /// <summary>The flags of an ability mask such as "001000".</summary>
    public static bool[] StringToBoolArray(string mask) => MergeAvility(mask, "");

    /// <summary>The flags that either mask sets, as many as the first has.</summary>
    public static bool[] MergeAvility(string avil1, string avil2)
    {
        // A plain loop: queries over characters and flags would be compiled in the frame that first opens a lure list.
        var flags = new bool[avil1.Length];
        for (var i = 0; i < flags.Length; i++)
            flags[i] = avil1[i] == '1' || (i < avil2.Length && avil2[i] == '1');
        return flags;
    }

    /// <exception cref="FormatException">A piece is neither "true" nor "false".</exception>
    public static bool[] StringToBoolArray(string text, params char[] delimiters) =>
        Array.ConvertAll(SplitStringData(text, delimiters), bool.Parse);

    public static string BoolArrayToString(bool[] flags) => string.Join(',', flags.Select(flag => flag ? "true" : "false"));

    /// <exception cref="FormatException">A piece is not a number.</exception>
    public static int[] StringToIntArray(string text, params char[] delimiters) =>
        Array.ConvertAll(SplitStringData(text, delimiters), piece => int.Parse(piece, CultureInfo.InvariantCulture));

    /// <summary>Empty pieces are kept.</summary>
    public static string[] SplitStringData(string text, params char[] delimiters) => text.Split(delimiters);

    /// <summary>A weighted sum that is clamped to 0..100 after every term.</summary>
    public static float WariaiVals(ReadOnlySpan<float> paramsVal, ReadOnlySpan<int> percent)
    {
        if (paramsVal.Length != percent.Length)
        {
            World.Current.Log.LogError("WariaiVals not match length error");
            return 0f;
        }

        var sum = 0f;
        for (var i = 0; i < paramsVal.Length; i++)
            sum = Num.Clamp(sum + paramsVal[i] * (percent[i] / 100f), 0f, 100f);
        return sum;
    }

    /// <summary>A fraction as a signed percentage, rounded down: 0.125 is "+12%", -0.004 is "-1%".</summary>
    public static string GetPercent(float val)
    {
        var percent = (int)Math.Floor(Math.Round(val * 100.0, PercentDecimals));
        return percent.ToString("+0'%';-0'%'", CultureInfo.InvariantCulture);
    }

    public static int ClampInte(int val, int min, int max) => val < min ? min : val > max ? max : val;

    /// <summary>An empty name hides the sprite.</summary>
    public static void SetUISprite(Sprite sprite, string name)
    {
        sprite.Enabled = name != "";
        if (sprite.Enabled)
            sprite.SpriteName = name;
    }

    public static void ActiveUIObject(Node node, bool state)
    {
        if (node.Active != state)
            node.Active = state;
    }

    static bool IsRecent(DateTime last) => Math.Floor((Now - last).TotalSeconds) <= DayTestWindowSeconds;
}
