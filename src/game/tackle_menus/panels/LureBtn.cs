using BassFishing.Engine.Ui;

namespace BassFishing.Game.TackleMenus.Panels;

/// <summary>A price with its button, or the reason why there is none.</summary>
public sealed class LureBtn : Component
{
    public Label descLabel = null!;
    public Label priceLabel = null!;
    public Label btnLabel = null!;
    public Node btnObj = null!;
    public Sprite icon = null!;

    /// <summary>The sprite of its currency.</summary>
    public required string coin;

    /// <summary>The button's colour when the wallet covers the price, and when it does not.</summary>
    public required Color affordable, tooDear;

    /// <summary>Where it stands alone, and where beside the other.</summary>
    public required Vector3 center, defaultPos;

    public delegate void Callback_onClick();

    public event Callback_onClick? onClick;

    public void SetBtnCallback(Callback_onClick onClick) => this.onClick = onClick;

    public void OnClickedBtn() => onClick?.Invoke();

    /// <summary>An empty price or button text hides that part.</summary>
    public void SetBtns(string desc, string price, string showBtn)
    {
        (descLabel.Text, priceLabel.Text, btnLabel.Text) = (desc, price, showBtn);
        (Node.Active, priceLabel.Node.Active, btnObj.Active) = (true, price != "", showBtn != "");
    }

    public void SetPrice(string desc, string price, bool canPay)
    {
        SetBtns(desc, price, World.Ui.Text(canPay ? "BtnBuy" : "BtnNoMoney"));
        (icon.SpriteName, btnObj.Require<Widget>().Color) = (coin, canPay ? affordable : tooDear);
    }

    public void SetNotice(string sprite, string desc, string figure)
    {
        SetBtns(desc, figure, "");
        icon.SpriteName = sprite;
    }

    public void HideBtns() => Node.Active = false;

    public void SetCenter() => Node.LocalPosition = center;

    public void SetDefault() => Node.LocalPosition = defaultPos;
}
