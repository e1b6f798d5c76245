/*
 * Registers a pooled car for each world and the template of the health bar. A car is built whole,
 * with a right-facing body, a left-facing body and the wheels of every type, and these parts start
 * inactive. Car2DConstructor later finds them by the digits in their names and activates those of
 * one type. Names, build order and components are therefore a contract with that class.
 */
using Skidfray.Level.Pools;
using Skidfray.Vehicles.Effects;

namespace Skidfray.Vehicles.Enemies;

/// <summary>Builds each world's enemy car, with the bodies and wheels of all four types, from their designs.</summary>
public static class EnemyTemplates
{
    private const int Worlds = 4;

    // The level raises each pooled car's orders by another ten, so these must stay below that.
    private const int FlameOrder = 0;
    private const int JawBehindOrder = 1;
    private const int BodyOrder = 2;
    private const int FlashOrder = 3;
    /// <summary>
    /// A jaw in front lies above the flash too, so a hit does not light it up, while a jaw behind
    /// is hidden where the body covers it.
    /// </summary>
    private const int JawInFrontOrder = 4;
    private const int WheelOrder = 5;

    public static void Register(Catalog catalog)
    {
        foreach (var world in Enumerable.Range(1, Worlds))
        {
            catalog.AddPooled($"Enemy {world}", () => Car(world));
        }

        catalog.AddTemplate(EnemyHealthBar.TemplateName, HealthBar);
    }

    private static SceneObject Car(int world)
    {
        var car = AsEnemy(new SceneObject("Enemy"));

        // The low centre keeps tall bodies on their wheels; the drag is all that limits an endless turbo.
        car.Add<Body>(hull => (hull.CentreOfMass, hull.Drag, hull.AngularDrag) = (new Vector2(0, -0.3f), 0.2f, 1.5f));
        car.Add<Car2DConstructor>();
        car.Add<EnemyRoar>().Car = car.Add<Car2DAIController>();

        // The constructor takes the last object with a digit for that body, so each type's wheels come before it.
        for (var type = 1; type <= EnemyDesign.TypesPerWorld; type++)
        {
            // Type 2 of world 3 is design 2 + 4 * 2 = 10; if that has no resource, design 2 is
            // used.
            var design = EnemyDesign.Numbered(EnemyDesign.NumberOf(type, world));
            foreach (var wheel in design.Wheels)
            {
                AddWheel(car, design, wheel, type);
            }

            AddBody(car, design, type, facing: 1);
            // Type 2 thus gives bodies 2 and 6, the pair that BodyFacing looks up by carType and
            // carType + 4.
            AddBody(car, design, type + EnemyDesign.TypesPerWorld, facing: -1);
        }

        return car;
    }

    private static void AddWheel(SceneObject car, EnemyDesign design, EnemyDesign.Wheel plan, int type)
    {
        // The digit gives the wheel its type, and FindWheels accepts only objects that have both a
        // Body and a CircleCollider.
        var wheel = AsEnemy(car.AddSprite($"Wheel {type}", design.Part(plan.Sprite), order: WheelOrder).Object);
        wheel.LocalPosition = design.Place(plan.Centre);
        wheel.Add<Body>();
        wheel.Add<CircleCollider>().Radius = plan.Radius / design.PixelsPerUnit;
        wheel.SetActive(false);
    }

    private static void AddBody(SceneObject car, EnemyDesign design, int variant, int facing)
    {
        var body = AsEnemy(car.AddSprite($"Body {variant}", design.Body(0), order: BodyOrder).Object);
        // Designs are drawn facing right. A negative x scale mirrors the body together with its
        // flame, jaw and mouth, so their places need no second set of values.
        body.LocalScale = new Vector2(facing, 1);
        body.Add<PolygonCollider>(shape => (shape.Points, shape.Friction) = ([.. design.Outline.Select(design.Place)], 0.1f));

        // The constructor also searches the children of each body for digits and takes the last
        // match, so the names given here must stay free of digits.
        var flame = body.AddChild("Flame");
        flame.LocalPosition = design.Place(design.Exhaust);
        flame.Loop("jet_", 20, FlameOrder);
        flame.Add<TurboEffect>();

        var look = body.Add<EnemyLook>();
        look.Stages = [design.Body(0), design.Body(1), design.Body(2)];
        look.Jaw = Jaw(body, design);
        look.Mouth = Mouth(body, design);
        look.Flash = body.AddSprite("Flash", design.Body(0), order: FlashOrder);
        (look.Flash.Blend, look.Flash.Tint) = (Blend.Additive, Color.Clear);
        look.Smoke = body.AddParticles("Smoke", Sparks.Stream("smoke", 14, (0.8f, 1.5f), 6, 0.6f), y: 0.8f, order: -1);
        // EnemyLook turns the smoke on and off each late frame, by whether the last damage stage
        // is shown.
        look.Smoke.PlayOnActivation = false;
        body.SetActive(false);
    }

    private static ClipPlayer Jaw(SceneObject body, EnemyDesign design)
    {
        var jaw = body.AddSprite("Jaw", design.Part(design.Name + "_jaw"), order: design.Jaw.InFront ? JawInFrontOrder : JawBehindOrder);
        jaw.Object.LocalPosition = design.Place(design.Jaw.Hinge);

        var open = -design.Jaw.OpenDegrees;
        var gnash = new Clip(EnemyLook.GnashClip, loops: true)
            .Animate("", Channels.Rotation, (0, open), (0.3f, open * 0.45f, Ease.InOut), (0.6f, open, Ease.InOut));
        // With OpenDegrees at 20, the bite starts at -26, is shut by 0.06 seconds, holds until
        // 0.18 and is back at -20 by 0.3. That is the angle at which the gnash begins, so
        // EnemyLook can go on to it without a jump.
        var bite = new Clip(EnemyLook.BiteClip)
            .Animate("", Channels.Rotation, (0, open * 1.3f), (0.06f, 0, Ease.In), (0.18f, 0), (0.3f, open, Ease.Out));
        return jaw.Object.AutoPlay(gnash).With(bite);
    }

    private static BoxCollider Mouth(SceneObject body, EnemyDesign design)
    {
        var mouth = body.AddChild("Mouth");
        mouth.LocalPosition = design.Place(design.Mouth.Centre);
        mouth.Add<EatSensor>();
        // A trigger senses what is in the mouth without being solid; the drawing's pixels become
        // units here.
        return mouth.Add<BoxCollider>(shape => (shape.Size, shape.IsTrigger) = (new Vector2(design.Mouth.Size) / design.PixelsPerUnit, true));
    }

    private static SceneObject AsEnemy(SceneObject part)
    {
        (part.Tag, part.Layer) = (Tags.CarEnemy, Layers.EnemyCar);
        return part;
    }

    private static SceneObject HealthBar()
    {
        const float left = -1.45f;
        const float height = -0.7f;

        var root = new SceneObject(EnemyHealthBar.TemplateName);
        var bar = root.Add<EnemyHealthBar>();
        bar._healthLine = root.AddSprite("Line", "effects/bar_line", left, height, order: 22, Pool.EffectsLayer);
        // It lies exactly under the health line, one order lower, so only the part that the health
        // line no longer covers can be seen.
        bar.Loss = root.AddSprite("Loss", "effects/bar_line", left, height, order: 21, Pool.EffectsLayer).Object;
        bar.BossMark = root.AddSprite("Skull", "effects/bar_skull", left - 0.35f, height, order: 23, Pool.EffectsLayer).Object;
        root.AddSprite("Frame", "effects/bar_frame", y: height, order: 20, layer: Pool.EffectsLayer);
        return root;
    }
}
