using SDL;
using static SDL.SDL3;

namespace Vesk.Bench;

/// <summary>
/// The OpenGL context that is current when it is taken, with its window, to come back to after drawing in another.
/// </summary>
internal sealed unsafe class GlContext
{
    private readonly SDL_Window* window = SDL_GL_GetCurrentWindow();
    private readonly SDL_GLContextState* context = SDL_GL_GetCurrentContext();

    public void MakeCurrent()
    {
        if (!SDL_GL_MakeCurrent(window, context))
        {
            throw new InvalidOperationException($"The bench cannot switch windows: {SDL_GetError()}");
        }
    }
}
