namespace Solitaire.Board.Scoring;

public enum ScoringMode
{
    Standard,
    Vegas,

    /// <summary>Vegas, with the score carried from deal to deal.</summary>
    VegasCummalative,
}
