using BassFishing.Engine.Graphics;

namespace BassFishing.Game.Lure.Parts;

/// <summary>
/// A rubber skirt (skurf) that closes as it moves through the water, flares at rest, and sways once it has done either.
/// </summary>
public sealed class SkurfMover : Component
{
    /// <summary>The share of its target at which the skirt counts as open or closed.</summary>
    const float Nearly = 0.95f;

    const float RestingSway = 0.05f;

    public required SoftBodyDeformer m_bodySensor;

    /// <summary>The share of the way to open that a step takes, over the seconds since the opening began.</summary>
    public required Curve openCurve;

    public float OpenVal = 0.13f;
    public float CloseVal = -0.05f;
    public float affectorTention = 1f;

    /// <summary>It sways.</summary>
    public bool isUseKubi;

    public float kubiSpeed = 20f;
    public float affectorKubi = 1f;

    /// <summary>Degrees that it sways to either side.</summary>
    public float rotMax = 20f;

    bool isOpening;

    /// <summary>It is as open, or as closed, as it gets, and sways.</summary>
    bool isClosed_Stay;

    float timeVal;
    float roll;
    int kubiDirec = -1;

    /// <summary>A closing step, for a lure that comes nearer or falls: the speed is negative then.</summary>
    public void OnTention(float moveSpeed)
    {
        if (moveSpeed > 0f)
            return;

        if (isOpening)
            isOpening = isClosed_Stay = false;
        if (isClosed_Stay)
            Rotate(-moveSpeed);
        else
            MoveTowards(CloseVal, -moveSpeed * Time.Delta * affectorTention);
    }

    /// <summary>An opening step.</summary>
    public void OnNoTention()
    {
        if (!isOpening)
            (timeVal, isOpening, isClosed_Stay) = (0f, true, false);
        timeVal += Time.Delta;
        if (isClosed_Stay)
            Rotate(RestingSway);
        else
            MoveTowards(OpenVal, openCurve.Evaluate(timeVal));
    }

    public void Rotate(float movingBodyPow)
    {
        if (!isUseKubi)
            return;

        roll += kubiDirec * kubiSpeed * movingBodyPow * Time.Delta * affectorKubi;
        Node.LocalEulerAngles = new(0f, 0f, roll);
        if (roll * kubiDirec > rotMax)
            kubiDirec = -kubiDirec;
    }

    public void MoveSkurf(float pow) => m_bodySensor.Inflate = pow;

    void MoveTowards(float target, float share)
    {
        MoveSkurf(Num.Lerp(m_bodySensor.Inflate, target, share));
        isClosed_Stay = m_bodySensor.Inflate / target >= Nearly;
    }
}
