using System.Globalization;
using Microsoft.Extensions.Logging;

namespace BassFishing.Game.Core;

/// <summary>One tackle slot: a rod with the line and the lure that are fitted to it.</summary>
public sealed record CurrentTackle
{
    /// <summary>The row of a line or lure that is not there.</summary>
    public const int None = -1;

    /// <summary>The rod's title.</summary>
    public string name = "";

    public bool isMainTackle;
    public int lineNum = None;

    /// <summary>Whether <see cref="lureNum"/> is a row of the soft lures or of the hard ones.</summary>
    public bool isSoft;

    public int lureNum = None;

    public bool HasLure(int row, bool soft) => lureNum == row && isSoft == soft;

    public void CopyFrom(CurrentTackle slot) =>
        (name, isMainTackle, lineNum, isSoft, lureNum) = (slot.name, slot.isMainTackle, slot.lineNum, slot.isSoft, slot.lureNum);

    public string ToStringData() => string.Create(CultureInfo.InvariantCulture, $"{name};{isMainTackle};{lineNum};{isSoft};{lureNum}");

    /// <summary>Reads the form that <see cref="ToStringData"/> writes, up to the first value that does not read.</summary>
    public bool SetStringData(string text)
    {
        if (KVGameUtils.SplitStringData(text, ';') is not [var rod, var main, var line, var soft, var lure])
        {
            World.Current.Log.LogError("not match length {Text}", text);
            return false;
        }

        name = rod;
        return Read(main, ref isMainTackle) && Read(line, ref lineNum) && Read(soft, ref isSoft) && Read(lure, ref lureNum);
    }

    static bool Read<T>(string piece, ref T field) where T : struct, IParsable<T>
    {
        if (!T.TryParse(piece, CultureInfo.InvariantCulture, out var value))
            return false;

        field = value;
        return true;
    }
}
