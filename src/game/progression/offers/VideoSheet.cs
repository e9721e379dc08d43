using BassFishing.Engine.Ui;

namespace BassFishing.Game.Progression.Offers;

/// <summary>The rewarded video, which pays when it is watched to its end.</summary>
public sealed class VideoSheet : RewardSheet
{
    public const int LeastGold = 2, MostGold = 50;

    public required float seconds;
    public Graphic progress = null!;

    /// <summary>Appears when the clip is over.</summary>
    public Node doneButton = null!;

    float watched;

    public override void Show()
    {
        (watched, progress.Fill, doneButton.Active, status.Key) = (0f, 0f, false, "VideoWatch");
        Open();
    }

    protected override void OnFrame()
    {
        if (!IsOpen || watched >= seconds)
            return;
        watched += Time.Delta;
        progress.Fill = watched / seconds;
        if (watched >= seconds)
            Earn(Chance.Range(LeastGold, MostGold + 1));
    }

    protected override void OnEarnAnswered(bool isEarned) => doneButton.Active = watched >= seconds;
}
