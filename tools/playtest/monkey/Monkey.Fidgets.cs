namespace Tumbelin.Playtest;

// Taps, drags, the wheel and the keys.
sealed partial class Monkey
{
    static readonly Key[] Keys = [.. Enum.GetValues<Key>().Where(key => key != Key.None)];
    static readonly string[] Words = ["a", "delete", "-5", "<color=red>", "{0}", "ก็", "猫", "😺", "\n"];

    readonly List<Box> hits = [];

    static InputState Input => World.Current.Input;
    static Rect Screen => new(Vector2.Zero, World.Current.ScreenSize);

    IEnumerable<float> TapControl()
    {
        // Left to even chances the monkey would close most screens before it had tried anything in them.
        var controls = ReachableControls().ConvertAll(control => (IsWayOut(control) ? 1 : 6, control));
        if (controls.Count == 0)
            yield break;

        var target = chance.Weighted(controls);
        note($"tap {target.Node.Name}");
        Hands.Click(target);
        yield return 0;
    }

    IEnumerable<float> TapAnywhere()
    {
        Hands.Click(chance.Within(Screen));
        yield return 0;
    }

    /// <summary>Double clicks and worse, on one control or two in turn, down to several in one step.</summary>
    IEnumerable<float> Drum()
    {
        Vector2[] points = [AnyPoint(), AnyPoint()];
        int targets = chance.Next(1, 3);
        for (int taps = chance.Next(2, 9); taps > 0; taps--)
        {
            Hands.Click(points[taps % targets]);
            if (chance.Happens(0.8))
                yield return chance.Between(0, 0.2f);
        }
    }

    /// <summary>It may end outside the window, and meet the back key on its way.</summary>
    IEnumerable<float> Drag()
    {
        var (from, to) = (AnyPoint(), chance.Within(Screen.Grown(100)));
        Input.Enqueue(InputEvent.PointerDown(from));
        for (int moves = chance.Next(1, 90), move = 1; move <= moves; move++)
        {
            Input.Enqueue(InputEvent.PointerMove(Vector2.Lerp(from, to, (float)move / moves)));
            if (chance.Happens(0.003))
                Hands.Press(Key.Escape);

            yield return 0;
        }

        Input.Enqueue(InputEvent.PointerUp(chance.Happens(0.2) ? from : to));
    }

    IEnumerable<float> TurnWheel()
    {
        Hands.Wheel(AnyPoint(), chance.Between(-12, 12));
        yield return 0;
    }

    IEnumerable<float> PressKeys()
    {
        var held = chance.GetItems(Keys, chance.Next(1, 4));
        Array.ForEach(held, key => Input.Enqueue(InputEvent.KeyDown(key)));
        if (Input.WantsText)
            Hands.Type(chance.Pick(Words));

        yield return chance.Between(0, 2);
        Array.ForEach(held, key => Input.Enqueue(InputEvent.KeyUp(key)));
    }

    Vector2 AnyPoint() => chance.Happens(0.7) && ReachableControls() is [_, ..] controls
        ? chance.Pick(controls).Box.ScreenBounds.Center
        : chance.Within(Screen);

    /// <summary>The controls that a click on their middle would reach.</summary>
    List<Control> ReachableControls() => World.Current.Root.GetAllInChildren<Control>().FindAll(control =>
        control.Box.ScreenBounds.Center is var middle && Screen.Contains(middle) && TopmostAt(middle) == control.Node);

    Node? TopmostAt(Vector2 point)
    {
        PointerRouter.Current!.HitsAt(point, hits);
        return hits.FirstOrDefault();
    }

    static bool IsWayOut(Control control) =>
        control.Node.GetInParents<PopupBase>() is { } popup && (popup is PopupClose || control == popup.closeButton);
}
