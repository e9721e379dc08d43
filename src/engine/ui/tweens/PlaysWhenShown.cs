namespace BassFishing.Engine.Ui;

/// <summary>Replays tweens each time its node is switched on: an entrance for something that a rule merely shows.</summary>
public sealed class PlaysWhenShown : Component
{
    public required Tween[] tweens;

    protected override void OnEnable()
    {
        foreach (var tween in tweens)
            tween.Replay();
    }
}
