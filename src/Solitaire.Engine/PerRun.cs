namespace Solitaire.Engine;

/// <summary>Plain state or events of which each run has one. It is made at first use.</summary>
public abstract class PerRun<T>
    where T : PerRun<T>, new()
{
    public static T Instance => App.Current.Find<T>() ?? App.Current.Provide(new T());
}
