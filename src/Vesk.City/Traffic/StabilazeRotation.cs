namespace Vesk.City.Traffic;

/// <summary>Takes the pitch out of its object, so that a simple car that was tipped comes level again.</summary>
public sealed class StabilazeRotation : SmartScript, IUpdate
{
    [Authored] internal bool _toZeroX;

    /// <summary>The share of the way in each frame.</summary>
    [Authored] internal float _lerp = 0.1f;

    public void OnUpdate(float DT)
    {
        if (!_toZeroX) return;

        var level = Quaternion.FromEuler(Transform.Euler with { X = 0 });
        Transform.Rotation = Quaternion.Blend(Transform.Rotation, level, _lerp);
    }

    protected override void OnEnable() => UpdateManager.Register(this);

    protected override void OnDisable() => UpdateManager.Unregister(this);
}
