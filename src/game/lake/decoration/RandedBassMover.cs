using BassFishing.Engine.Animation;

namespace BassFishing.Game.Lake.Decoration;

/// <summary>A decorative fish that hovers, looks about, and darts to a nearby point when its animation says so.</summary>
public sealed class RandedBassMover : Component
{
    public const string SwimClip = "bass_swim";
    public const string StayClip = "bass_stay";

    const float SecondsBetweenTurns = 2f;
    const int TurnOdds = 6;
    const float TurnPerElapsedSecond = 0.0001f;
    const float Arrived = 0.01f;
    const float SlowingDistance = 0.3f;

    // Metres per frame.
    const float Dart = 0.05f, Glide = 0.01f, Drift = 0.001f;

    public required Animator anim;
    public float damping = 0.01f;

    /// <summary>The fish keeps to this node's unit sphere; to the world's when there is none.</summary>
    public Node? haunt;

    Quaternion wantedRotation = Quaternion.Identity;
    Vector3 swimingPositon;
    bool isTurning;

    public bool isSwiming { get; private set; }

    Matrix4x4 Haunt => haunt?.Matrix ?? Matrix4x4.Identity;

    /// <summary>For an animation event: the fish stops looking about.</summary>
    public void SwimRandom() => isTurning = true;

    /// <summary>For an animation event: the fish sets off.</summary>
    public void AfterLook()
    {
        isTurning = false;
        Swim();
    }

    public void Swim()
    {
        isSwiming = true;
        anim.SetTrigger(SwimClip);
    }

    public void Waite()
    {
        isSwiming = false;
        anim.SetTrigger(StayClip);
    }

    protected override void OnStart()
    {
        swimingPositon = Node.Position;
        CallRepeating(0f, SecondsBetweenTurns, ChooseTurn);
        wantedRotation = AnyHeading();
    }

    protected override void OnFrame()
    {
        // It moves by the frame, not by the second, and must not swim on through a pause.
        if (Time.Delta == 0f)
            return;

        if (isSwiming)
            SwimOn();
        else
            Hover();
    }

    void ChooseTurn()
    {
        if (!isTurning && !isSwiming && Chance.Range(0, TurnOdds) == 0)
            wantedRotation = AnyHeading();
    }

    Quaternion AnyHeading() => Quaternion.LookRotation(Vector3.TransformNormal(Chance.InsideUnitSphere(), Haunt));

    void SwimOn()
    {
        var dist = Vector3.Distance(Node.Position, swimingPositon);
        if (dist > Arrived)
        {
            MoveOn(dist >= SlowingDistance ? Dart : Glide);
        }
        else
        {
            wantedRotation = Quaternion.Euler(Node.EulerAngles with { X = 0f });
            swimingPositon = Vector3.Transform(Chance.InsideUnitSphere(), Haunt);
            Waite();
        }

        Node.Rotation = Node.Rotation.SlerpTo(Quaternion.LookRotation(swimingPositon - Node.Position), Time.Delta * damping);
    }

    void Hover()
    {
        if (!wantedRotation.Approximately(Quaternion.Identity) && !isTurning)
            Node.Rotation = Quaternion.Lerp(Node.Rotation, wantedRotation, Num.Clamp01(Time.Now * TurnPerElapsedSecond));
        MoveOn(Drift);
    }

    void MoveOn(float metres) => Node.Position += (swimingPositon - Node.Position).Normalized * metres;
}
