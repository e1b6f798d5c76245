using Skidfray.Vehicles;

namespace Skidfray.Race.Following;

/// <summary>The base of camera followers, with the two tools that they are made of.</summary>
public abstract partial class FollowSystem : Component
{
    /// <summary>What both tools know of the followed object.</summary>
    public abstract class Values
    {
        /// <summary>Between fast and slow lies this much speed in which nothing changes, so that the view does not hunt.</summary>
        private const float SpeedMargin = 3;

        private static readonly LayerMask Ground = LayerMask.Of(Layers.Ground);

        public float ActivateSpeed = 13;
        public float JumpHeight = 7;
        public bool Enabled;
        public SceneObject? player;
        public Camera MainCamera = null!;

        private Body? body;

        /// <summary>Along both axes.</summary>
        public float SpeedX => body?.Velocity.Length() ?? 0;

        protected bool IsFast => SpeedX > ActivateSpeed;

        protected bool IsSlow => SpeedX < ActivateSpeed - SpeedMargin;

        public virtual void Start(SceneObject player, Camera camera) =>
            (this.player, body, MainCamera, Enabled) = (player, player.Get<Body>(), camera, true);

        /// <summary>Whether the followed object is in the air.</summary>
        public bool JumpProcessing() => player.Exists() && Cast.Ray(player.Position, -Vector2.UnitY, JumpHeight, Ground) is null;
    }

    /// <summary>Widens the view with speed and in the air.</summary>
    public sealed class Zoom : Values
    {
        private const float CloserWhenSlow = 4;
        private const float WiderInTheAir = 1;

        public float CameraMoveSpeedZoom = 3;
        public float ZoomOnSpeed = 16;

        /// <summary>The camera size aimed at.</summary>
        public float currentZoom;

        public void ZoomTool()
        {
            if (!Enabled || !player.Exists())
            {
                return;
            }

            if (JumpProcessing())
            {
                currentZoom = ZoomOnSpeed + WiderInTheAir;
            }
            else if (IsFast)
            {
                currentZoom = ZoomOnSpeed;
            }
            else if (IsSlow || currentZoom == 0)
            {
                currentZoom = ZoomOnSpeed - CloserWhenSlow;
            }

            MainCamera.Size = Maths.Lerp(MainCamera.Size, currentZoom, CameraMoveSpeedZoom * Clock.FrameTime);
        }
    }
}
