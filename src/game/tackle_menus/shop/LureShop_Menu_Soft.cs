using BassFishing.Game.AppShell;
using BassFishing.Game.Core;
using BassFishing.Game.Core.Constants;
using BassFishing.Game.Core.Tackle;
using BassFishing.Game.TackleMenus.Panels;
using BassFishing.Game.TackleMenus.Rules;
using BassFishing.Game.TackleMenus.Widgets;

namespace BassFishing.Game.TackleMenus.Shop;

/// <summary>The shop's soft lures. One that is owned shows its rigs, to buy and to fit, in place of its price.</summary>
public sealed class LureShop_Menu_Soft : ItemShopPage
{
    /// <summary>The lure and the position in its list of rigs that the open dialog is about.</summary>
    (int Lure, int rigNum)? asked;

    public override Shelf Shelf => Shelf.Soft;

    protected override string AxesKey => "LureParams_Tittles";

    public bool isHasLure(int num) => Box.GetHasNum(Shelf, num) > 0;

    /// <summary>A soft lure swims where its rig takes it.</summary>
    public LureRangePivot GetRangePivot(int i) => (LureRangePivot)RigDatas.rangePivot[Box.GetEquippedRigID(i)];

    public float GetRangeSize(int i) => RigDatas.rangeSize[Box.GetEquippedRigID(i)];

    /// <summary>Its own abilities and its rig's.</summary>
    public bool[] GetSPAvility(int i) =>
        KVGameUtils.MergeAvility(RigDatas.avilitys[Box.GetEquippedRigID(i)], SoftLureDatas.avilitys[i]);

    public override void SetContents(int i)
    {
        base.SetContents(i);
        affecter.SetBlurb($"SoftBlurb{SoftLureDatas.itemType[i]}");
        affecter.SetRangeValue(GetRangePivot(i), GetRangeSize(i));
        SetAvilities(GetSPAvility(i));
        if (!isHasLure(i))
            return;

        var rig = Box.GetEquippedRigID(i);
        affecter.SetMode(BottomMenu.AddOn);
        affecter.adons.ShowRigsOf(Box, i);
        affecter.SetRig(RigPicture.On(i, rig));

        // The first rig is the one that the lure's own values are given for.
        if (Box.GetEquippedRig(i) != 0)
            rader.SetRaderData([.. Shelf.GraphOf(i).Select((value, axis) => value + Rigs.GetAddonGraph(rig, axis + 1))]);
    }

    public void OnTappedAddonItem(int num) => OnBuyRig(num);

    /// <summary>Fits the rig at a position of the selected lure's list, or offers to buy it.</summary>
    public void OnBuyRig(int rigNum)
    {
        var rigs = Rigs.GetAvaillableAdons(currentSelect);
        if (rigNum >= rigs.Length || !isHasLure(currentSelect))
            return;

        var rig = rigs[rigNum];
        if (Box.getHasRig(rig))
        {
            Box.FitRig(currentSelect, rigNum);
            AudioManager.Instance.SelectItemList();
            AudioManager.Instance.Equip();
            Refresh();
        }
        else if (DataManger.Instance.canBuyDolller(Rigs.GetRigPrice(rig)))
        {
            asked = (currentSelect, rigNum);
            Checkout.Ask(Rigs.GetRigTittle(rig), $"{Rigs.GetRigPrice(rig)} $", backToHome, OnBuyRigComplete);
        }
    }

    public void OnBuyRigComplete(bool isYesed)
    {
        if (isYesed && asked is var (lure, rigNum))
            BuyRig(lure, rigNum);
        asked = null;
    }

    /// <summary>Draws two bare lures against each other, as a check of the radar's second series.</summary>
    public void Test() => rader.SetRaderData(Shelf.GraphOf(0), Shelf.GraphOf(2));

    void BuyRig(int lure, int rigNum)
    {
        var (rig, record) = (Rigs.GetAvaillableAdons(lure)[rigNum], DataManger.Instance);
        if (!record.canBuyDolller(Rigs.GetRigPrice(rig)))
            return;

        record.GAMEDATA.Doller -= Rigs.GetRigPrice(rig);
        record.GAMEDATA.RigHas[Rigs.GetRigTittle(rig)] = true;
        Box.FitRig(lure, rigNum);
        Refresh();
        Checkout.Close(Rigs.GetRigTittle(rig));
    }
}
