namespace Vesk.Core.Settings;

/// <summary>The framework's own switches.</summary>
public sealed class CoreSettings : SingletonData<CoreSettings>
{
    /// <summary>Seconds between the start of a scene change and its fade.</summary>
    [Authored] public float nextLevelLoadDelay;

    [Authored] public bool clearTweensOnSceneExit = true;
    [Authored] public bool lazyRuntimeCreationEnabled = true;

    /// <summary>Pauses a development build after each ray cast from the pointer.</summary>
    [Authored] public bool raycastDebugPauseEnabled;

    /// <summary>Lets a <see cref="SmartScriptAlloc"/> cache its look-ups.</summary>
    [Authored] public bool allocationEnabled = true;

    [Authored] public bool objectInteractorValidation = true;

    /// <summary>Subscribers' exceptions reach the pusher, and disabled components are unsubscribed.</summary>
    [Authored] public bool stateMachineOptimizedMode;

    [Authored] public FlyingUISettings flyingUISettings = new();
    [Authored] public BunchFlyingUIData defaultBunchData = new();
    [Authored] public WinReward winReward = new();
    [Authored] public ToolsSettings tools = new();
}
