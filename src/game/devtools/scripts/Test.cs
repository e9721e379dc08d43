using BassFishing.Game.Outing.Results;
using Microsoft.Extensions.Logging;

namespace BassFishing.Game.Devtools.Scripts;

/// <summary>Logs two differences of dates, and holds what it takes to try the catch card's fish view.</summary>
public sealed class Test : Component
{
    public required ResultBassManager resultBassManager;
    public required FishResult fishResult;
    public Color color;
    public int lineSize;
    public float bassSize;

    public void Hide() => resultBassManager.Hide();

    protected override void OnStart()
    {
        var now = Time.LocalNow;
        Log.LogInformation("1: {Seconds}", Math.Floor((now - now.AddDays(-1)).TotalSeconds));
        Log.LogInformation("2: {Seconds}", Math.Floor((now - now.AddDays(1)).TotalSeconds));
    }
}
