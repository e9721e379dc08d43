using System.Globalization;
using BassFishing.Engine.Ui;

namespace BassFishing.Game.Devtools.Editors;

/// <summary>A text input for a whole number, which is marked when it was read and held something else.</summary>
public sealed class IntegerInput : Component
{
    public TextInput text = null!;
    public Node mark = null!;

    public void Show(int number) => (text.Text, mark.Active) = (number.ToString(CultureInfo.InvariantCulture), false);

    public bool TryRead(out int number)
    {
        mark.Active = !int.TryParse(text.Text, CultureInfo.InvariantCulture, out number);
        return !mark.Active;
    }

    protected override void OnCreate() => text.Changed += () => mark.Active = false;
}
