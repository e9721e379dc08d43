namespace BassFishing.Engine.Ui;

/// <summary>A tick box, for a button to flip.</summary>
public sealed class Toggle : Component
{
    /// <summary>Shown while it is on; hidden to begin with.</summary>
    public required Node mark;

    public bool IsOn { get => mark.Active; set => mark.Active = value; }

    public void Flip() => IsOn = !IsOn;
}
