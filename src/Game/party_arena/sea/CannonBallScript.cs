using Skidfray.Party;

namespace Skidfray.PartyArena.Sea;

/// <summary>
/// A catapult's ball. It flies off along its right and slows in the air; too slow, it drops into the sea. Whatever it meets
/// sinks: a ship of the shooter's own colour costs the shooter a point, anything else gives one.
/// </summary>
public sealed class CannonBallScript : Component, IContactEnterListener
{
    public const float SplashBelow = 3.5f;
    private static readonly string[] ShipNames = SeaShips.ShipNames;

    public float ForcePower;
    public float LifeTime = 3.5f;
    public float MoveSpeed;
    public Func<SceneObject>? Splash;
    public Func<SceneObject>? BigExplosion;
    public Func<SceneObject>? ShipRuin;
    public Func<SceneObject>? TextPrefab;
    public SeaBattleController? Controller;

    private bool hasHit;

    /// <summary>The colour whose ball this is, from its name, or -1.</summary>
    public int Colour => Array.IndexOf(ShipNames, Object.Name);

    protected override void OnStart()
    {
        Controller ??= Camera.Main?.Object.Get<SeaBattleController>();
        Object.DestroyAfter(LifeTime);
        Object.Get<Body>()?.AddImpulse(Object.Right * ForcePower);
    }

    protected override void OnStep()
    {
        MoveSpeed = Object.Get<Body>()?.Velocity.Length() ?? 0;
        if (MoveSpeed <= SplashBelow && !hasHit)
        {
            Leave(Splash, Object.Position, Object.Rotation);
            Object.Destroy();
        }
    }

    public void OnContactEnter(Contact contact)
    {
        var hit = contact.Other.Object;

        // One ball sinks one ship, and a ship sinks once, however many contacts the step brings.
        if (hasHit || hit.Get<SharkScript>() is { IsSunk: true })
        {
            return;
        }

        hasHit = true;
        hit.Get<SharkScript>()?.Sink();
        var own = hit.Name == Object.Name;
        if (TextPrefab?.Invoke() is { } text)
        {
            text.Position = hit.Position;
            text.FindChild("Text")?.Get<TextView>()?.Text = own ? "-1" : "+1";
        }

        Score(own);
        OptionsIntro.Jolt();
        Leave(BigExplosion, Object.Position, 0);
        Leave(ShipRuin, hit.Position, hit.Rotation);
        hit.Destroy();
        Object.Destroy();
    }

    private void Score(bool own)
    {
        if (Controller is not { } match)
        {
            return;
        }

        Action? point = (Colour, own) switch
        {
            (0, false) => match.AddRedPoint,
            (1, false) => match.AddBluePoint,
            (2, false) => match.AddGreenPoint,
            (3, false) => match.AddYellowPoint,
            (0, true) => match.DeleteRedPoint,
            (1, true) => match.DeleteBluePoint,
            (2, true) => match.DeleteGreenPoint,
            (3, true) => match.DeleteYellowPoint,
            _ => null,
        };
        point?.Invoke();
    }

    private static void Leave(Func<SceneObject>? make, Vector2 at, float rotation)
    {
        if (make?.Invoke() is { } left)
        {
            (left.Position, left.Rotation) = (at, rotation);
        }
    }
}
