using BassFishing.Engine.Physics;
using BassFishing.Game.Core;
using BassFishing.Game.Lure;
using BassFishing.Game.Angler;

namespace BassFishing.Game.Outing.Gauges;

/// <summary>A patch of lake bed that can snag (negakari) a lure reeled across it.</summary>
public sealed class NegakariTrigger : Component, ITriggerListener
{
    const float MetresPerRoll = 0.2f;

    /// <summary>What is left of the chance for tackle that avoids snags altogether.</summary>
    const float LeastPercent = 2f;

    /// <summary>Chance of a snag over the whole patch, in percent.</summary>
    public required float negakarikakuritsu;

    public FishingStateManger outing = null!;
    public Player player = null!;
    public LureController lureController = null!;
    public TackleParams tackle = null!;

    /// <summary>The chance of each roll.</summary>
    float kakuritsu;

    /// <summary>The lure, while it is inside and not yet snagged.</summary>
    Node? lure;

    /// <summary>How far out the lure was at the last roll.</summary>
    float dist;

    public void OnTriggerEnter(Collider other)
    {
        if (other.Node.Layer != Layers.Rure || !outing.IsLureWorked)
            return;

        var percent = negakarikakuritsu - tackle.tParams.negakariKaihi;
        var length = MathF.Max(Node.Scale.X, MathF.Max(Node.Scale.Y, Node.Scale.Z));
        kakuritsu = KVGameUtils.GetChusenRitsuFromKakuritsu(length / MetresPerRoll, percent > 0f ? percent : LeastPercent);
        lure = lureController.Node;
        dist = DistanceOut(lure);
    }

    public void OnTriggerExit(Collider other)
    {
        if (other.Node.Layer == Layers.Rure)
            lure = null;
    }

    protected override void OnFrame()
    {
        if (lure is null)
            return;

        // A lure that is lost or put away inside the patch never reports that it left.
        if (outing.isStateWithin(GameMode.Cast))
            lure = null;
        else if (outing.IsLureWorked && !outing.isNegakariORFoockingState && !outing.isNegakariTimeOver)
            RollIfReeledOn(DistanceOut(lure));
    }

    float DistanceOut(Node lure)
    {
        player.SetDistancePlayer(lure);
        return player.distanceToLure;
    }

    void RollIfReeledOn(float distance)
    {
        if (kakuritsu <= 0f || dist - distance <= MetresPerRoll)
            return;

        dist = distance;
        if (!KVGameUtils.Chusen(kakuritsu))
            return;

        lure = null;
        outing.OnNegakari();
    }
}
