namespace Solitaire.Shell.Themes;

/// <summary>A bundle of themes, as remote configuration names it.</summary>
/// <param name="hash">32 hexadecimal digits that tell its versions apart.</param>
public sealed record AssetBundleItem(string id = "", string hash = "");
