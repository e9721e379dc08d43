using BassFishing.Game.Core;

namespace BassFishing.Game.Devtools.Movers;

/// <summary>Marks the node that a test scene's movers make for.</summary>
public sealed class TestMoveTarget : KV_SingletonBehaviour<TestMoveTarget>;
