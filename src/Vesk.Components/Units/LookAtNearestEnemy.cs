namespace Vesk.Components.Units;

/// <summary>Keeps its object turned, upright, to the nearest listed enemy.</summary>
public sealed class LookAtNearestEnemy : SmartScript
{
    protected override void OnFrame()
    {
        var enemies = CommonGameplayFacade._enemiesHasher?.enemies;
        if (!enemies.IsNullOrEmpty()) Transform.LookAtOnlyY(enemies.Nearest(Transform)!.Transform);
    }
}
