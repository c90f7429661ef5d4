namespace Vesk.City.Tutorial;

/// <summary>For a hint that must not come back once it has been hidden.</summary>
public sealed class DestroyOnDisable : SmartScript
{
    protected override void OnDisable() => Object.Destroy();
}
