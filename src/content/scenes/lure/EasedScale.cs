namespace BassFishing.Content.Scenes.Lure;

/// <summary>Keeps its node's scale a moment behind another's, so that a size which changes from step to step is shown calmly.</summary>
sealed class EasedScale : Component
{
    const float Rate = 6f;

    public required Node leader;

    protected override void OnEnable() => Node.LocalScale = leader.LocalScale;

    protected override void OnLateFrame() => Node.LocalScale = Node.LocalScale.LerpTo(leader.LocalScale, Rate * Time.Delta);
}
