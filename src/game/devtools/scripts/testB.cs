/*
 * On creation, turns acv into acvStr and parses that into acv2, so the two arrays can be compared.
 */
using BassFishing.Game.Core;

namespace BassFishing.Game.Devtools.Scripts;

/// <summary>Writes flags as a text and reads them back.</summary>
public sealed class testB : Component
{
    public required bool[] acv;
    public bool[] acv2 { get; private set; } = [];
    public string acvStr { get; private set; } = "";

    protected override void OnCreate()
    {
        acvStr = KVGameUtils.BoolArrayToString(acv);
        // Without any text the parser is skipped.
        acv2 = acvStr == "" ? [] : KVGameUtils.StringToBoolArray(acvStr, ',');
    }
}
