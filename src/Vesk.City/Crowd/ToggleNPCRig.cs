namespace Vesk.City.Crowd;

/// <summary>Shows a pedestrian's skinned rig or its low-poly one. The choice is the same for all of them.</summary>
public sealed class ToggleNPCRig : Component
{
    [Authored] public SceneObject skinnedMeshRig = null!;
    [Authored] public SceneObject[] lowPolyRig = [];

    public static event Action<bool>? OnToggle;

    /// <summary>The skinned rigs are shown.</summary>
    public static bool IsToggled { get; private set; }

    [Command("npc-rig", "Switches all pedestrians between the low-poly rig and the skinned one")]
    public static void OnToggleRig()
    {
        IsToggled = !IsToggled;
        OnToggle?.Invoke(IsToggled);
    }

    protected override void OnStart()
    {
        OnToggle += Apply;
        Apply(IsToggled);
    }

    protected override void OnDestroy() => OnToggle -= Apply;

    [StartUp(StartUpMoment.BeforeFirstScene)]
    private static void OnLoad() => (IsToggled, OnToggle) = (false, null);

    private void Apply(bool isSkinned)
    {
        skinnedMeshRig.Active = isSkinned;
        lowPolyRig.SetAll(!isSkinned);
    }
}
