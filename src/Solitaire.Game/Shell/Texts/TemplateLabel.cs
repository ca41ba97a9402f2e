using System.Text.RegularExpressions;

namespace Solitaire.Shell.Texts;

/// <summary>A label whose text has named variables: "Win {gamesNeeded} more games". One that is not set shows nothing.</summary>
public sealed partial class TemplateLabel(string template, TextStyle style)
    : Label(Variable().Replace(template, ""), style)
{
    private readonly Dictionary<string, object?> _variables = [];

    /// <summary>A variable that is new starts at its type's default, and so reads one of another type.</summary>
    public T? GetOrAddVariable<T>(string name)
    {
        if (!_variables.ContainsKey(name))
            SetVariable<T?>(name, default);
        return _variables[name] is T value ? value : default;
    }

    public void SetVariable<T>(string name, T value)
    {
        _variables[name] = value;
        Text = Variable().Replace(template, match => $"{_variables.GetValueOrDefault(match.Groups[1].Value)}");
    }

    [GeneratedRegex(@"\{(\w+)\}")]
    private static partial Regex Variable();
}
