/*
 * Turns a text into placed letters in two steps: Read parses it and stores how far each letter
 * moves the pen, then BreakLines gives each its X and line for a width. Read must come first;
 * BreakLines can then run again for another width, since it resets its own results and leaves the
 * advances alone.
 */
using System.Runtime.InteropServices;

namespace Vesk.Engine.UI;

/// <summary>A text broken into lines, measured in ems.</summary>
internal sealed class TextLayout
{
    public const float LineHeight = 1.25f;

    private readonly List<Letter> letters = [];
    private readonly List<float> lineWidths = [];

    public ReadOnlySpan<Letter> Letters => CollectionsMarshal.AsSpan(letters);

    public ReadOnlySpan<float> LineWidths => CollectionsMarshal.AsSpan(lineWidths);

    public Vector2 Size { get; private set; }

    /// <summary>Whether a word was too long for a line and had to be cut in two.</summary>
    public bool CutsAWord { get; private set; }

    public void Read(string text, bool readsTags, ITypeface typeface)
    {
        RichText.Parse(text, readsTags, letters);
        var all = CollectionsMarshal.AsSpan(letters);
        for (var i = 0; i < all.Length; i++)
        {
            var next = i + 1 < all.Length ? all[i + 1].Character : '\0';
            all[i].Advance = all[i].Character == '\n' ? 0 : typeface.Advance(all[i].Character, next);
        }
    }

    public void BreakLines(float width)
    {
        var all = CollectionsMarshal.AsSpan(letters);
        var (pen, lineStart, wordStart) = (0f, 0, 0);
        lineWidths.Clear();
        (Size, CutsAWord) = (default, false);
        for (var i = 0; i < all.Length; i++)
        {
            var character = all[i].Character;
            // Spaces and breaks never wrap, so they may hang past the width. A line's first letter
            // stays however narrow the width, or the loop would never advance.
            if (character is not (' ' or '\n') && i > lineStart && pen + all[i].Advance > width)
            {
                var hasSpace = wordStart > lineStart;
                CutsAWord |= !hasSpace;
                EndLine(hasSpace ? all[wordStart - 1].X : pen);
                i = lineStart = hasSpace ? wordStart : i;
                pen = 0;
            }

            (all[i].X, all[i].Line) = (pen, lineWidths.Count);
            pen += all[i].Advance;
            if (character == ' ') wordStart = i + 1;
            if (character != '\n') continue;

            EndLine(pen);
            (pen, lineStart) = (0, i + 1);
        }

        // Closes the last line even when it is empty, so an empty text still has one line.
        EndLine(pen);
    }

    private void EndLine(float width)
    {
        Size = new Vector2(MathF.Max(Size.X, width), lineWidths.Count * LineHeight + 1);
        lineWidths.Add(width);
    }
}
