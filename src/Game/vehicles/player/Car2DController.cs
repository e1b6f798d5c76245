using Skidfray.Vehicles.Gadgets;
using Skidfray.Vehicles.Modules;
using Skidfray.Vehicles.Player.Looks;

namespace Skidfray.Vehicles.Player;

/// <summary>The player's car. It always drives forward and bites by itself; the player tilts it, fires the turbo and drops bombs.</summary>
public sealed partial class Car2DController : Component
{
    private List<Body> wheelsrigitbodyes = [];
    private bool _enabled;

    public Car2DEngineModuleBase EngineModule => field ??= Object.Add<Car2DEngineModuleBase>();

    public Car2DHealthModule HealthModule => field ??= Object.Add<Car2DHealthModule>();

    public Car2DGadgetsModule GadgetModule => field ??= Object.Add<Car2DGadgetsModule>();

    public Car2DSuspensionModuleBase SuspensionModule => field ??= Object.Add<Car2DSuspensionModuleBase>();

    public Car2DTurboModule TurboModule => field ??= Object.Add<Car2DTurboModule>();

    public Car2DWeaponModuleBase BombModule => field ??= Object.Add<Car2DWeaponModuleBase>();

    public Car2DAnimatorSkiner AnimationSkiner => field ??= Object.Add<Car2DAnimatorSkiner>();

    /// <summary>Whether the car drives, takes damage and obeys its controls. This is not the component's own switch.</summary>
    public new bool Enabled
    {
        get => _enabled;
        set
        {
            _enabled = value;
            BombModule.moduleEnabled = value;
            TurboModule.moduleEnabled = value;
            HealthModule.moduleEnabled = value;
            EngineModule.moduleEnabled = value;
            GadgetModule.Enabled = value;
            SuspensionModule.moduleEnabled = value;
            if (!value)
            {
                PutOutTurbo();
            }
        }
    }

    /// <summary>Whether the car hangs where it is put, as it does until the race lets it drop.</summary>
    public bool isKinematic
    {
        get;
        set
        {
            if (!SuspensionModule.moduleInited)
            {
                Log.Warning("You need to init SuspansionModule");
                return;
            }

            field = value;
            foreach (var body in Object.GetAllInChildren<Body>(includeInactive: true))
            {
                body.Kind = value ? BodyKind.Kinematic : BodyKind.Dynamic;
            }
        }
    } = true;

    /// <summary>A car on show has no physics; see <see cref="CarPreview"/>.</summary>
    public bool IsPreview { get; internal set; }

    public List<Body> WheelsRigitbodies() => wheelsrigitbodyes.Count > 0
        ? wheelsrigitbodyes
        : wheelsrigitbodyes = [.. Tyres().Select(tyre => tyre.Body).OfType<Body>()];

    public List<Body> BodyRegitBodyes() => Object.GetAllInChildren<Body>();

    public List<SceneObject> WheelsTransforms() => [.. Tyres().Select(tyre => tyre.Object).Where(wheel => wheel.Get<Body>() is not null)];

    public void ShowTurel() => CarTurrets.Show(Object);

    public void HideTurel() => CarTurrets.Hide(Object);

    /// <summary>Mounts the drill, if the player owns it and the supergun does not take its place.</summary>
    public void TryShowGun(bool premiumEquipped3)
    {
        if (!premiumEquipped3 && Progress.shop.BuyedDrill)
        {
            CarTurrets.ShowDrill(Object);
        }
    }

    protected override void OnDestroy() => ClearEventListeners();

    private IEnumerable<CircleCollider> Tyres() => Object.GetAllInChildren<CircleCollider>().Where(circle => !circle.IsTrigger);
}
