/*
 * Carries one side's half of a touch to the components that listen for it. TouchTracker makes two
 * notices per touch and sends each to a link; the collider's object hears first, then the object
 * of the owning body. Call picks the listener method from the kind of touch, the phase and the
 * interfaces of the component.
 */
namespace Skidfray.Engine.Physics.Solver;

internal enum TouchPhase
{
    Enter,
    Stay,
    Exit,
}

/// <summary>One side's news of a touch, on its way to that side's listeners.</summary>
internal readonly record struct TouchNotice(TouchPhase Phase, bool IsOverlap, Contact Contact)
{
    public void SendTo(ColliderLink link)
    {
        // A pooled object that has been reused since must not hear of its former life.
        if (link.HasLeft && link.Collider.Link is not null)
        {
            return;
        }

        // Read before anything is sent, since a listener may change the owner.
        var bodyObject = link.Owner?.Body.Object;
        SendTo(link.Collider.Object);
        // An object that holds both collider and body hears the news once.
        if (bodyObject is not null && bodyObject != link.Collider.Object)
        {
            SendTo(bodyObject);
        }
    }

    private void SendTo(SceneObject receiver)
    {
        // Count and IsActive are read again on each turn because a listener may add components or
        // deactivate the receiver, which ends the round.
        for (var i = 0; i < receiver.Components.Count && receiver.IsActive; i++)
        {
            if (receiver.Components[i] is { IsDestroyed: false } component)
            {
                Guard.Run((notice: this, component), static call => call.notice.Call(call.component));
            }
        }
    }

    private void Call(Component component)
    {
        // A component without the matching interface falls through untouched.
        switch (IsOverlap, Phase, component)
        {
            case (false, TouchPhase.Enter, IContactEnterListener listener):
                listener.OnContactEnter(Contact);
                break;
            case (false, TouchPhase.Stay, IContactStayListener listener):
                listener.OnContactStay(Contact);
                break;
            case (false, TouchPhase.Exit, IContactExitListener listener):
                listener.OnContactExit(Contact);
                break;
            case (true, TouchPhase.Enter, ITriggerEnterListener listener):
                listener.OnTriggerEnter(Contact.Other);
                break;
            case (true, TouchPhase.Stay, ITriggerStayListener listener):
                listener.OnTriggerStay(Contact.Other);
                break;
            case (true, TouchPhase.Exit, ITriggerExitListener listener):
                listener.OnTriggerExit(Contact.Other);
                break;
        }
    }
}
