/*
 * Builds a column of debug buttons at start, each a copy of one prefab with its own callback.
 * OnStart looks up the scene's switchable roots first; the callbacks and the status text then read
 * those fields. Other groups are searched for by name at each click. While _showDebugInfo is set,
 * every frame rewrites the label with the current state of the switches.
 */
using System.Reflection;
using Vesk.City.Experience;
using Vesk.Components.Buttons;
using Vesk.Components.Widgets;
using Vesk.Core.Levels;
using Vesk.Engine.Graphics;
using Vesk.Engine.UI;

namespace Vesk.DevTools.Panel;

/// <summary>Fills its object with the testers' switches and cheats, and lists the state of the switches.</summary>
public sealed class ZirDebugButtons : Component
{
    /// <summary>
    /// The tick length in seconds that the toggle returns to: 0.02 is 50 ticks a second.
    /// </summary>
    private const float UsualStep = 0.02f;

    /// <summary>
    /// The property is looked up once and kept; the accessors below go through it to the current
    /// settings.
    /// </summary>
    private static readonly PropertyInfo ShadowResField =
        typeof(RenderSettings).GetProperty(nameof(RenderSettings.ShadowResolution))!;

    [Authored] internal Material _skyboxMaterialB = null!;
    [Authored] internal KButton _buttonPrefab = null!;
    [Authored] internal Label _debugText = null!;
    [Authored] internal bool _showDebugInfo;
    [Authored] internal bool _isDeferredRenderer;

    private bool _switchToTestSkybox, _toggle30Tickrate, _toggleSlowmotionOnLowFPS;
    private Material? _prevSkybox;
    /// <summary>
    /// Found once in OnStart, and null where the scene has no object of that name, which the status
    /// shows as Off.
    /// </summary>
    private SceneObject? aiRoot, npcCarsRoot, fakeOnlineRoot, npcsRoot, treesRoot, reflectionProbeGo, fakeLighting;

    private static int ShadowResolution
    {
        get => (int)ShadowResField.GetValue(RenderSettings.Current)!;
        set => ShadowResField.SetValue(RenderSettings.Current, value);
    }

    public static SceneObject? FindInactiveObjectByName(string objectName) =>
        Stage.Named(objectName, inactiveToo: true);

    /// <summary>
    /// Puts a copy of the prefab under this object. The prefab needs a KButton on itself and a
    /// Label on itself or below. The caption also becomes the object's name, which ToggleNamed has
    /// to allow for.
    /// </summary>
    public void CreateButton(string caption, Action callback)
    {
        var button = _buttonPrefab.Object.Copy(Transform);
        button.Name = caption;
        button.FirstInChildren<Label>()!.Text = caption;
        button.First<KButton>()!.Clicked.Add(callback);
    }

    /// <summary>
    /// Switches between steps of about 0.033 and 0.02 seconds.
    /// </summary>
    public void Toggle30Tickrate()
    {
        _toggle30Tickrate = !_toggle30Tickrate;
        Time.Step = _toggle30Tickrate ? 1 / 30f : UsualStep;
    }

    protected override void OnStart()
    {
        // The search includes inactive objects, so a root that starts switched off can still be
        // switched on.
        aiRoot = FindInactiveObjectByName("AI");
        npcCarsRoot = FindInactiveObjectByName("NPC Cars");
        fakeOnlineRoot = FindInactiveObjectByName("Fake-online");
        npcsRoot = FindInactiveObjectByName("NPCs");
        treesRoot = FindInactiveObjectByName("_Trees");
        reflectionProbeGo = FindInactiveObjectByName("Environment Reflection Probe");
        fakeLighting = FindInactiveObjectByName("Fake Lighting");

        CreateButton("Toggle 30 Tickrate", Toggle30Tickrate);
        CreateButton("Allow Slowmotion", ToggleSlowmotion);
        CreateButton("NPCs", () => Toggle(fakeOnlineRoot, npcsRoot));
        CreateButton("+1000 Money", () => Stage.First<GameProgressionDatabase>()?.AddMoney(1000));
        CreateButton("+1000 XP", () => Stage.First<PlayerStats>()?.AddXP(1000));
        CreateButton("AI Cars", () => Toggle(aiRoot));
        CreateButton("NPC Cars", () => Toggle(npcCarsRoot));
        CreateButton("Trees", () => Toggle(treesRoot));
        CreateButton("Toggle road mat", () => ToggleNamed("_Road"));
        // Each pass has its own group variable, so every callback keeps the name it was made with.
        // The name serves as both caption and search key.
        foreach (var group in (string[])["_BankBuilding", "_Fence", "_Industrial", "_Hangar", "_City"])
        {
            CreateButton(group, () => ToggleNamed(group));
        }

        CreateButton("Fake Lighting", () => Toggle(fakeLighting));
        // With no main camera the assignment is skipped and its right side is not evaluated, so
        // the click does nothing.
        CreateButton("Shadows", () => Camera.Main?.Shadows = !Camera.Main.Shadows);
        // Any resolution other than 512 goes to 512 first: 2048 becomes 512, and the next click
        // makes it 1024.
        CreateButton("Shadows Resolution", () => ShadowResolution = ShadowResolution == 512 ? 1024 : 512);
        CreateButton("Skybox", ToggleSkybox);
        CreateButton("Reflections", () => Toggle(reflectionProbeGo));
        CreateButton("Rend scale 0.35", () => Stage.First<SetGraphicsQualityOnStart>()?.SetRenderScale(0.35f));
    }

    protected override void OnFrame()
    {
        if (_showDebugInfo) _debugText.Text = Status(RenderSettings.Current, Camera.Main);
    }

    /// <summary>
    /// Each object flips its own state, so two that start out different stay different.
    /// </summary>
    private static void Toggle(params SceneObject?[] objects)
    {
        foreach (var each in objects) each.SwitchActivity();
    }

    /// <summary>
    /// A missing object or camera gives null, which reads as Off.
    /// </summary>
    private static string OnOff(bool? flag) => flag == true ? "On" : "Off";

    // The buttons carry their captions as names, and must not be taken for the groups that they switch.
    private void ToggleNamed(string name) => Toggle(Stage.All<Transform>(inactiveToo: true)
        .FirstOrDefault(node => node.Object.Name == name && !node.IsWithin(Transform))?.Object);

    /// <summary>
    /// The step is read at the click. With a step of 0.02 the largest delta becomes 0.02 when
    /// switched on and 0.08 when switched off.
    /// </summary>
    private void ToggleSlowmotion()
    {
        _toggleSlowmotionOnLowFPS = !_toggleSlowmotionOnLowFPS;
        Time.MaxDelta = Time.Step * (_toggleSlowmotionOnLowFPS ? 1 : 4);
    }

    private void ToggleSkybox()
    {
        // Taken at the first click, before the test sky replaces the scene's own, so that the next
        // click has something to go back to.
        _prevSkybox ??= Atmosphere.Current.Sky;
        _switchToTestSkybox = !_switchToTestSkybox;
        Atmosphere.Current.Sky = _switchToTestSkybox ? _skyboxMaterialB : _prevSkybox;
    }

    /// <summary>
    /// Reads live values rather than remembered clicks, except for the skybox, where On means the
    /// scene's own sky. The NPCs line follows npcsRoot alone, though its button also switches the
    /// fake-online root.
    /// </summary>
    private string Status(RenderSettings pipeline, Camera? camera) => $"""
        AI Cars: {OnOff(aiRoot?.Active)}
        NPC Cars: {OnOff(npcCarsRoot?.Active)}
        NPCs: {OnOff(npcsRoot?.Active)}
        Fake Lighting: {OnOff(fakeLighting?.Active)}
        Light Specular: {OnOff(ShaderValues.Global.IsOn("_LIGHT_SPECULAR"))}
        Depth Buffer: {OnOff(pipeline.DepthTexture)}
        Opaque Buffer: {OnOff(pipeline.OpaqueTexture)}
        Lens Flares: {OnOff(camera?.PostProcessing)}
        Shadows: {OnOff(camera?.Shadows)}
        Shadows Resolution: {ShadowResolution}
        Skybox: {OnOff(!_switchToTestSkybox)}
        Reflections: {OnOff(reflectionProbeGo?.Active)}
        MSAA: {pipeline.Samples}
        Render Scale: {pipeline.RenderScale}

        """;
}
