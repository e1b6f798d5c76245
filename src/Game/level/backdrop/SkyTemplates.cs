/*
 * Registers the five kinds of flyer with the catalog, each as a builder that calls Flyer when it
 * is invoked. Flyer puts the body, collider and ObjectActor on the root and the sprite on a child.
 * SkyObject bobs and sways only that child, so the motion never shifts the collider.
 */
using Skidfray.Level.Pools;
using Skidfray.Vehicles;
using Skidfray.Vehicles.Obstacles;

namespace Skidfray.Level.Backdrop;

/// <summary>The things that fly over every world. They are so light that a car which jumps into one keeps its course.</summary>
public static class SkyTemplates
{
    /// <summary>A layer of their own, so that no enemy car is put down on one.</summary>
    private const string Layer = "Sky";

    public static void Register(Catalog catalog)
    {
        Add("Balloon", "balloon", radius: 1.7f, sway: 4, Pool.ScrapDynamic.sc_boxes4);
        Add("UFO", "ufo", radius: 1.2f, sway: 9, Pool.ScrapDynamic.sc_boxes16);
        Add("Astronaut", "astronaut", radius: 1, sway: 28, Pool.ScrapDynamic.sc_boxes18);
        Add("AstroSheep", "astro_sheep", radius: 1.1f, sway: 14, Pool.ScrapDynamic.sc_circles8);
        Add("Orbiter", "orbiter", radius: 1.2f, sway: 20, Pool.ScrapDynamic.sc_barrel9);

        void Add(string name, string sprite, float radius, float sway, Pool.ScrapDynamic debris) =>
            catalog.AddTemplate(name, () => Flyer(name, sprite, radius, sway, debris));
    }

    private static SceneObject Flyer(string name, string sprite, float radius, float sway, Pool.ScrapDynamic debris)
    {
        var flyer = new SceneObject(name) { Layer = Layer, Tag = Tags.Object };
        // Without gravity the flyer stays at its height, and the drag of 1 slows it again after a
        // knock.
        flyer.Add<Body>(body => (body.Mass, body.GravityScale, body.Drag, body.AngularDrag) = (0.1f, 0, 1, 1));
        flyer.Add<CircleCollider>().Radius = radius;

        var actor = flyer.Add<ObjectActor>();
        // SkyObject puts this same value back when the flyer is switched off, so every use begins
        // at full health.
        actor.Health = SpaceTrashGenerator.TrashHealth;
        actor.CrashSound = ObjectActor.enCrashSound.crash_metal_01_sn;
        actor.scrapsDynamicObject = [new() { scrap = debris, num = 5 }];

        var picture = flyer.AddSprite("Picture", $"level/pieces/{sprite}", order: LevelOrder.Sky).Object;
        picture.LocalScale = new Vector2(0.85f);
        // The sway is an amplitude: 28 for the astronaut swings its picture between -28 and 28
        // degrees.
        flyer.Add<SkyObject>(sky => (sky.picture, sky.swayDegrees) = (picture, sway));
        return flyer;
    }
}
