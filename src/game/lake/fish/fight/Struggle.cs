/*
 * Drives a hooked fish through its fight as a state machine whose current state is stored on the
 * fish. The constructor picks the opening state, Act then carries out one frame of it, and Startle
 * and ChangeTactics come between frames to switch it or set off a jump or head shake. Positions
 * change only through Steering, which keeps the fish between bed and surface. A frame's swim or
 * drag finishes in EndMove, which settles tail beat, reel drag and the line paid out. Line tension
 * decides both how the fish is dragged and when a run breaks off.
 */
using BassFishing.Game.Angler.Line;
using BassFishing.Game.Core.Constants;
using BassFishing.Game.Lake.Fish.Body;

namespace BassFishing.Game.Lake.Fish.Fight;

/// <summary>How a fish on the line fights: it runs, is dragged in, shakes its head and jumps. One is made for each fight.</summary>
sealed class Struggle
{
    // How far off, in metres, a run may aim.
    const int Dart = 1;
    const int Near = 2;
    const int Far = 3;

    // Chances in percent. All but the first are rolled at a change of tactics.
    const int RunsAtOnce = 40;
    const int Jumps = 20;
    const int Runs = 60;
    const int Darts = 30;
    const int JumpsFromSurface = 10;
    const int ShakesHead = 10;
    const int Tires = 20;

    /// <summary>Within this many metres of being landed, a fish runs straight away from the angler.</summary>
    const float PanicDistance = 3f;

    /// <summary>
    /// Multiplied by the radius of the run, so a Far run of 3 aims 15 metres away.
    /// </summary>
    const float PanicRunPerRadius = 5f;
    const float SlackRiseSpeed = 0.2f;
    const float RunningBeat = 0.2f;
    const float DraggedBeat = 0.01f;

    readonly Bass fish;
    readonly Steering steering;
    readonly Chance chance;

    /// <summary>How readily the fish is dragged: the larger, the less.</summary>
    readonly float basssDragSpeed;

    /// <summary>The tension above which the fish breaks off a run and shakes its head.</summary>
    readonly float stopLineTention;

    /// <summary>Long runs left in the fish, and short ones in the present series.</summary>
    int monkeyNum, monkeyTempNum;

    Vector3 MoveTarget;
    Vector3 prevPos;
    float moveSpeed;
    float tempTime;

    /// <summary>The jump that the fish rose for has been made.</summary>
    bool isJumpMode;

    public Struggle(Bass fish)
    {
        (this.fish, steering, chance, prevPos) = (fish, fish.Steering, fish.World.Chance, fish.Node.Position);
        // A fish of size 0.4 gets 0.6 * 1.05 + 0.05 = 0.68; from size 1 upwards the lower limit of
        // 0.05 holds.
        basssDragSpeed = Num.Clamp((1f - fish.Size) * 1.05f + 0.05f, 0.05f, 1.1f);
        stopLineTention = fish.Size * 10f;
        var decimetres = (int)(fish.Size * 10f);
        // Size 0.4 draws around 4. The floor of 1 leaves even a small fish one long run, and with
        // it the chance to rise for a jump.
        monkeyNum = Math.Max(chance.Range(decimetres - 2, decimetres + 2), 1);

        if (Line.isLineHasTention() || Rolls(RunsAtOnce))
            StartStateMokey(Near);
        else if (steering.IsOnSuimen)
            StartStateMokey(Near, toMiddleDepth: true);
        else
            State = FightState.Draggable;
    }

    LineScript Line => fish.Angling.line;

    FightState State { get => fish.fightState; set => fish.fightState = value; }
    Vector3 Position => fish.Node.Position;
    float FrameTime => fish.World.Time.Delta;
    bool HasArrived => Vector3.Distance(Position, MoveTarget) < steering.howLongToDetectReached;
    bool IsPulledTooHard => Line.lineTention > stopLineTention;

    /// <summary>One frame. A change of state lets a later one act in the same frame.</summary>
    public void Act()
    {
        // The order of these tests matters: a brief drag that runs out turns into a run below in
        // the same frame, whereas a run that breaks off into a drag waits for the next call.
        if (State == FightState.Draggable)
            GiveWay();
        if (State == FightState.DraggableTemp)
            GiveWayBriefly();
        if (State == FightState.MonkeyTemp)
            DartAbout();
        if (State == FightState.Monkey)
            Run();
        if (State == FightState.Jump)
            Rise();
    }

    /// <summary>The rod was jerked.</summary>
    public void Startle()
    {
        if (State == FightState.Draggable)
            StartStateMokey(Near);
    }

    public void ChangeTactics()
    {
        if (State == FightState.Draggable)
            Resist();
        else if (State == FightState.Monkey && Rolls(Tires))
            State = FightState.Draggable;
    }

    void Resist()
    {
        // The rolls follow one another, so each chance applies to what the earlier ones left. With
        // long runs remaining, a jump comes up in 20% of cases, a run in 60% of the other 80%, or
        // 48%, and darts in 30% of the last 32%, or 9.6%. If nothing comes up, the fish stays
        // draggable.
        if (monkeyNum > 0 && Rolls(Jumps))
        {
            StartStateJump();
        }
        else if (monkeyNum > 0 && Rolls(Runs))
        {
            // Only runs chosen here use up the count; those begun by a jerk, a jump or an obstacle
            // are free.
            monkeyNum--;
            StartStateMokey(Far);
        }
        else if (Rolls(Darts))
        {
            StartMonkeyTemp();
        }
        else if (steering.IsOnSuimen && Rolls(JumpsFromSurface))
        {
            JumpInvoke();
        }
        else if (Rolls(ShakesHead))
        {
            ShakeHead();
        }
    }

    void GiveWay()
    {
        // A taut line pulls the fish; on a slack one it floats up, and at the surface it rests
        // with no move to settle.
        if (Line.isLineHasTention())
            FollowLine();
        else if (steering.IsOnSuimen)
            return;
        else
            steering.MoveTo(Position + Vector3.Up * SlackRiseSpeed * FrameTime);
        EndMove(DraggedBeat);
    }

    void GiveWayBriefly()
    {
        if (Line.isLineHasTention())
            FollowLine();
        EndMove(DraggedBeat);
        if ((tempTime -= FrameTime) <= 0f)
            StartStateMokey(Far);
    }

    void FollowLine()
    {
        var rodTip = fish.Angling.rod.rodTip.Position;
        var strength = fish.Angling.m_RodMoveCurveBass.Evaluate(Line.lineTention);
        // At the surface the pull is levelled, so that it brings the fish nearer instead of
        // pointing it up at the rod tip.
        var toward = steering.IsOnSuimen ? rodTip with { Y = Position.Y } : rodTip;
        // Size counts twice: at 0.4 the fish moves 0.6 * 0.68, about 0.41, of the curve's value.
        steering.DragToward(toward, strength * (1f - fish.Size) * basssDragSpeed);
    }

    void DartAbout()
    {
        SwimToTarget(moveSpeed / 2f);
        if (HasArrived)
        {
            UseDart();
            return;
        }

        // Several of these can apply in one frame and each uses a dart, so the count may drop
        // below zero; UseDart allows for that.
        if (steering.IsOnSuimen)
            UseDart();
        if (isObstacleForword())
            UseDart();
        if (IsPulledTooHard)
        {
            ShakeHead();
            UseDart();
        }
    }

    void UseDart()
    {
        if (--monkeyTempNum <= 0)
            State = FightState.Draggable;
        else
            MoveTarget = GetRandomPositionOnMonkey(Near);
    }

    void Run()
    {
        // Arriving, surfacing or meeting an obstacle only starts another run. Too much tension
        // interrupts it for a moment, and only ChangeTactics lets it end in a lasting drag.
        SwimToTarget(moveSpeed);
        if (HasArrived)
        {
            StartStateMokey(Near);
        }
        else if (steering.IsOnSuimen)
        {
            StartStateMokey(Far, toMiddleDepth: true);
        }
        else if (isObstacleForword())
        {
            StartStateMokey(Far);
        }
        else if (IsPulledTooHard)
        {
            ShakeHead();
            (tempTime, State) = (chance.Range(0.2f, 0.5f), FightState.DraggableTemp);
        }
    }

    void Rise()
    {
        // Set by JumpInvoke on an earlier frame, so the leap has been made and the fish dives
        // away.
        if (isJumpMode)
        {
            StartStateMokey(Far, toMiddleDepth: true);
            return;
        }

        SwimToTarget(moveSpeed);
        if (steering.IsOnSuimen)
            JumpInvoke();
    }

    void SwimToTarget(float speed)
    {
        // Turns at once and moves by metres per frame, bypassing the gradual turn and speed ramp
        // that Steering uses outside a fight.
        fish.Node.LookAt(MoveTarget);
        steering.Advance(speed);
        EndMove(RunningBeat);
    }

    void EndMove(float tailBeat)
    {
        fish.anime.SetSpeed(tailBeat);
        // Must come after the move and before prevPos is updated, since the line paid out is the
        // distance between the two positions.
        CheckReelDrag();
        prevPos = Position;
    }

    /// <summary>Winding against too much tension makes the drag slip, and the fish then takes as much line as it moves.</summary>
    void CheckReelDrag()
    {
        // The first overloaded frame only starts the drag, and only while the reel sounds; line is
        // paid out from then on, until a frame without overload stops it.
        var reel = fish.Angling.reel;
        var isOverloaded = Line.lineTention > reel.draggingTention;
        if (reel.isDragging && isOverloaded)
            Line.PayOut(Vector3.Distance(prevPos, Position));
        else if (reel.isDragging || (isOverloaded && reel.reelAudio.IsPlaying))
            reel.ReelDrag(isOverloaded);
    }

    void StartStateMokey(int radius, bool toMiddleDepth = false) =>
        (moveSpeed, MoveTarget, State) = (DrawRunSpeed(), GetRandomPositionOnMonkey(radius, toMiddleDepth), FightState.Monkey);

    void StartMonkeyTemp()
    {
        monkeyTempNum = chance.Range(1, 3);
        (moveSpeed, MoveTarget, State) = (DrawRunSpeed(), GetRandomPositionOnMonkey(Dart), FightState.MonkeyTemp);
    }

    void StartStateJump()
    {
        // Zero means that the fish has not run yet; otherwise it rises at the speed of its last
        // run. The flag is cleared below because a leap straight from the surface also sets it,
        // and would end this rise at once.
        if (moveSpeed == 0f)
            moveSpeed = DrawRunSpeed();
        (isJumpMode, MoveTarget, State) = (false, Position with { Y = 1f }, FightState.Jump);
    }

    void ShakeHead() => fish.anime.OneShotAnime(BassAnimeEvenet.HeadShakeTrigger);

    void JumpInvoke()
    {
        (fish.isJumping, isJumpMode) = (true, true);
        steering.MoveTo(Position with { Y = -steering.posOffset });
        fish.Node.Rotation = Quaternion.Euler(0f, chance.Range(0f, 359f), 0f);
        fish.anime.OneShotAnime(BassAnimeEvenet.JumpTrigger);
    }

    Vector3 GetRandomPositionOnMonkey(int radius, bool toMiddleDepth = false)
    {
        var point = Position + chance.InsideUnitSphere() * radius;
        var angler = fish.Angling.angler;
        // Keep this call ahead of the test, which reads the angler's distance.
        angler.SetDistancePlayer(fish.Node);
        if (angler.distanceToLure < Params.kaishuDistance + PanicDistance)
        {
            var away = angler.playerAnimate.Node.Forward * PanicRunPerRadius * radius;
            point = Position + away + Vector3.Up * chance.Range(-radius, radius);
        }

        var (clearance, depth) = (steering.posOffset, steering.BottomDepth);
        // The lower limit is applied last, so it wins where the water is too shallow for both
        // clearances. With clearance 0.1 and depth 3, heights run from -2.9 to -0.1, and the
        // middle is -1.5. The depth is that under the fish, not under the target.
        return point with { Y = toMiddleDepth ? -depth / 2f : MathF.Max(MathF.Min(point.Y, -clearance), clearance - depth) };
    }

    /// <summary>
    /// IsAground reflects the latest move, so ask only after swimming; it also spares the ray when
    /// already true.
    /// </summary>
    bool isObstacleForword() => steering.IsAground || steering.FeelsObstacle(fish.Node.Forward);

    float DrawRunSpeed() => chance.Range(BassBihaviour.bassSpeed_Fight[0], BassBihaviour.bassSpeed_Fight[1]);

    bool Rolls(int percent) => chance.Range(1, 101) <= percent;
}
