using Vesk.Components.Buttons;
using Vesk.Core.Input;
using Vesk.Engine.Tweening;
using Vesk.Engine.UI;

namespace Vesk.Components.Rewards;

/// <summary>
/// Pays a won level's reward exactly once, claimed or not, and after a claim goes on to the next level.
/// </summary>
public sealed class ClaimRewardOnClick : KButtonListener
{
    private const float SecondsAfterBunch = 0.5f;
    private const float SecondsBeforePay = 0.3f;
    private const float SecondsAfterPay = 2;

    /// <summary>Otherwise a tap anywhere claims.</summary>
    [Authored] internal bool _isButton;

    /// <summary>A bunch of coins flies to the counter, in place of the popup.</summary>
    [Authored] internal bool _isBunchEffect;

    [Authored] internal bool _showClaimAnimation;
    [Authored] internal bool _showBillAnimation;
    [Authored] internal SceneObject? _bunchPopup;

    /// <summary>The graphics that vanish at the claim.</summary>
    [Authored] internal SceneObject _body = null!;

    // These four are needed only without the bunch.
    [Authored] internal SceneObject? _rewardEffect;
    [Authored] internal Label? _popupLabel;
    [Authored] internal SceneObject? _popup;
    [Authored] internal SceneObject? _rawImage;

    /// <summary>The reward has been paid.</summary>
    public bool IsRewarded { get; private set; }

    /// <summary>A claim has begun.</summary>
    public bool IsClaimed { get; private set; }

    private static int Reward => CommonGameplayFacade._level!.Reward;

    protected override void OnStart() => CommonGameplayFacade._stateMachine.On<SceneLoading>(ApplyRewardIfNeeded);

    protected override void OnUpdate(float DT)
    {
        if (!_isButton && KInput.IsMousePressed) Claim();
    }

    protected override void OnClick()
    {
        if (_isButton) Claim();
    }

    private static void LoadNextLevel() => CommonGameplayFacade._sceneLoader.ReloadCurrentScene();

    private void ApplyRewardIfNeeded()
    {
        if (IsRewarded) return;

        IsRewarded = true;
        CommonGameplayFacade._db.AddMoney(Reward);
    }

    private void Claim()
    {
        if (IsClaimed) return;

        IsClaimed = true;
        if (_isBunchEffect) ClaimWithBunch();
        else ClaimWithPopup().Forget();
    }

    private void ClaimWithBunch()
    {
        _bunchPopup.On();
        _bunchPopup?.FirstInChildren<Label>()?.Text = $"+{Reward}";
        foreach (var graphic in _body.AllInChildren<Graphic>()) Tweens.KillOf(graphic);
        HideBody();
        CommonGameplayFacade._flyingSpawner.SpawnBunch(
            _body.Transform.Position, () => PayAndGoOn(SecondsAfterBunch).Forget());
    }

    private async Task ClaimWithPopup()
    {
        _rewardEffect.On(canBeNull: false);
        if (_showBillAnimation) _rawImage.On(canBeNull: false);
        _popup.On(canBeNull: false);
        _popupLabel!.Text = $"+{Reward}";
        if (!_showClaimAnimation)
        {
            LoadNextLevel();
            return;
        }

        HideBody();
        await Wait.Seconds(SecondsBeforePay).For(this);
        await PayAndGoOn(SecondsAfterPay);
    }

    private async Task PayAndGoOn(float secondsBetween)
    {
        ApplyRewardIfNeeded();
        await Wait.Seconds(secondsBetween).For(this);
        LoadNextLevel();
    }

    private void HideBody()
    {
        foreach (var graphic in _body.AllInChildren<Graphic>()) graphic.Alpha = 0;
    }
}
