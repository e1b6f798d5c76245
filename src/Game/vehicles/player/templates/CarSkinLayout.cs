/*
 * Builds the skin under a car and wires it for Car2DAnimatorSkiner. One ClipPlayer holds the stage
 * clips, and one CarAnimator holds the transitions and flags. Each helper adds its pictures, then
 * hands its clip to the first and its transitions to the second. Many sprites start without a
 * picture and get one when the clips are sampled at the end.
 */
using Skidfray.Vehicles.Player.Looks;

namespace Skidfray.Vehicles.Player.Templates;

/// <summary>Everything of a player's car that is seen: bodywork, face, engine, turbo and wheels, with their stages.</summary>
internal static class CarSkinLayout
{
    /// <summary>
    /// The stage from which the flame turns to plasma. On the big cars it is also the number of
    /// tyre pictures that are replaced, stages 0 to 5.
    /// </summary>
    private const int PremiumStage = 6;
    private const float WheelPictureRadius = 0.75f;

    /// <summary>
    /// The wheels must be in the order of the design's wheels, since they are paired by position.
    /// </summary>
    public static SceneObject Add(SceneObject car, CarDesign design, SceneObject[] wheels)
    {
        var skin = car.AddChild("Skin");
        // AddTransition puts further ClipPlayers on this same object, and Car2DAnimatorSkiner
        // looks up just one, so keep this one ahead of them.
        var stages = skin.Add<ClipPlayer>();
        var animator = skin.Add<CarAnimator>();
        skin.AddSprite("Chassis", design.Picture("chassis"), order: CarOrder.Chassis);

        var hull = skin.AddChild("Upgrading").AddChild("Hull");
        AddBodywork(hull, design, stages, animator);
        AddFace(hull, design);
        AddEngine(hull, design, stages, animator);
        AddTurbo(hull, design, stages, animator);
        AddWheels(skin, design, wheels, stages, animator);
        // Puts each part in its look for stage 0. It must follow all the helpers, and it also
        // gives TurboFlame its first pictures and size.
        foreach (var clip in stages.Clips)
        {
            clip.Sample(skin, 0);
        }

        return skin;
    }

    private static void AddBodywork(SceneObject hull, CarDesign design, ClipPlayer stages, CarAnimator animator)
    {
        var fins = hull.AddSprite("Fins", null, order: CarOrder.Fins).Object;
        hull.AddSprite("Shell", design.Picture("shell"), order: CarOrder.Shell);
        var armour = hull.AddSprite("Armour", null, order: CarOrder.Armour).Object;
        var looseArmour = hull.AddSprite("LooseArmour", null, order: CarOrder.Armour + 1).Object;
        // Its picture is changed by PreHullChange while it is invisible, ready for the transition
        // that makes it fly.
        looseArmour.Opacity = 0;
        var scars = hull.AddSprite("Scars", null, order: CarOrder.Scars).Object;
        var smoke = hull.AddParticles("Smoke", CarParticles.Smoke, design.Engine.Foot.X, design.Engine.Foot.Y, CarOrder.Dust).Object;

        // The leading null is the bare hull of stage 0, so stage 1 shows the first armour picture.
        // A car without upgrades has only the null and stays bare at every stage.
        Sprite?[] armours = design.IsUpgradable ? [null, .. Sprite.Sequence(design.Picture("armour_"))] : [null];
        // The damage clip follows GetDegreeDamage: no scars at stage 0, and smoke only at stage 2,
        // when less than 30 percent of health is left.
        stages.With(
            new Clip(SkinClips.Hull).Pictures(armour, armours),
            new Clip(SkinClips.PreHullChange).Pictures(looseArmour, armours),
            new Clip(SkinClips.Damage)
                .Pictures(fins, Sprite.Sequence(design.Picture("fins_")))
                .Pictures(scars, [null, .. Sprite.Sequence(design.Picture("scars_"))])
                .Animate(smoke, Channels.Active, (1, 0), (2, 1)));

        animator.AddTransition(CarTransitions.ArmourOn(hull.Parent!, looseArmour));
        animator.AddTransition(CarTransitions.ArmourOff(looseArmour));
        animator.AddTransition(CarTransitions.Shudder(hull));
        animator.AddTransition(CarTransitions.Recoil(hull));
    }

    private static void AddFace(SceneObject hull, CarDesign design)
    {
        hull.AddSprite("Eye", design.Picture("eye"), order: CarOrder.Eye);
        // CarFace looks for its Car2DController among the parents, so the skin has to hang under
        // the car that carries it.
        var face = hull.Add<CarFace>();
        face.Jaw = hull.AddSprite("Jaw", design.Picture("jaw"), design.JawHinge.X, design.JawHinge.Y, CarOrder.Jaw).Object;
        face.WidestGape = design.WidestGape;
        face.ShutEye = hull.AddSprite("ShutEye", design.Picture("wince"), order: CarOrder.Eye + 1).Object;
        face.ShutEye.SetActive(false);
        face.BiteFlash = hull.AddIdleParticles("BiteFlash", CarParticles.Bite, design.Fangs + new Vector2(0.4f, 0), CarOrder.Behind);
        face.HurtSparks = hull.AddIdleParticles("HurtSparks", CarParticles.Sparks, new Vector2(0, 0.6f), CarOrder.Sparks);
    }

    private static void AddEngine(SceneObject hull, CarDesign design, ClipPlayer stages, CarAnimator animator)
    {
        var (foot, lean, scale) = design.Engine;
        // The bed keeps the design's place, lean and scale, the mount inside it is moved by the
        // swap, and the engine itself throbs. With separate objects these do not overwrite one
        // another.
        var bed = new SceneObject("EngineBed", hull) { LocalPosition = foot, LocalRotation = lean, LocalScale = new Vector2(scale) };
        var mount = bed.AddChild("Mount");
        var engine = mount.AddSprite("Engine", null, order: CarOrder.Engine).Object;
        // It ends at the scale it began with, so the loop of 0.16 seconds has no jump.
        engine.AutoPlay(new Clip("throb", loops: true).Animate("", Channels.ScaleY, (0, 0.97f), (0.07f, 1.06f), (0.16f, 0.97f)));
        stages.With(new Clip(SkinClips.Engine).Pictures(engine, Sprite.Sequence("cars/parts/engine_")));
        animator.AddTransition(CarTransitions.Swap(SkinFlags.ChangeEngine, mount));
    }

    private static void AddTurbo(SceneObject hull, CarDesign design, ClipPlayer stages, CarAnimator animator)
    {
        var turbo = hull.AddSprite("Turbo", null, design.TurboMouth.X, design.TurboMouth.Y, CarOrder.Turbo).Object;
        var flame = turbo.Add<TurboFlame>();
        // The same animator whose UseTurbo flag Car2DAnimatorSkiner sets, both for firing and for
        // a change of turbo.
        flame.Animator = animator;
        flame.View = turbo.AddSprite("Flame", null, order: CarOrder.Flame);
        flame.Sparks = turbo.AddIdleParticles("Embers", CarParticles.Embers, new Vector2(-1, 0), CarOrder.Dust);

        // The big cars cannot be upgraded, so they come with a turbo that suits their size.
        var nozzles = Sprite.Sequence("cars/parts/turbo_");
        // Only stage 0 is replaced, by the fifth picture, so the sequence needs at least five.
        nozzles[0] = nozzles[design.IsUpgradable ? 0 : 4];
        var (fire, plasma) = (Sprite.Sequence("cars/parts/flame_"), Sprite.Sequence("cars/parts/plasma_"));
        // The flame's size grows up to stage 6. The switch to plasma lies between 5.5 and 6, so
        // stage 5 still burns as fire and stage 6 is plasma.
        stages.With(new Clip(SkinClips.Turbo)
            .Pictures(turbo, nozzles)
            .Animate(turbo, (_, size) => flame.Size = size, (0, design.IsUpgradable ? 0.85f : 1.1f), (PremiumStage, 1.3f))
            .Animate(turbo, (_, premium) => flame.Pictures = premium > 0 ? plasma : fire, (PremiumStage - 0.5f, 0), (PremiumStage, 1)));
        animator.AddTransition(CarTransitions.Kick(turbo));
    }

    private static void AddWheels(SceneObject skin, CarDesign design, SceneObject[] wheels, ClipPlayer stages, CarAnimator animator)
    {
        var tyres = Sprite.Sequence("cars/parts/wheel_");
        if (!design.IsUpgradable)
        {
            // The big cars keep their own wheel for stages 0 to 5, while later pictures stay those
            // of the shared sequence.
            Array.Fill(tyres, design.Picture("wheel"), 0, PremiumStage);
        }

        var clip = new Clip(SkinClips.Wheels);
        foreach (var (wheel, (centre, radius)) in wheels.Zip(design.Wheels))
        {
            var view = wheel.Add<WheelView>();
            // Fits the picture to the collider: a radius of 0.6 gives a scale of 0.8.
            view.Axle = new SceneObject("Axle", skin) { LocalPosition = centre, LocalScale = new Vector2(radius / WheelPictureRadius) };
            // WheelView writes the axle's place and the tyre's rotation, so the swap gets an
            // object of its own between them. The shine hangs here too, and so does not turn with
            // the tyre.
            var mount = view.Axle.AddChild("Mount");
            view.Tyre = mount.AddSprite("Tyre", null, order: CarOrder.Wheels).Object;
            mount.AddSprite("Shine", "cars/parts/wheel_shine", order: CarOrder.Wheels + 1);
            // Only the first and last wheels raise dust, which gives the tank two emitters for its
            // five wheels. WheelView does without one on the others.
            if (wheel == wheels[0] || wheel == wheels[^1])
            {
                // A little behind the wheel and just above its lowest point: a centre of (-1.35,
                // -1.08) with radius 0.75 gives (-1.65, -1.53).
                view.Dust = skin.AddIdleParticles("Dust", CarParticles.Dust, centre - new Vector2(0.3f, radius - 0.3f), CarOrder.Dust);
            }

            // The arms share the pivot, while each spring starts at 0.3 of its wheel's distance
            // along the car, such as -0.405 for a wheel at -1.35. WheelView then stretches both to
            // the axle.
            if (design.ArmPivot is { } pivot)
            {
                view.Struts.Add(skin.AddSprite("Arm", "cars/parts/arm", pivot.X, pivot.Y, CarOrder.Struts).Object);
                view.Struts.Add(skin.AddSprite("Spring", "cars/parts/spring", centre.X * 0.3f, -0.1f, CarOrder.Struts).Object);
            }

            // All the wheels share one clip, so a single call changes them together.
            clip.Pictures(view.Tyre, tyres);
            animator.AddTransition(CarTransitions.Swap(SkinFlags.ChangeWheels, mount));
        }

        stages.With(clip);
    }

    /// <summary>Picture n is shown at second n, and the last one from there on.</summary>
    private static Clip Pictures(this Clip clip, SceneObject target, Sprite?[] pictures) => clip.Animate(
        target,
        (part, stage) => part.Require<SpriteView>().Sprite = pictures[(int)MathF.Round(stage)],
        (0, 0),
        (pictures.Length - 1, pictures.Length - 1));
}
