namespace Solitaire.Shell;

/// <summary>
/// A node that the whole game reaches through a static. It outlives scenes unless it declares itself scene-bound.
/// </summary>
public abstract class SingletonInstance<T> : Node
    where T : SingletonInstance<T>
{
    /// <summary>The one there is. Use <see cref="Live"/> where there may be none.</summary>
    public static T Instance => App.Current.Get<T>();

    /// <summary>Null before it is created, after it is destroyed, and in scenes that do not have it.</summary>
    public static T? Live => App.Current.Find<T>();

    /// <summary>True: the first one lasts the whole run. False: the newest one holds, and goes with its scene.</summary>
    protected virtual bool BoolDontDestroyOnLoad => true;

    /// <summary>An override calls this first. A spare persistent one is no longer alive afterwards.</summary>
    protected override void OnCreate()
    {
        if (BoolDontDestroyOnLoad && Live is not null)
        {
            Destroy();
            return;
        }
        App.Current.Provide((T)this);
        if (BoolDontDestroyOnLoad && !IsInside(App.Current.Persistent))
            SetParent(App.Current.Persistent);
    }
}
