/*
 * Each overload checks the player with Exists, then passes its arguments to the matching Play,
 * whose gate, delay and hold still decide whether and when the actions run.
 */
namespace Vesk.Components.Feedback;

/// <summary>Plays of an optional effect: a missing or destroyed player does nothing.</summary>
public static class FeedbackUtils
{
    public static void PlayIfNotNull(this FeedbackPlayer? player)
    {
        if (player.Exists()) player.Play();
    }

    /// <summary>
    /// Writes only owner and position, so the actions keep the Target of an earlier play.
    /// </summary>
    public static void PlayIfNotNull(this FeedbackPlayer? player, Transform owner)
    {
        if (player.Exists()) player.Play(owner);
    }

    public static void PlayIfNotNull(this FeedbackPlayer? player, Transform owner, Transform? target)
    {
        if (player.Exists()) player.Play(owner, target);
    }

    public static void PlayIfNotNull(this FeedbackPlayer? player, Transform owner, Vector3 point, Transform? target)
    {
        if (player.Exists()) player.Play(owner, point, target);
    }
}
