namespace Solitaire.PlayerData.Wallet;

/// <summary>Shows flights one after another, and sees that each is paid in full whatever becomes of its show.</summary>
internal sealed class FlightQueue : Component
{
    private readonly Queue<RewardFlight> _flights = [];
    private bool _isClosed;

    public bool IsBusy => _flights.Count > 0;

    public void Enqueue(RewardFlight flight)
    {
        OwedRewards.Note(flight.Type.ToPowerUp(), flight.Amount);
        if (_isClosed)
        {
            flight.LandTheRest();
            return;
        }
        _flights.Enqueue(flight);
        if (_flights.Count == 1)
            StartRoutine(ShowFirst());
    }

    public void LandAll()
    {
        foreach (var flight in _flights.ToList())
            flight.LandTheRest();
    }

    // Its node is never switched off, so this is the scene going. Nothing is left for a callback to do.
    protected override void OnDisable()
    {
        _isClosed = true;
        while (_flights.TryDequeue(out var flight))
            flight.LandTheRest();
    }

    private IEnumerator ShowFirst()
    {
        var flight = _flights.Peek();
        // A routine of its own, so that a show that fails does not take the queue down with it.
        yield return StartRoutine(flight.Show());
        flight.LandTheRest();
        _flights.Dequeue();
        if (IsBusy)
            StartRoutine(ShowFirst());
        flight.OnComplete?.Invoke();
    }
}
