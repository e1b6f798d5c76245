/*
 * Starts a new game driver for each test, since xUnit builds the class anew for every case, and
 * disposes of it afterwards. An optional action prepares the saved progress before the scene
 * starts. Model and View are only usable once the garage has its model, so tests call OpenGarage
 * before reading them.
 */
using Skidfray.Meta.Garage;

namespace Skidfray.Tests.Meta.Garage;

/// <summary>The developer's garage scene, with the garage one click away.</summary>
public abstract class GarageTest : IDisposable
{
    protected GarageTest(Action? prepare = null) => game = new GameDriver(GarageCatalog.TestScene, prepare: prepare);

    protected GameDriver game { get; }

    protected static ShopModel Model => GUI_shop.instance.Model!;

    protected static ShopView View => Model.shopView;

    public void Dispose() => game.Dispose();

    protected void OpenGarage()
    {
        game.Click("OpenGarage");
        // The pattern also accepts a null model, so the wait can begin before the garage has one.
        game.Until(() => Model is { isShopOpen: true } && Eyes.CanClick("Close"), "the garage");
        game.Wait(0.6f);
    }

    protected void CloseGarage()
    {
        // The key goes to whatever window is on top, so the garage must have nothing open over it.
        game.Press(Key.Escape);
        game.Wait(1.2f);
    }

    /// <summary>The number on a label, as the player reads it.</summary>
    protected static int Shown(Label label) => int.Parse(label.Text, System.Globalization.CultureInfo.InvariantCulture);

    protected static Label Label(string control) => Eyes.FindControl(control) is { } found
        ? found.Object.GetInChildren<Label>()!
        : throw new InvalidOperationException($"{control} is not on the screen.");
}
