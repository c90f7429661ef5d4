namespace Vesk.Content.Kit;

/// <summary>A colour and its finish. A plain colour converts to matt paint.</summary>
public readonly record struct Paint(Color Color, float Shine = 0, float Glow = 0, float NightGlow = 0)
{
    public static implicit operator Paint(Color color) => new(color);
}

/// <summary>The finishes that a colour can be given.</summary>
public static class Finishes
{
    extension(Color color)
    {
        /// <summary>Mirrors the sky, as car paint and glass do.</summary>
        public Paint Shiny(float shine = 1) => new(color, shine);

        /// <summary>Gives its own light by day and night.</summary>
        public Paint Glowing() => new(color, Glow: 1);

        /// <summary>Lights up after dark, as windows, signs and lamps do.</summary>
        public Paint LitAtNight() => new(color, NightGlow: 1);
    }
}
