/*
 * Draws the day's bonus by weight, pays it into the player's record and saves, all before the card
 * can be turned. Show puts the back face up and calls Chusen, which also fills in the hidden face.
 * OnTapCard then starts the turn, whose two halves are linked by OnTweenedRotation. Hide closes
 * the card and has the shop reread the record.
 */
using BassFishing.Engine.Ui;
using BassFishing.Game.AppShell.Menu;
using BassFishing.Game.AppShell.Modal;
using BassFishing.Game.Core;
using Microsoft.Extensions.Logging;

namespace BassFishing.Game.Progression.Shop;

/// <summary>The day's bonus card. Its prize is drawn, paid and saved as it opens; a tap only turns it over.</summary>
public sealed class LoginBonus : Component
{
    public const int Rarities = 5;

    const int LongStreak = 7;
    const float TurnAwaySeconds = 2f, TurnBackSeconds = 0.1f;

    static readonly Vector3 EdgeOn = new(0f, 90f, 0f);

    /// <summary>
    /// Each weight column adds up to 100, so a weight reads as a percentage. Gold comes up in 2
    /// draws of 100 on a short streak, and in 3 of 100 from day seven on.
    /// </summary>
    static readonly Prize[] Prizes =
    [
        //  stars amount  gold   weight  on a long streak
        new(1,    100,    false, 85,     60),
        new(2,    200,    false, 12,     32),
        new(3,    500,    false, 1,      5),
        new(4,    50,     true,  1,      2),
        new(5,    100,    true,  1,      1),
    ];

    public Label renzokuLabel = null!;
    public BackHomeBtnPU backHomeBtnPU = null!;
    public Sprite coinSP = null!;
    public Label coinLabel = null!;
    public Sprite[] rareStars = null!;

    /// <summary>The card's back and its face.</summary>
    public Node ura = null!, omote = null!;

    public RotationTween tr = null!;

    /// <summary>The shop page that opens the card and lists the bonus among its offers.</summary>
    public Menu_Shop shop = null!;

    public UserName namePlate = null!;

    bool AnimationInvoked;
    /// <summary>
    /// True during the first half of the turn; both halves end in the same handler, which tells
    /// them apart by this.
    /// </summary>
    bool isUramen;

    public int rare { get; private set; } = 1;

    public void Show(int streak)
    {
        streak = Math.Max(streak, 1);
        SetToUra();
        (AnimationInvoked, Node.Active) = (false, true);
        Chusen(streak);
        backHomeBtnPU.PutAway();
        renzokuLabel.Text = $"{World.Ui.Text("RenzokuLogin")}{streak}";
    }

    public void Chusen(int streak)
    {
        var prize = ExtRandom.WeightedChoice(Prizes,
            Array.ConvertAll(Prizes, row => streak < LongStreak ? row.Weight : row.LongWeight));
        Log.LogInformation("レア={Rarity}", rare = prize.Rarity);
        SetRare(rare);
        (coinSP.SpriteName, coinLabel.Text) = prize.IsGold ? ("coin_gold", $"{prize.Amount}G") : ("coin_silver", $"{prize.Amount}S");

        var data = DataManger.Instance.GAMEDATA;
        if (prize.IsGold)
            data.EarnGold(prize.Amount);
        else
            data.EarnSilver(prize.Amount);
        (data.earnedLoginBonus, data.lastEarnedBonusTime) = (true, KVGameUtils.DateTimeToString(Time.LocalNow));
        // Saved while the card is still face down, so quitting without a tap keeps both the prize
        // and the mark that it was taken.
        DataManger.Instance.SaveData();
        namePlate.UpdateCurrencyNums();
    }

    public void OnTapCard()
    {
        // Only Show resets the flag, so further taps neither restart the turn nor bring the back
        // button in twice.
        if (!AnimationInvoked)
            StartRotation();
        AnimationInvoked = true;
    }

    public void Hide()
    {
        Node.Active = false;
        shop.SetContents();
    }

    protected override void OnCreate() => tr.Finished += OnTweenedRotation;

    void SetToUra() => (ura.Active, omote.Active) = (true, false);

    void SetRare(int n) => Stars.Light(rareStars, n);

    void StartRotation()
    {
        isUramen = true;
        Turn(Vector3.Zero, EdgeOn, TurnAwaySeconds);
    }

    /// <summary>
    /// At 90 degrees the card is edge on, which hides the swap of faces. The second half then ends
    /// here too, and brings back the button that Show put away.
    /// </summary>
    void OnTweenedRotation()
    {
        if (isUramen)
        {
            (isUramen, ura.Active, omote.Active) = (false, false, true);
            Turn(EdgeOn, Vector3.Zero, TurnBackSeconds);
            return;
        }
        World.Audio.Play("rankup");
        backHomeBtnPU.Show();
    }

    void Turn(Vector3 from, Vector3 to, float seconds)
    {
        (tr.From, tr.To, tr.Duration) = (from, to, seconds);
        tr.Replay();
    }

    sealed record Prize(int Rarity, int Amount, bool IsGold, int Weight, int LongWeight);
}
