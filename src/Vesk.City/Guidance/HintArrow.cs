namespace Vesk.City.Guidance;

/// <summary>Points level at the guidance target, and hides while there is none.</summary>
public sealed class HintArrow : SmartScript
{
    [Authored] public SceneObject body = null!;

    protected override void OnStart() => GameLog.Info($"HintArrow: {Object.Name}");

    protected override void OnFrame()
    {
        var target = CommonGameplayFacade._stateMachine.minimapTarget;
        body.Active = target.Exists() && target.Object.IsActive;
        if (!body.Active) return;

        var way = target!.Position - Transform.Position;
        Transform.Rotation = Quaternion.FromYaw(float.RadiansToDegrees(MathF.Atan2(way.X, way.Z)));
    }
}

/// <summary>The locator's entry for <see cref="HintArrow"/>.</summary>
public static class HintArrowEntry
{
    extension(CommonGameplayFacade)
    {
        public static ref HintArrow _hintArrow => ref CommonGameplayFacade.Entry<HintArrow>();
    }
}
