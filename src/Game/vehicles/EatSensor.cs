namespace Skidfray.Vehicles;

/// <summary>A car's mouth: a trigger that reports, at every step, whatever is inside it. Switching it off drops its listeners.</summary>
public sealed class EatSensor : Component, ITriggerEnterListener, ITriggerStayListener
{
    public delegate void eDelegate(SceneObject inside);

    public event eDelegate? Eating;

    // At full speed a crate is in the mouth for only a step or two, so the first one must count.
    public void OnTriggerEnter(Collider other) => Eating?.Invoke(other.Object);

    public void OnTriggerStay(Collider other) => Eating?.Invoke(other.Object);

    protected override void OnDisable() => Eating = null;
}
