namespace Skidfray.Playtest.Driver;

/// <summary>What a player does with keys and mouse. Points are screen pixels from the bottom-left corner.</summary>
public static class Hands
{
    private const float Patience = 3;
    private const int DragFrames = 20;

    public static void Down(this GameDriver game, Key key) => game.Runtime.Input.SetKey(key, true);

    public static void Up(this GameDriver game, Key key) => game.Runtime.Input.SetKey(key, false);

    public static void Press(this GameDriver game, Key key)
    {
        game.Down(key);
        game.Up(key);
        game.Frames(2);
    }

    /// <summary>Clicks a control by its name, the end of its path or its text, once it is uncovered and has come to rest.</summary>
    public static void Click(this GameDriver game, string control)
    {
        Vector2? last = null;
        bool IsAtRest()
        {
            (var before, last) = (last, Eyes.FindControl(control)?.Centre);
            return Vector2.Distance(before ?? Vector2.NaN, last ?? Vector2.NaN) < 2;
        }

        game.Until(IsAtRest, $"\"{control}\" can be clicked", Patience);
        game.ClickAt(last!.Value);
    }

    public static void ClickAt(this GameDriver game, Vector2 point)
    {
        game.Runtime.Input.MovePointer(point);
        game.Runtime.Input.SetPointerButton(true);
        game.Runtime.Input.SetPointerButton(false);
        game.Frames(2);
    }

    public static void Drag(this GameDriver game, Vector2 from, Vector2 to)
    {
        var input = game.Runtime.Input;
        input.MovePointer(from);
        input.SetPointerButton(true);
        for (var frame = 0; frame <= DragFrames; frame++)
        {
            input.MovePointer(Vector2.Lerp(from, to, (float)frame / DragFrames));
            game.Frames();
        }

        input.SetPointerButton(false);
        game.Frames();
    }
}
