/*
 * Adds the city's diagnostics in development mode: vertex counters on the scene's roots, a panel
 * of switches with a status text, and a short log. The DEV button shows and hides the panel, while
 * the log sits on the canvas itself and so stays in view when the panel is closed. ZirDebugButtons
 * receives the grid, a button template, the status label and a plain sky to work with.
 */
using Vesk.Components.Buttons;
using Vesk.Content.Bootstrap;
using Vesk.Content.Kit;
using Vesk.DevTools.Analysers;
using Vesk.DevTools.Logging;
using Vesk.DevTools.Panel;
using Vesk.Engine.Graphics;
using Vesk.Engine.UI;

namespace Vesk.Content.Development;

/// <summary>The city's debug panel, status text and on-screen log. Without --dev it adds nothing.</summary>
internal static class DebugPanelKit
{
    private const int AboveDialogs = 900;

    public static void AddTo(Scene scene, Framework framework)
    {
        // Leaving here also leaves the facade's zirDebugCanvas unassigned by this method, so its
        // users can't count on it outside development.
        if (!Game.IsDevelopment) return;

        // Covers only the roots that exist by now and have a mesh somewhere below them, so call
        // AddTo after the scenery is built.
        foreach (var root in scene.Roots.Where(root => root.FirstInChildren<MeshRenderer>() is not null))
        {
            root.Add(new CountChildVertices());
        }

        var canvas = scene.Canvas("Debug Canvas", AboveDialogs);
        framework.Facade.zirDebugCanvas = canvas.Add(new ZirDebugCanvas());

        var panel = canvas.Glass("Debug Panel", At.Left(112, -30, 540, 420), radius: 18);
        panel.Active = false;
        canvas.Button("Open Debug Panel", At.Left(8, 20, 84, 36), "DEV", Theme.Card)
            .Clicked.Bind(panel, static shown => shown.SwitchActivity());

        var status = panel.Text("Status", "", At.Fill(350, 16, 8, 12), 16, TextAlign.Left);
        (status.Level, status.Wraps) = (TextLevel.Top, false);
        // Two columns of 160 and a gap of 6 make the width of 326. The grid thus ends at 338, just
        // before the status text, which starts at 350.
        panel.Grid("Switches", At.Left(12, 0, 326, 400), columns: 2, 160, 34, gap: 6).Add(new ZirDebugButtons
        {
            _skyboxMaterialB = TestSky(),
            _buttonPrefab = ButtonTemplate(),
            _debugText = status,
            _showDebugInfo = true,
        });

        var log = canvas.Title("Log", "", At.Bottom(0, 56, 620, 72), 13, TextAlign.Left);
        (log.Level, log.Wraps, log.Shrinks) = (TextLevel.Bottom, false, false);
        canvas.Add(new ZirLog { logText = log, maxLogs = 4 });
    }

    private static KButton ButtonTemplate() => SceneObject.Template("Debug Buttons")
        .Button("Button", At.Sized(160, 38), "");

    /// <summary>Bare and grey, to see what the real sky costs and adds.</summary>
    private static Material TestSky()
    {
        // Only clouds and saturation are overridden; the sky shader's other settings keep their
        // defaults.
        var sky = new Material(Shader.Sky);
        sky.Set("_Clouds", 0f);
        sky.Set("_Saturation", 0f);
        return sky;
    }
}
