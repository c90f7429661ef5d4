namespace Vesk.Prototypes.MergeBlocks;

/// <summary>The scene's enabled blocks.</summary>
public sealed class MergableHub : SmartScript
{
    public readonly List<Mergable> mergables = [];

    /// <summary>The block that waits in the input spot.</summary>
    public Mergable? MergableInSpawn { get; set; }

    public void Add(Mergable block) => mergables.Add(block);

    public void Remove(Mergable block) => mergables.Remove(block);
}
