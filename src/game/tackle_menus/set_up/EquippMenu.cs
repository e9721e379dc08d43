using BassFishing.Game.TackleMenus.Rules;
using BassFishing.Game.TackleMenus.Widgets;

namespace BassFishing.Game.TackleMenus.SetUp;

/// <summary>The tackle fitted to a rod, with its affinities. Each cell opens the pick list of its kind.</summary>
public class EquippMenu : Component
{
    /// <summary>The backgrounds of a filled cell and of an empty one.</summary>
    public Color setted, unsetted;

    public FittedCell lureHard = null!;
    public FittedCell lureSoft = null!;
    public FittedCell line = null!;
    public RodPage rods = null!;

    public void SetEquipped(ItemPicture hard, ItemPicture soft, ItemPicture line)
    {
        Fill(lureHard, hard);
        Fill(lureSoft, soft);
        Fill(this.line, line);
    }

    public void SetAishouHard(float aishou) => AffinityLabel.SetAishouLbl(lureHard.aishou, aishou);

    public void SetAishouSoft(float aishou) => AffinityLabel.SetAishouLbl(lureSoft.aishou, aishou);

    public void SetAishouLine(float aishou) => AffinityLabel.SetAishouLbl(line.aishou, aishou);

    public void OnTapHard() => rods.OnEquipHard();

    public void OnTapSoft() => rods.OnEquipSoft();

    public void OnTapLine() => rods.OnEquipLine();

    void Fill(FittedCell cell, ItemPicture item)
    {
        cell.picture.SetLureParams(item);
        cell.background.Color = item.spName == "" ? unsetted : setted;
    }
}
