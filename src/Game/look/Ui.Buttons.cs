namespace Skidfray.Look;

// A button's look lies in its child "Face", so its own object is free to be moved and scaled.
public static partial class Ui
{
    private const float WideButtonHeight = 84;

    /// <summary>Usual radii: turbo 60, controls 52, menu 41, bonus 34, pause 30.</summary>
    public static Button RoundButton(string name, Sprite? icon, Action? onClick = null, Hue hue = Hue.Blue, float radius = 41)
    {
        // Two drawings keep the ink equally thick at every size.
        var (piece, drawnRadius) = radius > 45 ? ("ui/round", 56) : ("ui/round_small", 36);
        var size = 2 * (drawnRadius + 14) * radius / drawnRadius;
        var face = Pressable(name, (2 * radius) + 6, (2 * radius) + 6, onClick);
        face.Object.Require<Box>().IsRound = true;
        Image(piece + "_base", size).At(face.Foot);
        face.Paint(Image(piece, size).At(face.Cap), piece);
        (face.Hue, face.Sink) = (hue, radius * 0.1f);
        face.Icon = Image(icon ?? Icon.Circle, radius * 1.36f).Named("Icon").At(face.Cap);
        face.Icon.Object.SetActive(icon is not null);
        return face.Button;
    }

    /// <summary>A slab with a text, an icon after it, or both.</summary>
    public static Button WideButton(
        string name,
        Sprite? icon,
        Action? onClick = null,
        Wording text = default,
        Hue hue = Hue.Green,
        float width = 224,
        float height = WideButtonHeight)
    {
        var scale = MathF.Min(1, height / WideButtonHeight);
        var face = Pressable(name, width, height, onClick);
        var slabSize = new Vector2(width, height + (4 * scale));
        face.Paint(Detailed(Image("ui/wide_base", slabSize.X, slabSize.Y), scale).At(face.Foot, 0, -2 * scale), "ui/wide_base");
        face.Paint(Detailed(Image("ui/wide", slabSize.X, slabSize.Y), scale).At(face.Cap, 0, -2 * scale), "ui/wide");
        (face.Hue, face.Sink) = (hue, 6 * scale);
        var style = TextStyles.Title(MathF.Max(20, 38 * scale));
        var line = IconLine(text, style, icon, width - (36 * scale)).At(face.Cap, 0, 4 * scale);
        (face.Label, face.Icon) = (line.Label, line.Icon);
        return face.Button;
    }

    /// <summary>A wide button with only a text, which is also its name.</summary>
    public static Button TextButton(
        Wording text, Action? onClick = null, Hue hue = Hue.Green, float width = 224, float height = 76) =>
        WideButton(text.Value ?? "Button", null, onClick, text, hue, width, height);

    /// <summary>A wide button with an amount and its currency; change it through <c>button.Face().Label.Number</c>.</summary>
    public static Button PriceButton(
        string name, int price, Sprite currency, Action? onClick = null,
        Hue hue = Hue.Green, float width = 170, float height = 62)
    {
        var button = WideButton(name, currency, onClick, "", hue, width, height);
        button.Face().Label.Number = price;
        return button;
    }

    /// <summary>A wide button with a Chinese text and a small English line under it.</summary>
    public static Button BilingualButton(
        string name, string chinese, string english, Action? onClick = null,
        Hue hue = Hue.Green, float width = 224, float height = 92)
    {
        var button = WideButton(name, null, onClick, default, hue, width, height);
        var face = button.Face();
        face.Label = Bilingual(chinese, english, height * 0.36f, width - 32).At(face.Cap, 0, 5);
        return button;
    }

    /// <summary>
    /// Makes any piece, such as a card, a button with the usual motion and sound. Add more to <c>Face().Cap</c>.
    /// </summary>
    public static Button Button(string name, Piece look, Action? onClick = null)
    {
        var size = look.Object.Require<Box>().Size;
        var face = Pressable(name, size.X, size.Y, onClick);
        look.Object.SetParent(face.Cap.Object, keepWorldPose: false);
        return face.Button;
    }

    /// <summary>An invisible, silent area that takes presses and clicks.</summary>
    public static Button HitArea(string name, float width, float height, Action? onClick = null) =>
        Group(name, width, height).Object.Add<Button>(button => button.Clicked += onClick);

    /// <summary>A text and an icon after it, kept centred together as the text changes.</summary>
    public static IconLine IconLine(Wording text, TextStyle style, Sprite? icon, float width)
    {
        var iconSize = style.Size * (text.IsGiven ? 1.3f : 1.6f);
        var line = Group("Line", width, iconSize);
        var label = Label(text, style, width).At(line);
        var picture = Image(icon ?? Icon.Circle, iconSize).Named("Icon").At(line);
        picture.Object.SetActive(icon is not null);
        return line.Object.Add<IconLine>(added => (added.Label, added.Icon) = (label, picture));
    }

    private static ButtonFace Pressable(string name, float width, float height, Action? onClick)
    {
        var button = HitArea(name, width, height, onClick);
        var body = Group("Face", width, height).At(button);
        var foot = Group("Foot", width, height).At(body);
        var cap = Group("Cap", width, height).At(body);
        return button.Object.Add<ButtonFace>(face => (face.Button, face.Body, face.Foot, face.Cap) = (button, body, foot, cap));
    }
}
