namespace Vesk.Prototypes.MergeBlocks;

/// <summary>The locator's entries for the merge-blocks mode.</summary>
public static class MergableEntries
{
    private static MergablesFactory factory = null!;
    private static MergableHub hub = null!;

    extension(CommonGameplayFacade)
    {
        public static MergablesFactory _mergablesFactory { get => factory; set => factory = value; }
        public static MergableHub _mergableHub { get => hub; set => hub = value; }
    }

    [StartUp(StartUpMoment.Registration)]
    private static void Reset() => (factory, hub) = (null!, null!);
}
