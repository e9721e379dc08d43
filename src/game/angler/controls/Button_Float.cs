using BassFishing.Engine.Audio;
using BassFishing.Game.Angler.Line;
using BassFishing.Game.Core;

namespace BassFishing.Game.Angler.Controls;

/// <summary>The reel pad: winds in line for as long as it is held, faster the higher the knob is pushed.</summary>
public sealed class Button_Float : FloatingControl<Button_Float>
{
    const string DragCue = "drag";

    public AudioSource reelAudio = null!;

    /// <summary>The line's tension above which the drag slips in a fight.</summary>
    public float draggingTention = 2f;

    /// <summary>The slack after the cast has been taken up; until then the lure scares fish away.</summary>
    public bool isCovered { get; private set; }

    // The stick whose mode lets the reel work, and the line it winds.
    public JoystickFloat stick = null!;
    public LineScript line = null!;
    public TackleParams tackle = null!;

    /// <summary>The picture of the handle.</summary>
    public Node rotater = null!;

    /// <summary>The drag is slipping, and winding takes no line.</summary>
    public bool isDragging { get; private set; }

    /// <summary>In 0..1.</summary>
    public float reelSpeed { get; private set; }

    /// <summary>The knob's height, in -1..1.</summary>
    public float speed { get; private set; }

    protected override bool TakesTouches => stick.guiMode == GUIMODE.ROD;
    protected override Vector2 KnobAxes => Vector2.UnitY;

    /// <summary>How fast the picture of the handle turns at a knob height, in degrees a second.</summary>
    public static float HandleSpeed(float speed) => speed * 200f + 500f;

    public void StopReelAudio() => reelAudio.Stop();

    public void ReelDrag(bool isOn)
    {
        isDragging = isOn;
        if (!isOn)
        {
            World.Audio.Stop(DragCue);
            return;
        }

        StopReelAudio();
        if (!World.Audio.IsPlaying(DragCue))
            World.Audio.Play(DragCue);
    }

    public float getReelingSpeed() => reelSpeed;

    public bool isReeling() => isPressed;

    public void OnButton(float power) => speed = power;

    public void SendMessageOnFloatButton(Vector2 newPos) => OnButton(newPos.Y / radius);

    /// <summary>One frame's winding.</summary>
    public void OnReel(float power)
    {
        if (isDragging)
            return;

        CheckCancelSinking();
        reelSpeed = (power + 1f) * 0.5f;
        if (reelAudio.IsPlaying)
            reelAudio.Pitch = Num.Lerp(0.9f, 2.3f, reelSpeed);
        else
            reelAudio.Play();
        line.ReelIn(tackle.tParams.ReelSpeed * reelSpeed);
    }

    public void CheckCancelSinking()
    {
        if (!isCovered)
            Cover();
    }

    /// <summary>Closes the reel on the line, which ends the slack after the cast.</summary>
    public void Cover()
    {
        isCovered = true;
        World.Audio.Play("cover");
        line.InvokeFuke(isOn: false, isTimeMode: false, isInWaterAdding: false);
    }

    /// <summary>Opens the reel for the cast, so that the line runs free until it is closed again.</summary>
    public void Uncover() => isCovered = false;

    public void OnLureHitsButtom()
    {
        if (!isCovered)
            line.InvokeFuke(isOn: true, isTimeMode: true, isInWaterAdding: false);
    }

    protected override void OnGrabbed() => speed = 0f;

    protected override void OnMoved() => SendMessageOnFloatButton(prevPos);

    protected override void OnLetGo()
    {
        if (reelAudio.IsPlaying)
            reelSpeed = 0f;
        StopReelAudio();
        ReelDrag(false);
    }

    protected override void OnLateFrame()
    {
        if (!isPressed || !TakesTouches)
            return;

        if (Time.Delta == 0f)
        {
            StopReelAudio();
            return;
        }

        if (!isDragging)
            rotater.Rotate(0f, 0f, -Time.Delta * HandleSpeed(speed));
        OnReel(speed);
    }
}
