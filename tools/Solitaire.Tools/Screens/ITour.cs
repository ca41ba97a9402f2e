namespace Solitaire.Tools.Screens;

/// <summary>Plays its way to a feature's screens and photographs each. Every class that implements it is run.</summary>
internal interface ITour
{
    static IEnumerable<ITour> All =>
        from type in typeof(ITour).Assembly.GetTypes()
        where type.IsClass && type.IsAssignableTo(typeof(ITour))
        select (ITour)Activator.CreateInstance(type)!;

    void Run(Camera camera);
}
