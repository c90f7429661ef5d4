using Vesk.Engine.Animation;
using Vesk.Engine.Audio;
using Vesk.Engine.Cameras;
using Vesk.Engine.Graphics;
using Vesk.Engine.Input;
using Vesk.Engine.Physics;
using Vesk.Engine.Physics2D;
using Vesk.Engine.Storage;
using Vesk.Engine.Tweening;
using Vesk.Engine.UI;

namespace Vesk.Engine.Loop;

/// <summary>What a frame does, as a tree of named systems that can be read, edited and installed.</summary>
public static class FrameLoop
{
    public static LoopSystem Default { get; } = LoopSystem.Group("Loop",
        LoopSystem.Group("Initialization",
            new LoopSystem("PresentBeforeLoads", PresentBeforeLoads),
            new LoopSystem("SceneLoads", Stage.Advance)),
        LoopSystem.Group("EarlyFrame",
            new LoopSystem("Input", InputFeed.Apply),
            new LoopSystem("PostedWork", MainThread.RunPosted),
            new LoopSystem("Starts", Lifecycle.StartPending),
            new LoopSystem("PointerEvents", PointerRouter.Run)),
        LoopSystem.Group("PhysicsStep",
            new LoopSystem("TruePoses", PoseBlending.BeginStep),
            new LoopSystem("StepCallbacks", () => Call(Lifecycle.PhysicsSteps)),
            new LoopSystem("StepTweens", () => Tweens.Advance(TweenTiming.PhysicsStep)),
            new LoopSystem("Physics2D", World2D.Step),
            new LoopSystem("Physics", PhysicsWorld.Step),
            new LoopSystem("StepCameras", () => CameraBrain.AdvanceAll(BrainTiming.PhysicsStep)),
            new LoopSystem("RecordPoses", PoseBlending.EndStep)) with
        { While = Time.NextStep },
        LoopSystem.Group("PreFrame",
            new LoopSystem("BlendPoses", PoseBlending.Show)),
        LoopSystem.Group("Frame",
            new LoopSystem("FrameCallbacks", () => Call(Lifecycle.Frames)),
            new LoopSystem("FrameWaits", Scheduler.Resume),
            new LoopSystem("FrameTweens", () => Tweens.Advance(TweenTiming.Frame))),
        LoopSystem.Group("PreLateFrame",
            new LoopSystem("Animation", PosePlayer.AdvanceAll),
            new LoopSystem("LateCallbacks", () => Call(Lifecycle.LateFrames)),
            new LoopSystem("LateTweens", () => Tweens.Advance(TweenTiming.LateFrame)),
            new LoopSystem("Cameras", () => CameraBrain.AdvanceAll(BrainTiming.Smart))),
        LoopSystem.Group("PostLateFrame",
            new LoopSystem("Destruction", Lifecycle.DestroyPending),
            new LoopSystem("InterfaceLayout", ScreenCanvas.ArrangeAll),
            new LoopSystem("Audio", Voices.Advance),
            new LoopSystem("Presenting", RenderPipeline.Present),
            new LoopSystem("Drawing", RenderPipeline.DrawFrame),
            new LoopSystem("SavePrefs", Prefs.SaveIfDue),
            new LoopSystem("FrameComplete")));

    /// <summary>The installed loop. A new one takes over at the next frame.</summary>
    public static LoopSystem Current { get; set; } = Default;

    /// <summary>
    /// A frame is shown as the next one is about to be drawn, but a scene's loading holds that one up: what was drawn
    /// before it, such as a loading screen, is shown first.
    /// </summary>
    private static void PresentBeforeLoads()
    {
        if (Stage.IsBusy) RenderPipeline.Present();
    }

    private static void Call(HookList hooks)
    {
        Lifecycle.StartPending();
        hooks.Walk();
    }
}
