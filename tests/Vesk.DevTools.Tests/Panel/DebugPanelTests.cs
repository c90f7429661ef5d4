/*
 * Presses the buttons of the debug panel in the city and checks their effect on the scene, the
 * engine's settings, the player's money and XP, and the panel's own status text. OpenPanel
 * launches the city in development mode and opens the panel; buttons are then found by their path
 * under Switches. The last test launches scenes without development mode and looks for leftovers
 * of the tools.
 */
using Vesk.City.Experience;
using Vesk.DevTools.Cheats;
using Vesk.DevTools.Crashes;
using Vesk.DevTools.Panel;
using Vesk.DevTools.Terminal;
using Vesk.Engine.Graphics;

namespace Vesk.DevTools.Tests.Panel;

public class DebugPanelTests
{
    [Fact]
    public void Each_group_button_switches_its_part_of_the_city()
    {
        using var game = OpenPanel();
        (string Button, string Group)[] switches =
        [
            ("NPCs", "NPCs"), ("NPCs", "Fake-online"), ("AI Cars", "AI"), ("NPC Cars", "NPC Cars"), ("Trees", "_Trees"),
            ("Toggle road mat", "_Road"), ("_BankBuilding", "_BankBuilding"), ("_Fence", "_Fence"),
            ("_Industrial", "_Industrial"), ("_Hangar", "_Hangar"), ("_City", "_City"),
            ("Fake Lighting", "Fake Lighting"), ("Reflections", "Environment Reflection Probe"),
        ];

        // NPCs stands in the table twice because one button switches two groups.
        foreach (var (button, name) in switches)
        {
            // The search includes inactive objects, as a group may start switched off. Some
            // buttons carry the same name as their group, so the path is checked to be sure that
            // the group was found and not the button.
            var group = ZirDebugButtons.FindInactiveObjectByName(name);
            Assert.True(group is not null && !group.Path.StartsWith("Debug"), $"The city has no {name}.");
            var before = group.Active;

            game.Click($"Switches/{button}");
            Assert.NotEqual(before, group.Active);
            // The second press must bring back the first state, which also leaves the city
            // unchanged for the next pair.
            game.Click($"Switches/{button}");
            Assert.Equal(before, group.Active);
        }
    }

    [Fact]
    public void The_other_buttons_do_what_they_say_and_the_status_and_the_click_log_show_it()
    {
        using var game = OpenPanel();
        // Both are read before the presses: money is compared by its gain, and the sky by
        // identity.
        var (money, sky) = (CommonGameplayFacade._db.Money.Value, Atmosphere.Current.Sky);

        foreach (var button in (string[])
            ["Toggle 30 Tickrate", "Allow Slowmotion", "+1000 Money", "+1000 XP", "Shadows", "Shadows Resolution",
             "Skybox", "Rend scale 0.35"])
        {
            game.Click($"Switches/{button}");
        }

        // The step comes from the tick rate button, while slow motion holds the longest delta down
        // to a single step.
        Assert.Equal((1 / 30f, 1 / 30f), (Time.Step, Time.MaxDelta));
        Assert.Equal(
            (money + 1000, 1000), (CommonGameplayFacade._db.Money.Value, Stage.First<PlayerStats>()!.XP.Value));
        Assert.NotSame(sky, Atmosphere.Current.Sky);
        Assert.Contains("\nShadows: On\nShadows Resolution: 512\nSkybox: Off\n", game.TextOf("Debug Panel/Status"));
        Assert.EndsWith("Render Scale: 0.35\n", game.TextOf("Debug Panel/Status"));
        // The last button pressed was the render scale, and the click log names it by its full
        // path.
        Assert.Contains(
            "Clicked on UI element: Debug Canvas/Debug Panel/Switches/Rend", game.TextOf("Debug Canvas/Log"));

        // The switches go back on even presses, and the third press is the first one again.
        foreach (var button in (string[])
            ["Toggle 30 Tickrate", "Toggle 30 Tickrate", "Allow Slowmotion", "Shadows Resolution", "Skybox"])
        {
            game.Click($"Switches/{button}");
        }

        // The tick rate has now been pressed three times and is still at 30. Slow motion has been
        // pressed twice and is off, so the longest delta is back at four steps.
        Assert.Equal((1 / 30f, 4 / 30f), (Time.Step, Time.MaxDelta));
        Assert.Same(sky, Atmosphere.Current.Sky);
        Assert.Contains("\nShadows Resolution: 1024\nSkybox: On\n", game.TextOf("Debug Panel/Status"));
    }

    [Theory]
    [InlineData("City_1")]
    [InlineData("Course_3")]
    public void A_player_gets_none_of_the_tools(string scene)
    {
        using var game = TestGame.LaunchScene(scene);

        // Of the developers' tools only the crash reporter ships to players.
        Assert.DoesNotContain(
            Stage.All<Component>(inactiveToo: true),
            component => component.GetType().Assembly == typeof(ZirDebugButtons).Assembly
                && component is not (CrashReporterInitializer or CrashReportClient));
    }

    /// <summary>
    /// The panel's button needs a few frames after the launch before it is clicked. The caller
    /// disposes the game.
    /// </summary>
    private static TestGame OpenPanel()
    {
        var game = TestGame.LaunchScene("City_1", setup => setup with { IsDevelopment = true });
        game.Step(5);
        game.Click("Open Debug Panel");
        return game;
    }
}
