using Vesk.Components.Buttons;
using Vesk.Components.Feedback.Systems;
using Vesk.Content.Bootstrap;
using Vesk.Engine.Input;

namespace Vesk.Content.Kit;

/// <summary>What the scenes beside the city have in common.</summary>
public static class SmallScenes
{
    /// <summary>Above the scene's own dialogs, so that there is always a way out.</summary>
    private const int LeaveOrder = 90;

    extension(Framework framework)
    {
        /// <summary>Gives the scene daylight, its hint, and the button at the top left that leaves it.</summary>
        public Framework SmallScene(string hint)
        {
            var scene = framework.Root.Scene!;
            scene.Sun();
            scene.Hint(hint);
            framework.LeaveButton();
            return framework;
        }

        /// <summary>Goes back to the city, also on Esc.</summary>
        public KButton LeaveButton()
        {
            var button = framework.Root.Scene!.Canvas("Way Out", LeaveOrder)
                .Button("Leave", At.TopLeft(24, 18, 56, 56), null, Theme.Card, Icons.Home)
                .WithKey(Key.Escape)
                .Plays(new FeedbackSetTimeScale()); // or slow motion would go along to the city
            button.Clicked.Bind(framework.Facade.sceneLoader, static loader => loader.LoadScene("City_1"));
            return button;
        }

        /// <summary>Starts the scene over, also on R.</summary>
        public KButton RestartButton() => framework.Root.Scene!.Canvas("Start Over", LeaveOrder)
            .Button("Restart", At.TopRight(24, 18, 56, 56), null, Theme.Card, Icons.Retry)
            .WithKey(Key.R)
            .Plays(new FeedbackReloadLevel());

        /// <summary>Stands the main camera at a point, looking at another.</summary>
        public void FixCamera(Vector3 at, Vector3 lookingAt, float fieldOfView = 45)
        {
            framework.Camera.Transform.SetPose(at, Quaternion.Facing(lookingAt - at));
            framework.Camera.FieldOfView = fieldOfView;
        }
    }
}
