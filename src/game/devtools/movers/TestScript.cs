using Microsoft.Extensions.Logging;

namespace BassFishing.Game.Devtools.Movers;

/// <summary>Makes straight for a target at a steady speed, logging its direction.</summary>
public sealed class TestScript : Component
{
    /// <summary>Metres a second.</summary>
    public float sped;

    public required Node target;
    public Vector3 dires { get; private set; }

    protected override void OnFrame()
    {
        dires = (target.Position - Node.Position).Normalized;
        Node.Position += dires * (sped * Time.Delta);
        Log.LogInformation("GetD{Direction}", dires);
    }
}
