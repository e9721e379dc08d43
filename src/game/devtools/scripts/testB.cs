using BassFishing.Game.Core;

namespace BassFishing.Game.Devtools.Scripts;

/// <summary>Writes flags as a text and reads them back.</summary>
public sealed class testB : Component
{
    public required bool[] acv;
    public bool[] acv2 = [];
    public string acvStr = "";

    protected override void OnCreate()
    {
        acvStr = KVGameUtils.BoolArrayToString(acv);
        acv2 = acvStr == "" ? [] : KVGameUtils.StringToBoolArray(acvStr, ',');
    }
}
