using BassFishing.Engine.Ui;

namespace BassFishing.Game.AppShell.Modal;

/// <summary>One row of the <see cref="InfoLauncher"/>.</summary>
public sealed class InfoItem : Component
{
    public Label infoLabel = null!;
    public Sprite sps = null!;
    public PositionTween tp = null!;

    InfoLauncher? launcher;

    /// <param name="dulation">Seconds of game time until it goes.</param>
    public void SetItems(string info, string icon, InfoLauncher launcher, float dulation)
    {
        (infoLabel.Text, sps.SpriteName, this.launcher) = (info, icon, launcher);
        tp.Replay();
        CallAfter(dulation, Despawn);
    }

    public void Despawn() => launcher?.Despawn(this);
}
