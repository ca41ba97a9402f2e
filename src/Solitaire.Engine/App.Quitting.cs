namespace Solitaire.Engine;

public sealed partial class App
{
    private const float MostSecondsToPlayOut = 3;

    private readonly List<Routine> _heldRoutines = [];

    /// <summary>The last moment at which <see cref="FinishBeforeQuit"/> can still get frames run.</summary>
    public Signal AboutToQuit { get; } = new();

    /// <summary>
    /// If the run ends before this short routine does, its remaining frames are run at once and unseen, ahead of the
    /// quit hooks.
    /// </summary>
    public void FinishBeforeQuit(Routine routine)
    {
        _heldRoutines.RemoveAll(held => held.IsDone);
        _heldRoutines.Add(routine);
    }

    private void WindDown()
    {
        Pointer.Cancel();
        AboutToQuit.Raise();
        for (
            var left = MostSecondsToPlayOut;
            left > 0 && _heldRoutines.Exists(held => !held.IsDone);
            left -= Time.FixedStep
        )
        {
            // A window that is closed while minimised would otherwise never let them end.
            _suspensions = 0;
            Tick(Time.FixedStep);
        }
    }
}
