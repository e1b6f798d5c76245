namespace Skidfray.PartyArena.Chicken;

/// <summary>What differs between the street games' stickmen: what they carry, and what shows and sounds when they take it.</summary>
public sealed record StreetKit(
    bool IsBank,
    Func<SceneObject> Carried,
    Func<SceneObject> Hit,
    Func<SceneObject>? Spark,
    SoundClip PickUpSound,
    SoundClip HitSound,
    SoundClip CarHitSound);
