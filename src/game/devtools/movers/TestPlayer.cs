namespace BassFishing.Game.Devtools.Movers;

/// <summary>Circles a hand round a reel's axle as a handle would, without turning it.</summary>
public sealed class TestPlayer : Component
{
    const float FullSpeed = 100f;

    /// <summary>Degrees a second for each unit of speed.</summary>
    const float RatePerSpeed = 20f;

    public float speed;
    public Node? reelHand;
    public required Node rotateCenter;
    public Vector3 reelHandRot;

    protected override void OnStart() => reelHandRot = reelHand?.LocalEulerAngles ?? reelHandRot;

    protected override void OnFrame()
    {
        speed = FullSpeed;
        if (reelHand is null)
            return;

        var turn = Quaternion.AngleAxis(RatePerSpeed * speed * Time.Delta, rotateCenter.Right);
        reelHand.Position = rotateCenter.Position + turn * (reelHand.Position - rotateCenter.Position);
        reelHand.LocalEulerAngles = reelHandRot;
    }
}
