using BassFishing.Engine.Animation;
using BassFishing.Engine.Ui;

namespace BassFishing.Game.Progression.Shop;

/// <summary>The header button that leads to the day's bonus, shaking now and then to be noticed.</summary>
public sealed class LoginBonusBtn : Component
{
    const float ShakeInterval = 2f;

    public Label lbl = null!;

    /// <summary>Its default clip is the shake.</summary>
    public Animator anime = null!;

    public void Show(bool isLogin)
    {
        CancelCalls();
        lbl.Key = isLogin ? "LoginB" : "FreeG";
        CallRepeating(0f, ShakeInterval, Huruero);
    }

    void Huruero() => anime.Play();
}
