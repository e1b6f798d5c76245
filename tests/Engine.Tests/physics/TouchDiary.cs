/*
 * Writes down what a collider or body reports, for tests to compare in order, and can run an
 * action on entry.
 */
namespace Skidfray.Engine.Tests.Physics;

internal sealed class TouchDiary : Component, IContactEnterListener, IContactStayListener, IContactExitListener,
    ITriggerEnterListener, ITriggerStayListener, ITriggerExitListener
{
    public List<string> Entries { get; } = [];

    /// <summary>
    /// Counts contacts and triggers together.
    /// </summary>
    public int Stays { get; private set; }

    /// <summary>
    /// Stays at its default until the first contact; triggers leave it alone.
    /// </summary>
    public Contact LastEntered { get; private set; }

    public Action? OnEnter { get; set; }

    public void OnContactEnter(Contact contact)
    {
        LastEntered = contact;
        Entries.Add($"hit {contact.Other.Object.Name}");
        // Comes after the entry is written, because the action may destroy or deactivate this very
        // object.
        OnEnter?.Invoke();
    }

    public void OnContactStay(Contact contact) => Stays++;

    public void OnContactExit(Contact contact) => Entries.Add($"left {contact.Other.Object.Name}");

    public void OnTriggerEnter(Collider other)
    {
        Entries.Add($"in {other.Object.Name}");
        OnEnter?.Invoke();
    }

    public void OnTriggerStay(Collider other) => Stays++;

    public void OnTriggerExit(Collider other) => Entries.Add($"out {other.Object.Name}");
}
