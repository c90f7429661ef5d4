namespace Vesk.City.Jobs;

/// <summary>Its children are the places that a replayed job may send the player to.</summary>
public sealed class JobTaskPoints : SmartScript
{
    /// <summary>The key that the set is asked for by.</summary>
    [Authored] public DataAsset so = null!;

    /// <summary>Reorders the children at random and gives them in their new order.</summary>
    public List<Transform> Shuffle()
    {
        var count = Transform.Children.Length;
        for (var i = 0; i < count; i++) Transform.Children[i].SiblingIndex = KMath.Random(0, count);
        return Transform.GetChildTransforms();
    }

    protected override void OnEnable() => CommonGameplayFacade._jobTaskPointsHub.jobTaskPoints.Add(this);

    protected override void OnDisable() => CommonGameplayFacade._jobTaskPointsHub.jobTaskPoints.Remove(this);
}
