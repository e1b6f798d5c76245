/*
 * Turns pedal and key input into a motor speed for the rear wheel, a tilting torque in the air,
 * engine pitch and particles. The start takes the motor from the joint, remembers the full power
 * and launches the ground probe, whose isGrounded and canRotate decide in each physics step
 * whether a pedal drives or tilts. The late frame measures the speed that the next steps compare
 * with their limits. Upgrade values must be in motorPower before the start, since powerTemp is
 * copied from it there.
 */
namespace Skidfray.Party.Driving.Car;

/// <summary>
/// The driven car: the motor of its rear wheel follows the pedals on the ground, and in the air the pedals tilt it. A negative
/// motor speed drives it to the right.
/// </summary>
public sealed partial class CarController : Component
{
    private const float GasBlend = 1.4f;
    private const float ReverseStopBlend = 3;
    private const float PitchBlend = 5;
    private const float DustBelowSpeed = 4.3f;

    public SceneObject centerOfMass = null!;
    public WheelJoint motorWheel = null!;
    /// <summary>
    /// The working copy of the joint's motor: the steps change its speed here and then hand it back
    /// to the joint.
    /// </summary>
    public Motor motorBack;
    /// <summary>
    /// Length of the velocity, negative while the brake is held whichever way the car moves:
    /// velocity (3, 4) gives 5, or −5 when braking.
    /// </summary>
    public float speed;
    public bool isGrounded;
    public bool canRotate;
    public float groundDistance = 2.1f;
    public float motorPower = 1400;
    /// <summary>
    /// The full power, kept because motorPower itself drops to 0 above the top speed.
    /// </summary>
    public float powerTemp;
    public float decelerationSpeed = 0.3f;
    public float maxSpeed = 14;
    public float RotateForce = 140;

    /// <summary>1 while the gas is held, −1 the brake, else 0.</summary>
    public float HoriTemp;

    /// <summary>The pedals are buttons; with it off, the steering keys drive the car directly.</summary>
    public bool isMobile = true;

    public SoundSource EngineSoundS = null!;
    public float Multiplyer = 3;
    public float minP = 1;
    public float maxP = 2.4f;
    public ParticleEmitter wheelParticle = null!;
    public SceneObject particlePosition = null!;
    public bool useSmoke;
    public ParticleEmitter? smoke;
    public float smokeTargetSpeed = 17;
    public float cameraDistance = 15;

    private Body body = null!;

    /// <summary>The steering keys, as one axis: right is 1, left −1.</summary>
    public static float Horizontal =>
        (Keyboard.IsDown(Key.D) || Keyboard.IsDown(Key.Right) ? 1 : 0) - (Keyboard.IsDown(Key.A) || Keyboard.IsDown(Key.Left) ? 1 : 0);

    private bool Gas => AxisInput > 0 || HoriTemp > 0;

    /// <summary>
    /// The gas wins if a key and HoriTemp disagree, so a step never both drives and brakes.
    /// </summary>
    private bool Braking => !Gas && (AxisInput < 0 || HoriTemp < 0);

    // On a touch screen the keys play no part of their own: they press the pedals.
    private float AxisInput => isMobile ? 0 : Horizontal;

    public void Acceleration() => HoriTemp = 1;

    public void Brake() => HoriTemp = -1;

    public void GasBrakeRelease() => HoriTemp = 0;

    protected override void OnCreate()
    {
        if (Camera.Main is { } camera)
        {
            camera.Object.Z = -cameraDistance;
        }
    }

    protected override void OnStart()
    {
        body = Object.Require<Body>();
        body.CentreOfMass = centerOfMass.LocalPosition;
        motorBack = motorWheel.Motor ?? new Motor(0, 0);
        // Until the probe's first result at the end of a frame, isGrounded and canRotate are both
        // false, so pedals neither drive nor tilt.
        Run(RaycCast());
        EngineSoundS = Object.Require<SoundSource>();
        powerTemp = motorPower;
        wheelParticle.SetEmitting(false);
        smoke?.SetEmitting(false);
    }

    protected override void OnLateFrame()
    {
        speed = body.Velocity.Length();
        if (AxisInput < 0 || HoriTemp < 0)
        {
            speed = -speed;
        }
    }

    protected override void OnStep()
    {
        var dt = Clock.FrameTime;
        // A braking car's speed is negative and passes this test, so the reverse limit is checked
        // separately below.
        motorPower = speed > maxSpeed ? 0 : powerTemp;
        if (Gas)
        {
            DriveForward(dt);
        }
        else if (Braking)
        {
            if (isGrounded)
            {
                // Past the limit in reverse the motor is drawn to 0, and faster, with a blend of 3
                // instead of 1.4.
                var target = speed < -maxSpeed ? 0 : motorPower;
                var blend = speed < -maxSpeed ? ReverseStopBlend : GasBlend;
                SetMotorSpeed(Maths.Lerp(motorBack.Speed, target, dt * blend));
            }
        }
        else if (isGrounded)
        {
            SetMotorSpeed(Maths.Lerp(motorBack.Speed, 0, dt * decelerationSpeed));
        }

        motorWheel.Motor = motorBack;
        if (canRotate)
        {
            Rotate();
        }

        // Noted before the pitch moves, so the log shows what the previous pedal had reached.
        NoteEnginePitch();
        EngineSoundMobile();
        if (!isMobile)
        {
            HoriTemp = Horizontal;
        }

        if (useSmoke)
        {
            smoke?.SetEmitting(Gas && speed < smokeTargetSpeed);
        }
    }

    private void DriveForward(float dt)
    {
        if (!isGrounded)
        {
            wheelParticle.SetEmitting(false);
            return;
        }

        // Each step covers a fraction of the gap: from 0 towards −1400 with dt 0.02, the blend is
        // 0.028 and the speed becomes −39.2.
        SetMotorSpeed(Maths.Lerp(motorBack.Speed, -motorPower, dt * GasBlend));
        var dusty = isGrounded && speed < DustBelowSpeed;
        if (dusty)
        {
            wheelParticle.Object.Position = particlePosition.Position;
        }

        wheelParticle.SetEmitting(dusty);
    }

    private void SetMotorSpeed(float motorSpeed) => motorBack = motorBack with { Speed = motorSpeed };

    private void Rotate()
    {
        if (Gas)
        {
            body.AddTorque(RotateForce);
        }
        else if (Braking)
        {
            body.AddTorque(-RotateForce);
        }
    }

    private void EngineSoundMobile()
    {
        // With the default fields the gas gives 3, cut to 2.4, while the brake's −3 and no pedal's
        // 0 both end at 1.
        var target = Math.Clamp(HoriTemp * Multiplyer, minP, maxP);
        EngineSoundS.Pitch = Maths.Lerp(EngineSoundS.Pitch, target, Clock.FrameTime * PitchBlend);
    }
}
