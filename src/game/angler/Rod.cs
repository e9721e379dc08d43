namespace BassFishing.Game.Angler;

/// <summary>Shows and hides the pieces of a rod model together.</summary>
public sealed class Rod : Component
{
    public required Node[] rodObjcts;

    public void ShowRod() => Array.ForEach(rodObjcts, piece => piece.Active = true);

    public void HideRod() => Array.ForEach(rodObjcts, piece => piece.Active = false);
}
