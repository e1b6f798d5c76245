namespace Skidfray.PartyArena.Ninja;

/// <summary>A ninja's weapon. Against another team's weapon it rings and throws it back, but hurts nobody.</summary>
public sealed class WooshScript : Component, IContactEnterListener
{
    public string MyTag = "";
    public float force = 300;
    public Func<SceneObject>? StarPrefab;
    public NinjaScript? NinjaScript;

    public void OnContactEnter(Contact contact)
    {
        var tag = contact.Other.Object.Tag;
        if (tag == MyTag || !NinjaTeams.IsWeaponTag(tag))
        {
            return;
        }

        NinjaScript?.Woosh();
        Strike.Mark(StarPrefab, contact);
        Strike.Push(contact, Object.Position, force);
    }

    protected override void OnStart() => NinjaScript ??= Object.GetInParents<NinjaScript>();
}
