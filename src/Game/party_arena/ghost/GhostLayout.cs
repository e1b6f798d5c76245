using Skidfray.Party.Seats;
using Skidfray.PartyArena.Chicken;
using Skidfray.PartyArena.Colour;
using Skidfray.PartyArena.Shared;

namespace Skidfray.PartyArena.Ghost;

/// <summary>
/// The hunted and the hunters: a human's stickman, a bot's fleeing stickman, and the ghosts, each in its seat's colour. A
/// stick ghost faces up like the stickmen, a chasing ghost faces right like the bots.
/// </summary>
public static class GhostLayout
{
    public const string GhostLayer = "Ghosts";
    public const float GhostSense = 40;
    public const float FleerSense = 4.5f;

    /// <summary>A runner is no faster than a chasing ghost, so that the ghosts, once several, corner everyone in the end.</summary>
    public const float RunSpeed = 2.3f;
    private const string Art = "party_arena/ghost/";
    private static readonly string[] Colours = ["red", "blue", "green", "yellow", "white"];

    public static ColorPlayer Runner(SceneObject parent, int seat, Vector2 at, float facing)
    {
        var man = StickmanLayout.Figure(parent, seat, bot: false, at, facing, ColorPlayer.MoveClip);
        return man.Add<ColorPlayer>(player =>
        {
            (player.i, player.MoveSpeed, player.MyColor) = (seat, RunSpeed, Seat.Colors[seat]);
            (player.HorizontalAxys, player.VertivcalAxys) = (Seat.HorizontalAxis(seat), Seat.VerticalAxis(seat));
            (player.Step1, player.Step2) = ("party_step1", "party_step2");
        });
    }

    public static SceneObject Fleer(SceneObject parent, int seat, Vector2 at, float facing)
    {
        var man = StickmanLayout.Figure(parent, seat, bot: true, at, facing, SteeringBasics.MoveClip);
        man.Add<SteeringBasics>(steering => (steering.maxVelocity, steering.Step1, steering.Step2) = (RunSpeed, "party_step1", "party_step2"));
        man.Add<Flee>(flee => (flee.panicDist, flee.MoveSpeed) = (4, 1.6f));
        man.Add<GameObjectSens>(sensor => (sensor.checkRadius, sensor.CheckLayers) = (FleerSense, LayerMask.Of(GhostLayer)));
        man.Add<FleeUnit>();
        return man;
    }

    /// <summary>Ghosts float through one another. The rule lasts the run, so it is set once.</summary>
    public static void LetGhostsPass()
    {
        var rules = RunState.Of<GhostRules>();
        if (!rules.AreSet)
        {
            rules.AreSet = true;
            CollisionMatrix.Ignore(GhostLayer, GhostLayer);
        }
    }

    /// <summary>A ghost of a seat's colour, or of none for the first; grown in from nothing wherever it is put.</summary>
    public static SceneObject Ghost(int seat, bool chases)
    {
        var ghost = new SceneObject(chases ? "GhostAI" : "Ghost") { Layer = GhostLayer };
        ghost.Add<Body>(body => (body.Mass, body.GravityScale, body.FreezeRotation) = (0.06f, 0, true));
        ghost.Add<CircleCollider>().Radius = 1.6f;
        var look = ghost.AddChild("Look");
        look.LocalRotation = chases ? -90 : 0;
        look.AddSprite("Shadow", Art + "shadow", 0.25f, -0.35f, order: 7).Size = new Vector2(3.6f);
        look.AddSprite("Body", Art + "ghost_" + Colours[seat], order: 9).Size = new Vector2(5.2f);
        if (seat < Seat.Count)
        {
            var mark = look.AddSprite("Mark", Seat.Marks[seat], 0, -0.5f, order: 10);
            (mark.Size, mark.Object.Opacity) = (new Vector2(0.9f), 0.9f);
        }

        look.AutoPlay(new Clip("Hover", loops: true).Animate("", Channels.Scale, (0, 1), (0.6f, 1.06f), (1.2f, 1)));
        ghost.Add<SoundSource>();
        if (chases)
        {
            ghost.Add<GameObjectSens>(sensor => (sensor.checkRadius, sensor.CheckLayers) = (GhostSense, LayerMask.Of(StickmanLayout.Layer)));
        }

        ghost.Add<GhostAiPlayer>(hunter =>
        {
            hunter.IsAIPlayer = chases;
            hunter.IsSceneGhost = seat == Seat.Count;
            hunter.CheckTarget = hunter.IsSceneGhost ? ghost.Get<GameObjectSens>() : null;
            (hunter.HorizontalAxys, hunter.VertivcalAxys) = chases || seat >= Seat.Count ? ("", "") : (Seat.HorizontalAxis(seat), Seat.VerticalAxis(seat));
            (hunter.GhostLaugh, hunter.DeathStickmanPrefab) = ("party_laugh", GhostEffects.Caught);
            for (var colour = 0; colour < Seat.Count; colour++)
            {
                var each = colour;
                (hunter.GhostPrefab[colour], hunter.GhostPrefabAI[colour]) = (() => Ghost(each, chases: false), () => Ghost(each, chases: true));
            }
        });
        return ghost;
    }

    private sealed class GhostRules
    {
        public bool AreSet;
    }
}
