namespace Solitaire.Gameplay.Table;

/// <summary>A New Deal button that presses itself when its bar has filled.</summary>
public sealed class NewDealButtonTimeOutUI : Column
{
    private const float TimeOutSeconds = 8;

    private readonly ProgressBar _progress = new(380, 16, Tone.Gold);
    private readonly Action _newDeal;
    private Tween? _countdown;
    private bool _allowedNewDeal = true;

    public NewDealButtonTimeOutUI(Action newDeal)
        : base(gap: 24)
    {
        _newDeal = newDeal;
        Add(Button.Primary("New Deal", DoNewDeal), _progress);
    }

    /// <summary>From now on it deals neither by itself nor when pressed.</summary>
    public void PauseNewDeal()
    {
        _allowedNewDeal = false;
        _countdown?.Cancel();
        _progress.Value = 0;
    }

    protected override void OnEnable()
    {
        if (_allowedNewDeal)
            _countdown = this.Animate(0, 1, TimeOutSeconds, value => _progress.Value = value).Then(DoNewDeal);
    }

    protected override void OnDisable() => _countdown?.Cancel();

    private void DoNewDeal()
    {
        if (_allowedNewDeal)
            _newDeal();
    }
}
