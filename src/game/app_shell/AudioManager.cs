/*
 * Maps each game or menu event to a cue name and passes it to World.Audio, so callers need not
 * know the names. Most cues are only started here; the alert and score loops go through Switch,
 * which also stops them.
 */
using BassFishing.Game.Core;

namespace BassFishing.Game.AppShell;

/// <summary>Turns game events into sound cues.</summary>
public sealed class AudioManager : KV_SingletonBehaviour<AudioManager>
{
    public void Alert(bool isOn) => Switch("alert", isOn);

    public void LoopScore(bool isOn) => Switch("loop", isOn);

    public void OnBassKubihuri() => World.Audio.Play("jabajaba");

    public void OnBassJumpInWater() => World.Audio.Play("bassjump");

    public void OnPopWater() => World.Audio.Play("popwater");

    public void OnLureInWater() => World.Audio.Play("chapun");

    public void ShowWindow() => World.Audio.Play("showWindow");

    public void SelectItemList() => World.Audio.Play("selectItem");

    public void ButtonYes() => World.Audio.Play("btn");

    public void Cancel() => World.Audio.Play("cancel");

    public void LevelUp1() => World.Audio.Play("levelup");

    public void LevelUp2() => World.Audio.Play("rankup");

    public void Warning() => World.Audio.Play("warning");

    public void Tab() => World.Audio.Play("tab");

    public void Shutter() => World.Audio.Play("shutter");

    public void Equip() => World.Audio.Play("equiplure");

    /// <summary>
    /// Shares its cue with LevelUp1, so a change of that sound is heard in both places.
    /// </summary>
    public void BuyAndEquip() => World.Audio.Play("levelup");

    public void Contact() => World.Audio.Play("contact_wood");

    /// <summary>
    /// Keeps no record of what is playing: a repeated true sends Play again, and the caller must
    /// pass false to stop the cue.
    /// </summary>
    void Switch(string loop, bool isOn)
    {
        if (isOn)
            World.Audio.Play(loop);
        else
            World.Audio.Stop(loop);
    }
}
