/*
 * Fills the name plate's labels and flag from the shared game data and moves the plate between two
 * fixed spots. Nothing here watches that data, so callers must run UpdateCurrencyNums again after
 * either currency changes.
 */
using BassFishing.Engine.Ui;
using BassFishing.Game.Core;

namespace BassFishing.Game.AppShell.Menu;

/// <summary>The name plate: the player's flag, name and wallet.</summary>
public sealed class UserName : KV_SingletonBehaviour<UserName>
{
    static readonly Vector3 Left = new(-825.85f, -36.91f, 0f);
    static readonly Vector3 Right = new(326.3f, -36.91f, 0f);

    public Label goldLb = null!;
    public Label dolLb = null!;
    public Label lbl = null!;
    public Sprite sp = null!;

    public void SetPosition(bool isLeft) => Node.LocalPosition = isLeft ? Left : Right;

    public void UpdateCurrencyNums()
    {
        var data = DataManger.Instance.GAMEDATA;
        goldLb.Text = $"{DataManger.GetFormattedLong(data.Gold)} G";
        dolLb.Text = $"{DataManger.GetFormattedLong(data.Doller)} S";
    }

    public void SetNames(string name)
    {
        lbl.Text = name;
        // The stored Countly value is itself used as the sprite name, so the two must match.
        sp.SpriteName = DataManger.Instance.GAMEDATA.Countly;
        DataManger.Instance.SaveData();
    }
}
