namespace BassFishing.Game.Lake.Decoration;

/// <summary>Holds a decorative fish's school centre where it began, which would otherwise roam off, ashore or into the air.</summary>
public sealed class SchoolTether : Component
{
    public required BassController fish;

    Vector3 home;

    protected override void OnCreate() => home = Node.Position;

    protected override void OnLateFrame() => fish._posBuffer = home;
}
