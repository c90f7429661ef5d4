using Vesk.Components.Buttons;
using Vesk.Core.Input;

namespace Vesk.Components.Rewards;

/// <summary>
/// A finish screen's way on. It lets the first click after a claim go by, since that may be the claim's own.
/// </summary>
public abstract class FinishScreenSceneLoader : KButtonListener
{
    /// <summary>Otherwise a tap anywhere goes on.</summary>
    [Authored] internal bool _isButton;

    private bool _isClaimClickMissed;

    /// <summary>A load has been started.</summary>
    public bool Was { get; private set; }

    protected override void OnUpdate(float DT)
    {
        if (!_isButton && KInput.IsMouseReleased) OnClick();
    }

    protected override void OnClick()
    {
        if (Was) return;

        if (!_isClaimClickMissed && Find<ClaimRewardOnClick>(canBeNull: true) is { IsClaimed: true })
        {
            _isClaimClickMissed = true;
            return;
        }

        Was = true;
        LoadScene();
    }

    protected abstract void LoadScene();
}
