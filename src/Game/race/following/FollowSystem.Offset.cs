namespace Skidfray.Race.Following;

public abstract partial class FollowSystem
{
    /// <summary>Places the camera: ahead of a fast car, which it keeps within a band of the view, and onto a slow one.</summary>
    public sealed class Offset : Values
    {
        /// <summary>Where a fast car ends up, as a share of the way from the left edge to the middle.</summary>
        public float xOffsetMax = 0.7f;

        // The band, in shares of the view's height from the bottom.
        public float MinYDistance = 0.3f;
        public float MaxYDistance = 0.6f;

        /// <summary>The look-ahead.</summary>
        public float xOffset;

        /// <summary>The camera's world y.</summary>
        public float yOffset;
        public float targetX;

        public override void Start(SceneObject player, Camera camera)
        {
            base.Start(player, camera);
            if (MinYDistance > MaxYDistance)
            {
                MinYDistance = MaxYDistance = 0.5f;
            }

            yOffset = player.Position.Y;
        }

        public void OffsetTool()
        {
            if (!Enabled || !player.Exists())
            {
                return;
            }

            var car = player.DrawnPosition;
            if (IsFast)
            {
                xOffset = Maths.Lerp(xOffset, MainCamera.HalfWidth * MathF.Abs(1 - xOffsetMax), Clock.FrameTime);
                yOffset = Math.Clamp(yOffset, car.Y - AboveMiddle(MaxYDistance), car.Y - AboveMiddle(MinYDistance));
            }
            else if (IsSlow)
            {
                xOffset = Maths.Lerp(xOffset, 0, Clock.FrameTime);
                yOffset = Maths.Lerp(yOffset, car.Y, Clock.FrameTime);
            }

            targetX = car.X + xOffset;
            MainCamera.Object.Position = new Vector2(targetX, yOffset);
        }

        private float AboveMiddle(float share) => (share - 0.5f) * 2 * MainCamera.Size;
    }
}
