namespace Vesk.Content.Tests.Endurance;

/// <summary>Draws from the monkey's own generator, which leaves the game's alone.</summary>
internal static class Dice
{
    extension(Random dice)
    {
        public T Pick<T>(params T[] choices) => choices[dice.Next(choices.Length)];

        public float Between(float min, float max) => float.Lerp(min, max, dice.NextSingle());
    }
}
