/*
 * Swaps the bones of a skinned mesh for their namesakes, looked up from rootBone's object, and
 * logs the old names and the outcome of each search. rootBone must be set before the command runs.
 */
using Vesk.Engine.Graphics;

namespace Vesk.DevTools.Authoring;

/// <summary>Moves the skinned mesh on its object over to another skeleton, matching bones by name.</summary>
public sealed class RebindSkinnedMeshBones : SmartScript
{
    [Authored] public Transform rootBone = null!;

    [Command("rebind-bones", "Moves skinned meshes over to their new skeletons")]
    public void RebindBones()
    {
        var skin = Get<SkinnedMeshRenderer>();
        foreach (var bone in skin.Bones) GameLog.Info($"from {bone?.Object.Name}");

        // Vertices refer to bones by index, so the order must stay, and a bone without a match
        // leaves null in its place.
        skin.Bones = [.. skin.Bones.Select(Match)];
        skin.RootBone = rootBone;
    }

    private Transform? Match(Transform? old)
    {
        var match = old is null ? null : rootBone.Object.Named(old.Object.Name);
        if (match is null) GameLog.Info($"{old?.Object.Name} not found on new skeleton!");
        else GameLog.Info($"to {match.Name}");
        return match?.Transform;
    }
}
