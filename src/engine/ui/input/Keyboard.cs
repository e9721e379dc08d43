namespace BassFishing.Engine.Ui;

/// <summary>The keys as they are in this frame.</summary>
public sealed class Keyboard
{
    int held;
    int fresh;

    /// <summary>Where the arrows and WASD point, each axis -1, 0 or 1.</summary>
    public Vector2 Direction => new(Axis(Key.Right, Key.D) - Axis(Key.Left, Key.A), Axis(Key.Up, Key.W) - Axis(Key.Down, Key.S));

    public bool IsHeld(Key key) => (held & Bit(key)) != 0;

    /// <summary>Whether the key went down in this frame, and no control further to the front has taken it.</summary>
    public bool WentDown(Key key) => (fresh & Bit(key)) != 0;

    /// <summary>Keeps a key's press from the controls further back.</summary>
    public void Take(Key key) => fresh &= ~Bit(key);

    internal void BeginFrame() => fresh = 0;

    internal void Press(Key key)
    {
        fresh |= Bit(key) & ~held;
        held |= Bit(key);
    }

    internal void Release(Key key) => held &= ~Bit(key);

    internal void ReleaseAll() => held = fresh = 0;

    static int Bit(Key key) => 1 << (int)key;

    float Axis(Key arrow, Key letter) => IsHeld(arrow) || IsHeld(letter) ? 1f : 0f;
}
