namespace Skidfray.PartyArena.Props;

/// <summary>A mark that slowly fades to clear white, a little each frame.</summary>
public sealed class HoleScript : Component
{
    public const float FadePerFrame = 0.001f;

    public Color NewColor = new(1, 1, 1, 0);
    public SpriteView? MyColor;

    protected override void OnStart() => MyColor ??= Object.Get<SpriteView>();

    protected override void OnFrame() => MyColor?.Tint = Color.Lerp(MyColor.Tint, NewColor, FadePerFrame);
}
