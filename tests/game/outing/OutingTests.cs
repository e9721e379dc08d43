/*
 * Plays outings from the wheel, the lake shore and the pool to check which mode changes are
 * allowed and what they leave behind: the current spot, the tackle in the save, the achievements
 * and the boat's heading. The tests act through game.Angler and game.Player, then read the result
 * from the outing or from static instances such as DataManger.Instance, which stand for the game
 * now running. The water and bonus tests instead call LakeConditions.Of and LineTestBonus.For with
 * tables of inputs.
 */
using BassFishing.Content.Scenes.Lake;
using BassFishing.Engine.Ui;
using BassFishing.Game.AppShell.Modal;
using BassFishing.Game.Core;
using BassFishing.Game.Lake;
using BassFishing.Game.Lake.Spots;
using BassFishing.Game.Outing;
using BassFishing.Game.Angler;
using BassFishing.Playtest;
using static BassFishing.Game.Lake.WeatherType;

namespace BassFishing.Game.Tests.Outing;

public class OutingTests
{
    [Fact]
    public void Driving_to_another_spot_makes_it_current_and_a_cast_there_comes_back()
    {
        using var game = TestGame.AtTheWheel();
        Assert.Equal(PointType.Sanbashi, game.Angler.Outing.currentPointArea!.pointType);

        game.Angler.DriveTo(LakeLayout.Ashi);
        // The water is emptied first because a bite would take the mode on from Reeling to Fight
        // and spoil the check below.
        game.WithEmptyWater().Angler.Cast(0.2f);
        Assert.Equal((GameMode.Reeling, PointType.Ashi), (game.Angler.Mode, game.Angler.Outing.currentPointArea.pointType));

        game.Angler.Retrieve();
        Assert.Equal(GameMode.Cast, game.Angler.Mode);
        Assert.Empty(game.Log.Errors);
    }

    [Fact]
    public void Changes_that_the_outing_does_not_allow_are_logged_and_ignored()
    {
        using var game = TestGame.AtTheWheel();
        // Move is left out of this list because it is allowed from the wheel; another test here
        // makes that very change.
        AssertRefused(GameMode.Boat, GameMode.Throwing, GameMode.Reeling, GameMode.Fight, GameMode.Result);
        // These two calls go from the wheel to a lure in the water, where a different set of modes
        // is refused.
        game.Angler.ChangeMode();
        game.Angler.Cast(0.1f);
        AssertRefused(GameMode.Reeling, GameMode.Menu, GameMode.Move, GameMode.Throwing, GameMode.Result);

        void AssertRefused(params GameMode[] targets)
        {
            // Errors already in the log are counted first, so that the second batch of refusals is
            // not mixed up with the first.
            var (mode, errors) = (game.Angler.Mode, game.Log.Errors.Count());
            Array.ForEach(targets, game.Angler.Outing.ChangeStateTo);
            Assert.Equal(mode, game.Angler.Mode);
            // A refusal logs one line with this prefix even when the target differs from the
            // current mode, so the count must equal the number of targets.
            Assert.Equal(targets.Length, game.Log.Errors.Skip(errors).Count(line => line.StartsWith("Same Mode Change")));
        }
    }

    [Fact]
    public void The_mode_button_waits_until_every_control_is_let_go()
    {
        using var game = TestGame.AtTheLake();
        // Finger 1 stays down during the first ChangeMode. The second call, made after the
        // release, shows that the held control was all that stood in the way.
        game.Player.Press(game.Player.Reach("TurnLeft"), finger: 1);
        game.Angler.ChangeMode();
        Assert.Equal(GameMode.Cast, game.Angler.Mode);

        game.Player.Release(finger: 1);
        game.Angler.ChangeMode();
        Assert.Equal(GameMode.Boat, game.Angler.Mode);
    }

    [Fact]
    public void In_move_the_stick_turns_the_boat()
    {
        using var game = TestGame.AtTheWheel();
        game.Angler.Outing.ChangeStateTo(GameMode.Move);
        var heading = Player.Instance.Node.EulerAngles.Y;
        game.Player.Hold(Key.Right);
        game.Run(2.Seconds());

        // DeltaAngle keeps the result right if the heading passes 360. The range is positive, so
        // it also proves the direction: a right turn averaging 7.5 to 20 degrees a second over the
        // two seconds.
        Assert.InRange(Num.DeltaAngle(heading, Player.Instance.Node.EulerAngles.Y), 15f, 40f);
    }

    [Fact]
    public void A_line_break_in_the_pool_takes_the_pool_lure_and_leaves_the_lake_one()
    {
        using var game = TestGame.InThePool();
        game.Angler.Cast();
        game.Angler.Outing.OnLineBreak();
        // A line break puts the mode back to Cast at once but also stops time, which starts again
        // only after the notice has been tapped.
        Assert.Equal((GameMode.Cast, 0f), (game.Angler.Mode, game.World.Time.Scale));

        game.Player.Tap("Notice");
        game.RunUntil(() => game.World.Time.Scale == 1f, 1.Seconds());
        var record = DataManger.Instance.GAMEDATA;
        // The two records have separate slots: the pool's is emptied, while the lake's still holds
        // lure number 0.
        Assert.Equal((CurrentTackle.None, 0), (record.tackleSlotsForPool[0].lureNum, record.tackleSlots[0].lureNum));
    }

    [Fact]
    public void Only_the_lake_awards_the_hour_and_the_season_with_a_notice_each()
    {
        Assert.Equal([2, 26], Unlocked(TestGame.AtTheWheel()));
        Assert.Empty(Unlocked(TestGame.InThePool()));

        static int[] Unlocked(Playthrough game)
        {
            // The first game is disposed before the second is made, so the static instances read
            // inside belong to the game in hand. The rows are copied into an array because they
            // are returned after the game has ended.
            using (game)
            {
                int[] rows = [.. DataManger.Instance.GAMEDATA.achievementData.Index().Where(flag => flag.Item).Select(flag => flag.Index)];
                // As many notices as unlocked rows means one for each, whichever rows they are.
                Assert.Equal(rows.Length, WaitAndCover.Instance.info.items.Count);
                return rows;
            }
        }
    }

    [Fact]
    public void The_water_follows_the_wind_the_rain_and_the_heat()
    {
        using var game = TestGame.AtTheWheel();
        // The spot's own values are overwritten so that the expected results depend on nothing in
        // the lake's layout; its clearness of 0.2 is the base for the table.
        var spot = game.Angler.Outing.currentPointArea!;
        (spot.waterCleaness, spot.waterFlow, spot.bottomType, spot.WindMiness) =
            (0.2f, WaterFlowType.Nagare, BottomType.Sand, new(1f, 0f, 0.5f));

        (WeatherType[] Days, float Wind, int Kion, bool IsFirstDay, LakeConditions Water)[] table =
        [
            ([Sunny, Cloudy, Sunny, Sunny],                1.9f, 29, false, new(WAVETYPE.STILL,  0.2f,  WAVETYPE_COLOR.CLEAR)),
            ([Rain, Cloudy, Sunny, Sunny],                 2f,   30, false, new(WAVETYPE.NORMAL, 0.2f,  WAVETYPE_COLOR.GREEN)),
            ([Rain, Rain, Rain, Rain],                     4f,   20, false, new(WAVETYPE.TALL,   0.28f, WAVETYPE_COLOR.SAND)),
            ([HeavyRain, HeavyRain, HeavyRain, HeavyRain], 0f,   20, false, new(WAVETYPE.STILL,  0.52f, WAVETYPE_COLOR.CLEAR)),
            ([Rain, Rain, Rain, Rain],                     4f,   20, true,  new(WAVETYPE.TALL,   0.1f,  WAVETYPE_COLOR.CLEAR)),
        ];
        // The first two rows sit on either side of the limits: wind 1.9 and 29 degrees give STILL
        // and CLEAR, wind 2 and 30 degrees give NORMAL and GREEN. Four days of rain raise
        // clearness from 0.2 to 0.28 and four of heavy rain to 0.52. The last row repeats the
        // third but for the first day, which gives 0.1 and CLEAR whatever the rain.
        foreach (var (days, wind, kion, isFirstDay, expected) in table)
        {
            // Three rainy entries follow the four in the table and must not count: the first row
            // has them too and still expects the spot's own 0.2.
            var weather =
                new FieldWeather { weatherRireki = [.. days, Rain, Rain, Rain], WindDirection = new(wind, 0f, wind), Kion = kion };
            var water = LakeConditions.Of(spot, weather, Seasons.Summer, isFirstDay);
            // Rounding to three places takes out float error, since the whole value is compared
            // for equality.
            Assert.Equal(expected, water with { Clearness = MathF.Round(water.Clearness, 3) });
        }
    }

    /// <summary>
    /// A bonus of 1 means that nothing was earned: at size 0.85, line class 1 gives 5 but class 0
    /// gives 1.
    /// </summary>
    [Theory]
    [InlineData(0.85f, 1, 5f)]
    [InlineData(0.6f, 5, 1.1f)]
    [InlineData(0.55f, 3, 1f)]
    [InlineData(0.85f, 0, 1f)]
    [InlineData(0.9f, 1, 1f)]
    public void A_big_fish_on_a_light_line_earns_a_bonus(float size, int lineClass, float bonus) =>
        Assert.Equal(bonus, LineTestBonus.For(size, lineClass));
}
