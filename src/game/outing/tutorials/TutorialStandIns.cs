/*
 * Declares the tutorial and tip windows as components whose Show methods open nothing, so callers
 * carry straight on.
 */
namespace BassFishing.Game.Outing.Tutorials;

// STANDIN(shell): the windows of the tutorials and tips; OutingScene adds them.
public sealed class Tutor_Boat : Component { public void Show() { } }
public sealed class Tutor_Cast : Component { public void Show() { } }
public sealed class Tutor_Lure : Component { public void Show(int num) { } }
public sealed class Tutor_Rods : Component { public void Show() { } }
public sealed class Tutor_Fight : Component { public void Show() { } }
/// <summary>
/// Show leaves isShowing false, so a fish that waits on it is not held.
/// </summary>
public sealed class Tutor_Hit : Component { public bool isShowing; public void Show() => isShowing = false; }
public sealed class LureCM : Component { public void ShowCM() { } public void ShowCMSeason() { } }
