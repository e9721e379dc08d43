namespace BassFishing.Game.Lure.Parts;

/// <summary>A blade (brade) that spins about its y axis while the lure is pulled, and droops when the line goes slack.</summary>
public sealed class BradeMover : Component
{
    const float LeastPull = 0.02f;

    /// <summary>In degrees: y is how far it swings to either side, z how far it droops.</summary>
    public Vector3 lookDirection;

    /// <summary>Degrees a second that it droops.</summary>
    public float noTensionSpeed = 2f;

    /// <summary>Degrees a second for each unit of pull.</summary>
    public float bradeSpeed = 20f;

    bool isLeft;
    float yaw;
    float tilt;

    public void ActLure(float movingBodyPow, bool isNotention)
    {
        if (movingBodyPow < LeastPull || !isNotention)
            Spin(Time.Delta * movingBodyPow * bradeSpeed);
        else if (tilt < lookDirection.Z)
            tilt += Time.Delta * noTensionSpeed;
        Node.LocalEulerAngles = new(0f, yaw, tilt);
    }

    void Spin(float degrees)
    {
        tilt = MathF.Max(tilt - degrees, 0f);
        yaw += isLeft ? degrees : -degrees;
        if ((isLeft ? yaw : -yaw) > lookDirection.Y)
            isLeft = !isLeft;
    }
}
