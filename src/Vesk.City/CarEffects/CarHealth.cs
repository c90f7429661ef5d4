using Vesk.Components.Feedback;
using Vesk.Engine.Vehicles;

namespace Vesk.City.CarEffects;

/// <summary>
/// Makes a car smoke as its crashes add up. At the limit it breaks, and two seconds later it is as new.
/// </summary>
public sealed class CarHealth : SmartScript
{
    private const float RepairSeconds = 2;

    [Authored] internal float _maxDamage = 100;
    [Authored] internal PlayerCar _carController = null!;

    /// <summary>Played when the car breaks.</summary>
    [Authored] internal FeedbackPlayer? _fb;

    [Authored] internal float _damageForSmoke = 8;
    [Authored] internal SceneObject _smoke = null!;
    [Authored] internal float _damageForSmoke2 = 8;
    [Authored] internal SceneObject _smoke2 = null!;

    public float currentDamage;

    protected override void OnFrame()
    {
        currentDamage = _carController.CollisionImpulse;
        if (currentDamage >= _maxDamage) Break();

        _smoke.Active = currentDamage >= _damageForSmoke;
        _smoke2.Active = currentDamage >= _damageForSmoke2;
    }

    private void Break()
    {
        _fb.PlayIfNotNull(Transform);
        Enabled = false;
        GameplaySugar.AfterCall(RepairSeconds, () =>
        {
            if (!this.Exists()) return;

            Enabled = true;
            _carController.Repair();
        });
    }
}
