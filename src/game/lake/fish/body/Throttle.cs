namespace BassFishing.Game.Lake.Fish.Body;

/// <summary>The speed of a fish, in metres per frame, and its ramp up to or down from the speed it aims for.</summary>
public sealed class Throttle
{
    /// <summary>Starts the way down at its end, so that the fish crawls at once.</summary>
    public const float BrakeAtOnce = -2f;

    /// <summary>Starts the way down five seconds above its top, so that the fish keeps its pace that long.</summary>
    public const float BrakeLate = 2f;

    const float Crawl = 0.01f;
    const float GentleRamp = 0.2f;
    const float StartingRamp = 0.8f;

    float _targetSpeed;
    float startSpeed;

    /// <summary>The place on the ramp, 0 to 1 unless a brake has put it outside.</summary>
    float tParam;

    /// <summary>The speed on entering the slow zone; 0 outside it.</summary>
    float speedWhenDeccerate;

    public float Speed { get; private set; }

    public void AimFor(float speed, bool accelerates)
    {
        (_targetSpeed, startSpeed) = (speed, Speed);
        (tParam, Speed) = accelerates ? (0f, Speed) : (1f, speed);
    }

    public void Stop() => Speed = 0f;

    public void SetSpeed(bool accelerates, float seconds)
    {
        if (accelerates)
        {
            if (tParam < 1f)
                tParam += seconds * (Speed > _targetSpeed / 5f ? GentleRamp : StartingRamp);
            Speed = Num.Lerp(startSpeed, _targetSpeed, tParam);
        }
        else if (tParam > 0f)
        {
            tParam -= seconds * GentleRamp;
            Speed = Num.Lerp(0f, _targetSpeed, tParam);
        }
        else
        {
            Speed = Crawl;
        }
    }

    public void EnterSlowZone(float brake)
    {
        if (speedWhenDeccerate == 0f)
            (speedWhenDeccerate, tParam) = (Speed, brake);
    }

    public void LeaveSlowZone()
    {
        if (tParam < -1f)
            tParam = Num.InverseLerp(0f, _targetSpeed, Speed);
        speedWhenDeccerate = 0f;
    }
}
