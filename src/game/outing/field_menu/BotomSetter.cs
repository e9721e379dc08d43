namespace BassFishing.Game.Outing.FieldMenu;

/// <summary>Shows and places the blocks of the field's detail panel.</summary>
public sealed class BotomSetter : Component
{
    /// <summary>Where the title stands over a rod.</summary>
    public static readonly Vector3 TopOverRod = new(-40.2f, 128.34f, 0f);

    /// <summary>Where the blocks stand beside a pick list: spread out around the rig row, or closed up without it.</summary>
    public static readonly (Vector3 Top, Vector3 Equip, Vector3 Adon)
        WithRigs = (new(-40.2f, 132.7f, 0f), new(-800f, -559.2f, 0f), new(-795.6f, -264.3f, 0f)),
        WithoutRigs = (new(-40.2f, -8.28f, 0f), new(-800f, -396.56f, 0f), new(-40.2f, -396.56f, 0f));

    public Node bottomEquipBtn = null!;

    /// <summary>Says that the rod is not owned.</summary>
    public Node bottomBuyBtns = null!;

    public Node bottomAddons = null!;
    public Node bottomEquipped = null!;
    public Node middleObj = null!;
    public Node topObj = null!;
    public Node equipObj = null!;
    public Node adonObj = null!;

    /// <summary>For a rod that the player does not own.</summary>
    public void OnNA()
    {
        ShowNA();
        ShowRod(isOwned: false);
    }

    public void OnRodSoubi()
    {
        HideNA();
        ShowRod(isOwned: true);
    }

    /// <summary>For a pick list; only that of soft lures has the rig row.</summary>
    public void OnLureChange(bool isHard)
    {
        SetMiddle(isShow: false, isSoft: !isHard);
        HideNA();
        (bottomEquipped.Active, bottomEquipBtn.Active, bottomAddons.Active) = (false, true, !isHard);
    }

    public void SetMiddle(bool isShow, bool isSoft)
    {
        middleObj.Active = isShow;
        if (isShow)
            topObj.LocalPosition = TopOverRod;
        else
            (topObj.LocalPosition, equipObj.LocalPosition, adonObj.LocalPosition) = isSoft ? WithRigs : WithoutRigs;
    }

    void ShowRod(bool isOwned)
    {
        SetMiddle(isShow: true, isSoft: false);
        (bottomEquipped.Active, bottomEquipBtn.Active, bottomAddons.Active) = (isOwned, false, false);
    }

    void ShowNA() => bottomBuyBtns.Active = true;

    void HideNA() => bottomBuyBtns.Active = false;
}
