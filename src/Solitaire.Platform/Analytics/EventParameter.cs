namespace Solitaire.Platform.Analytics;

/// <summary>App analytics knows three kinds of value only: whole numbers, fractions and text.</summary>
public readonly record struct EventParameter
{
    public EventParameter(string name, long value) => (Name, Value) = (name, value);

    public EventParameter(string name, double value) => (Name, Value) = (name, value);

    public EventParameter(string name, string value) => (Name, Value) = (name, value);

    public string Name { get; }
    public object Value { get; }
}
