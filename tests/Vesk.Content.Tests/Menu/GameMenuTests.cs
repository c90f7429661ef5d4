/*
 * Drives the in-game menu through keys and named buttons, then reads the running state: the car,
 * the render settings, the listeners and the count of vibrations. Each test launches its own
 * City_1 and disposes of it at the end. Escape both opens the menu and closes what is open, so the
 * number and order of taps decide which window the next click finds.
 */
using Vesk.City.Fleet;
using Vesk.Content.Sounds;
using Vesk.Core.Device;
using Vesk.Engine.Audio;
using Vesk.Engine.Graphics;
using Vesk.Engine.Input;

namespace Vesk.Content.Tests.Menu;

public sealed class GameMenuTests
{
    [Fact]
    public void The_menu_stops_the_car_and_its_engine_and_keeps_the_keys_from_the_game()
    {
        using var game = TestGame.LaunchScene("City_1");
        game.TakeCarFromCarPark();
        game.Hold(Key.W, 1);
        var car = CommonGameplayFacade._carsHub.ActiveCar!;
        var engine = car.Object.AllInChildren<AudioSource>().Single(source => source.Clip == Clips.Engine);
        Assert.True(engine.IsPlaying);

        game.Tap(Key.Escape);
        var pausedAt = car.Position;
        // F and W go in while the menu is open; neither may take the player out of the car or move
        // it.
        game.Tap(Key.F);
        game.Hold(Key.W, 1);
        Assert.Equal((pausedAt, false, true), (car.Position, engine.IsPlaying, game.Shows("In car")));

        game.Tap(Key.Escape);
        game.Run(0.5f);
        Assert.True(engine.IsPlaying && car.Position.DistanceTo(pausedAt) > 1);
    }

    [Fact]
    public void The_menu_sets_the_graphics_leads_to_the_shop_and_quits()
    {
        using var game = TestGame.LaunchScene("City_1");
        game.Step();
        game.Click("Menu button/Open");

        // High comes first so that Low is a real change and the mark has to move.
        game.Click("Graphics setting/High");
        game.Click("Graphics setting/Low");
        Assert.Equal((0.65f, false), (RenderSettings.Current.RenderScale, Camera.Main!.Shadows));
        Assert.True(game.Shows("Low/Chosen") && !game.Shows("Medium/Chosen") && !game.Shows("High/Chosen"));

        game.Click("Tiles/Shop");
        Assert.True(game.Shows("Weapon shop/Shop"));
        // One Escape has to close the shop and the menu beneath it together.
        game.Tap(Key.Escape);
        Assert.False(game.Shows("Weapon shop/Shop") || game.Shows("Menu/Window"));

        game.Tap(Key.Escape);
        game.Tap(Key.Digit1);
        Assert.True(game.Shows("Job list") && !game.Shows("Menu/Window"));
        game.Tap(Key.Escape);

        // The tap before this put the job list away; this one brings back the menu that holds
        // Quit.
        game.Tap(Key.Escape);
        game.Click("Window/Quit");
        Assert.True(Game.WantsToQuit);
    }

    [Fact]
    public void Sound_and_vibration_switched_off_in_the_menu_stay_off_at_the_next_launch()
    {
        using var game = TestGame.LaunchScene("City_1");
        game.Step();
        game.Click("Menu button/Open");

        game.Click("Sound setting/Sound");
        game.Click("Vibration setting/Vibration");
        game.Relaunch();
        game.Step();

        Assert.All(Stage.All<AudioListener>(), listener => Assert.False(listener.Enabled));
        // Only the difference counts, so vibrations from earlier clicks do not matter.
        var felt = game.Vibrations.Count;
        KHaptic.HapticHard();
        Assert.Equal(felt, game.Vibrations.Count);

        game.Click("Menu button/Open");
        game.Click("Sound setting/Sound");
        game.Click("Vibration setting/Vibration");
        game.Tap(Key.Escape);
        game.Run(0.2f);
        // Taken anew after the clicks, so that the single call below accounts for the whole
        // difference.
        felt = game.Vibrations.Count;
        KHaptic.HapticHard();
        Assert.All(Stage.All<AudioListener>(), listener => Assert.True(listener.Enabled));
        Assert.Equal(felt + 1, game.Vibrations.Count);
    }
}
