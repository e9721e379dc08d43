/*
 * Adds two blades and a surface spray to the skirted sinking lure; each override runs its base
 * step first, so head and skirt keep working.
 */
using BassFishing.Game.Lure.Parts;

namespace BassFishing.Game.Lure.Kinds.Sinking;

/// <summary>A spinnerbait: two blades over a skirted head.</summary>
public sealed class LureMover_Spinner : SkirtedLure
{
    public required BradeMover brade1;
    public required BradeMover brade2;

    protected override void ActLure(float movingBodyPow)
    {
        base.ActLure(movingBodyPow);
        if (IsComing(movingBodyPow))
            SprayWithin(offSetSuimenEffect);
    }

    protected override void MoveParts()
    {
        base.MoveParts();
        TurnBlades(isSlack: false);
    }

    protected override void RelaxParts(bool isFalling)
    {
        base.RelaxParts(isFalling);
        // The blades count as slack whether the lure falls or lies on the bottom; only the skirt
        // tells these apart.
        TurnBlades(isSlack: true);
    }

    void TurnBlades(bool isSlack)
    {
        brade1.ActLure(moveSpeed, isSlack);
        brade2.ActLure(moveSpeed, isSlack);
    }
}
