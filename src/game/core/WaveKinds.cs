namespace BassFishing.Game.Core;

/// <summary>The height of the waves; <see cref="NONE"/> leaves them as they are.</summary>
public enum WAVETYPE { STILL, NORMAL, TALL, NONE }

public enum WAVETYPE_COLOR { CLEAR, BLUE, SAND, GREEN }
