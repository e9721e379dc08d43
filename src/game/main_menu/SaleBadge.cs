using BassFishing.Engine.Ui;
using BassFishing.Game.Core;

namespace BassFishing.Game.MainMenu;

/// <summary>The badge of the first week's sale, counting the days it has left.</summary>
public sealed class SaleBadge : Component
{
    public Label saleLabel = null!;

    /// <summary>Shows the badge while the sale lasts, else hides it.</summary>
    public void SetSalePop()
    {
        var daysLeft = TimeManager.LastCountedDay - DataManger.Instance.GAMEDATA.dayFromInstall;
        Node.Active = TimeManager.Instance.IsSaleDayFromInstall();
        saleLabel.Text = World.Ui.Texts.IsJapanese ? $"残り{daysLeft}日" : daysLeft == 1 ? "1 day\nleft" : $"{daysLeft} days\nleft";
    }

    public void Hide() => Node.Active = false;
}
