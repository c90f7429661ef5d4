using Vesk.Components.Units;
using Vesk.Core.Units;

namespace Vesk.Components.Bars;

/// <summary>Shows how much of the way along Z, from where the player started to the finish, is done.</summary>
public sealed class PlayerToFinishFillBar : FillBarBase
{
    private Player? _player;
    private Finish? _finish;
    private float startZ;

    protected override void OnStart()
    {
        _player = this.Find<Player>(canBeNull: false)!;
        _finish = this.Find<Finish>(canBeNull: false);
        startZ = _player.Transform.Position.Z;
    }

    protected override float Calculate() => _player.Exists() && _finish.Exists()
        ? Scalar.Fraction(startZ, _finish.Transform.Position.Z, _player.Transform.Position.Z)
        : _image.Fill;
}
