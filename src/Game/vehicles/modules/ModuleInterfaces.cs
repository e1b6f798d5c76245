/*
 * Separates the code that sets up and drives a car's health, power, suspension and engine from the
 * classes that do the work.
 */
namespace Skidfray.Vehicles.Modules;

public interface IHealthModule
{
    void Init(Action<float>? detailDamage, Action? changed);

    void UpdateModuleValue(float hpsetings);

    void IncreaseHealth(float addhealth);

    void ChangeHealth(float dmg);
}

public interface IPowerModule
{
    void Init(List<Body> bodies, Action? changed);

    void UpdateModuleValue(float coefficient);

    void ChangeDifficult(int difficulty);

    void UsePower(bool _isUse);
}

public interface ISuspensionModule
{
    void Init(Body body, List<Body> wheels);

    void UpdateSettings();

    void SetFrictionCoeficient(float friction, float bounciness);

    /// <summary>
    /// In Car2DSuspensionModuleBase each call raises the present value again: at Normal, 300
    /// becomes 330 and a second call makes it 363.
    /// </summary>
    void ChangeDifficult(int difficulty);

    void Rotate(float direction);
}

public interface IEngineModule
{
    void Init(List<Body> wheels);

    void UpdateModuleValue(float coefficient);

    void ChangeDifficult(int difficulty);

    void Break(bool onoff);

    void Move(float direction);
}
