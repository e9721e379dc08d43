namespace BassFishing.Game.TackleMenus;

// STANDIN(ui): the field tackle menu and its button (a SlidingButton); OutingScene adds them.
public sealed class TackleBtn : Component { public void SetState(bool isMove) { } public void Hide() { } }
public sealed class EquipLure : Component;
