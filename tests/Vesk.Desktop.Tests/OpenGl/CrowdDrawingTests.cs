/*
 * Counts the draw calls for five walkers in a row, to show that an animation offset of their own
 * costs nothing while a colour of their own costs one call. Expected counts are relative to the
 * first, so the rest of the scene does not matter.
 */
using Vesk.Content.People;
using Vesk.Engine.Graphics;

namespace Vesk.Desktop.Tests.OpenGl;

public sealed class CrowdDrawingTests
{
    [Fact]
    public void Walkers_out_of_step_share_a_draw_call_until_one_changes_colour()
    {
        List<Renderer> walkers = [];
        using var drawn = new DrawnGame(scene =>
        {
            scene.Root("Camera", new Vector3(0, 1, -8)).Add(new Camera { IsMain = true });
            for (var i = 0; i < 5; i++)
            {
                walkers.Add(scene.Root("Walker", Vector3.Right * (i - 2)).WalksIn(Outfits.Worker).First<Renderer>()!);
            }
        });
        var together = Calls();

        foreach (var (index, walker) in walkers.Index()) walker.OwnMaterial.Set("_AnimationTimeOffset", index / 5f);
        Assert.Equal(together, Calls());

        // Four walkers still share a call and the red one needs another, hence exactly one more.
        walkers[2].OwnMaterial.Color = Color.Red;
        Assert.Equal(together + 1, Calls());

        int Calls()
        {
            drawn.Game.Step(2);
            return RenderPipeline.LastFrame.Calls;
        }
    }
}
