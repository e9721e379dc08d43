using BassFishing.Engine.Ui;

namespace BassFishing.Game.TackleMenus.Widgets;

/// <summary>A lure's ability chips, and the description that a line or a rod has in their place.</summary>
public sealed class SetSPAvility : Component
{
    public SPAvility[] avils = null!;
    public Label descLabel = null!;

    public void InitAvility(string[] strs)
    {
        descLabel.Text = "";
        foreach (var (chip, name) in avils.Zip(strs))
        {
            chip.SetActive(true);
            chip.SetText(name);
        }
    }

    public void SetAvilities(string str) => descLabel.Text = str;

    public void SetAvilities(bool[] nums)
    {
        for (var i = 0; i < Math.Min(avils.Length, nums.Length); i++)
            avils[i].SetEnabled(nums[i]);
    }

    /// <summary>Hides every chip.</summary>
    public void SetAvilities() => Array.ForEach(avils, chip => chip.SetActive(false));
}
