/*
 * Adds named shortcuts to the facade; each returns a ref, so a caller can assign the entry through
 * it as well as read it.
 */
namespace Vesk.Prototypes.MergeBlocks;

/// <summary>The locator's entries for the merge-blocks mode.</summary>
public static class MergableEntries
{
    extension(CommonGameplayFacade)
    {
        public static ref MergablesFactory _mergablesFactory => ref CommonGameplayFacade.Entry<MergablesFactory>();
        public static ref MergableHub _mergableHub => ref CommonGameplayFacade.Entry<MergableHub>();
    }
}
