namespace Vesk.World.StagedLoop;

public enum CustomUpdateStage : byte
{
    Unset,
    Initialization,
    EarlyUpdate,
    BeforeFixedUpdate,
    PreUpdate,
    Update,
    PreLateUpdate,
    PostLateUpdate,
    AfterFixedUpdate,
}

/// <summary>Called by <see cref="CustomUpdateLoop"/> at the stages it registered for.</summary>
public interface ICustomUpdateSystem
{
    void OnCustomUpdate(CustomUpdateStage stage);
}
