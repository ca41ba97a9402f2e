using Solitaire.PlayerData.Wallet;

namespace Solitaire.PlayerData.Levels;

/// <summary>A coin reward over the multiplier bar. It is claimed once, either plain or multiplied.</summary>
public abstract class CoinRewardPanel : Node
{
    public const int PlainClaim = 0;

    private readonly RewardView _rewardText = new("coin", "", 110);
    private int _reward;
    private Vector2 _coinEndPos;
    private bool _isOpened;

    protected CoinRewardPanel()
    {
        Bar = new ClaimBarUI(_rewardText.Icon);
        Add(_rewardText.Named("Reward").At(0, 140), Bar);
    }

    /// <summary>The claimed coins have landed.</summary>
    public bool isExitButtonClicked { get; private set; }

    protected ClaimBarUI Bar { get; }

    /// <param name="endPos">Where the coins land, in the world.</param>
    public void EnablePanel(int reward, Vector2 endPos)
    {
        if (_isOpened)
            return;
        (_isOpened, _reward, _coinEndPos) = (true, reward, endPos);
        _rewardText.Amount.Text = $"{reward}";
        Bar.Init(reward, OnContinueButtonClicked, endPos);
        OnOpened();
    }

    /// <param name="value"><see cref="PlainClaim"/>, or the bar's result.</param>
    public void OnContinueButtonClicked(int value)
    {
        if (!_isOpened || value == ClaimBarUI.NotClaimed)
            return;
        if (value == PlainClaim)
            ClaimPlain();
        else
            Finish();
    }

    protected abstract void OnOpened();

    protected virtual void OnFinished() { }

    private void ClaimPlain()
    {
        // The bar answers with the coins it paid, and so a reward of nothing looks like a second claim.
        if (_reward == 0)
            Finish();
        else if (Bar.isInteractable)
            CoinAnimation.Instance.PlayCoinAnimation(
                _rewardText,
                _coinEndPos,
                _reward,
                Finish,
                watchedAd: false,
                ClaimBarUI.Source
            );
        Bar.isInteractable = false;
    }

    private void Finish()
    {
        (_isOpened, isExitButtonClicked) = (false, true);
        OnFinished();
    }
}
