namespace Skidfray.Vehicles.Modules;

/// <summary>Turns each knock on one part of a car's body into damage that grows with the speed of the impact.</summary>
public sealed class CarComponentDamage : Component, IContactEnterListener
{
    private const float HealthPerUnitOfSpeed = -0.01f;

    private bool _isInit;
    private byte _index;

    public delegate void ElementDamageDelegate(byte index, float magnitude);

    public delegate void CollisDelegate(Contact contact, bool isWheel);

    public event ElementDamageDelegate? ElementDamageEvent;

    /// <summary>Raised only while <see cref="ElementDamageEvent"/> has a listener.</summary>
    public event CollisDelegate? CollisEvent;

    public void Init(byte i)
    {
        _index = i;
        _isInit = true;
    }

    public void OnContactEnter(Contact contact)
    {
        if (_isInit && ElementDamageEvent is not null)
        {
            ElementDamageEvent(_index, HealthPerUnitOfSpeed * contact.RelativeVelocity.Length());
            CollisEvent?.Invoke(contact, isWheel: false);
        }
    }
}
