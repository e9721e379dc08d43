namespace BassFishing.Game.Progression.Offers;

/// <summary>A named slot of the offerwall service. Its content is asked for, becomes ready, and is used up by being shown.</summary>
public sealed class Placement(OfferwallClient client, string name, RewardSheet content)
{
    public const string Video = "pv", Offers = "offerwall";

    public string Name => name;

    public bool IsContentReady { get; internal set; }

    internal RewardSheet Content => content;

    public void RequestContent() => client.RequestContent(this);

    public void ShowContent() => client.ShowContent(this);
}
