using System.Collections.Frozen;
using Solitaire.Platform;

namespace Solitaire.Shell.Texts;

/// <summary>The texts of one table in <c>texts/</c>, by key.</summary>
public sealed class TextTable(string name)
{
    /// <summary>Words of the table and its menus, such as the rank titles.</summary>
    public static TextTable Gameplay { get; } = new("gameplay");

    private readonly FrozenDictionary<string, string> _texts = Json.Read<Dictionary<string, string>>(
                Assets.ReadText($"texts/{name}.en.json")
            )!
        .ToFrozenDictionary();

    /// <summary>A key without an entry stands for itself, so that remote data can bring its own words.</summary>
    public string Of(string key) => _texts.GetValueOrDefault(key.Trim(), key);
}
