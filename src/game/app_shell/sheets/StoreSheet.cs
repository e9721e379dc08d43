using System.Globalization;
using BassFishing.Engine.Ui;

namespace BassFishing.Game.AppShell.Sheets;

/// <summary>The sandbox store's own question: buy this pack, for which no money is charged, or cancel.</summary>
public sealed class StoreSheet : Sheet
{
    public Label product = null!;
    public Label price = null!;

    Action<bool>? onAnswer;

    public void Show(long gold, string priceText, Action<bool> answered)
    {
        product.Text = string.Format(CultureInfo.InvariantCulture, World.Ui.Text("StoreSheetProduct"), gold);
        price.Text = priceText;
        onAnswer = answered;
        Open();
    }

    public void OnConfirm() => Answer(true);

    public void OnCancel() => Answer(false);

    void Answer(bool isConfirmed)
    {
        World.Audio.Play(isConfirmed ? "btn" : "cancel");
        Close();
        onAnswer?.Invoke(isConfirmed);
    }
}
