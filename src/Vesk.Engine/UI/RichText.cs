namespace Vesk.Engine.UI;

/// <summary>A character of a label, and where its layout put the pen for it.</summary>
/// <param name="Tint">The colour that a tag gave it.</param>
internal record struct Letter(char Character, Color? Tint, bool IsBold, float Advance = 0, float X = 0, int Line = 0);

/// <summary>
/// Reads <c>&lt;color=#RRGGBB&gt;</c> and <c>&lt;b&gt;</c> tags, which nest. Any other is plain text.
/// </summary>
internal static class RichText
{
    private const string ColorTag = "<color=";

    public static void Parse(ReadOnlySpan<char> text, bool readsTags, List<Letter> letters)
    {
        Span<Color> tints = stackalloc Color[8];
        var (tintCount, bold) = (0, 0);
        letters.Clear();
        while (!text.IsEmpty)
        {
            var tag = readsTags && text[0] == '<' ? text[..(text.IndexOf('>') + 1)] : default;
            if (tag is "<b>") bold++;
            else if (tag is "</b>") bold = Math.Max(bold - 1, 0);
            else if (tag is "</color>") tintCount = Math.Max(tintCount - 1, 0);
            else if (tintCount < tints.Length && IsColor(tag, out tints[tintCount])) tintCount++;
            else
            {
                tag = text[..1];
                Color? tint = tintCount > 0 ? tints[tintCount - 1] : null;
                if (tag[0] != '\r') letters.Add(new Letter(tag[0], tint, bold > 0));
            }

            text = text[tag.Length..];
        }
    }

    private static bool IsColor(ReadOnlySpan<char> tag, out Color color)
    {
        color = default;
        return tag.StartsWith(ColorTag) && Color.TryParse(tag[ColorTag.Length..^1], out color);
    }
}
