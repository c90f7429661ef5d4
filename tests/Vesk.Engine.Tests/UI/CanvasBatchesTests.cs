/*
 * Checks how drawn items are grouped into batches. Each test describes its items as words, Draw
 * turns a word into one triangle with an ink, a texture and a clip, and Describe turns the
 * resulting materials back into words. Glyphs and pictures sit in separate slots of a material, so
 * text can share a batch with one picture.
 */
using Vesk.Engine.Graphics;
using Vesk.Engine.UI;

namespace Vesk.Engine.Tests.UI;

public class CanvasBatchesTests
{
    /// <summary>
    /// The bitmaps are told apart by identity, so their equal size and content do not matter.
    /// </summary>
    private static readonly Bitmap Glyphs = new(4, 4), Icon = new(4, 4), Photo = new(4, 4);
    private static readonly Clip Masked = new(new Rect(0, 0, 10, 10), 2);

    /// <summary>
    /// Shapes need no texture and join any batch with the same mask. In the third case photo cannot
    /// replace icon, so a second batch starts there. In the fourth, leaving the mask starts a batch
    /// that holds nothing, written as "-".
    /// </summary>
    [Theory]
    [InlineData("shape text shape text", "text")]
    [InlineData("text icon shape text icon", "text+icon")]
    [InlineData("shape text icon shape photo text photo", "text+icon text+photo")]
    [InlineData("icon shape masked:shape masked:icon masked:text shape", "icon masked:text+icon -")]
    [InlineData("icon masked:photo masked:icon", "icon masked:photo masked:icon")]
    public void Only_a_new_picture_or_mask_starts_a_batch_and_every_batch_shows_its_own(string drawn, string batches)
    {
        var canvas = new CanvasBatches();
        canvas.Begin(testsDepth: false);
        foreach (var item in drawn.Split(' ')) Draw(canvas, item);

        Assert.Equal(batches, Describe(canvas));
    }

    [Fact]
    public void A_batch_kept_from_the_frame_before_forgets_its_picture_and_mask()
    {
        var canvas = new CanvasBatches();
        canvas.Begin(testsDepth: false);
        foreach (var item in "icon masked:photo".Split(' ')) Draw(canvas, item);
        // The second Begin reuses the materials of the first frame, which still held icon and the
        // masked photo.
        canvas.Begin(testsDepth: false);
        foreach (var item in "shape masked:shape shape".Split(' ')) Draw(canvas, item);

        Assert.Equal("- masked:- -", Describe(canvas));
    }

    private static void Draw(CanvasBatches canvas, string item)
    {
        // The last part after splitting is the word itself, with or without the "masked:" prefix.
        var (ink, texture) = item.Split(':')[^1] switch
        {
            "text" => (Ink.Text, Glyphs),
            "icon" => (Ink.Picture, Icon),
            "photo" => (Ink.Picture, Photo),
            _ => (Ink.Shape, (Texture?)null),
        };
        // Use picks the batch, so it has to come before the vertices and the triangle are added.
        canvas.Use(ink, texture, item.StartsWith("masked:") ? Masked : Clip.None);
        var first = canvas.Mesh.Add(default);
        canvas.Mesh.Add(default);
        canvas.Mesh.AddTriangle(first, first + 1, canvas.Mesh.Add(default));
    }

    // Each batch as its mask, the glyphs and the picture that its material holds.
    private static string Describe(CanvasBatches canvas) => string.Join(' ',
        canvas.Materials.Take(canvas.Mesh.SubMeshCount).Select(material =>
        {
            // The clip box is held as centre and half size: the rect from 0 to 10 becomes (5, 5,
            // 5, 5).
            var masked = material.Vector("_ClipBox") == new Vector4(5, 5, 5, 5) ? "masked:" : "";
            var text = material.TextureOf("_Glyphs") == Glyphs ? "text" : "";
            var picture = material.Texture == Icon ? "icon" : material.Texture == Photo ? "photo" : "";
            var inks = string.Join('+', new[] { text, picture }.Where(ink => ink != ""));
            return masked + (inks == "" ? "-" : inks);
        }));
}
