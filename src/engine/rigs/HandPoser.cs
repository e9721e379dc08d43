namespace BassFishing.Engine.Rigs;

/// <summary>Closes a hand's fingers from their relaxed curl to a grip.</summary>
public sealed class HandPoser : Component
{
    /// <summary>Finger joints that curl about their own x axis.</summary>
    public required Node[] joints;

    /// <summary>Degrees at each joint.</summary>
    public required float relaxedCurl, grippingCurl;

    public float Weight { get; set; }

    protected override void OnLateFrame()
    {
        var curl = Quaternion.Euler(Num.Lerp(relaxedCurl, grippingCurl, Weight), 0f, 0f);
        foreach (var joint in joints)
            joint.LocalRotation = curl;
    }
}
