using BassFishing.Engine.Ui;

namespace BassFishing.Playtest.Monkey;

/// <summary>The monkey's fingers. They know no screen: they find what can be touched, and favour what is new to them.</summary>
sealed class Hands(Playthrough game, Chance chance, ISet<string> tapped)
{
    const int Fingers = 4;

    public static readonly Key[] Keys = Enum.GetValues<Key>();

    static readonly string[] Nonsense = ["a", " ", "0123456789abcdef01234567", "../users", "[FF0000]バス🎣", "'; --", new('W', 300)];

    readonly Dictionary<string, int> taps = [];

    /// <summary>Told of what the monkey does, for the trace.</summary>
    public required Action<string> Note { get; init; }

    UiInput Input => game.World.Ui.Input;

    /// <summary>Tells apart the rows of a list, which share a path, and stays the same over a restart.</summary>
    public static string NameOf(TouchArea area) =>
        $"{area.Node.Path}#{area.Node.Parent?.Children.TakeWhile(node => node != area.Node).Count()}";

    /// <summary>The reachable control that has the lowest count, by chance among equals.</summary>
    public (TouchArea Area, Vector2 Point)? Rarest(Dictionary<string, int> counts) => game.Player.Touchables is [_, ..] all
        ? all.MinBy(control => counts.GetValueOrDefault(NameOf(control.Area)) + chance.Value())
        : null;

    public void Tap((TouchArea Area, Vector2 Point) control)
    {
        Count(control.Area);
        game.Player.TapAt(control.Point);
    }

    public void TapRarest()
    {
        if (Rarest(taps) is { } control)
            Tap(control);
    }

    /// <summary>Taps the first of these that is there, at once.</summary>
    public bool TapAnyOf(params string[] names)
    {
        var controls = game.Player.Touchables;
        foreach (var name in names)
        {
            if (controls.Find(control => control.Area.Node.Name == name) is not { Area: not null } wanted)
                continue;
            Tap(wanted);
            return true;
        }
        return false;
    }

    /// <summary>Puts fingers on two controls, or twice on one, and lifts them in the same frame or a few apart.</summary>
    public void TapTwoAtOnce()
    {
        if (game.Player.Touchables is not [_, ..] controls)
            return;

        for (var finger = 0; finger < 2; finger++)
        {
            var (area, point) = chance.OneOf(controls);
            Count(area);
            Input.Press(finger, point);
        }
        game.Step();
        Input.Release(0);
        game.Step(chance.OneOf([0, 0, 1, 10]));
        Input.Release(1);
    }

    /// <summary>Hands in one event at random. It takes no frame, so it can be mixed into any other play.</summary>
    public void Fidget()
    {
        var finger = chance.Range(0, Fingers);
        switch (chance.Range(0, 13))
        {
            case 0: Input.Press(finger, Anywhere()); break;
            case 1: Input.Press(finger, game.Player.Touchables is [_, ..] controls ? chance.OneOf(controls).Point : Anywhere()); break;
            case 2 or 3: Input.Move(finger, Anywhere()); break;
            case 4 or 5 or 6: Input.Release(finger); break;
            case 7 or 8: Input.KeyDown(chance.OneOf([.. Keys])); break;
            case 9 or 10: Array.ForEach(Keys, Input.KeyUp); break;
            case 11: Scroll(); break;
            case 12: Type(); break;
        }
    }

    public void Scroll() => Input.TurnWheel(Anywhere(), chance.Range(-12, 9));

    public void Type() => Input.Type(chance.OneOf([game.Device.Clipboard, chance.OneOf([.. Nonsense])]));

    /// <summary>Lifts every finger and key; as when the window loses the focus, that clicks nothing.</summary>
    public void LetGo()
    {
        Input.ReleaseAll();
        game.Step();
    }

    // A finger that is down can be dragged out of the window.
    Vector2 Anywhere() => new Vector2(chance.Range(-0.52f, 0.52f), chance.Range(-0.52f, 0.52f)) * game.World.Ui.Size;

    void Count(TouchArea area)
    {
        Note($"taps {area.Node.Path}");
        taps[NameOf(area)] = taps.GetValueOrDefault(NameOf(area)) + 1;
        tapped.Add(area.Node.Path);
    }
}
