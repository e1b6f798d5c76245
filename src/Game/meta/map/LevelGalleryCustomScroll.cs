/*
 * Turns drags and number keys into page changes on the gallery model, which holds the active page.
 * A drag stores its starting point, and later moves are measured from there until one is long
 * enough to turn a page. The keys are polled each frame instead.
 */
namespace Skidfray.Meta.Map;

/// <summary>Swipes from page to page, one page a swipe, and the keys 1 to 4 to jump to a world.</summary>
public sealed class LevelGalleryCustomScroll : Component, IDragListener
{
    /// <summary>The root of the buy window while it is open.</summary>
    public const string BuyWindowName = "ShopCanvasWindows";

    private static readonly Key[] PageKeys = [Key.D1, Key.D2, Key.D3, Key.D4];

    public LevelGalleryModel model = null!;
    public List<SceneObject> igroreTouchIfActive = [];

    private bool isTouching;
    private Vector2 startTouchPosition;

    public bool SwipesAllowed =>
        !model.isTeleporting
        && !igroreTouchIfActive.Exists(blocker => blocker.IsActive)
        && Game.currentState != Game.gameState.Shop
        && Stage.Find(BuyWindowName) is null;

    public void OnDrag(Drag drag)
    {
        switch (drag.Phase)
        {
            case DragPhase.Began:
                (isTouching, startTouchPosition) = (true, drag.Origin);
                // Position may already be far from Origin, so a quick flick can turn the page
                // here.
                Follow(drag.Position);
                break;
            case DragPhase.Moved when isTouching:
                Follow(drag.Position);
                break;
            case DragPhase.Ended:
                isTouching = false;
                break;
        }
    }

    protected override void OnFrame()
    {
        for (var i = 0; i < PageKeys.Length; i++)
        {
            if (Keyboard.WentUp(PageKeys[i]))
            {
                model.ShowPack(i + 1);
            }
        }
    }

    private void Follow(Vector2 position)
    {
        // Positive when dragged left: on a 1000-wide screen, 600 to 540 gives 60, over the limit
        // of 50, so the page to the right comes. While swipes are blocked the touch stays live.
        var distance = startTouchPosition.X - position.X;
        if (Math.Abs(distance) > Screen.Width / 20f && SwipesAllowed)
        {
            moveScroll(Math.Sign(distance));
        }
    }

    private void moveScroll(int direction)
    {
        // Spends the drag, even at an end page; otherwise each further move would turn another
        // page.
        isTouching = false;
        if (direction > 0 && model.activePack <= 3)
        {
            model.ToRight();
        }
        else if (direction < 0 && model.activePack > 1)
        {
            model.ToLeft();
        }
    }
}
