using BassFishing.Engine.Ui;
using BassFishing.Game.AppShell.Modal;
using BassFishing.Game.AppShell.Widgets;

namespace BassFishing.Game.Progression;

/// <summary>A popup around a scrolling list, whose rows are made when they are first needed and then kept.</summary>
public abstract class ListPopUp<TRow> : Component where TRow : Component
{
    public BackHomeBtnPU backHomeBtnPU = null!;
    public ScrollIndecatorCenterOnChild scrollIndecator = null!;
    public Node listContainer = null!;
    public ScrollView scrollView = null!;
    public required Template rowObject;

    protected List<TRow> Rows { get; } = [];

    public void Show()
    {
        Node.Active = true;
        backHomeBtnPU.Show();
        SetContents();
    }

    public void Hide() => Node.Active = false;

    protected abstract void SetContents();

    /// <summary>Leaves exactly so many rows in view.</summary>
    protected void ShowRows(int count)
    {
        while (Rows.Count < count)
            AddRow();
        for (var i = 0; i < Rows.Count; i++)
            Rows[i].Node.Active = i < count;
    }

    /// <summary>The grid lays itself out, so all that is left is to go back to its first row.</summary>
    protected void AffectGrid() => scrollView.ScrollToStart();

    protected void Indicate(bool isAtTop, bool isAtBottom)
    {
        scrollIndecator.Node.Active = scrollView.Range > 0f;
        if (isAtTop)
            scrollIndecator.OnTop();
        else if (isAtBottom)
            scrollIndecator.OnBottom();
        else
            scrollIndecator.OnCenter();
    }

    void AddRow()
    {
        Rows.Add(rowObject.Instantiate(listContainer).Require<TRow>());
        AffectGrid();
    }
}
