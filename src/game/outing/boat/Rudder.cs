namespace BassFishing.Game.Outing.Boat;

/// <summary>Turns the models of the rudder and of the wheel with the boat's steering.</summary>
public sealed class Rudder : Component
{
    const float DegreesAtFullSteer = 45f;
    const float MaxDegrees = 35f;

    public required ShipControls sc;
    public required Node rudderRoot;

    /// <summary>The wheel at the console.</summary>
    public required Node hundle;

    /// <summary>Which way the models turn.</summary>
    public bool isSteeringWheel;

    Vector3 defaultRudderRotation;
    Vector3 defaultHundleRotation;

    protected override void OnStart() =>
        (defaultRudderRotation, defaultHundleRotation) = (rudderRoot.LocalEulerAngles, hundle.LocalEulerAngles);

    protected override void OnPhysicsStep()
    {
        var angle =
            Num.Clamp(sc.steer * DegreesAtFullSteer * sc.rudderSensivity * (isSteeringWheel ? 1f : -1f), -MaxDegrees, MaxDegrees);
        rudderRoot.LocalEulerAngles = defaultRudderRotation + Vector3.UnitY * angle;
        hundle.LocalEulerAngles = defaultHundleRotation + Vector3.UnitZ * angle;
    }
}
