namespace Skidfray.PartyArena.Ninja;

/// <summary>
/// A part of a ninja's body. Another team's weapon costs the ninja this part's damage, a hazard three times as much; either
/// flashes the part white, leaves a star where it struck, and throws back whatever struck it.
/// </summary>
public sealed class PartScript : Component, IContactEnterListener
{
    public const float HazardFactor = 3;
    public const float FlashSeconds = 0.3f;

    public string MyTag = "";
    public float Damage;
    public float force = 300;
    public SceneObject? WhiteLayer;
    public Func<SceneObject>? StarPrefab;
    public NinjaScript? NinjaScript;

    public void OnContactEnter(Contact contact)
    {
        var tag = contact.Other.Object.Tag;
        if (tag == MyTag || tag == MyTag + NinjaTeams.WeaponSuffix)
        {
            return;
        }

        if (tag == NinjaTeams.HazardTag)
        {
            NinjaScript?.AddDamage(Damage * HazardFactor);
        }
        else if (NinjaTeams.IsWeaponTag(tag))
        {
            NinjaScript?.AddDamage(Damage);
        }
        else
        {
            return;
        }

        WhiteLayer?.SetActive(true);
        After(FlashSeconds, LayerOff);
        Strike.Mark(StarPrefab, contact);
        Strike.Push(contact, Object.Position, force);
    }

    public void LayerOff() => WhiteLayer?.SetActive(false);

    protected override void OnStart()
    {
        NinjaScript ??= Object.GetInParents<NinjaScript>();
        WhiteLayer?.SetActive(false);
    }
}
