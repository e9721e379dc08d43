using BassFishing.Engine.Ui;

namespace BassFishing.Game.Progression.Shop;

// STANDIN(core)
public sealed class LoginBonusBtn : Component
{
    public Label lbl = null!;

    public void Show(bool isLogin) => lbl.Key = isLogin ? "LoginB" : "FreeG";
}
