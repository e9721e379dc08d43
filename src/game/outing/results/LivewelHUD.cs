using BassFishing.Engine.Ui;
using BassFishing.Game.Core;
using BassFishing.Game.Core.Results;

namespace BassFishing.Game.Outing.Results;

/// <summary>The live well: how many fish the outing has yielded, and what they weigh.</summary>
public sealed class LivewelHUD : KV_SingletonBehaviour<LivewelHUD>
{
    /// <summary>The outing this is part of.</summary>
    public FishingStateManger outing = null!;

    public Label fishNumLabel = null!, weightLabel = null!;

    /// <summary>Holds the labels.</summary>
    public Node livewelSP = null!;

    public void UpdateData()
    {
        var totals = outing.totalFishingResult;
        fishNumLabel.Text = $"{totals.caughtfishNum}fish";
        weightLabel.Text = Catch.OzStringFormat(totals.totalWeight);
    }

    public void Show() => livewelSP.Active = true;

    public void Hide() => livewelSP.Active = false;

    protected override void OnStart() => UpdateData();
}
