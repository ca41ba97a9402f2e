/*
 * Steps its routines in the order they were started; stopping one only marks it, and Resume drops
 * it after a pass.
 */
namespace Solitaire.Engine.Routines;

internal sealed class RoutineRunner
{
    private readonly List<Routine> _routines = [];

    public Routine Start(SceneObject owner, IEnumerator steps)
    {
        var routine = new Routine(owner, steps, (owner.Host ?? App.Current).FrameTime);
        // Listed before its first step, so a StopAll from inside that step reaches it.
        _routines.Add(routine);
        routine.Step();
        return routine;
    }

    /// <summary>The owners of the routines that wait on a motion, which may have ended in this frame.</summary>
    public IEnumerable<SceneObject> AwaitingMotion(App app) =>
        _routines.Where(routine => routine.AwaitsMotionIn(app)).Select(routine => routine.Owner);

    public void StopAll(SceneObject owner)
    {
        foreach (var routine in _routines.Where(routine => routine.Owner == owner))
            routine.Stop();
    }

    public void Resume(bool atEndOfFrame)
    {
        // A step may start routines, which append here; the count taken beforehand leaves them out
        // of this pass.
        for (int i = 0, count = _routines.Count; i < count; i++)
            _routines[i].Resume(atEndOfFrame);
        _routines.RemoveAll(routine => routine.IsDone);
    }
}
