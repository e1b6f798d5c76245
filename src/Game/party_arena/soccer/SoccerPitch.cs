namespace Skidfray.PartyArena.Soccer;

/// <summary>
/// The pitch: mown grass within boards, Red's goal on the left and Blue's on the right, each a trigger behind its line,
/// and in Red's goal the mark that the bot aims for.
/// </summary>
public static class SoccerPitch
{
    public const float HalfWidth = 10;
    public const float HalfHeight = 6;
    public const float GoalMouth = 1.8f;
    public const float GoalDepth = 1.55f;

    /// <summary>The layer of the goal triggers, which the bot's look passes.</summary>
    public const string GoalLayer = "Goal";

    /// <summary>The layer of the goal-mouth mark: seen by a look, met by nothing.</summary>
    public const string MarkLayer = "GoalMark";

    private const string Art = "party_arena/soccer/";
    private const float Board = 0.55f;
    private const float CornerCut = 0.9f;

    // How far behind the line the goal's trigger begins: a ball counts once its middle is over the line.
    private const float GoalLineGap = 0.45f;

    public static void Build()
    {
        if (CollisionMatrix.Meet(MarkLayer, MarkLayer))
        {
            CollisionMatrix.Limit(MarkLayer, LayerMask.Of());
        }

        var ground = new SceneObject("Stadium");
        Party.Effects.Ribbon.Floor(ground, "Surround", Rect.Around(Vector2.Zero, new Vector2(40, 24)), Art + "surround", 4, -50);
        ground.AddSprite("Pitch", Art + "pitch", order: -40).Size = new Vector2((HalfWidth + Board + 0.13f) * 2, (HalfHeight + Board + 0.13f) * 2);
        Stands(ground);
        Boards(ground);
        Goal(ground, BallScript.RedGoalTag, -1, "goal");
        Goal(ground, BallScript.BlueGoalTag, 1, "goal_blue");

        var mark = new SceneObject("GoalMark", ground) { Tag = SoccerPlayer.GoalMouthTag, Layer = MarkLayer, Position = new Vector2(-HalfWidth - 0.9f, 0) };
        mark.Add<BoxCollider>().Size = new Vector2(0.4f, GoalMouth * 2);
    }

    /// <summary>A holder of four children, whose places give a rectangle's up, down, left and right.</summary>
    public static SceneObject BoundaryHolder(string name, float up, float down, float left, float right)
    {
        var holder = new SceneObject(name);
        holder.AddChild("Up", 0, up);
        holder.AddChild("Down", 0, down);
        holder.AddChild("Left", left, 0);
        holder.AddChild("Right", right, 0);
        return holder;
    }

    // The crowd above and below the pitch.
    private static void Stands(SceneObject parent)
    {
        foreach (var side in new[] { 1, -1 })
        {
            parent.AddSprite("Stand", Art + "stand", 0, side * (HalfHeight + Board + 1.95f), order: -45).Size = new Vector2(22, 3.2f);
        }
    }

    private static void Boards(SceneObject parent)
    {
        var boards = parent.AddChild("Boards");
        var (outerX, outerY) = (HalfWidth + (Board / 2), HalfHeight + (Board / 2));
        var side = HalfHeight + Board - GoalMouth;
        (Vector2 At, Vector2 Size)[] walls =
        [
            (new(0, outerY), new((HalfWidth + Board) * 2, Board)), (new(0, -outerY), new((HalfWidth + Board) * 2, Board)),
            (new(-outerX, GoalMouth + (side / 2)), new(Board, side)), (new(-outerX, -GoalMouth - (side / 2)), new(Board, side)),
            (new(outerX, GoalMouth + (side / 2)), new(Board, side)), (new(outerX, -GoalMouth - (side / 2)), new(Board, side)),
        ];
        foreach (var (at, size) in walls)
        {
            boards.AddChild("Board", at.X, at.Y).Add<BoxCollider>().Size = size;
        }

        // The corners are cut off, so that a ball in a corner is turned back into play.
        foreach (var (x, y) in new[] { (-1, 1), (1, 1), (-1, -1), (1, -1) })
        {
            var corner = boards.AddChild("Corner", x * HalfWidth, y * HalfHeight);
            corner.Rotation = 45;
            corner.Add<BoxCollider>().Size = new Vector2(CornerCut * 1.414f, CornerCut * 1.414f);
        }
    }

    // The net behind the line, walled on three sides; the trigger fills it, so a ball counts once it is over the line.
    private static void Goal(SceneObject parent, string tag, int side, string sprite)
    {
        var goal = parent.AddChild(tag + "Goal", side * HalfWidth, 0);
        goal.AddSprite("Net", Art + sprite, order: -30).FlipX = side > 0;

        var back = GoalDepth + 0.2f;
        (Vector2 At, Vector2 Size)[] walls =
        [
            (new(side * back, 0), new(0.4f, (GoalMouth * 2) + 0.8f)),
            (new(side * GoalDepth / 2, GoalMouth + 0.2f), new(GoalDepth + 0.4f, 0.4f)),
            (new(side * GoalDepth / 2, -GoalMouth - 0.2f), new(GoalDepth + 0.4f, 0.4f)),
        ];
        foreach (var (at, size) in walls)
        {
            goal.AddChild("Frame", at.X, at.Y).Add<BoxCollider>().Size = size;
        }

        var area = new SceneObject(tag, goal) { Tag = tag, Layer = GoalLayer, LocalPosition = new Vector2(side * ((GoalDepth / 2) + (GoalLineGap / 2)), 0) };
        area.Add<BoxCollider>(trigger => (trigger.Size, trigger.IsTrigger) = (new Vector2(GoalDepth - GoalLineGap, GoalMouth * 2), true));
    }
}
