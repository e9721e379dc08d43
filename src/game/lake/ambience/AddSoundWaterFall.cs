namespace BassFishing.Game.Lake.Ambience;

/// <summary>The roar of a waterfall, heard from its node.</summary>
public sealed class AddSoundWaterFall : Component
{
    protected override void OnCreate() => World.Audio.Play("waterFall", at: Node);
}
