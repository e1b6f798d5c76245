/*
 * Gives names to the text keys for the garage's parts, their descriptions and its button labels,
 * and looks a key up in the current language. The fields hold keys, not translated text, so a
 * value has to go through KetTextValue before it is shown in the chosen language.
 */
namespace Skidfray.Shell.Language;

/// <summary>The garage's words. Each field is a text key.</summary>
public sealed class LocalizedWords : Component
{
    /// <summary>
    /// The string itself is what gets looked up. Rewording one here changes the key, so the
    /// language texts must change with it.
    /// </summary>
    public string armor = "ARMOR";
    public string turbo = "TURBO";
    public string wheels = "WHEELS";
    public string engine = "ENGINE";
    public string bombs = "BOMBS";

    /// <summary>
    /// Each description pairs with the word whose field name it extends, as armorDescription does
    /// with armor.
    /// </summary>
    public string armorDescription = "Thicker plates shrug off more bites.";
    public string turboDescription = "More boost in every burst.";
    public string wheelsDescription = "Better grip on the steepest hills.";
    public string engineDescription = "A higher top speed.";
    public string bombsDescription = "Bigger blasts for those who chase you.";

    public string magnet = "MAGNET";
    public string ram = "RAM";
    public string recharger = "RECHARGER";
    public string shield = "SHIELD";
    public string regenerator = "REGENERATOR";

    public string magnetDescription = "Pulls in the pickups round you.";
    public string ramDescription = "Smashes whatever is in your way.";
    public string rechargerDescription = "Refills your turbo as you drive.";
    public string shieldDescription = "Softens the damage you take.";
    public string regeneratorDescription = "Builds new bombs as you drive.";

    public string tank = "TANK";
    public string supergun = "SUPERGUN";
    public string antigravs = "ANTIGRAVS";
    public string megaturbo = "MEGATURBO";
    /// <summary>
    /// The key differs from the field's name: this one is looked up as SUPERTANK.
    /// </summary>
    public string godmode = "SUPERTANK";

    public string tankDescription = "Heavy armor and a cannon to match.";
    public string supergunDescription = "A turret that picks its own targets.";
    public string antigravsDescription = "Glide over the ground without wheels.";
    public string megaturboDescription = "The mightiest turbo ever built.";
    public string godmodeDescription = "The tank with every premium part.";

    public string close = "CLOSE";
    public string buy = "BUY";
    public string bought = "BOUGHT";
    public string equip = "EQUIP";
    public string unequip = "UNEQUIP";
    public string maximum = "MAXIMUM";

    /// <summary>
    /// Expects a field's value, not its name, and reads the current language at each call. Text
    /// fetched before a language switch has to be fetched again.
    /// </summary>
    public string KetTextValue(string key) => Texts.Get(key);
}
