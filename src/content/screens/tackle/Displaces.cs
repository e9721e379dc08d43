using BassFishing.Engine.Ui;

namespace BassFishing.Content.Screens.Tackle;

/// <summary>Hides another block for as long as its own is shown in that block's place.</summary>
sealed class Displaces : Component
{
    public required Node other;

    protected override void OnEnable() => other.Require<Widget>().Alpha = 0f;

    protected override void OnDisable() => other.Require<Widget>().Alpha = 1f;
}
