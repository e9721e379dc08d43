using BassFishing.Engine.Ui;
using BassFishing.Game.Core.Results;

namespace BassFishing.Game.Progression.Tournament;

/// <summary>A division's logo with its name.</summary>
public sealed class DivisionCrest : Component
{
    public Sprite logo = null!;
    public Label title = null!;

    /// <summary>A number that is no division leaves it as it was.</summary>
    public void Show(int division)
    {
        if (Divisions.Exists(division))
            (logo.SpriteName, title.Key) = (Divisions.Logo(division), Divisions.NameKey(division));
    }
}
