namespace Skidfray.PartyArena.Props;

/// <summary>A trigger in the second physics space that clears away whatever comes into it.</summary>
public sealed class DestroyObjectOnTrigger : Component, ITriggerEnterListener
{
    public void OnTriggerEnter(Collider other)
    {
        if (other.Body?.Space == PhysicsSpace.Second || other.Space == PhysicsSpace.Second)
        {
            other.Object.Destroy();
        }
    }
}
