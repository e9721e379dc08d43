namespace BassFishing.Engine.Ui;

/// <summary>One of several texts, chosen from a list that opens over the screen.</summary>
public sealed class PopupList : Component
{
    /// <summary>Shows the value.</summary>
    public Label label = null!;

    /// <summary>Shown while the list is open.</summary>
    public Node list = null!;

    public string Value
    {
        get => label.Text;
        set
        {
            if (value == label.Text)
                return;

            label.Text = value;
            Changed?.Invoke();
        }
    }

    /// <summary>Raised by any new value, whether the player or the code has set it.</summary>
    public Action? Changed { get; set; }

    public void Open() => list.Active = true;

    public void Close() => list.Active = false;

    public void Choose(string entry)
    {
        Close();
        Value = entry;
    }
}
