/*
 * Sets up a ghost and stores its drive, which needs the record name from Init.
 */
namespace Skidfray.Vehicles.Modules.Ghost;

public interface IGhostModule
{
    void Init(
        List<SceneObject> wheels, SceneObject body, string recordName,
        int engine, int turbo, int bodyType, int wheelsType, int AbsorsType, int[] TuningType, int PaintType, int color);

    void SaveRecord();
}
