namespace Skidfray.Engine.Physics;

// A component implements these to hear of its object's colliders and, if its object has a body, of all that body's colliders.
// Calls come after the solve, once per pair of colliders, and reach disabled components too. A listener may change anything.

/// <summary>Hears of the step in which two solid colliders begin to touch.</summary>
public interface IContactEnterListener
{
    void OnContactEnter(Contact contact);
}

/// <summary>Hears of every further step in which they touch, at rest too.</summary>
public interface IContactStayListener
{
    void OnContactStay(Contact contact);
}

/// <summary>Hears of the step in which they have parted, or one of them has gone.</summary>
public interface IContactExitListener
{
    void OnContactExit(Contact contact);
}

/// <summary>Hears of the step in which two colliders, at least one a trigger, begin to overlap. Both sides hear.</summary>
public interface ITriggerEnterListener
{
    void OnTriggerEnter(Collider other);
}

/// <summary>Hears of every further step in which they overlap, at rest too.</summary>
public interface ITriggerStayListener
{
    void OnTriggerStay(Collider other);
}

/// <summary>Hears of the step in which they have parted, or one of them has gone.</summary>
public interface ITriggerExitListener
{
    void OnTriggerExit(Collider other);
}
