namespace Vesk.Components.Animations;

/// <summary>The part of <see cref="GameplaySugar"/> that needs animations.</summary>
public static class AnimationSugar
{
    extension(GameplaySugar)
    {
        public static void PlayAll(KAnimation[] animations)
        {
            foreach (var animation in animations) animation.Play();
        }
    }
}
