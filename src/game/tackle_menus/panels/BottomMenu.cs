namespace BassFishing.Game.TackleMenus.Panels;

/// <summary>What the lower half of the shop's panel shows.</summary>
public enum BottomMenu
{
    /// <summary>The two price buttons.</summary>
    Buy,

    /// <summary>The row of rigs.</summary>
    AddOn,

    /// <summary>The tackle fitted to a rod.</summary>
    Equip,

    /// <summary>The candidate panel.</summary>
    Btn,
}
