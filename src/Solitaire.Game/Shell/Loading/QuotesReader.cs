using Solitaire.Platform;

namespace Solitaire.Shell.Loading;

/// <summary>A quote picked at random, in the device's language if there are any in it.</summary>
public sealed class QuotesReader() : Column(gap: 24)
{
    private const float TextWidth = 820;

    /// <summary>The lines between "&lt;q&gt;" and "&lt;/q&gt;": a quote, "~" and its author.</summary>
    public static string[] Parse(string asset) =>
        asset.Split(["<q>", "</q>"], StringSplitOptions.RemoveEmptyEntries) is [var first, ..]
            ? first.Replace("\r", "").Split('\n', StringSplitOptions.RemoveEmptyEntries)
            : [];

    protected override void OnCreate()
    {
        var own = AssetFor(Device.Current.Language);
        var quotes = Parse(Assets.ReadText(File.Exists(Assets.PathOf(own)) ? own : AssetFor("en")));
        if (quotes.Length == 0 || Rng.Shared.Pick(quotes).Split('~') is not [var quote, var author, ..])
            return;
        Add(
            new Label(quote, TextStyle.Body.OnDark.Sized(46)).Wrapped(TextWidth),
            new Label("~" + author, TextStyle.Small.In(Palette.Gold))
        );
    }

    private static string AssetFor(string language) => $"texts/quotes.{language}.txt";
}
