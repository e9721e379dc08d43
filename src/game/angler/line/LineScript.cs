using BassFishing.Engine.Graphics;
using BassFishing.Game.Angler.Controls;
using BassFishing.Game.Core;
using Microsoft.Extensions.Logging;

namespace BassFishing.Game.Angler.Line;

/// <summary>The line from the rod's tip to the lure: how much is out, how taut it is and how it hangs.</summary>
public sealed class LineScript : KV_SingletonBehaviour<LineScript>
{
    public const string MaterialPath = "lineMat";

    const int N = 20;

    /// <summary>Seconds for which slack (fuke) builds after the lure has come down.</summary>
    const float fukeTime = 1f;

    /// <summary>Metres paid out.</summary>
    public float Length { get; private set; } = 20f;

    /// <summary>Pixels added to every line's width, so that the thinnest can still be followed.</summary>
    public float extraWidth;

    /// <summary>What the line is tied to: the lure's model, or its body while no model is fitted.</summary>
    public Node? LurePosition { get; private set; }

    // The rod it hangs from, the reel that closes on it and the tackle whose slack it pays out.
    public RodController rod = null!;
    public Button_Float reel = null!;
    public TackleParams tackle = null!;

    /// <summary>The lure's body, which the line runs to while no model is fitted.</summary>
    public Node lureBody = null!;

    /// <summary>Whether the lure is being cast or is about to be: the line is then as long as the distance to it.</summary>
    public Func<bool> isCasting = null!;
    public Material? lineMat { get; private set; }

    readonly CatenarySolver solver = new();
    (Vector3 P1, Vector3 P2, float Length) drawn;
    float timeSinceFuke = 2f;
    bool isFukeTimeMode;
    bool isInWaterAdding;

    /// <summary>Metres by which the lure is further from the unbent tip than there is line; above 0 the line is taut.</summary>
    public float lineTention { get; private set; }

    /// <summary>Metres of line for the read-out.</summary>
    public float lineMeter { get; private set; }

    /// <summary>Metres from the tip to the lure.</summary>
    public float distance { get; private set; }

    /// <summary>Negative when more line is out than the distance.</summary>
    public float lineSlack { get; private set; }

    /// <summary>The ends: the rod's tip and the lure.</summary>
    public Vector3 P1 { get; private set; }

    public Vector3 P2 { get; private set; }
    public Color lineColor { get; private set; } = Color.White;
    public int lineSize { get; private set; } = 1;
    public Polyline? myLine { get; private set; }
    public bool isCreated => myLine is not null;
    public bool isFukeMode { get; private set; }

    /// <summary>Whether the line was last drawn as a catenary.</summary>
    public bool previousSolved { get; private set; }

    /// <summary>The metres of line out have been measured again, while there is a lure: those metres and the lure's depth.</summary>
    public event Action<float, float>? LineMeasured;

    // The line is drawn after the rod and the hands have taken their final pose.
    protected override int CallOrder => 10;

    bool IsShown => myLine is { Enabled: true };
    Node LureEnd => LurePosition.Exists() ? LurePosition : LurePosition = lureBody;

    /// <summary>Ties the line to a newly fitted lure's model.</summary>
    public void TieTo(Node? lure) => LurePosition = lure;

    /// <summary>Winds in so many metres.</summary>
    public void ReelIn(float metres) => Length -= metres;

    /// <summary>Lets so many more metres run out.</summary>
    public void PayOut(float metres) => Length += metres;

    /// <summary>Makes the line out exactly so many metres long.</summary>
    public void PayOutTo(float metres) => Length = metres;

    public void CreateLine(Color color, int width)
    {
        if (isCreated)
            return;

        myLine = Node.Add(new Polyline { Points = new Vector3[N] });
        if ((lineMat ??= World.Assets.Load<Material>(MaterialPath)) is { } material)
            myLine.Material = material;
        else
            Log.LogError("zline ==null");
        SetLineWidth(width, color);
    }

    public void ShowLine()
    {
        CreateLine(lineColor, lineSize);
        myLine!.Enabled = true;
    }

    public void HideLine() => myLine?.Enabled = false;

    public void DestroyLine()
    {
        myLine = null;
        Node.Destroy();
    }

    public void SetLineWidth(int width, Color col)
    {
        (lineSize, lineColor) = (width, col);
        if (myLine is not null)
        {
            (myLine.Width, myLine.Material.Color) = (width + extraWidth, col);
            return;
        }

        Log.LogError("myLine ==null");
        CreateLine(col, width);
        HideLine();
    }

    /// <summary>Starts or stops paying out slack.</summary>
    /// <param name="isTimeMode">The slack ends by itself.</param>
    /// <param name="isInWaterAdding">Untimed slack keeps a little ahead of a sinking lure at first.</param>
    public void InvokeFuke(bool isOn, bool isTimeMode, bool isInWaterAdding)
    {
        (isFukeMode, isFukeTimeMode, this.isInWaterAdding) = (isOn, isTimeMode, isInWaterAdding);
        if (isOn || isInWaterAdding)
            timeSinceFuke = 0f;
    }

    public void UpdateEndPoints() => (P1, P2) = (rod.rodTip.Position, LureEnd.Position);

    public void SetPosition(int num, Vector3 pos) => myLine?.Points[num] = pos;

    public bool isLineHasTention() => lineTention > 0f;

    public void UpdateLineProperties(float lineTentionA, float lineMeterA)
    {
        (lineTention, lineMeter) = (lineTentionA, lineMeterA);
        if (lureBody.Exists())
            LineMeasured?.Invoke(lineMeter, -lureBody.Position.Y);
    }

    protected override void OnFrame()
    {
        UpdateEndPoints();
        if (!IsShown || P1 == P2)
            return;

        distance = Vector3.Distance(P1, P2);
        if (isCasting())
            Length = distance;
        else if (isFukeMode && Time.Delta > 0f)
            PayOutSlack();

        lineSlack = distance - Length;
        var fromUnbentTip = Vector3.Distance(rod.dummyRodTrans.Position, P2);
        UpdateLineProperties(fromUnbentTip - Length, MathF.Max(Length, distance));
    }

    protected override void OnLateFrame()
    {
        UpdateEndPoints();
        if (!IsShown || drawn == (P1, P2, Length))
            return;

        drawn = (P1, P2, Length);
        Span<Vector3> points = stackalloc Vector3[N];
        previousSolved = solver.Hang(points, P1, P2, Length);
        for (var k = 0; k < N; k++)
            SetPosition(k, points[k]);
    }

    void PayOutSlack()
    {
        timeSinceFuke += Time.Delta;
        var (isOver, perFrame) = (timeSinceFuke > fukeTime, tackle.tParams.Params_fukeSpeed);
        if (isFukeTimeMode && isOver)
            reel.Cover();
        else if (isFukeTimeMode)
            Length += perFrame;
        else if (!isInWaterAdding)
            Length = distance;
        else if (isOver)
            isInWaterAdding = false;
        else
            Length = distance + perFrame;
    }
}
