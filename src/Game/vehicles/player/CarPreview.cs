namespace Skidfray.Vehicles.Player;

/// <summary>Makes a player's car for show.</summary>
public static class CarPreview
{
    /// <summary>
    /// A car without physics, at its parent's origin and at any scale. It is about 6 units long and its wheels stand 1.8 below
    /// its origin. <see cref="Car2DController.Init"/> dresses it; its skin, gadgets and turrets then work as in a race.
    /// </summary>
    public static Car2DController Make(int id, SceneObject? parent = null) =>
        Template.Named(PlayerCars.TemplateName(id)).Make(parent, car =>
        {
            car.Require<Car2DController>().IsPreview = true;
            foreach (var part in car.GetAllInChildren<Component>(includeInactive: true))
            {
                part.Enabled &= part is not (Body or Collider or AirResistance or CarObserver);
            }
        }).Require<Car2DController>();
}
