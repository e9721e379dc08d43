using BassFishing.Game.TackleMenus.Panels;
using BassFishing.Game.TackleMenus.SetUp;

namespace BassFishing.Game.Outing.FieldMenu;

// These do in the field what their bases do in the shop: all that differs comes from the tackle box of their rod page.

/// <summary>The field's pick list of hard lures.</summary>
public sealed class EquipHard_Equip : EquipHard;

/// <summary>The field's pick list of lines.</summary>
public sealed class EquipLine_Equip : EquipLine;

/// <summary>The field's candidate panel.</summary>
public sealed class EquipBtn_Equip : EquipBtn;

/// <summary>The field's view of the tackle fitted to a rod.</summary>
public sealed class EquippMenu_Equip : EquippMenu;

/// <summary>The field's row of rigs.</summary>
public sealed class SoftAddOns_Equip : SoftAddOns;
