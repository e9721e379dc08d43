namespace BassFishing.Game.MainMenu;

/// <summary>An upright bar of named tabs, at most one of them selected.</summary>
public sealed class Menu_Tab : Component
{
    /// <summary>By the number of tabs: the height of each. Other numbers keep the layout that the bar was built with.</summary>
    static readonly Dictionary<int, float[]> Layouts = new()
    {
        [2] = [200f, -200f],
        [3] = [350f, 0f, -350f],
        [4] = [335.6f, 90.7f, -152.5f, -394.3f],
    };

    public required Menu_Tab_Btn[] tabs;

    string[] strs = [];

    /// <summary>Receives the name of a tab that the player has selected.</summary>
    public Action<string>? onTabChanged { get; set; }

    public Menu_Tab_Btn? currentTabs { get; private set; }

    public void SetTabs(string[] strs)
    {
        (currentTabs, this.strs) = (null, strs);
        foreach (var (tab, y) in tabs.Zip(Layouts.GetValueOrDefault(strs.Length, [])))
        {
            if (y == 0f)
                tab.Node.LocalPosition = Vector3.Zero;
            SetLocalPostion(tab.Node, new(0f, y, 0f));
        }

        for (var i = 0; i < tabs.Length; i++)
        {
            tabs[i].Node.Active = i < strs.Length;
            if (i < strs.Length)
                tabs[i].SetTabs(strs[i], this);
        }
    }

    public void OnClicked(string menu)
    {
        if (currentTabs == ButtonOf(menu))
            return;

        SetTabState(menu);
        World.Audio.Play("tab");
        onTabChanged?.Invoke(menu);
    }

    /// <summary>Selects a tab without a sound or a callback.</summary>
    public void SetTabState(string current)
    {
        ClearState();
        currentTabs = ButtonOf(current);
        currentTabs?.SetState(true);
    }

    public void ClearState()
    {
        foreach (var tab in tabs)
            tab.SetState(false);
        currentTabs = null;
    }

    /// <summary>A coordinate given as 0 keeps its value.</summary>
    public static void SetLocalPostion(Node pos, Vector3 vec) =>
        pos.LocalPosition = Vector3.ConditionalSelect(Vector3.Equals(vec, Vector3.Zero), pos.LocalPosition, vec);

    Menu_Tab_Btn? ButtonOf(string menu) => tabs.ElementAtOrDefault(Array.IndexOf(strs, menu));
}
