using BassFishing.Game.Water;
using Microsoft.Extensions.Logging;

namespace BassFishing.Game.Devtools.Probes;

/// <summary>Logs the depth of the lake under its node, every frame.</summary>
public class TestRaycaster : Component
{
    protected override void OnFrame() =>
        Log.LogInformation("{Depth}", WaterPlane.Instance.GetBottomDepthAtThisPosition(Node.Position));
}
