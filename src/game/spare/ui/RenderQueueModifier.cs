using BassFishing.Engine.Graphics;
using BassFishing.Engine.Ui;

namespace BassFishing.Game.Spare.Ui;

/// <summary>Keeps the render queue of everything drawn at or below its node next to a widget's.</summary>
public sealed class RenderQueueModifier : Component
{
    /// <summary>The queue of the interface's hindmost graphic; the others follow in the order they are drawn.</summary>
    const int InterfaceQueue = 3000;

    public Widget? m_target;
    public RenderType m_type;

    Drawable[] renderers = [];
    int lastQueue;

    public enum RenderType
    {
        FRONT,
        BACK,
    }

    public void InvokePosition()
    {
        var drawn = World.Ui.DrawList;
        for (var i = 0; i < drawn.Count; i++)
            if (drawn[i].Graphic == m_target)
                SetQueue(InterfaceQueue + i + (m_type == RenderType.FRONT ? 1 : -1));
    }

    protected override void OnCreate() => renderers = [.. Node.GetInChildren<Drawable>()];

    protected override void OnPhysicsStep() => InvokePosition();

    void SetQueue(int queue)
    {
        if (queue == lastQueue)
            return;

        lastQueue = queue;
        foreach (var renderer in renderers)
            renderer.Material.RenderQueue = queue;
    }
}
