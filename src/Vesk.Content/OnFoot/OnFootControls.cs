using Vesk.City.Character;
using Vesk.City.Weapons;
using Vesk.Components.Buttons;
using Vesk.Components.Damage;
using Vesk.Components.Feedback.Motion;
using Vesk.Content.Kit;
using Vesk.Core.Events;
using Vesk.Engine.Input;
using Vesk.Engine.UI;

namespace Vesk.Content.OnFoot;

/// <summary>The sticks, buttons, crosshair and health bar of the player on foot.</summary>
public sealed class OnFootControls
{
    /// <summary>Beneath every other canvas, since the look zone covers half the screen.</summary>
    private const int Order = -10;

    internal OnFootControls(Scene scene, Health health)
    {
        Canvas = scene.Canvas("On foot", Order);
        Look = Canvas.FloatingStick("Look", At.Share(0.5f, 0, 1, 1));
        Move = Canvas.Stick("Move", At.BottomLeft(56, 56, 176, 176));
        Move.Object.KeyCap("W A S D", At.Bottom(0, -34, 88, 26));

        Attack = Canvas.Control("Attack", At.BottomRight(48, 56, 124, 124), Icons.Kick).ShowsKey(Key.E);
        var boot = Attack.Object.Named("Icon")!;
        var gun = Attack.Object.Icon(Icons.Pistol, At.Share(0.21f, 0.21f, 0.79f, 0.79f), name: "Gun").Object;
        gun.Active = false;
        Attack.With(new WeaponIconView { _iconHit = boot, _iconGun = gun });

        Canvas.Control("Jump", At.BottomRight(196, 44, 96, 96), Icons.Jump).WithKey(Key.Space)
            .With(new SendButtonEventOnClick { _buttonType = InputButtonType.Jump });
        Sprint = Canvas.Control("Sprint", At.BottomRight(172, 178, 84, 84), Icons.Sprint).ShowsKey(Key.LeftShift);

        Crosshair();
        HealthBar(health);
    }

    /// <summary>To be switched off in a car.</summary>
    public SceneObject Canvas { get; }

    public Joystick Move { get; }

    public FloatingJoystick Look { get; }

    public KButton Attack { get; }

    public KButton Sprint { get; }

    // The camera rides on the look pivot, so a shot twenty metres out is always at this point of the picture.
    private void Crosshair()
    {
        var place = At.Share(0.5f, 0.605f, 0.5f, 0.605f) with { Offset = new(-10, 0), Size = new(44, 44) };
        var crosshair = Canvas.Icon(Icons.Crosshair, place, name: "Crosshair").Object;
        crosshair.Add(new AimUI { _fbShoot = crosshair.Feedback(new FeedbackPunch { _duration = 0.1f }) });
    }

    private void HealthBar(Health health)
    {
        var group = Canvas.Group("Health", At.Bottom(0, 24, 240, 22));
        group.HealthBar("Bar", At.Fill(), health);
        group.Icon(Stickers.Heart, At.Left(-24, 0, 40, 40));
    }
}
