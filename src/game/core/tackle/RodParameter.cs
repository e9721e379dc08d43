namespace BassFishing.Game.Core.Tackle;

/// <summary>Tells the angler where a rod model is held.</summary>
public sealed class RodParameter : Component
{
    /// <summary>The grip, for the right hand.</summary>
    public required Node gripController;

    public required Node reelCenter;

    /// <summary>The knob of the reel's handle, for the left hand.</summary>
    public required Node reelHundleToGrab;

    public required Node reelHundleToRotate;

    // Where the rod sits in the hand; the rotation is in degrees.
    public Vector3 startLocalPosition;
    public Vector3 startLocalRotation;
}
