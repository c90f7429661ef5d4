/*
 * Gives each lamp a number when it is first enabled, and lets the shared UpdateSystem compare that
 * number with the ticks counted by TimeOfDay since the last sunrise or sunset. A lamp switches
 * once the count has passed its number, so lamps change in the order in which they were first
 * enabled. Enabling and disabling only adds the lamp to or takes it from that system; its number
 * and its state stay.
 */
using Vesk.Engine.Graphics;

namespace Vesk.World.Sky;

/// <summary>
/// Switches objects and an emission on at night. Lamps follow the sun one after another, not all at once.
/// </summary>
public sealed class LightEnableAtNight : Component
{
    [Authored] public SceneObject[] targets = [];
    [Authored] public MeshRenderer? emissionRenderer;

    private Material instancedEmissionMaterial = null!;
    private Color startEmissionColor;
    private bool hasEmissionRenderer, isInitialized, isDayChangeState;
    private int instanceIndex;

    public static int InstanceIndexCounter { get; private set; }

    protected override void OnEnable()
    {
        if (!isInitialized) SetUp();
        UpdateSystem.Register(this);
    }

    protected override void OnDisable() => UpdateSystem.Unregister(this);

    [StartUp(StartUpMoment.BeforeSplash)]
    private static void OnLoad() => InstanceIndexCounter = 0;

    private void SetUp()
    {
        (isInitialized, instanceIndex) = (true, ++InstanceIndexCounter);
        if (emissionRenderer is not null)
        {
            (hasEmissionRenderer, instancedEmissionMaterial) = (true, emissionRenderer.OwnMaterial);
            // Must be read before Show blanks the emission below, or the night colour would be
            // lost.
            startEmissionColor = instancedEmissionMaterial.Emission;
        }

        // Lamps start in the day state, so one enabled at night still waits for its turn.
        Show(isDay: true);
    }

    private void Show(bool isDay)
    {
        isDayChangeState = isDay;
        foreach (var target in targets) target.Active = !isDay;
        if (hasEmissionRenderer) instancedEmissionMaterial.Emission = isDay ? Color.Clear : startEmissionColor;
    }

    /// <summary>Switches each lamp whose turn has come.</summary>
    public sealed class UpdateSystem : UpdateSystem<LightEnableAtNight>, IFixedUpdate
    {
        public void OnFixedUpdate(float DT)
        {
            foreach (var lamp in Instances)
            {
                // Lamp 3 switches at tick 4. The first test keeps a lamp from being set again on
                // each later tick.
                if (lamp.isDayChangeState != TimeOfDay.IsDay && lamp.instanceIndex < TimeOfDay.TicksSinceDayChange)
                {
                    lamp.Show(TimeOfDay.IsDay);
                }
            }
        }
    }
}
