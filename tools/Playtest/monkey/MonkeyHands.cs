namespace Skidfray.Playtest.Monkey;

/// <summary>One random thing a player might do: tap what is shown, press or hold a key, drag, go back, wait or leave.</summary>
internal sealed class MonkeyHands(Random dice)
{
    // The keys that the games answer to, and the letters that their buttons show.
    private static readonly Key[] Keys =
    [
        Key.A, Key.D, Key.W, Key.S, Key.Space, Key.D1, Key.D2, Key.D3, Key.D4, Key.Left, Key.Right, Key.Up, Key.Down, Key.Enter,
        Key.I, Key.J, Key.K, Key.L, Key.T, Key.F, Key.G, Key.H, Key.R, Key.Escape,
    ];

    /// <summary>Does something, and says what, for the record of a fault.</summary>
    public string Act(GameDriver game)
    {
        var roll = dice.NextDouble();
        var shown = UiQuery.Clickables();
        if (roll < 0.4 && shown.Count > 0)
        {
            var control = shown[dice.Next(shown.Count)];
            game.ClickAt(control.Centre);
            return $"click {control.Object.Name}";
        }

        if (roll < 0.6)
        {
            var key = Keys[dice.Next(Keys.Length)];
            game.Press(key);
            return $"key {key}";
        }

        if (roll < 0.75)
        {
            return Hold(game);
        }

        if (roll < 0.8)
        {
            var (from, to) = (Somewhere(), Somewhere());
            game.Drag(from, to);
            return $"drag {from} {to}";
        }

        if (roll < 0.84)
        {
            var point = Somewhere();
            game.ClickAt(point);
            return $"tap {point}";
        }

        if (roll < 0.9)
        {
            game.Press(Key.Escape);
            return "key Escape";
        }

        var seconds = 0.3f + (dice.NextSingle() * 4);
        game.Wait(seconds);
        return $"wait {seconds:0.0}";
    }

    /// <summary>A key or two held for a while, as a driver holds the pedals.</summary>
    private string Hold(GameDriver game)
    {
        Key[] keys = dice.Next(3) == 0 ? [Keys[dice.Next(Keys.Length)], Key.W] : [Keys[dice.Next(Keys.Length)]];
        var seconds = 0.2f + (dice.NextSingle() * 3);
        foreach (var key in keys)
        {
            game.Down(key);
        }

        try
        {
            game.Wait(seconds);
        }
        finally
        {
            foreach (var key in keys)
            {
                game.Up(key);
            }
        }

        return $"hold {string.Join('+', keys)} {seconds:0.0}";
    }

    private Vector2 Somewhere() => new(dice.NextSingle() * Screen.Width, dice.NextSingle() * Screen.Height);
}
