using BassFishing.Engine.Graphics;
using BassFishing.Game.Angler;
using BassFishing.Game.Angler.Controls;
using BassFishing.Game.Angler.Line;
using BassFishing.Game.Core;
using BassFishing.Game.Lake.Spots;
using BassFishing.Game.Lure;
using BassFishing.Game.Lure.Effects;
using BassFishing.Game.Water;

namespace BassFishing.Game.Lake.Fish;

/// <summary>The outing as its fish know it: what they may ask of it, and what they tell it they do.</summary>
public sealed class Angling : Component
{
    public required bool isPoolMode;
    public required Material bassMatInWater, bassMatFight;

    /// <summary>How hard a hooked fish is drawn in, over the line's tension.</summary>
    public required Curve m_RodMoveCurveBass;

    // What the fish feel of the tackle and the water.
    public LureController lure = null!;
    public Player angler = null!;
    public RodController rod = null!;
    public LineScript line = null!;
    public Button_Float reel = null!;
    public JoystickFloat stick = null!;
    public TackleParams tackle = null!;
    public WaterPlane water = null!;
    public EnvManager lake = null!;
    public SplashTrigger splash = null!;

    /// <summary>For development: every fish chases and bites, and the pool's fish fight.</summary>
    public Func<bool> isDebugMode = null!;

    /// <summary>The one fish that chases, bites or fights.</summary>
    public Func<Node?> currentChasingBass = null!;

    public Func<Bass?> currentFightingBass = null!;

    /// <summary>A snag was not freed in time, and the lure is being given up.</summary>
    public Func<bool> isNegakariTimeOver = null!;

    /// <summary>Whether the fight's gauge has seen the hook come out, or the line break.</summary>
    public Func<bool> isFoockOffed = null!, isLineBreaked = null!;

    /// <summary>Whether the lesson on setting the hook is up, which the fish waits out.</summary>
    public Func<bool> isHitTutorShowing = null!;

    /// <summary>The spot the boat is in.</summary>
    public Func<PointParameters?> currentPointArea = null!;

    /// <summary>A fish takes the claim on the lure (true), or gives it up.</summary>
    public Action<bool, Node?> BassIsChasing = null!;

    /// <summary>The bite is felt at the rod.</summary>
    public Action ShowBite = null!;

    /// <summary>The hook is set: the seconds of the window and those left of it.</summary>
    public Action<float, float> OnFoocked = null!;

    /// <summary>The hooked fish starts to fight.</summary>
    public Action OnFightBegun = null!;

    public Action OnFoockOffWhileFight = null!;
    public Action OnLineBreak = null!;

    /// <summary>The fish has been brought to hand.</summary>
    public Action OnBassLanded = null!;

    /// <summary>The boat has come into a spot that is not the current one.</summary>
    public Action<PointParameters> OnBoatEnterPointArea = null!;
}
