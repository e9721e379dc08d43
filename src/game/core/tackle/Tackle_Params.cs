namespace BassFishing.Game.Core.Tackle;

/// <summary>The numbers of the tackle in use.</summary>
public sealed class Tackle_Params
{
    /// <summary>Metres of line paid out per frame as slack after the cast.</summary>
    public float Params_fukeSpeed = 0.006f;

    /// <summary>Metres of line wound in per frame and unit of reel speed.</summary>
    public float ReelSpeed = 0.1f;

    public float SizeFitWith = 30f;

    /// <summary>Metres.</summary>
    public float Cast_Range = 10f;

    /// <summary>Sensitivity, 0 to 10: how soon a bite is felt.</summary>
    public int Params_Kando = 1;

    public int Params_FoockingPower = 1;

    /// <summary>0 to 9: how much of the wind the cast shrugs off.</summary>
    public int Cast_WindFactor = 1;

    public int LureApealPower = 1;
    public bool[] avility = new bool[6];

    /// <summary>Scales the lure's appeal volume: 0.5 to 1.5 once computed.</summary>
    public float appealFactor;

    // What the appeal factor was last computed from, each 0 to 100.
    public int inwaterBrightNess;
    public int colorVividNess;

    /// <summary>Fish of fewer centimetres never bite.</summary>
    public float sizeMatchOver;

    /// <summary>Snag avoidance, in points off a snag's percentage.</summary>
    public float negakariKaihi;

    public float lineToughnes = 1f;
}
