namespace Skidfray.Look;

/// <summary>
/// What a layout gives a label. A string with a Latin word or a '*' in it is a key of <see cref="Texts"/> and follows the
/// language; any other ("250", "x3", Chinese) is shown as it stands, as is everything passed through <see cref="Ui.Raw"/>.
/// </summary>
public readonly record struct Wording(string? Value, bool IsKey)
{
    public bool IsGiven => Value is not null;

    public static implicit operator Wording(string text) =>
        new(text, text.Contains('*', StringComparison.Ordinal)
            || text.Zip(text.Skip(1)).Any(pair => char.IsAsciiLetter(pair.First) && char.IsAsciiLetter(pair.Second)));

    public void ApplyTo(Label label)
    {
        label.Text = Value ?? "";
        label.TextKey = IsKey ? Value : null;
    }
}
