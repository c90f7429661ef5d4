using Vesk.Engine.Graphics;

namespace Vesk.Content.Kit;

/// <summary>A colour and its finish, as a <see cref="Vertex"/> carries them. A plain colour is matt paint.</summary>
public readonly record struct Paint(Color Color, float Gloss = 0, Color Glow = default)
{
    public static implicit operator Paint(Color color) => new(color);

    public Vertex At(Vector3 position, Vector3 normal) =>
        new(position, normal, Color) { Gloss = Gloss, Glow = Glow == default ? 0 : Glow.Packed };
}

/// <summary>The finishes that a colour can be given.</summary>
public static class Finishes
{
    private static readonly Color RoomLight = Color.Hex(0xFFC873, alpha: 0);

    extension(Color color)
    {
        /// <summary>Mirrors the sky: about 0.5 for car paint, 1 for glass.</summary>
        public Paint Shiny(float gloss = 1) => new(color, gloss);

        /// <summary>Gives its own light by day and night.</summary>
        public Paint Glowing() => new(color, Glow: color);

        /// <summary>Lights up in its own colour after dark, as signs and lamps do.</summary>
        public Paint LitAtNight() => new(color, Glow: color with { A = 0 });

        /// <summary>A window pane, with or without a lamp on behind it at night.</summary>
        public Paint Glazed(bool lit) => new(color, 0.7f, lit ? RoomLight : default);
    }
}
