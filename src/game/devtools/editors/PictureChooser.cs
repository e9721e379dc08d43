using BassFishing.Engine.Ui;

namespace BassFishing.Game.Devtools.Editors;

/// <summary>Leafs through the pictures that a row can have, and names the one shown.</summary>
public sealed class PictureChooser : Component
{
    public required string[] names;
    public Sprite picture = null!;
    public Label caption = null!;

    public void Next() => picture.SpriteName = names[(Array.IndexOf(names, picture.SpriteName) + 1) % names.Length];

    public void Previous() =>
        picture.SpriteName = Array.IndexOf(names, picture.SpriteName) is > 0 and var at ? names[at - 1] : names[^1];

    protected override void OnLateFrame() => caption.Text = picture.SpriteName;
}
