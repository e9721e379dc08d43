namespace BassFishing.Game.Lake.Fish.Fight;

/// <summary>What a fish on the line is doing.</summary>
public enum FightState
{
    Stay,

    /// <summary>A long run.</summary>
    Monkey,

    /// <summary>Short runs at half speed.</summary>
    MonkeyTemp,

    /// <summary>Letting itself be dragged in.</summary>
    Draggable,

    /// <summary>Dragged for a moment after a head shake.</summary>
    DraggableTemp,

    /// <summary>Rising to jump.</summary>
    Jump,
}
