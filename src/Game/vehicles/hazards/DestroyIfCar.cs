namespace Skidfray.Vehicles.Hazards;

/// <summary>Vanishes at the player's touch. As part of a cage it sounds the captive's cries until then.</summary>
public sealed class DestroyIfCar : Component, ITriggerEnterListener
{
    private static readonly string[] Cries = ["gfx_cage_01_sn", "gfx_cage_02_sn"];

    private string? cageSoundID;

    public void OnTriggerEnter(Collider other)
    {
        if (other.Object.IsPlayerCar())
        {
            Object.SetActive(false);
        }
    }

    protected override void OnEnable()
    {
        if (Object.Parent?.Name.Contains("Cage", StringComparison.Ordinal) == true)
        {
            cageSoundID = Audio.Play(Dice.Pick(Cries), Audio.soundVolume, loop: true);
        }
    }

    protected override void OnDisable()
    {
        if (cageSoundID is not null)
        {
            Audio.Stop(cageSoundID);
        }
    }
}
