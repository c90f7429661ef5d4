using Vesk.Engine.Input;

namespace Vesk.Testing;

/// <summary>A finger on the screen. Going down, each move and lifting take one frame each.</summary>
public sealed class Finger : IDisposable
{
    private readonly TestGame game;
    private readonly int id;

    public Finger(TestGame game, int id, Vector2 at)
    {
        (this.game, this.id, Position) = (game, id, at);
        InputFeed.BeginTouch(id, at);
        game.Step();
    }

    public Vector2 Position { get; private set; }

    public void MoveTo(Vector2 point)
    {
        InputFeed.MoveTouch(id, Position = point);
        game.Step();
    }

    public void Dispose()
    {
        InputFeed.EndTouch(id, Position);
        game.Step();
    }
}
