namespace Vesk.Content.Scenery;

/// <summary>Spreads windows, posts and stripes evenly.</summary>
public static class Spacing
{
    /// <summary>
    /// The middles of as many equal bays of about one size as fill a length, measured from its middle.
    /// </summary>
    public static float[] Across(float length, float bay)
    {
        var middles = new float[Math.Max(1, (int)MathF.Round(length / bay))];
        for (var i = 0; i < middles.Length; i++) middles[i] = length * ((i + 0.5f) / middles.Length - 0.5f);
        return middles;
    }
}
