/*
 * Reads or assembles a level, makes the streaming activators and the start and finish markers, and
 * feeds them a fresh copy of the level for each attempt. StartBuilding must succeed once before
 * LoadLevel or RestartLevel, since it creates the activators and signs that they reuse.
 * levelNodeInput stays as the source, and CopyInput clones it into levelNode, which supplies the
 * activator lists and marker positions. The static distances go through the builder in the scene
 * and follow the camera's half width, refreshed each frame.
 */
using System.Globalization;
using Skidfray.Level.Endless;
using Skidfray.Level.Enemies;
using Skidfray.Level.Records;
using Skidfray.Level.Streaming;
using Skidfray.Level.Worlds;
using Skidfray.Race;

namespace Skidfray.Level;

/// <summary>Turns the chosen level into a streaming world, and rebuilds it in place for each further attempt.</summary>
public sealed class LevelBuilder : Component
{
    private const int GroundPieces = 6;
    private const int DecorPieces = 20;
    private const int DynamicPieces = 30;
    private const int CollectiblePieces = 50;
    private const int EnemyCars = 10;

    /// <summary>The camera waits up here, out of sight of everything, until it follows the car.</summary>
    private const float CameraWaitingHeight = 1000;

    public int level = 1;
    public int pack = 1;
    public float groundActivationDistance = 40;
    public float staticActivationDistance = 15;
    public float dynamicActivationDistance = 20;
    public float collectibleActivationDistance = 10;
    public float constructionsActivationDistance = 30;
    public float aiActivationDistance = 10;
    public GroundActivation groundActivator = null!;
    public StaticObjectsActivator staticActivator = null!;
    public DynamicObjectsActivator dynamicActivator = null!;
    public CollectibleObjectsActivator collectibleActivator = null!;
    public ConstructionsObjectsActivator constructionsActivator = null!;
    public AIActivator aiActivator = null!;

    /// <summary>The level as it was read or assembled, less the tickets already collected.</summary>
    public LevelNode levelNodeInput = new();

    /// <summary>This attempt's copy, which the activators use up and write into.</summary>
    public LevelNode levelNode = new();

    private Camera? p_camera;
    private float p_camWidth;
    private SceneObject startSign = null!;
    private SceneObject finishSign = null!;
    private SceneObject startWall = null!;
    private SceneObject tStart = null!;
    private SceneObject tFinish = null!;

    public static LevelBuilder? instance => Singleton<LevelBuilder>.Find();

    /// <summary>Half the visible width.</summary>
    public static float camWidth => Current.p_camWidth;

    /// <summary>
    /// Half the view plus a margin, so the reach grows with a wider view: a half width of 20 gives
    /// 20 + 40 = 60. The distances below work alike.
    /// </summary>
    public static float groundAD => camWidth + Current.groundActivationDistance;

    public static float staticAD => camWidth + Current.staticActivationDistance;

    public static float dynamicAD => camWidth + Current.dynamicActivationDistance;

    public static float collectibleAD => camWidth + Current.collectibleActivationDistance;

    public static float constructionsAD => camWidth + Current.constructionsActivationDistance;

    public static float aiAD => camWidth + Current.aiActivationDistance;

    public Vector2 startPosition => levelNode.startPosition;

    /// <summary>
    /// One unit past the recorded x, with y fixed at 0; the finish sign finds its own height later
    /// by ray.
    /// </summary>
    public Vector2 finishPosition => new(levelNode.finishPosition + 1, 0);

    /// <summary>
    /// Throws where instance would give null, so the distances and LoadLevel need a builder in the
    /// scene.
    /// </summary>
    private static LevelBuilder Current => instance ?? throw new InvalidOperationException("The scene has no level builder.");

    /// <summary>Restarts the level, or changes to another of the same world. False is as for <see cref="StartBuilding"/>.</summary>
    public static bool LoadLevel(int level, int pack)
    {
        var builder = Current;
        // The same number skips the file and restarts from levelNodeInput. For another, the number
        // is stored only after the read succeeds, so a failed one leaves level and input as they
        // were.
        if (level != builder.level && !builder.Accept(LevelFiles.Read(pack, level)))
        {
            return false;
        }

        builder.level = level;
        builder.RestartLevel();
        return true;
    }

    /// <summary>Builds the level and hands its start and finish markers to the callback.</summary>
    /// <returns>False if the level cannot be read: nothing is built, and the game is on its way back to the gallery.</returns>
    public bool StartBuilding(int pack, int level, Action<SceneObject, SceneObject> callback)
    {
        Meta.Fortune.Fortune.InitNoShow();
        (this.pack, this.level) = (pack, level);
        var endless = Progress.shop.endlessLevel;
        var assembled = endless || Progress.shop.MissionLevel;
        if (!Accept(assembled ? EndlessTrack.Assemble(pack, EndlessLevelInfo.instance) : LevelFiles.Read(pack, level)))
        {
            return false;
        }

        // Has to come first: startPosition, the activators and the markers all read levelNode,
        // which is a blank node until the copy is made.
        CopyInput();
        var camera = p_camera?.Object ?? throw new InvalidOperationException("A level needs a main camera.");
        camera.Position = new Vector2(startPosition.X, CameraWaitingHeight);
        // Only an endless race swaps the ground for the arena look; a mission keeps that of its
        // pack.
        CreateActivators(camera, groundPack: endless ? WorldLook.Arena : pack);
        CreateMarkers();
        // Needs the objects from CreateMarkers, and runs before the callback so that it receives
        // markers already in place.
        SetStartFinishDeco();
        callback(tStart, tFinish);
        return true;
    }

    /// <summary>A test scene brings its own track, so there is nothing to build or report.</summary>
    public void buildTestRace(int pack, int level, Action<SceneObject, SceneObject> callback)
    {
    }

    public void RestartLevel()
    {
        // Comes before the rest, as each list below belongs to the new clone; the activators
        // themselves are kept.
        CopyInput();
        SetStartFinishDeco();
        groundActivator.Restart(levelNode.l_ground);
        staticActivator.Restart(levelNode.l_static);
        dynamicActivator.Restart(levelNode.l_dynamic);
        collectibleActivator.Restart(levelNode.l_colletible);
        constructionsActivator.Restart(levelNode.l_construction);
        aiActivator.Restart(levelNode.l_ai);
    }

    protected override void OnCreate()
    {
        p_camera = Camera.Main;
        // Takes the width at once, rather than leaving p_camWidth at 0 until the first frame.
        OnFrame();
    }

    protected override void OnFrame() => p_camWidth = p_camera.OrNull()?.HalfWidth ?? p_camWidth;

    private bool Accept(LevelNode? input)
    {
        if (input is null)
        {
            // The scene change starts here, so a caller only has to stop; levelNodeInput keeps its
            // former content.
            Game.LoadLevel(SceneNames.Levels);
            return false;
        }

        levelNodeInput = input;
        return true;
    }

    private void CopyInput()
    {
        // Tickets go from the input before it is cloned, so the copy lacks them too, and those
        // recorded during an attempt are missing from the next.
        RemovePickedTickets();
        levelNode = levelNodeInput.Clone();
    }

    private void RemovePickedTickets()
    {
        // The record is a list of whole x values parted by bars; a part that does not parse is
        // skipped.
        foreach (var part in Progress.levels.Pack().Level().tickets.Split('|'))
        {
            if (int.TryParse(part, CultureInfo.InvariantCulture, out var x))
            {
                // Matches by rounded x: a ticket at 12.4 goes for a recorded 12, and so does any
                // other ticket that rounds to 12.
                levelNodeInput.l_colletible.RemoveAll(node => node.type == RaceLogic.enItem.Ticket && MathF.Round(node.X) == x);
            }
        }
    }

    private void CreateActivators(SceneObject camera, int groundPack)
    {
        groundActivator = Object.AddChild("_Ground").Add<GroundActivation>();
        groundActivator.CreateStack(camera, groundPack, GroundPieces);
        groundActivator.Restart(levelNode.l_ground);

        staticActivator = Object.AddChild("_Decor").Add<StaticObjectsActivator>();
        staticActivator.CreateStack(camera, DecorPieces);
        staticActivator.Restart(levelNode.l_static);

        dynamicActivator = Object.AddChild("_dynamics").Add<DynamicObjectsActivator>();
        dynamicActivator.CreateStack(camera, DynamicPieces);
        dynamicActivator.Restart(levelNode.l_dynamic);

        collectibleActivator = Object.AddChild("_collectibles").Add<CollectibleObjectsActivator>();
        collectibleActivator.CreateStack(camera, CollectiblePieces);
        collectibleActivator.Restart(levelNode.l_colletible);

        constructionsActivator = Object.AddChild("_constructions").Add<ConstructionsObjectsActivator>();
        // Takes its list here instead of through a Restart, which only later attempts call.
        constructionsActivator.CreateStack(levelNode.l_construction, camera);

        aiActivator = Object.AddChild("_AIs").Add<AIActivator>();
        aiActivator.CreateStack(camera, pack, EnemyCars);
        aiActivator.Restart(levelNode.l_ai);
    }

    private void CreateMarkers()
    {
        tStart = new SceneObject("Start") { Tag = "Start" };
        tFinish = new SceneObject("Finish") { Tag = "Finish" };
        startSign = Template.Named(LevelTemplates.StartSign).Make();
        finishSign = Template.Named(LevelTemplates.FinishSign).Make();
        startWall = Template.Named(LevelTemplates.StartWall).Make();
    }

    private void SetStartFinishDeco()
    {
        tStart.Position = startPosition;
        tFinish.Position = finishPosition;
        startWall.Position = startPosition;
        // PlaceAt switches the sign's component on again, so it looks anew for the ground, which
        // has to stream in first.
        startSign.Require<StartFinishSigns>().PlaceAt(startPosition);
        finishSign.Require<StartFinishSigns>().PlaceAt(finishPosition);
    }
}
